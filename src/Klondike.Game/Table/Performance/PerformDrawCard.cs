/*
 * Turns the drawn cards face up and has the waste and the stock shown anew, staying unfinished
 * until CardView.MoveSeconds have passed. Undone, it turns them down and sends them to the stock.
 */
namespace Klondike.Game.Table.Performance;

/// <summary>Cards turn over from the stock onto the waste.</summary>
public sealed class PerformDrawCard : BasePerformance<DrawCardCmd>
{
    protected override void ForwardStart()
    {
        foreach (var card in Cmd.ForwardDrawCards)
        {
            Root.CardViews[card.Index].SetFlipStateByAnim(faceUp: true);
        }

        Root.HideView.SortCardsB(bringToFront: true, animate: true);
        Root.HideView.RefreshHolderA();
    }

    protected override void ForwardTick()
    {
        if (Elapsed >= CardView.MoveSeconds)
        {
            ForwardDone();
        }
    }

    protected override void BackStart()
    {
        foreach (var card in Cmd.BackDrawCards)
        {
            Root.CardViews[card.Index].SetFlipStateByAnim(faceUp: false);
            Root.CardViews[card.Index].Moving(Root.HideView.GetHolderPosition(HideZoneData.StockId));
        }

        Root.HideView.SortCardsB(bringToFront: false, animate: true);
        Root.HideView.RefreshHolderA();
        // An undo does not wait for the glides it has begun: Tick sees IsDone and returns before
        // BackTick.
        BackDone();
    }
}
