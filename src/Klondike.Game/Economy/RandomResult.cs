namespace Klondike.Game.Economy;

/// <summary>What a win did for the round of the random reward.</summary>
/// <param name="HasReward">It completed the round.</param>
/// <param name="ArriveProgress">The round's wins, this one included.</param>
public sealed record RandomResult(bool HasReward, int TotalProgress, int ArriveProgress, TreasureBoxResult Result)
{
    /// <summary>The round's wins before this one.</summary>
    public int CurrentProgress => Math.Max(0, ArriveProgress - 1);
}
