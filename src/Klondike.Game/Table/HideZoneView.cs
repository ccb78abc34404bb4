namespace Klondike.Game.Table;

/// <summary>The stock, and the waste with its fan of the last three cards.</summary>
public sealed class HideZoneView(ChessViewMgr parent) : BaseZoneView(parent)
{
    private const int FanSize = 3;
    private const float FanStep = 0.5f;
    private const float FanWidth = FanStep * (FanSize - 1);

    // How far a card may be from lying square on the fan for the one below it to show only its left edge.
    private const float Askew = 0.02f;

    private readonly bool[] isCovered = new bool[parent.Model.CacheCards.Count];
    private readonly List<int> coveredIds = [];

    public Vector2 GetHolderPosition(HolderId holder) => Parent.CardTable.HideHolders[(int)holder].Position;

    /// <summary>The place of the waste's card at that index. The fan opens away from the stock.</summary>
    public Vector2 GetWastePosition(int index)
    {
        int cardsAbove = Math.Min(Model.HideData.Waste.Count - 1 - index, FanSize - 1);
        float top = StoreRoot.Inst.Settings.IsLeftHand ? FanWidth : 0;
        return GetHolderPosition(HideZoneData.WasteId) + new Vector2(top - (cardsAbove * FanStep), 0);
    }

    public void SortCardsB(bool bringToFront, bool animate, bool forceAnimate = false)
    {
        var cards = Model.HideData.Waste;

        // A draw of three buries the whole fan, and those cards must be seen to slide together.
        int firstSliding = cards.Count - FanSize - (Model.IsDraw3Mode ? FanSize - 1 : 0);
        for (int i = 0; i < cards.Count; i++)
        {
            var (view, place) = (ViewOf(cards[i]), GetWastePosition(i));
            if (forceAnimate || (animate && i >= firstSliding))
            {
                view.Moving(place, bringToFront: bringToFront);
            }
            else
            {
                view.Place(place, bringToFront && (!animate || i >= firstSliding));
            }
        }

        RefreshHolderB();
    }

    /// <summary>
    /// Blanks the art of each waste card of which the card above leaves only the left edge showing, whether they lie on the
    /// fan or slide along it. In either hand a card lies to the right of the one below; one lifted or flown off uncovers it.
    /// </summary>
    public void CoverFannedCards()
    {
        // Only a waste card can be covered, so only the waste's cards and those covered before need a look.
        var waste = Model.HideData.Waste;
        foreach (int id in coveredIds)
        {
            isCovered[id] = false;
        }

        for (int i = 0; i + 1 < waste.Count; i++)
        {
            var (below, above) = (ViewOf(waste[i]), ViewOf(waste[i + 1]));
            var step = above.Position - below.Position;
            isCovered[waste[i].Index] = above.IsFaceUp && Math.Abs(step.Y) < Askew && step.X > Askew && step.X < FanStep + Askew;
        }

        foreach (int id in coveredIds)
        {
            Cover(id);
        }

        coveredIds.Clear();
        for (int i = 0; i < waste.Count; i++)
        {
            int id = waste[i].Index;
            Cover(id);
            if (isCovered[id])
            {
                coveredIds.Add(id);
            }
        }
    }

    public void RefreshHolderA() => ShowTop(Model.HideData.Stock, Model.IsDraw3Mode ? FanSize + 1 : 2);

    public void RefreshHolderB() => ShowTop(Model.HideData.Waste, FanSize + 1);

    private void Cover(int id)
    {
        var view = Parent.CardViews[id];
        if (view.IsCoverAsked != isCovered[id])
        {
            view.CoverArt(isCovered[id]);
        }
    }
}
