namespace Klondike.Game.Economy.Decks;

/// <summary>
/// Asks before a deck is bought in the shop. Buying is the shop's: confirm calls it and closes only once the deck was
/// bought; cancel reopens the shop on its tab.
/// </summary>
public sealed class DeckPurchaseConfirmPage : DiamondLabelPage<DeckPurchaseConfirmUI, ConfirmNodeInfo>
{
    protected override string ScreenName => "deck_buy_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        string price = Arg.Cost <= 0 ? LocaleMgr.Translate("FreeBtn") : Numbers.Grouped(Arg.Cost);
        ShowDiamonds(View.DiamondLabel);
        View.Count.SetText(price);
        View.PriceIcon.Active = Arg.Cost > 0;
        View.Icon.Sprite = Arg.PurchaseDeck;
        View.DeckName.Lang(ConfDeckPacket.Get(Arg.DeckId)?.Name);
        View.Tip.Lang("DeckbuyText", price);
        SendScreenShow("deck_shop_scr", new($"{Arg.DeckId}"));
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.SureButton, OnSureClicked);
        OnClick(View.RejectButton, "cancel_btn", () =>
        {
            Arg.RejectCallback?.Invoke(Arg.CurIndex);
            Close();
        });
        WireDiamonds(View.DiamondLabel);
    }

    protected override void Clear()
    {
        View.Icon.Sprite = null;
        View.DiamondLabel.Exit();
        base.Clear();
    }

    private void OnSureClicked()
    {
        AnalyzeMgr.SendBtnClick("confirm_btn", ScreenName, new($"{Arg.DeckId}"));
        // The shop comes back only where the player still is: the success page may close because they went elsewhere.
        var home = HomeViewMgr.Inst.CurrentType;
        var success = new SuccessNodeInfo(Arg.CurIndex, Arg.PurchaseDeck, index =>
        {
            if (HomeViewMgr.Inst.CurrentType == home)
            {
                OnSuccessPurchase(index);
            }
        });
        if (Arg.SureCallback?.Invoke(Arg.DeckId, success) == false)
        {
            return;
        }

        Close();
    }

    private static void OnSuccessPurchase(int index) =>
        UIMgr.Inst.TryOpenPage(UIType.DeckIap, new DeckIapUIInfo { Source = "card_scr", Index = index });
}

/// <summary>Shows the bought deck; however it closes, the shop reopens on its tab.</summary>
public sealed class DeckPurchaseSuccessPage : DiamondLabelPage<DeckPurchaseSuccessUI, SuccessNodeInfo>
{
    protected override string ScreenName => "deck_buysuccess_scr";

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.Icon.Sprite = Arg.PurchaseDeck;
        ShowDiamonds(View.DiamondLabel);
        SendScreenShow("deck_buy_scr");
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(View.SureButton, "ok_btn", Close);
        WireDiamonds(View.DiamondLabel);
    }

    protected override void Clear()
    {
        Arg.CloseCallback?.Invoke(Arg.CurIndex);
        View.Icon.Sprite = null;
        View.DiamondLabel.Exit();
        base.Clear();
    }
}
