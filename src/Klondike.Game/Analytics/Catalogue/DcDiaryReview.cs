namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A diary entry was saved.</summary>
public struct DcDiaryReview : IAnalyticsBundle
{
    public string? Date, State;

    public readonly string Name => "dc_diary_review";
}
