namespace Klondike.Workbench.Shots.Scenes;

/// <summary>The decks' tab, shop, purchase, guide and detail pages, for a player who has just unlocked them and for a collector.</summary>
public sealed class DeckScenes : IScenes
{
    public IEnumerable<Shot> Shots =>
    [
        new(UIType.DeckCollection, game => OpenCollection(game)) { Save = Unlocked },
        new(UIType.DeckCollection, "Collector", game => OpenCollection(game)) { Save = Collector },
        new(UIType.DeckCollection, "Bottom", game => ScrollDown(OpenCollection(game))) { Save = Collector },
        new(UIType.DeckCollection, "Guide", game => OpenCollection(game, 2)) { Save = save => Unlocked(save, guides: true) },
    ];

    /// <summary>Just past the twentieth win: the two gift decks, no guide left.</summary>
    public static void Unlocked(StoreRoot save) => Unlocked(save, guides: false);

    public static void Unlocked(StoreRoot save, bool guides)
    {
        save.NormalMode.WinCount = 20;
        var decks = save.DeckPacket;
        (decks.IsUnlock, decks.NeedGuide, decks.NeedResultGuide, decks.NeedPurchaseGuide) = (true, guides, guides, guides);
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
        decks.Packets[2] = DeckPacketDefine.CollectCardsCode[..7];
        decks.Packets[6] = DeckPacketDefine.CollectCardsCode[..3];
        decks.Packets[12] = DeckPacketDefine.CollectCardsCode[..10];
        decks.Packets[15] = DeckPacketDefine.CollectCardsCode;
        decks.OpenedBoxIds.AddRange([0, 19, 15]);
        decks.NewCardInfos[2] = [.. DeckPacketDefine.CollectCardsCode[5..7]];
        decks.NewCardInfos[1] = [.. DeckPacketDefine.CollectCardsCode];
    }

    private static DeckCollectionPage OpenCollection(GameSession game) => OpenCollection(game, 1);

    private static DeckCollectionPage OpenCollection(GameSession game, float seconds)
    {
        HomeViewMgr.Inst.OpenHome(HomeType.Deck, isAnimated: true, new DeckCollectionUIInfo("homepage_scr"));
        var page = game.WaitFor<DeckCollectionPage>();
        game.Run(seconds);
        return page;
    }

    private static void ScrollDown(DeckCollectionPage page) => page.View.DeckGroup.ScrollToEnd();
}
