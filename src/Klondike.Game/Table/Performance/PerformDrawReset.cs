/*
 * Sends the waste's cards face down to the stock, or on undo turns them up and lays out the waste
 * again. Both ways are done within the first Tick.
 */
namespace Klondike.Game.Table.Performance;

/// <summary>The waste goes back onto the stock.</summary>
public sealed class PerformDrawReset : BasePerformance<DrawResetCmd>
{
    protected override void ForwardStart()
    {
        // Walks the list backwards: of three cards, index 2 starts first, then 1 and 0.
        for (int i = Cmd.ForwardList.Count - 1; i >= 0; i--)
        {
            var view = Root.CardViews[Cmd.ForwardList[i].Index];
            view.Moving(Root.HideView.GetHolderPosition(HideZoneData.StockId));
            view.SetFlipState(faceUp: false);
        }

        ForwardDone();
    }

    protected override void BackStart()
    {
        foreach (var card in Cmd.BackList)
        {
            Root.CardViews[card.Index].SetFlipState(faceUp: true);
        }

        Root.HideView.SortCardsB(bringToFront: true, animate: true, forceAnimate: true);
        Root.HideView.RefreshHolderA();
        BackDone();
    }
}
