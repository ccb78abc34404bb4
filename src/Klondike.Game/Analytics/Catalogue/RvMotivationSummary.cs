namespace Klondike.Game.Analytics.Catalogue;

/// <summary>How often offers of a rewarded video are taken up.</summary>
public struct RvMotivationSummary : IAnalyticsBundle
{
    public string? Position;
    public int PositionTimingNum, PositionShowNum, LtTimingNum, LtShowNum;

    public readonly string Name => "rv_motivation_summary";
}
