/*
 * Records which victory animation started and in which game.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A victory animation began.</summary>
public struct AniShow : IAnalyticsBundle
{
    public TypeEnum Type;
    public string? GameId;

    public readonly string Name => "ani_show";

    /// <summary>
    /// A type separate from AniEnd.TypeEnum, so a value shared by both must be changed in each.
    /// </summary>
    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly TypeEnum TypeCardfall = new("cardfall"), TypeCelebrate = new("celebrate");
    }
}
