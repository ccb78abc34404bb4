/*
 * Carries the ad's id, placement and position under the event name ad_show_timing. The placement
 * and its type are separate fields that nothing here checks against each other, so the caller must
 * pair them sensibly.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>There was a chance to show an ad.</summary>
public struct AdShowTiming : IAnalyticsBundle
{
    public string? AdShowId;
    public PlacementEnum Placement;
    public string? Position;
    public PlacementTypeEnum PlacementType;

    public readonly string Name => "ad_show_timing";

    /// <summary>
    /// Wraps a string, so a placement left unset has a null Value.
    /// </summary>
    public readonly record struct PlacementEnum(string? Value) : IValueList<string?>
    {
        public static readonly PlacementEnum
            PlacementMagicReward = new("magic_reward"), PlacementMainPageInterstitial = new("mainPage_interstitial");
    }

    public readonly record struct PlacementTypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly PlacementTypeEnum
            PlacementTypeInterstitial = new("interstitial"), PlacementTypeReward = new("reward");
    }
}
