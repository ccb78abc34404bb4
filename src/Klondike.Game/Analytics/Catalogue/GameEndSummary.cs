/*
 * Breaks down card shakes, flips and drags by the stretch of the game in which they happened. Each
 * of these counts has four fields, for steps 0 to 30, 31 to 60, 61 to 90 and 91 to 120, with the
 * bounds written into an explicit key. Totals and text fields stand between the groups.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>When in a game the player flipped, dragged and was refused.</summary>
public struct GameEndSummary : IAnalyticsBundle
{
    public double WinRate;
    [WireKey("step_0_30_card_shake")] public int Step030CardShake;
    [WireKey("step_31_60_card_shake")] public int Step3160CardShake;
    [WireKey("step_61_90_card_shake")] public int Step6190CardShake;
    [WireKey("step_91_120_card_shake")] public int Step91120CardShake;
    /// <summary>
    /// A string in spite of its name, as are `DragSuccessNum` and `DragFailedNum`; the per-range
    /// fields are integers.
    /// </summary>
    public string? StepsCardShakeNum;
    public int DragFailed, DragSuccess;
    public string? DragSuccessNum;
    [WireKey("step_0_30_flip_num")] public int Step030FlipNum;
    [WireKey("step_31_60_flip_num")] public int Step3160FlipNum;
    [WireKey("step_61_90_flip_num")] public int Step6190FlipNum;
    [WireKey("step_91_120_flip_num")] public int Step91120FlipNum;
    /// <summary>
    /// The policy splits words only where the capitals change, so this first name gives the single
    /// word `levelrepository`, while `DragFailedNum` gives `drag_failed_num`.
    /// </summary>
    public string? Levelrepository, DragFailedNum, CardId, CardCode;
    [WireKey("step_0_30_drag_failed")] public int Step030DragFailed;
    [WireKey("step_31_60_drag_failed")] public int Step3160DragFailed;
    [WireKey("step_61_90_drag_failed")] public int Step6190DragFailed;
    [WireKey("step_91_120_drag_failed")] public int Step91120DragFailed;
    [WireKey("step_0_30_drag_success")] public int Step030DragSuccess;
    [WireKey("step_31_60_drag_success")] public int Step3160DragSuccess;
    /// <summary>
    /// Declared ahead of the 61 to 90 range, so it is also sent ahead of it; the other groups run
    /// in rising order.
    /// </summary>
    [WireKey("step_91_120_drag_success")] public int Step91120DragSuccess;
    [WireKey("step_61_90_drag_success")] public int Step6190DragSuccess;
    public int ValidSuccess, CardShake;
    public GameTypeEnum GameType;

    public readonly string Name => "game_end_summary";
}
