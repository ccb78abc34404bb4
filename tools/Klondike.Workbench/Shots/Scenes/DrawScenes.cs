/*
 * Stages the card drawing pages with results made up by hand, so no draw takes place. Card, Cards
 * and Mixed make the items, and Open adds up the totals a result carries and picks the page for
 * one card or for ten. Collect carries on from an opened page to the tap that gathers the cards.
 * Drawn gives every shot the same save, whose diamonds Open reads back for the counter.
 */
namespace Klondike.Workbench.Shots.Scenes;

public sealed class DrawScenes : IScenes
{
    private const float OneRevealed = 3.4f, TenRevealed = 4.2f;

    private static readonly Vector2 Shop = new(0, -600);

    public IEnumerable<Shot> Shots => Drawn(
    [
        new(UIType.DeckDrawOne, game => Open(game, false, Card(19, 'Z', false))) { Seconds = OneRevealed },
        new(UIType.DeckDrawOne, "Duplicate", game => Open(game, true, Card(8, 'K', true))) { Seconds = OneRevealed + 0.4f },
        new(UIType.DeckDrawOne, "CollectingAtHome", game => Collect(game, Open(game, false, isHome: true, Card(11, 'Y', false))))
        {
            Seconds = 0.42f,
        },
        new(UIType.DeckDrawOne, "Pack", game => Open(game, false, Card(2, 'm', false))) { Seconds = 1.2f },
        new(UIType.DeckDrawOne, "Burst", game => Open(game, false, Card(2, 'm', false))) { Seconds = 1.55f },
        new(UIType.DeckDrawTen, game => Open(game, false, Mixed())) { Seconds = TenRevealed },
        new(UIType.DeckDrawTen, "FlyingIn", game => Open(game, false, Mixed())) { Seconds = 2.25f },
        new(UIType.DeckDrawTen, "Turning", game => Open(game, false, Mixed())) { Seconds = 2.72f },
        new(UIType.DeckDrawTen, "AllNew", game => Open(game, true, Cards(4, "mMzZlLyYkK", duplicates: 0))) { Seconds = TenRevealed },
        new(UIType.DeckDrawTen, "Collecting", game => Collect(game, Open(game, true, Mixed()))) { Seconds = 1f },
        new(UIType.DeckDrawTen, "CollectingAtHome", game => Collect(game, Open(game, false, isHome: true, Mixed())))
        {
            Seconds = 0.75f,
        },
    ]);

    /// <summary>A player who drew has the decks open and diamonds to show.</summary>
    private static IEnumerable<Shot> Drawn(IEnumerable<Shot> shots) => shots.Select(shot => shot with
    {
        Save = save =>
        {
            // Unlocked comes from the deck scenes and leaves the diamonds alone; this save
            // replaces any that a shot had set itself.
            DeckScenes.Unlocked(save);
            save.Prop.DiamondPropCount = 480;
        },
    });

    /// <summary>
    /// The level is read from the deck's own row, so an item cannot disagree with the table; a deck
    /// id without a row throws.
    /// </summary>
    private static DeckPacketLotteryItem Card(int deck, char card, bool isDuplicate) =>
        new(card, deck, ConfDeckPacket.Get(deck)!.LevelId, isDuplicate);

    /// <summary>
    /// Marks the first cards of the string as duplicates: 2 would mark the first two, and 0 marks
    /// none.
    /// </summary>
    private static DeckPacketLotteryItem[] Cards(int deck, string cards, int duplicates) =>
        [.. cards.Select((card, i) => Card(deck, card, i < duplicates))];

    /// <summary>
    /// Three of the ten are duplicates, and decks 2 and 3 come up twice, so the result mixes
    /// payouts with repeated decks.
    /// </summary>
    private static DeckPacketLotteryItem[] Mixed() =>
        [Card(2, 'm', true), Card(9, 'Z', false), Card(3, 'l', false), Card(5, 'y', true), Card(2, 'K', false),
            Card(13, 'x', false), Card(4, 'M', true), Card(10, 'z', false), Card(3, 'X', false), Card(19, 'k', false)];

    private static void Collect(GameSession game, GamePage page)
    {
        // Both drawing pages share this view type, so one cast serves either of them.
        var button = ((IPageOf<DrawCardUI>)page).View.CollectBtn;
        // The button does not take taps until the reveal lets it, so time runs until then and
        // Seconds counts from the tap.
        game.RunUntil(() => button.Interactable);
        game.Tap(button);
    }

    private static GamePage Open(GameSession game, bool isLocal, params DeckPacketLotteryItem[] cards) =>
        Open(game, isLocal, isHome: false, cards);

    private static GamePage Open(GameSession game, bool isLocal, bool isHome, params DeckPacketLotteryItem[] cards)
    {
        // Only duplicates pay diamonds, so a draw of new cards sums to 0.
        var result = new DeckPacketLotteryResult { Diamond = cards.Where(card => card.IsDuplicate).Sum(CardItem.DiamondsOf) };
        result.Results.AddRange(cards);
        foreach (var card in cards.Where(card => !card.IsDuplicate))
        {
            // Counts the new cards of each level, with a level not met before starting from 0.
            result.LevelSummary[card.LevelID] = result.LevelSummary.GetValueOrDefault(card.LevelID) + 1;
        }

        // The wallet is treated as already paid, so the old count is worked backwards: with 480
        // held and 30 won, the page counts from 450 to 480.
        long held = PropDataManager.Inst.GetPropCount(PropType.Diamond);
        var info = new DrawCardUIInfo(Shop, result, null)
        {
            IsShowLocalAnim = isLocal,
            IsShowAnimAtHome = isHome,
            OldDiamond = held - result.Diamond,
            NewDiamond = held,
        };
        // Exactly one card opens the single page; any other number goes to the page for ten.
        return cards.Length == 1 ? game.Open<DeckDrawOnePage>(info) : game.Open<DeckDrawTenPage>(info);
    }
}
