namespace Klondike.Game.Economy;

/// <summary>The fixed numbers of the random reward.</summary>
public static class RandomRewardDefine
{
    public const int UnlockRandomWin = 5;

    /// <summary>The rounds for which one experiment group has a table of its own.</summary>
    public const int FirstRounds = 10;
}
