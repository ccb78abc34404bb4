namespace Klondike.Game.Tutorial.Corgi;

/// <summary>An offer of the mascot, and whom to tell how it went.</summary>
public sealed record CorgiGuideInfo
{
    public ScrShow.SourceEnum Source { get; init; }

    public BtnClick.InfoEnum BtnInfo { get; init; }

    public CorgiShow.GuideEnum CorgiShowGuide { get; init; }

    public required string DescKey1 { get; init; }

    /// <summary>Goes into the offer's text.</summary>
    public string? DescNum1 { get; init; }

    /// <summary>The offer has appeared.</summary>
    public required Action ShowCorgiGuide { get; init; }

    public Action? ConfirmCorgiGuide { get; init; }

    public Action? RejectCorgiGuide { get; init; }

    /// <summary>The page has closed.</summary>
    public Action? Callback { get; init; }
}
