namespace Klondike.Game.Table;

/// <summary>The stock, and the waste with its fan of the last three cards.</summary>
public sealed class HideZoneView(ChessViewMgr parent) : BaseZoneView(parent)
{
    private const int FanSize = 3;
    private const float FanStep = 0.5f;
    private const float FanWidth = FanStep * (FanSize - 1);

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

    public void RefreshHolderA() => ShowTop(Model.HideData.Stock, Model.IsDraw3Mode ? FanSize + 1 : 2);

    public void RefreshHolderB() => ShowTop(Model.HideData.Waste, FanSize + 1);
}
