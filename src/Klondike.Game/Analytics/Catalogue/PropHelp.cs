/*
 * Reports a suggested prop with the game, the deal and the number of moves at that time.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The game suggested a prop.</summary>
public struct PropHelp : IAnalyticsBundle
{
    public string? GameId, CardId;
    public int MappingId;
    public PropNameEnum PropName;
    public int Moves;

    public readonly string Name => "prop_help";

    public readonly record struct PropNameEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Only undo and wand are listed; hints that come up unasked have `GameAutohint`.
        /// </summary>
        public static readonly PropNameEnum PropNameUndo = new("undo"), PropNameWand = new("wand");
    }
}
