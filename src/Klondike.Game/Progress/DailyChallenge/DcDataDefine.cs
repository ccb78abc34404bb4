namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The fixed numbers of the daily challenge.</summary>
public static class DcDataDefine
{
    public const string Atlas = "Atlas/DailyChallenge";
    public const int StageCount = 10;
    public const int CompletedStage = StageCount + 1;

    /// <summary>The coins of a month that earn its trophy, and those that earn its second look.</summary>
    public const int TrophyCoins = 7, BetterTrophyCoins = 14;

    /// <summary>The first date that can be played.</summary>
    public static readonly DateTime StartTime = new(2022, 1, 1);
}
