/*
 * Drives the deck shop as a player would, by taps in a headless game: buying a deck, drawing
 * cards, running short of diamonds and leaving for another tab. OpenShop brings up the shop on a
 * chosen tab, Tab and Item find its nodes, and the tests then follow the chain of pages that a tap
 * sets off. The outcome is read from the diamond balance, the collected decks and the pages left
 * open. The same shop page object is used before and after the shop closes and reopens.
 */
using Klondike.Workbench;
using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Economy;

public sealed class DeckShopTests : IDisposable
{
    /// <summary>
    /// The tabs are positions in the shop's row of themes, while Desert is a deck's id. The two
    /// belong together: Desert has to be for sale under TravelTab, or the lookups of its row throw.
    /// </summary>
    private const int NatureTab = 1, Desert = 7, TravelTab = 2;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case plays in a fresh
    /// session, which Dispose ends.
    /// </summary>
    private readonly GameSession game = GameSession.Start(DeckScenes.Collector);

    public void Dispose() => game.Dispose();

    private static long Diamonds => PropDataManager.Inst.GetPropCount(PropType.Diamond);

    private DeckIapPage OpenShop(int tab)
    {
        var shop = game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "card_scr", Index = tab });
        game.Run(1);
        return shop;
    }

    /// <summary>
    /// Counts just the children that are tabs, so other nodes in the group do not shift the index.
    /// </summary>
    private static DeckIapTopItem Tab(DeckIapPage shop, int index) =>
        shop.View.TypeGroup.Children.OfType<DeckIapTopItem>().ElementAt(index);

    /// <summary>
    /// Searches the rows that the list shows at present and throws if none fits; without a
    /// condition it takes the first row of the type.
    /// </summary>
    private static T Item<T>(DeckIapPage shop, Func<T, bool>? which = null) where T : Node =>
        shop.View.CardFaces.Shown.OfType<T>().First(item => which?.Invoke(item) ?? true);

    [Theory]
    [InlineData(1500, "1,500")]
    [InlineData(0, "Free")]
    public void The_purchase_question_names_the_deck_and_the_price_once_on_the_button_that_pays_it(int cost, string price)
    {
        var confirm = game.Open<DeckPurchaseConfirmPage>(
            new ConfirmNodeInfo(cost, DeckPacketHandler.GetDeckBack(Desert), null, null, Desert, TravelTab));
        game.Run(1);

        var shown = confirm.View.GetAll<Label>().Where(label => label.IsShown && label.Text.Length > 0).ToList();
        // The price has to occur in exactly one visible label. The next checks tie that label to
        // the button that pays, so the question itself cannot repeat the price.
        Assert.Single(shown, label => label.Text.Contains(price));
        Assert.Equal(price, confirm.View.Count.Text);
        Assert.Contains(confirm.View.Count, confirm.View.SureButton.GetAll<Label>());
        // A free deck shows the word alone: the diamond icon appears for 1,500 but not for 0.
        Assert.Equal(cost > 0, confirm.View.PriceIcon.IsShown);
        Assert.Single(shown, label => label.Text == LocaleMgr.Translate(ConfDeckPacket.Get(Desert)!.Name));
    }

    [Fact]
    public void A_confirmed_purchase_survives_a_restart_and_cancel_and_success_lead_back_to_the_tab()
    {
        var shop = OpenShop(TravelTab);
        game.Tap(Item<DeckIapItem>(shop, item => item.DeckId == Desert).BuyBtn);
        var confirm = game.WaitFor<DeckPurchaseConfirmPage>();
        // The question takes the shop's place instead of lying over it, so the shop has to be
        // opened again after a refusal and after a success.
        Assert.False(UIMgr.Inst.IsOpen(UIType.DeckIap));
        game.Run(0.5f);
        game.Tap(confirm.View.RejectButton);
        game.WaitFor<DeckIapPage>();
        game.Run(1);
        Assert.True(Tab(shop, TravelTab).IsOn);

        long before = Diamonds;
        game.Tap(Item<DeckIapItem>(shop, item => item.DeckId == Desert).BuyBtn);
        game.Run(0.5f);
        game.Tap(game.WaitFor<DeckPurchaseConfirmPage>().View.SureButton);
        var success = game.WaitFor<DeckPurchaseSuccessPage>();
        Assert.Equal(before - ConfDeckPacket.Get(Desert)!.Cost, Diamonds);
        game.Run(0.5f);
        game.Tap(success.View.SureButton);
        game.WaitFor<DeckIapPage>();
        game.Run(1);
        Assert.True(Tab(shop, TravelTab).IsOn);
        // A deck that has been bought leaves the rows on sale.
        Assert.DoesNotContain(shop.View.CardFaces.Shown.OfType<DeckIapItem>(), item => item.DeckId == Desert);

        game.Relaunch();
        Assert.True(DeckPacketDataMgr.Inst.IsDeckCollected(Desert));
        Assert.Equal(before - ConfDeckPacket.Get(Desert)!.Cost, Diamonds);
    }

    [Fact]
    public void Leaving_for_another_tab_from_a_purchase_closes_the_shop_and_its_dialogs_for_good()
    {
        HomeViewMgr.Inst.OpenHome(HomeType.Deck, false, new DeckCollectionUIInfo("homepage_scr"));
        var shop = OpenShop(TravelTab);
        game.Tap(Item<DeckIapItem>(shop, item => item.DeckId == Desert).BuyBtn);
        game.Run(0.5f);
        game.Tap(game.WaitFor<DeckPurchaseConfirmPage>().View.SureButton);
        var success = game.WaitFor<DeckPurchaseSuccessPage>();
        game.Run(0.5f);

        // The way out runs through three pages: the counter on the success page opens the diamond
        // store, and the store's journey item switches the home to another tab.
        game.Tap(success.View.DiamondLabel.Node);
        var store = game.WaitFor<EarnDiamondPage>();
        game.Run(0.5f);
        game.Tap(store.View.JourneyItem);
        game.Run(3);

        Assert.Equal(HomeType.Journey, HomeViewMgr.Inst.CurrentType);
        // The shop is in the list because leaving a purchase normally brings it back, as the test
        // above shows; here it must stay closed.
        Assert.All(
            [UIType.DeckIap, UIType.DeckPurchaseConfirm, UIType.DeckPurchaseSuccess, UIType.EarnDiamond],
            page => Assert.False(UIMgr.Inst.IsOpen(page), $"{page} is open"));
    }

    [Fact]
    public void The_home_s_diamonds_give_way_to_a_dialog_s_own_until_the_last_such_dialog_closes()
    {
        var home = UIMgr.Inst.FindTransform(UIGameDefine.HomeDiamondLabel)!;
        var shop = OpenShop(NatureTab);
        Assert.Equal(0, home.Alpha);

        game.Tap(shop.View.DiamondLabel.Node);
        var store = game.WaitFor<EarnDiamondPage>();
        game.Run(0.5f);
        game.Tap(store.View.CloseButton);
        game.WaitForClose<EarnDiamondPage>();
        game.Step();
        // The store has closed, but the shop under it still shows its own counter, so the home's
        // label has to stay hidden.
        Assert.Equal(0, home.Alpha);

        game.Tap(shop.View.Close);
        game.WaitForClose<DeckIapPage>();
        game.Step();
        Assert.Equal(1, home.Alpha);
    }

    // A price the diamonds cannot meet looks it, and its tap leads to the store; diamonds won there bring its colour back.
    [Fact]
    public void Too_few_diamonds_lead_to_the_store_and_buy_nothing()
    {
        StoreRoot.Inst.Prop.DiamondPropCount = 50;
        var shop = OpenShop(NatureTab);
        var prices = Prices(shop);
        Assert.NotEmpty(prices);
        // The comparison is strict: with 50 diamonds a price of 50 can be paid and keeps its
        // colour, while 51 is muted.
        Assert.All(prices, price => Assert.Equal(price.Cost > 50, price.Button.IsMuted));

        game.Tap(Item<DeckIapRandomItem>(shop).OpenOneBtn);
        game.WaitFor<EarnDiamondPage>();
        // Unlike the purchase question, the store opens over the shop and leaves it open, so its
        // prices can be checked again after the reward.
        Assert.True(UIMgr.Inst.IsOpen(UIType.DeckIap));
        Assert.Equal(50, Diamonds);

        PropHandler.AddReward(PropType.Diamond, 100_000, PropGet.SourceEnum.SourceFreeDiamond, PropGet.SourceTypeEnum.SourceTypeFree);
        game.Step();
        Assert.All(Prices(shop), price => Assert.False(price.Button.IsMuted));
    }

    /// <summary>
    /// Pairs each price button with its cost from the game's data: both draws, and the decks whose
    /// rows are shown at the moment. Call it again after a change, as the list may show other rows.
    /// </summary>
    private static List<(ToneButton Button, int Cost)> Prices(DeckIapPage shop)
    {
        var draw = Item<DeckIapRandomItem>(shop);
        return [(draw.OpenOneBtn, DeckPacketDataMgr.Inst.LotteryCost(1)), (draw.OpenTenBtn, DeckPacketDataMgr.Inst.LotteryCost(DeckPacketDefine.CardsInPack)),
            .. shop.View.CardFaces.Shown.OfType<DeckIapItem>().Select(deck => (deck.BuyBtn, DeckPacketHandler.GetDeckCost(deck.DeckId)))];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_draw_charges_its_price_flips_its_cards_and_its_collect_reopens_the_shop_on_the_same_tab(int cards)
    {
        var shop = OpenShop(NatureTab);
        long before = Diamonds;
        var prices = DeckPacketDataMgr.Inst.GetConstConfig();

        var item = Item<DeckIapRandomItem>(shop);
        game.Tap(cards == 1 ? item.OpenOneBtn : item.OpenTenBtn);
        // One card and ten cards have different pages, but both views derive from DrawCardUI, so
        // the rest of the test treats them alike.
        var (page, view, slots) = cards == 1
            ? Opened<DeckDrawOnePage, DrawOneCardUI>(view => [view.CardItem])
            : Opened<DeckDrawTenPage, DrawTenCardsUI>(view => view.CardItems);
        Assert.False(UIMgr.Inst.IsOpen(UIType.DeckIap));
        // Collect has to be enabled and within reach, which comes only after the cards' animation;
        // a tap before that would not count.
        game.RunUntil(() => view.CollectBtn.Interactable && HeadlessHost.CanReach(view.CollectBtn), 10);

        var drawn = slots.Select(slot => slot.Info.Info).ToList();
        Assert.Equal(cards, drawn.Count);
        Assert.All(slots, slot => Assert.Equal(!slot.Info.Info.IsDuplicate, slot.IsNewBadgeShown));
        // Duplicates are paid back in diamonds. If a draw costs 1,000 and two duplicates return 30
        // and 50, the balance ends at before - 920.
        Assert.Equal(before - (cards == 1 ? prices.CostDiamonds : prices.PackCharge) + drawn.Where(card => card.IsDuplicate).Sum(CardItem.DiamondsOf), Diamonds);

        game.Tap(view.CollectBtn);
        game.WaitFor<DeckIapPage>(10);
        Assert.False(page.IsVisible);
        game.Run(1);
        Assert.True(Tab(shop, NatureTab).IsOn);
    }

    /// <summary>
    /// The constraint ties the page to its view type, so the callback can pick the card slots from
    /// a typed view without a cast.
    /// </summary>
    private (GamePage Page, DrawCardUI View, IReadOnlyList<CardItem> Slots) Opened<TPage, TView>(
        Func<TView, IReadOnlyList<CardItem>> slots)
        where TPage : GamePage, IPageOf<TView>
        where TView : DrawCardUI
    {
        var page = game.WaitFor<TPage>();
        return (page, page.View, slots(page.View));
    }
}
