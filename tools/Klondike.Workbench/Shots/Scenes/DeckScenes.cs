/*
 * Stages the deck pages by pairing a save action, which writes the player's decks into StoreRoot,
 * with an action that opens pages and taps through them. The saves build on one another: Collector
 * starts from Unlocked, and EveryDeck and SoldOut start from Collector. The openers run the game
 * for a while before they return, so that the taps and tutor answers that follow meet a page that
 * has had time to come in. Detail and guide shots go through the collection page first, while shop
 * shots mostly open the shop directly.
 */
namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The decks' tab, shop, purchase, guide and detail pages, for a player who has just unlocked them and for a collector.</summary>
public sealed class DeckScenes : IScenes
{
    /// <summary>The decks of the first theme, which are tables' content and not known before the game has started.</summary>
    private static readonly int[] BigPrintDecks = [0, 1, 16, 17, 18];

    /// <summary>
    /// Bounds the ids that EveryDeck fills, 0 to 19, so it must grow with the deck table or later
    /// decks stay without a card.
    /// </summary>
    private const int DeckCount = 20;

    /// <summary>
    /// Openers that return a page are wrapped in lambdas, because a method group with a return
    /// value does not convert to the void action that a shot takes.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.DeckCollection, game => OpenCollection(game)) { Save = EveryDeck },
        new(UIType.DeckCollection, "New", game => OpenCollection(game)) { Save = Unlocked },
        new(UIType.DeckCollection, "Collector", game => OpenCollection(game)) { Save = Collector },
        new(UIType.DeckCollection, "Bottom", game => ScrollDown(game, OpenCollection(game))) { Save = Collector },
        new(UIType.DeckCollection, "Guide", game => OpenCollection(game, 2)) { Save = save => Unlocked(save, guides: true) },
        new(UIType.DeckCollection, "GuideShop", game =>
        {
            // The longer run gives the guide two seconds to come up before it is answered.
            OpenCollection(game, 2);
            game.AnswerTutor();
        }) { Save = save => Unlocked(save, guides: true), Seconds = 2 },
        new(UIType.DeckIap, game => OpenShop(game, 1)) { Save = Collector },
        new(UIType.DeckIap, "OverDecks", game => game.Tap(OpenCollection(game).View.DeckShopButton)) { Save = Collector, Seconds = 1.5f },
        new(UIType.DeckIap, "Theme", game => OpenShop(game, 3)) { Save = Collector },
        new(UIType.DeckIap, "Sold", game => game.Tap(OpenShop(game, 0).View.TypeGroup.Children.OfType<DeckIapTopItem>().First())) { Save = SoldOut },
        new(UIType.DeckIap, "Guide", game => OpenShop(game, 0, seconds: 3)) { Save = save => Unlocked(save, guides: true) },
        new(UIType.DeckIap, "GuidePrice", PassGuideGift) { Save = save => Unlocked(save, guides: true), Seconds = 3 },
        new(UIType.DeckIap, "GuideFree", PassGuideGift)
        {
            Save = save => Unlocked(save, guides: true),
            Kit = new { experiments = new { GuideTest = 2 } },
            Seconds = 3,
        },
        new(UIType.DeckPurchaseConfirm, game => game.Tap(Item(OpenShop(game, 2), 7).BuyBtn)) { Save = Collector },
        new(UIType.DeckPurchaseConfirm, "Free", game => game.Open<DeckPurchaseConfirmPage>(
            new ConfirmNodeInfo(0, DeckPacketHandler.GetDeckBack(1), null, null, 1, 0))) { Save = Collector },
        new(UIType.DeckPurchaseSuccess, game =>
        {
            // Deck 7 has to be among the items shown on tab 2 and not owned in the save; Collector
            // gives no cards of it.
            game.Tap(Item(OpenShop(game, 2), 7).BuyBtn);
            game.Run(0.5f);
            game.Tap(game.WaitFor<DeckPurchaseConfirmPage>().View.SureButton);
        }) { Save = Collector },
        new(UIType.DeckDetail, game => OpenDetail(game, 2)) { Save = Collector, Seconds = 2 },
        new(UIType.DeckDetail, "Complete", game => OpenDetail(game, 1)) { Save = Collector, Seconds = 2 },
        new(UIType.DeckDetail, "InUse", game => OpenDetail(game, 19)) { Save = Collector, Seconds = 2 },
        // The deck's back has landed and its cards fade in under it: before then the page shows nothing but the back in flight.
        new(UIType.DeckDetail, "Arriving", game => OpenDetail(game, 2)) { Save = Collector, Seconds = 1.3f },
        new(UIType.DeckGuide, game => OpenGuide(game)) { Save = Collector, Seconds = 4 },
        new(UIType.DeckGuide, "Entering", game => OpenGuide(game)) { Save = Collector, Seconds = 0.4f },
        new(UIType.DeckGuide, "Answered", game =>
        {
            OpenGuide(game);
            game.Run(2);
            game.AnswerTutor();
        }) { Save = Collector },
        new(UIType.DeckGuide, "Flying", game =>
        {
            // The page is kept because its tap area is tapped only after the tutor has been
            // answered; the shot then catches the flight 0.45 seconds later.
            var guide = OpenGuide(game);
            game.Run(2);
            game.AnswerTutor();
            game.Tap(guide.View.TapArea);
        }) { Save = Collector, Seconds = 0.45f },
    ];

    /// <summary>At or past the twentieth win: the two gift decks, no guide left.</summary>
    public static void Unlocked(StoreRoot save) => Unlocked(save, guides: false);

    /// <summary>
    /// Sets all three guide flags together, so a save has either every one of these guides pending
    /// or none.
    /// </summary>
    public static void Unlocked(StoreRoot save, bool guides)
    {
        // Only ever raises the win count, so a save already past the unlock keeps its own number.
        save.NormalMode.WinCount = Math.Max(save.NormalMode.WinCount, DeckPacketDataMgr.UnlockWins);
        var decks = save.DeckPacket;
        (decks.IsUnlock, decks.NeedGuide, decks.NeedResultGuide, decks.NeedPurchaseGuide) = (true, guides, guides, guides);
        // The deck in use must be an owned one; deck 19 is completed on the next line.
        decks.UsingDeckId = 19;
        decks.Packets[0] = decks.Packets[19] = DeckPacketDefine.CollectCardsCode;
        save.Settings.CardFaceIndex = 32;
        save.Settings.CardBackIndex = 64;
    }

    /// <summary>A few decks complete, some begun, some with news and an unopened box.</summary>
    public static void Collector(StoreRoot save)
    {
        Unlocked(save);
        var decks = save.DeckPacket;
        decks.Packets[1] = DeckPacketDefine.CollectCardsCode;
        // The slices take cards from the front of the code string, so deck 2 owns its first seven
        // cards, deck 6 three and deck 12 ten.
        decks.Packets[2] = DeckPacketDefine.CollectCardsCode[..7];
        decks.Packets[6] = DeckPacketDefine.CollectCardsCode[..3];
        decks.Packets[12] = DeckPacketDefine.CollectCardsCode[..10];
        decks.Packets[15] = DeckPacketDefine.CollectCardsCode;
        // Only complete decks are listed. Deck 1 is complete too but left out, which makes its box
        // the unopened one.
        decks.OpenedBoxIds.AddRange([0, 19, 15]);
        save.Prop.DiamondPropCount = 2480;
        // News must be about owned cards: positions 5 and 6 are the last two of the seven that
        // deck 2 holds.
        decks.NewCardInfos[2] = [.. DeckPacketDefine.CollectCardsCode[5..7]];
        // Deck 1 is complete, so everything from position 10 on is owned and may be marked as new.
        decks.NewCardInfos[1] = [.. DeckPacketDefine.CollectCardsCode[10..]];
    }

    /// <summary>A card or more of every deck, so that every slot shows its back.</summary>
    public static void EveryDeck(StoreRoot save)
    {
        Collector(save);
        // Decks that Collector has already filled keep their cards. The filter runs lazily over
        // the range and not over the dictionary, so adding entries inside the loop is allowed.
        foreach (int deck in Enumerable.Range(0, DeckCount).Where(deck => !save.DeckPacket.Packets.ContainsKey(deck)))
        {
            // Gives 1 to 11 cards and never none: deck 3 gets 4, deck 10 gets 11 and deck 11
            // starts again at 1.
            save.DeckPacket.Packets[deck] = DeckPacketDefine.CollectCardsCode[..(1 + (deck % 11))];
        }
    }

    /// <summary>Every deck of the big print complete.</summary>
    public static void SoldOut(StoreRoot save)
    {
        Collector(save);
        // Decks 0 and 1 are complete already; the loop overwrites them with the same value and
        // adds 16, 17 and 18.
        foreach (int deck in BigPrintDecks)
        {
            save.DeckPacket.Packets[deck] = DeckPacketDefine.CollectCardsCode;
        }
    }

    /// <summary>
    /// The tab goes in as the page's Index, and the page is returned only after the given seconds
    /// have run.
    /// </summary>
    private static DeckIapPage OpenShop(GameSession game, int tab, float seconds = 1)
    {
        var page = game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "card_scr", Index = tab });
        game.Run(seconds);
        return page;
    }

    /// <summary>
    /// Leaves the shop one step past its first tutor. GuidePrice and GuideFree both start here and
    /// differ only in the experiment value in Kit.
    /// </summary>
    private static void PassGuideGift(GameSession game)
    {
        OpenShop(game, 0);
        game.AnswerTutor();
    }

    /// <summary>
    /// Single throws when the deck is not on the open tab or appears twice, so a wrong tab fails
    /// here and not at a later tap.
    /// </summary>
    private static DeckIapItem Item(DeckIapPage shop, int deckId) =>
        shop.View.CardFaces.Shown.OfType<DeckIapItem>().Single(item => item.DeckId == deckId);

    public static void OpenDetail(GameSession game, int deckId)
    {
        var collection = OpenCollection(game);
        // Looks only through the rows now shown, so a missing deck is expected here and leads to
        // the scroll below.
        var slot = collection.View.DeckGroup.Shown.SelectMany(row => row.Decks).FirstOrDefault(slot => slot.DeckId == deckId);
        // On a shorter screen the deck's row may stand in the list's window but under the tab bar.
        if (slot is null || !HeadlessHost.CanReach(slot.Button))
        {
            collection.View.DeckGroup.ScrollToEnd();
            // One frame lets the list lay out its end before the slots are read again. Single then
            // throws if the deck is not there either.
            game.Step();
            slot = collection.View.DeckGroup.Shown.SelectMany(row => row.Decks).Single(slot => slot.DeckId == deckId);
        }

        game.Tap(slot.Button);
    }

    internal static DeckGuidePage OpenGuide(GameSession game)
    {
        // The guide opens over the collection, so that page has to be up first.
        OpenCollection(game);
        return game.Open<DeckGuidePage>(new DeckGuideUIInfo(1, null, "card_scr"));
    }

    private static DeckCollectionPage OpenCollection(GameSession game) => OpenCollection(game, 1);

    private static DeckCollectionPage OpenCollection(GameSession game, float seconds)
    {
        // The collection is a home tab, opened through the home manager and not through game.Open,
        // so the page has to be waited for before time is run on it.
        HomeViewMgr.Inst.OpenHome(HomeType.Deck, isAnimated: true, new DeckCollectionUIInfo("homepage_scr"));
        var page = game.WaitFor<DeckCollectionPage>();
        game.Run(seconds);
        return page;
    }

    /// <summary>Jumps to the list's end as a player does, where the list scrolls at all.</summary>
    private static void ScrollDown(GameSession game, DeckCollectionPage page)
    {
        if (page.View.NavigationButton.IsShown)
        {
            game.Tap(page.View.NavigationButton);
        }
    }
}
