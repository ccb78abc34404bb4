namespace Klondike.Game.Economy.Boxes;

/// <summary>What both box pages are told: the box, already opened and paid, and where it flies in from.</summary>
public abstract record BoxPageInfo
{
    public TreasureBoxResult Result { get; init; } = new();

    public ScrShow.InfoEnum? ScrShowInfo { get; init; }

    public ScrShow.SourceEnum ScreenShowSource { get; init; }

    /// <summary>In the world.</summary>
    public Vector2 OriginPos { get; init; }

    /// <summary>The scale at which the opener shows its box.</summary>
    public Vector2 OriginScale { get; init; }
}

/// <summary>One reward. A box id below 0 shows it without a box.</summary>
public sealed record TreasureBoxUIInfo : BoxPageInfo
{
    public string AdPosition { get; init; } = "";

    /// <summary>The source of what a video adds.</summary>
    public PropGet.SourceEnum PropSource { get; init; }

    public BtnClick.InfoEnum BtnClickInfo { get; init; }

    public bool HasRewardAd { get; init; }

    /// <summary>Runs once, when the page has closed.</summary>
    public Action? Callback { get; init; }

    public bool IsFromRandomReward { get; init; }
}

/// <summary>Every reward of a chest. Exactly one of the two ending callbacks runs, once.</summary>
public sealed record TreasureBoxAllRewardInfo : BoxPageInfo, IAllRewardInfo
{
    /// <inheritdoc/>
    public Action? BeginDrawCardCallback { get; init; }

    /// <inheritdoc/>
    public Action? AfterDrawCardCallback { get; init; }

    /// <inheritdoc/>
    public Action? NoDrawCardCallback { get; init; }

    /// <inheritdoc/>
    public bool IsLocalAnim { get; init; }

    /// <summary>The key of a line under the title that says what the chest was won for, or null for none.</summary>
    public string? CaptionKey { get; init; }
}
