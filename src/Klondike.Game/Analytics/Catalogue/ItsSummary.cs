/*
 * Sums up the player's tolerance of interstitials: the occasion and its result, then the figures
 * behind it, then a version number.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>How well the player tolerates interstitials.</summary>
public struct ItsSummary : IAnalyticsBundle
{
    public TypeEnum Type;
    public ResultEnum Result;
    public int SesAdshow;
    /// <summary>
    /// Fractions are kept, whereas `SesAdshow` above is a whole count.
    /// </summary>
    public double ArGrade, Summary, LtAdshow, Ecpm;
    public VersionEnum Version;

    public readonly string Name => "its_summary";

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly TypeEnum TypeClose = new("close");
    }

    public readonly record struct ResultEnum(string? Value) : IValueList<string?>
    {
        public static readonly ResultEnum ResultCloseFail = new("close_fail"), ResultCloseSuccess = new("close_success");
    }

    public readonly record struct VersionEnum(int Value) : IValueList<int>
    {
        /// <summary>
        /// The one list in this event that wraps an `int`, so 2 is sent as a number. Unset, the
        /// field gives 0, so it has to be assigned.
        /// </summary>
        public static readonly VersionEnum Version2 = new(2);
    }
}
