/*
 * Records what the first action was and how it was made: `type` names the thing acted on and `act`
 * the gesture.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The very first action on the table after install.</summary>
public struct NewFirstAction : IAnalyticsBundle
{
    public TypeEnum Type;
    public ActEnum Act;

    public readonly string Name => "new_first_action";

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// `invalid` is a value of its own, so a first action that did nothing valid can still be
        /// reported.
        /// </summary>
        public static readonly TypeEnum
            TypeAce = new("ace"), TypeDike = new("dike"), TypeFlop = new("flop"), TypeHint = new("hint"),
            TypeInvalid = new("invalid"), TypeMenu = new("menu"), TypeOption = new("option"), TypeTheme = new("theme");
    }

    public readonly record struct ActEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Covers the gesture only, and has no `none` value as
        /// `FirstGameSolutionSummary.OperationTypeEnum` does.
        /// </summary>
        public static readonly ActEnum ActClick = new("click"), ActDrag = new("drag");
    }
}
