/*
 * Records which victory animation stopped, in which game, and whether it ran to its end or was
 * skipped.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A victory animation ended or was skipped.</summary>
public struct AniEnd : IAnalyticsBundle
{
    public TypeEnum Type;
    public ActEnum Act;
    public string? GameId;

    public readonly string Name => "ani_end";

    /// <summary>
    /// Has a "victory" value that AniShow's own TypeEnum lacks, so the two lists are not
    /// interchangeable.
    /// </summary>
    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly TypeEnum
            TypeCardfall = new("cardfall"), TypeCelebrate = new("celebrate"), TypeVictory = new("victory");
    }

    public readonly record struct ActEnum(string? Value) : IValueList<string?>
    {
        public static readonly ActEnum ActEnd = new("end"), ActSkip = new("skip");
    }
}
