/*
 * Reports an unrequested hint: its kind in `type_hint`, then the deal by `card_id` and
 * `mapping_id`, then `moves`.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A hint came up without being asked for.</summary>
public struct GameAutohint : IAnalyticsBundle
{
    public TypeHintEnum TypeHint;
    public string? CardId;
    public int MappingId, Moves;

    public readonly string Name => "game_autohint";

    public readonly record struct TypeHintEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Separate from the `hint` values of other events; this list says what the hint proposed.
        /// </summary>
        public static readonly TypeHintEnum TypeHintFlip = new("flip"), TypeHintGet = new("get"), TypeHintMove = new("move");
    }
}
