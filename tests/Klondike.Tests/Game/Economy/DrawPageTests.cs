/*
 * Plays the pages that show drawn cards, from opening to the callback after they close. A test
 * takes a draw, either bought from the shop or put together by Draw, wraps it with Info, opens the
 * page, waits for its Collect button and checks the cards before collecting. Info's callback
 * writes into the shared calls list, which shows both that it ran and whether a draw page was
 * still open then. The callback comes one step after the close, so a test has to step once more
 * before it reads the list.
 */
namespace Klondike.Tests.Game.Economy;

public sealed class DrawPageTests : IDisposable
{
    private const int Group = 2;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own session and an
    /// empty calls list, and Dispose ends the session.
    /// </summary>
    private readonly GameSession game = GameSession.Start(save =>
    {
        // Enough for five draws of ten at 900 each.
        save.Prop.DiamondPropCount = 5000;

        // Half the group's decks are complete, so that a draw brings duplicates as well as new cards.
        foreach (int deck in new[] { 2, 3 })
        {
            save.DeckPacket.Packets[deck] = DeckPacketDefine.CollectCardsCode;
        }
    });

    /// <summary>
    /// Each entry is the index handed to the callback and whether a draw page was open at that
    /// moment.
    /// </summary>
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    private static long Diamonds => PropDataManager.Inst.GetPropCount(PropType.Diamond);

    [Fact]
    public void A_ten_card_draw_from_the_shop_flips_ten_cards_and_sums_up_what_the_duplicates_paid()
    {
        long before = Diamonds;
        Assert.Equal(DeckLotteryResult.Success, DeckPacketHandler.LotteryTenTimes(Group, out var draw));
        // The price is taken and the duplicates are paid by the draw itself, before a page is
        // opened. The page later just shows it.
        Assert.Equal(before - 900 + draw.Diamond, Diamonds);
        // Both kinds have to be present, or the checks on each slot below would pass without
        // having tried one of them.
        Assert.Contains(draw.Results, card => card.IsDuplicate);
        Assert.Contains(draw.Results, card => !card.IsDuplicate);

        var view = Open<DeckDrawTenPage>(draw).View;
        // Waits without tapping, so the finished page stays open for the checks.
        TapWhenReady(view.CollectBtn, collect: false);
        Assert.Equal(draw.Results, view.CardItems.Select(slot => slot.Info.Info));
        // A slot shows one side or the other: a new card its badge and no payout, a duplicate its
        // owned tag and the diamonds it paid.
        Assert.All(view.CardItems, slot =>
        {
            var card = slot.Info.Info;
            Assert.Equal(!card.IsDuplicate, slot.IsNewBadgeShown);
            Assert.Equal(card.IsDuplicate, slot.IsOwnedTagShown);
            Assert.Equal(card.IsDuplicate, slot.GetAll<Label>().Any(label => label.IsShown && label.Text == $"x{CardItem.DiamondsOf(card)}"));
        });
        Assert.Equal((true, $"x{draw.Diamond}"), (view.DiamondEntry.IsShown, view.DiamondCount.Text));

        // Each new card wears the dot of its rarity in the summary, so that the summary's counts can be found on the cards.
        var marked = view.CardItems.Where(slot => slot.IsNewBadgeShown && slot.RarityDot.IsShown).Select(slot => (slot.Info.Info.LevelID, slot.RarityDot.Gradient));
        // Each shown level is repeated as often as the summary counts it, so a level with 2 new
        // cards gives two equal pairs of level and color. The level's dot is found by its size,
        // which it shares with the dots on the cards.
        var legend = view.Levels.Where(level => level.Entry.IsShown).SelectMany(level => Enumerable.Repeat(
            (level.LevelId, level.Entry.GetAll<Box>().Single(dot => dot.Size == view.CardItems[0].RarityDot.Size).Gradient),
            draw.LevelSummary[level.LevelId]));
        // Both sides are sorted by level because the cards lie in the order they were drawn.
        Assert.Equal(legend.OrderBy(dot => dot.LevelId), marked.OrderBy(dot => dot.LevelID));
        Assert.All(view.CardItems.Where(slot => slot.RarityDot.IsShown), slot =>
        {
            var (dot, tag) = (slot.RarityDot.WorldRect, slot.RarityDot.Parent!.WorldRect);
            Assert.True(tag.Contains(dot.Min) && tag.Contains(dot.Max), $"the dot {dot} sticks out of its tag {tag}");
        });

        // The tags of a row stand clear of the cards of the row above.
        var tags = view.CardItems.SelectMany(slot => slot.GetAll<Badge>().Where(tag => tag.IsShown).Select(tag => (slot, tag.WorldRect)));
        // A card's own tags may overlap it, so it is left out of the comparison.
        Assert.DoesNotContain(tags, tag => view.CardItems.Any(other => other != tag.slot && other.WorldRect.Overlaps(tag.WorldRect)));

        // Once their pops have settled, a duplicate's tag and payout keep to the card's width and leave its picture in sight.
        game.Run(0.2f);
        foreach (var slot in view.CardItems.Where(slot => slot.Info.Info.IsDuplicate))
        {
            var card = slot.WorldRect;
            // The middle 40 percent of the card's height counts as the picture. On a card 100 tall
            // this leaves 30 above and 30 below for the tag and the payout.
            var picture = Rect.Around(card.Center, card.Size * new Vector2(1, 0.4f));
            foreach (var part in new[] { slot.Payout.WorldRect }.Concat(slot.GetAll<Badge>().Where(tag => tag.IsShown).Select(tag => tag.WorldRect)))
            {
                Assert.InRange(part.Min.X, card.Min.X, card.Max.X);
                Assert.InRange(part.Max.X, card.Min.X, card.Max.X);
                Assert.False(part.Overlaps(picture), $"{part} covers the picture {picture}");
            }
        }

        game.Tap(view.CollectBtn);
        game.WaitForClose<DeckDrawTenPage>(0.2f);
        // The page has closed but the callback hasn't run yet; it comes with the next step. Code
        // called back can thus count on the page being gone.
        Assert.Empty(calls);
        game.Step();
        Assert.Equal(["3 after the close"], calls);
    }

    [Fact]
    public void A_draw_without_duplicates_after_one_with_them_hides_the_diamonds_of_the_summary()
    {
        // This first draw and its collecting leave the page used once, so anything it kept from
        // then would show in the second draw.
        DeckPacketHandler.LotteryTenTimes(Group, out var first);
        Collect<DeckDrawTenPage>(first);
        Assert.Equal(["3 after the close"], calls);

        // Ten different cards, none marked as a duplicate, so the draw pays 0 diamonds.
        var fresh = Draw(4, "mMzZlLyYkK", duplicates: 0);
        var view = Open<DeckDrawTenPage>(fresh).View;
        TapWhenReady(view.CollectBtn, collect: false);
        Assert.False(view.DiamondEntry.IsShown);
        Assert.All(view.CardItems, slot => Assert.True(slot.IsNewBadgeShown));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Collected_at_home_the_diamonds_count_up_on_the_home_label_and_the_page_closes(bool isDuplicate)
    {
        var draw = Draw(3, "k", duplicates: isDuplicate ? 1 : 0);
        long held = Diamonds;
        // Draw pays nothing into the save, so the present balance is taken as the sum after the
        // payment and the old one is worked out backwards. For a new card the two are equal.
        var card = game.Open<DeckDrawOnePage>(
            Info(draw) with { IsShowAnimAtHome = true, OldDiamond = held - draw.Diamond, NewDiamond = held }).View.CardItem;
        // While the page is open the home label is held at the old sum, though the balance is
        // already the new one.
        Assert.Equal(Numbers.Grouped(held - draw.Diamond), HomeDiamonds);

        // It rises face down, unmarked, and only a new card gets its badge once it has turned.
        game.RunUntil(() => card.IsShown);
        Assert.False(card.IsNewBadgeShown);
        game.RunUntil(() => game.Find<DeckDrawOnePage>()!.View.CollectBtn.Interactable);
        Assert.Equal(!isDuplicate, card.IsNewBadgeShown);

        Collect<DeckDrawOnePage>();
        // Gives the label time to count up after the page has closed.
        game.Run(1);
        Assert.Equal(Numbers.Grouped(held), HomeDiamonds);
        Assert.Equal(["3 after the close"], calls);
    }

    /// <summary>
    /// Collected on the page itself, the cards shrink into the page's deck icon, which shows only then, clear of the title, and nothing of the
    /// page below ghosts through the dark between the cards.
    /// </summary>
    [Fact]
    public void Collected_on_the_page_the_cards_land_in_its_deck_clear_of_the_title_over_a_hidden_home()
    {
        var home = game.WaitFor<BaseHomePage>().View;
        var draw = Draw(4, "mMzZlLyYkK", duplicates: 0);
        var view = game.Open<DeckDrawTenPage>(Info(draw) with { IsShowLocalAnim = true }).View;
        TapWhenReady(view.CollectBtn, collect: false);

        // Read before the landings bounce the deck, which stands out of sight until the cards leave for it.
        var (deck, title) = (view.DeckIcon.WorldRect, view.TitleBg.WorldRect);
        Assert.Equal(0, view.DeckIcon.Alpha);
        game.Tap(view.CollectBtn);
        game.Run(0.3f);
        Assert.Equal(1, view.DeckIcon.Alpha);

        // Starts with where each card is now. The loop overwrites this while a card is still
        // shown, so what remains is its last visible place, its landing. Hidden cards aren't read
        // any more.
        var last = view.CardItems.ToDictionary(slot => slot, slot => slot.WorldRect);
        while (view.CardItems.Any(slot => slot.IsShown))
        {
            game.Step();
            foreach (var slot in view.CardItems.Where(slot => slot.IsShown))
            {
                last[slot] = slot.WorldRect;
            }
        }

        // The page's own backdrop looks the same whether the home lies under it or not.
        Assert.True(view.IsShown);
        // The same point is sampled with the home shown and hidden. Equal colors mean that nothing
        // of it comes through.
        var over = game.PixelAt(home.ButtonNewGame);
        home.Active = false;
        Assert.Equal(over, game.PixelAt(home.ButtonNewGame));
        home.Active = true;
        Assert.All(last.Values, landed =>
        {
            Assert.False(landed.Overlaps(title), $"a card landed at {landed}, over the title {title}");
            // A tenth more than the deck's height is allowed: over a deck 100 tall a card may land
            // at up to 110.
            Assert.True(landed.Size.Y <= deck.Size.Y * 1.1f, $"a card {landed.Size.Y} tall landed in a deck {deck.Size.Y} tall");
        });
    }

    [Theory]
    [InlineData(UIType.DeckDrawOne)]
    [InlineData(UIType.DeckDrawTen)]
    public void A_draw_without_cards_closes_before_it_shows_and_still_calls_back(UIType page)
    {
        // The result list is empty, so there is no card to flip and no button to wait for.
        UIMgr.Inst.OpenPage(page, Info(new()));
        game.Run(0.5f);
        Assert.False(UIMgr.Inst.IsOpen(page));
        Assert.Equal(["3 after the close"], calls);
        // Other pages report themselves under the same event, so the screen's name is checked as
        // well.
        Assert.DoesNotContain(game.Kit.Analytics.Named("scr_show"), show => $"{show["scr_name"]}" == "deck_lottery_scr");
    }

    /// <summary>
    /// Reads the text on the home screen, which can lag behind the balance in Diamonds.
    /// </summary>
    private static string HomeDiamonds =>
        UIMgr.Inst.FindTransform(UIGameDefine.HomeDiamondLabel)!.GetAll<Counter>().Single().Label.Text;

    /// <summary>
    /// Builds a result without buying it: each character is one card of the given deck, and the
    /// first ones, as many as duplicates says, are marked as duplicates. With "k" and 1, that card
    /// is a duplicate and Diamond is its payout; with 0, Diamond is 0. Neither the save nor the
    /// balance changes.
    /// </summary>
    private static DeckPacketLotteryResult Draw(int deck, string cards, int duplicates)
    {
        var result = new DeckPacketLotteryResult();
        int level = ConfDeckPacket.Get(deck)!.LevelId;
        result.Results.AddRange(cards.Select((card, i) => new DeckPacketLotteryItem(card, deck, level, i < duplicates)));
        result.Diamond = result.Results.Where(card => card.IsDuplicate).Sum(CardItem.DiamondsOf);
        return result;
    }

    /// <summary>
    /// The open pages are looked up when the callback runs, not when the info is made. With index 3
    /// the expected entry is "3 after the close".
    /// </summary>
    private DrawCardUIInfo Info(DeckPacketLotteryResult draw) => new(new(0, -600), draw, index =>
        calls.Add($"{index} {(UIMgr.Inst.OpenPages.Any(page => page is DeckDrawOnePage or DeckDrawTenPage) ? "while open" : "after the close")}"))
    {
        Index = 3,
        Source = "deck_shop_scr",
    };

    private T Open<T>(DeckPacketLotteryResult draw) where T : GamePage => game.Open<T>(Info(draw));

    /// <summary>
    /// With a draw it opens the page first; without one the page must already be open. The last
    /// step lets the callback run, which comes after the close.
    /// </summary>
    private void Collect<T>(DeckPacketLotteryResult? draw = null) where T : GamePage
    {
        var page = draw is null ? game.Find<T>()! : Open<T>(draw);
        TapWhenReady(((IPageOf<DrawCardUI>)page).View.CollectBtn, collect: true);
        game.WaitForClose<T>();
        game.Step();
    }

    /// <summary>
    /// The button must be both enabled and reachable, since something may still lie over it. With
    /// collect false this just waits.
    /// </summary>
    private void TapWhenReady(Button button, bool collect)
    {
        game.RunUntil(() => button.Interactable && HeadlessHost.CanReach(button));
        if (collect)
        {
            game.Tap(button);
        }
    }
}
