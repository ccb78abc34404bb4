namespace Klondike.Game.Economy.Daily;

/// <summary>An opened daily box, already paid, and which of the day's boxes it was.</summary>
public sealed record DailyBoxAllRewardInfo : IAllRewardInfo
{
    public TreasureBoxResult Result { get; init; } = new();

    public ScrShow.SourceEnum ScreenShowSource { get; init; }

    /// <inheritdoc/>
    public Action? BeginDrawCardCallback { get; init; }

    /// <inheritdoc/>
    public Action? AfterDrawCardCallback { get; init; }

    /// <inheritdoc/>
    public Action? NoDrawCardCallback { get; init; }

    /// <summary>The rewards fly to the page's own counters, or to none, rather than to the home.</summary>
    public bool IsLocalAnim { get; init; }

    /// <summary>Chooses the colour of the gift box.</summary>
    public int SkinId { get; init; }

    /// <summary>Runs at every close, once the page has closed.</summary>
    public Action? FinishCallBack { get; init; }
}
