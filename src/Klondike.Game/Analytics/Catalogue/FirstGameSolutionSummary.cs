/*
 * Describes a single player action together with the deal it was made in. The first fields
 * identify the game and its settings; the four `Operation` fields then say which control was used,
 * by what gesture, on which cards and to what effect. `EventLayout` reads the fields in this
 * order, and the nested lists reach the pairs as plain text.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>One action of a newcomer in the first game.</summary>
public struct FirstGameSolutionSummary : IAnalyticsBundle
{
    public string? CardCode;
    public GameTypeEnum GameType;
    public double WinRate;
    public string? GameId;
    /// <summary>
    /// Wraps an `int`, so the pair holds the number 1 or 3 rather than text. Unset, it holds 0,
    /// which is neither listed value.
    /// </summary>
    public DrawCardEnum DrawCard;
    /// <summary>
    /// An action that used no button should carry `OperationUiNone`, which sends the text `none`;
    /// leaving the field unset gives null instead. The same holds for the three fields below.
    /// </summary>
    public OperationUiEnum OperationUi;
    public OperationTypeEnum OperationType;
    public OperationCardEnum OperationCard;
    public OperationValueEnum OperationValue;

    public readonly string Name => "first_game_solution_summary";

    public readonly record struct OperationUiEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Undo has two values, `undo_btn` and `undo_btn_fail`, so a refused undo can be told from
        /// one that worked.
        /// </summary>
        public static readonly OperationUiEnum
            OperationUiAutocollectBtn = new("autocollect_btn"), OperationUiHintBtn = new("hint_btn"),
            OperationUiTalviBtn = new("talvi_btn"), OperationUiMagicBtn = new("magic_btn"),
            OperationUiNewGameBtn = new("new_game_btn"), OperationUiNone = new("none"), OperationUiQuitBtn = new("quit_btn"),
            OperationUiSettingsBtn = new("settings_btn"), OperationUiTapeBtn = new("tape_btn"),
            OperationUiUndoBtn = new("undo_btn"), OperationUiUndoBtnFail = new("undo_btn_fail");
    }

    public readonly record struct OperationTypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly OperationTypeEnum
            OperationTypeClick = new("click"), OperationTypeDrag = new("drag"), OperationTypeNone = new("none");
    }

    public readonly record struct OperationCardEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// Apart from `blank`, `draw` and `none`, each value joins a place to an outcome.
        /// `play_result_succ` starts with the place `play` and ends in a success at `result`, while
        /// `play_move_fail` names only the starting place because the move did not land.
        /// `uncovered` exists for `hide` and `play`, not for `result`.
        /// </summary>
        public static readonly OperationCardEnum
            OperationCardBlank = new("blank"), OperationCardDraw = new("draw"), OperationCardHideMoveFail = new("hide_move_fail"),
            OperationCardHidePlaySucc = new("hide_play_succ"), OperationCardHideResultSucc = new("hide_result_succ"),
            OperationCardHideUncovered = new("hide_uncovered"), OperationCardNone = new("none"),
            OperationCardPlayMoveFail = new("play_move_fail"), OperationCardPlayPlaySucc = new("play_play_succ"),
            OperationCardPlayResultSucc = new("play_result_succ"), OperationCardPlayUncovered = new("play_uncovered"),
            OperationCardResultMoveFail = new("result_move_fail"), OperationCardResultPlaySucc = new("result_play_succ"),
            OperationCardResultResultSucc = new("result_result_succ");
    }

    public readonly record struct OperationValueEnum(string? Value) : IValueList<string?>
    {
        public static readonly OperationValueEnum
            OperationValueEffective = new("effective"), OperationValueIneffective = new("ineffective"),
            OperationValueNone = new("none");
    }
}
