namespace Klondike.Game.Progress.Journey;

/// <summary>Where the level just passed stands in its run towards a box, and that box.</summary>
/// <param name="ArriveProgress">From 1 to <paramref name="TotalProgress"/>.</param>
public readonly record struct JourneyResult(bool HasReward, int TotalProgress, int ArriveProgress, TreasureBoxResult Result)
{
    /// <summary>The position before the win.</summary>
    public int CurrentProgress => Math.Max(0, ArriveProgress - 1);
}
