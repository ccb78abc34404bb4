/*
 * Turns one card gesture into a single analytics event made of a gesture, a card category and a
 * value. A gesture that the game refused enters through SendRefusal and one that was carried out
 * through SendMove; both pick the category with a switch and pass it to Send, which adds whether
 * it was a drag or a click. No state is kept between calls.
 */
using Card = Klondike.Game.Analytics.Catalogue.FirstGameSolutionSummary.OperationCardEnum;
using Gesture = Klondike.Game.Analytics.Catalogue.FirstGameSolutionSummary.OperationTypeEnum;
using Worth = Klondike.Game.Analytics.Catalogue.FirstGameSolutionSummary.OperationValueEnum;

namespace Klondike.Game.Control;

/// <summary>Describes to analytics what a newcomer does with the cards of the first game.</summary>
internal static class FirstGameReport
{
    /// <summary>
    /// The order of the cases matters: a locked card is reported as uncovered whatever its zone, so
    /// the zones are looked at for unlocked cards only.
    /// </summary>
    public static void SendRefusal(CardData card, bool isDrag) => Send(isDrag, Worth.OperationValueNone, card switch
    {
        { IsUnlock: false } => Card.OperationCardPlayUncovered,
        { ZoneType: Zone.Play } => Card.OperationCardPlayMoveFail,
        { ZoneType: Zone.Hide } => Card.OperationCardHideMoveFail,
        { ZoneType: Zone.Result } => Card.OperationCardResultMoveFail,
        _ => Card.OperationCardNone,
    });

    public static void SendMove(CardOperateInfo info, string? moveCode)
    {
        // Automatic operations, actions other than moves and infos without IsHead are dropped
        // before anything is sent.
        if (info is not { OperateType: CardOperateType.Manual, CardAction: CardAction.Move, IsHead: true })
        {
            return;
        }

        // Only the first character counts, in lower case: "e2" gives effective and "i2"
        // ineffective, while null, an empty code or another letter gives none.
        var worth = moveCode switch
        {
            ['i', ..] => Worth.OperationValueIneffective,
            ['e', ..] => Worth.OperationValueEffective,
            _ => Worth.OperationValueNone,
        };
        // A pair that no case names is still sent, with the card none. Hide to Hide is a draw only
        // when the card lands in the waste.
        Send(info.IsDrag, worth, (info.FromZone, info.ToZone) switch
        {
            (Zone.Play, Zone.Result) => Card.OperationCardPlayResultSucc,
            (Zone.Play, Zone.Play) => Card.OperationCardPlayPlaySucc,
            (Zone.Result, Zone.Result) => Card.OperationCardResultResultSucc,
            (Zone.Result, Zone.Play) => Card.OperationCardResultPlaySucc,
            (Zone.Hide, Zone.Play) => Card.OperationCardHidePlaySucc,
            (Zone.Hide, Zone.Result) => Card.OperationCardHideResultSucc,
            (Zone.Hide, Zone.Hide) when info.ToHolder == HideZoneData.WasteId => Card.OperationCardDraw,
            _ => Card.OperationCardNone,
        });
    }

    private static void Send(bool isDrag, Worth worth, Card card) => AnalyzeMgr.TrySendFirstGameSolutionSummary(
        type: isDrag ? Gesture.OperationTypeDrag : Gesture.OperationTypeClick, card: card, value: worth);
}
