/*
 * Tells where an interstitial belongs, in the free text `position`, and which of two stages it has
 * reached, in `source`.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>An interstitial was requested ("0") or shown ("1").</summary>
public struct InterAd : IAnalyticsBundle
{
    public string? Position;
    public SourceEnum Source;

    public readonly string Name => "inter_ad";

    public readonly record struct SourceEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// The digits are text, so the pair holds the string `0` or `1`, not a number.
        /// </summary>
        public static readonly SourceEnum Source0 = new("0"), Source1 = new("1");
    }
}
