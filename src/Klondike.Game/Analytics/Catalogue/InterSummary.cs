namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The average eCPM of the install's first ten interstitials.</summary>
public struct InterSummary : IAnalyticsBundle
{
    public double Ecpm10;

    public readonly string Name => "inter_summary";
}
