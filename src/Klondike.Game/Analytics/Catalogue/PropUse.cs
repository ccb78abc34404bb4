/*
 * Reports a use: which prop, where, how many and how many remain. The last fields place it in a
 * deal and count the cards left on the desk and in the card pool.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>Props or diamonds were used.</summary>
public struct PropUse : IAnalyticsBundle
{
    public PropNameEnum PropName;
    public SourceEnum Source;
    /// <summary>
    /// `PropNum` is the amount used; nothing here turns it negative to mark a loss.
    /// </summary>
    public int PropNum, PropLeft;
    public string? CardId, GameId;
    public int DeskLeft, CardpoolLeft, MappingId;

    public readonly string Name => "prop_use";

    public readonly record struct PropNameEnum(string? Value) : IValueList<string?>
    {
        public static readonly PropNameEnum
            PropNameDiamond = new("diamond"), PropNameHint = new("hint"), PropNameUndo = new("undo"), PropNameWand = new("wand");
    }

    public readonly record struct SourceEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Member names drop underscores between digits, so read the text: `SourceOpen11` is
        /// `open1_1` and `SourceOpen101` is `open10_1`. `Journey` keeps its capital, since snake
        /// case is applied to keys and not to values.
        /// </summary>
        public static readonly SourceEnum
            SourceDcGame = new("dc_game"), SourceDeck0 = new("deck_0"), SourceJourney = new("Journey"),
            SourceOpen11 = new("open1_1"), SourceOpen101 = new("open10_1"), SourceRandomGame = new("random_game");
    }
}
