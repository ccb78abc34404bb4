namespace Klondike.Game.Table;

/// <summary>Turns the piles of one zone into places in the world, and lays their cards out.</summary>
public abstract class BaseZoneView(ChessViewMgr parent)
{
    protected ChessViewMgr Parent => parent;

    protected ChessDataMgr Model => parent.Model;

    protected CardView ViewOf(CardData card) => parent.CardViews[card.Index];

    /// <summary>Draws only the top cards of a pile. A card that is still on its way there covers nothing yet.</summary>
    protected void ShowTop(List<CardData> cards, int count)
    {
        for (int i = cards.Count - 1; i >= 0; i--)
        {
            var view = ViewOf(cards[i]);
            if (count <= 0)
            {
                view.HideCardWithOverdraw();
                continue;
            }

            view.ShowCardWithOverdraw();
            count -= view.IsReady ? 1 : 0;
        }
    }
}
