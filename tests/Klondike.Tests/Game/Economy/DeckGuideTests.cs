/*
 * Plays the deck tab's guide in a headless game: the win that unlocks the tab, the gift of
 * diamonds, the guided purchase in the shop and the page that presents the new deck. Tests start a
 * GameSession from a staged save, move game time on with Run, Step or RunUntil, then read live
 * nodes and the managers' state. The managers are reached through static instances, so a session
 * has to be running before they are read. The layout tests repeat over several screen sizes and
 * compare world rectangles, in which Y grows upwards. Private helpers find the guide's shown nodes
 * and hold the geometry checks that tests share.
 */
using Klondike.Workbench;
using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Economy;

public sealed class DeckGuideTests
{
    /// <summary>
    /// Upper limit for the waits on a page, a tutor or a reachable button. A wait ends once its
    /// condition holds, so a generous limit costs a passing test nothing.
    /// </summary>
    private const float PageSeconds = 10;

    private static DeckPacketDataMgr Decks => DeckPacketDataMgr.Inst;

    /// <summary>
    /// Reads the balance afresh on each use, so a test that checks a change has to copy it into a
    /// local first.
    /// </summary>
    private static long Diamonds => PropDataManager.Inst.GetPropCount(PropType.Diamond);

    [Fact]
    public void The_twentieth_win_lights_the_tab_and_the_first_visit_buys_the_guide_deck_once()
    {
        // The save stands one win short: 19 wins, and the game won below makes the twentieth,
        // which is what turns the tab from locked to open.
        using var game = GameSession.Start(save => (save.NormalMode.WinCount, save.General.HasShowRateUs) = (19, true));
        var tabs = game.WaitFor<HomeTapPage>().View;
        Assert.Equal((true, false), (tabs.Deck.IsLocked, tabs.Deck.RedDot.Active));

        // The corgi would speak up about a streak.
        StoreRoot.Inst.Statistics.CurrentWinningStreak = 0;
        game.EnterGame();
        game.WinToVictoryPage();
        var home = game.WaitFor<ActivitiesResultPage>(PageSeconds).View.ButtonGroup.HomepageButton;
        // A tutor may come up over the victory page before its home button can be reached, so the
        // wait accepts either. If the tutor came first it is answered, and the next wait insists
        // on the button alone.
        game.RunUntil(() => HeadlessHost.CanReach(home) || TutorMgr.Inst.IsShowing, PageSeconds);
        if (TutorMgr.Inst.IsShowing)
        {
            game.AnswerTutor();
        }

        game.RunUntil(() => HeadlessHost.CanReach(home), PageSeconds);
        game.Tap(home);
        game.RunUntil(() => HomeViewMgr.Inst.CurrentType == HomeType.Home && HeadlessHost.CanReach(tabs.Deck), PageSeconds);
        // The whole collection is compared, so this also proves that deck 1 is not owned yet;
        // without that, finding it collected later would say nothing about the guide.
        Assert.Equal([0, 19], Decks.DeckPackets.Keys.Where(Decks.IsDeckCollected));
        Assert.True(DeckPacketHandler.IsDeckInUsing(19));
        Assert.Equal((false, true), (tabs.Deck.IsLocked, tabs.Deck.RedDot.Active));

        // Taken before the tab is tapped, as the guide pays its gift on the way. With a gift of
        // 1,000 and a price of 600, the balance goes to before + 1,000 and then to before + 400.
        long before = Diamonds;
        game.Tap(tabs.Deck);
        game.WaitFor<DeckCollectionPage>();
        game.RunUntil(() => TutorMgr.Inst.IsShowing, PageSeconds);
        // The collection's guide has two steps: the first answer moves on to the words that point
        // at the shop button, and the second one opens the shop.
        game.AnswerTutor();
        game.Run(2);
        AssertInSight(DeckCollectionPage.PurchaseButtonName);
        game.AnswerTutor();
        var shop = game.WaitFor<DeckIapPage>();
        game.RunUntil(() => TutorMgr.Inst.IsShowing, PageSeconds);
        // The gift is already in the balance while the shop's first words still wait for their
        // answer.
        Assert.Equal(before + DeckIapPage.GuideDiamonds, Diamonds);
        game.AnswerTutor();
        game.Run(2);
        AssertInSight(DeckIapPage.FreeItemButtonName);
        // This answer buys the deck and leads straight to the guide page, with no purchase
        // question to confirm on the way.
        game.AnswerTutor();

        var guide = game.WaitFor<DeckGuidePage>();
        Assert.True(Decks.IsDeckCollected(1));
        Assert.Equal(before + DeckIapPage.GuideDiamonds - ConfDeckPacket.Get(1)!.Cost, Diamonds);
        game.RunUntil(() => TutorMgr.Inst.IsShowing, PageSeconds);
        game.AnswerTutor();
        game.Tap(guide.View.TapArea);
        game.WaitForClose<DeckGuidePage>();

        // The relaunch proves that the deck and the finished guide were saved. Opening the shop
        // again must then neither pay the gift a second time nor start the tutor.
        game.Relaunch();
        Assert.True(Decks.IsDeckCollected(1));
        Assert.False(Decks.NeedShowDeckPurchaseGuide || Decks.NeedShowIntroGuide);
        game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "card_scr" });
        game.Run(2);
        Assert.Equal(before + DeckIapPage.GuideDiamonds - ConfDeckPacket.Get(1)!.Cost, Diamonds);
        Assert.False(TutorMgr.Inst.IsShowing);
    }

    [Fact]
    public void A_player_who_already_has_the_guide_deck_is_not_led_to_buy_it()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 30);
        DeckPacketHandler.AddDeckPacketMutely(DeckPacketDefine.GuideDeckId);
        // The flag is raised by hand after the deck is granted, so that owning the deck is the one
        // thing left to hold the guide back.
        Decks.NeedShowDeckPurchaseGuide = true;
        long before = Diamonds;
        game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "card_scr" });
        // Nothing is expected to appear, so there is no condition to wait for; the guide gets two
        // seconds in which it could have started.
        game.Run(2);

        Assert.False(TutorMgr.Inst.IsShowing);
        Assert.Equal(before, Diamonds);
    }

    // The back flies at the size of the slot that it lands in, which stands larger on a wider screen; the slot's red dot
    // for the new deck comes with the back, rather than float over an empty slot while the back is in flight.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_guide_deck_fills_its_slot_only_when_its_flying_back_lands_there(int width, int height)
    {
        using var game = GameSession.Start(DeckScenes.Collector, options: new() { ScreenSize = new(width, height) });
        HomeViewMgr.Inst.OpenHome(HomeType.Deck, isAnimated: true, new DeckCollectionUIInfo("homepage_scr"));
        var deck = game.WaitFor<DeckCollectionPage>().GetDeckSlot(DeckPacketDefine.GuideDeckId)!;
        var (slot, dot) = (deck.CardBack, deck.RedDot);
        Assert.True(dot.Active, "the guide's deck has news");
        var guide = game.Open<DeckGuidePage>(new DeckGuideUIInfo(DeckPacketDefine.GuideDeckId, null, "card_scr"));
        game.Run(2);
        game.AnswerTutor();
        // Slot and dot are both fully transparent while the guide page presents the deck, although
        // the dot was active before the page opened.
        Assert.Equal((0f, 0f), (slot.Alpha, dot.Alpha));

        game.Tap(guide.View.TapArea);
        // At 0.45 seconds the back is still in flight, as the hidden slot below confirms, but near
        // enough to its end to have its landing size.
        game.Run(0.45f);
        Assert.Equal((0f, 0f), (slot.Alpha, dot.Alpha));
        // Compares widths as a ratio, so one tolerance serves all screens: for a slot 200 wide,
        // the back may measure 194 to 206.
        Assert.InRange(guide.View.CardBackAnim.WorldRect.Width / slot.WorldRect.Width, 0.97f, 1.03f);

        game.WaitForClose<DeckGuidePage>();
        Assert.Equal((1f, 1f), (slot.Alpha, dot.Alpha));
    }

    [Theory]
    [InlineData(0, "This deck costs 600 diamonds, and my gift pays for it.", "x600")]
    [InlineData(2, "This deck is free for you.", "Free")]
    public void The_shop_guide_says_the_gift_as_it_lands_and_what_it_pays_for(int guideTest, string price, string button)
    {
        // The GuideTest value picks the variant of the guide: 0 names the price of 600 that the
        // gift covers, and 2 calls the deck free and puts "Free" on its button.
        using var game = GameSession.Start(
            save => DeckScenes.Unlocked(save, guides: true), kit: new { experiments = new { GuideTest = guideTest } });
        var shop = game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "guide_scr" });
        game.RunUntil(() => TutorMgr.Inst.IsShowing, PageSeconds);
        var counter = shop.View.DiamondLabel.Node.GetAll<Counter>().Single().Label;
        // The label shows the whole balance, so it reads exactly 1,000 just because this player
        // starts with no diamonds.
        game.RunUntil(() => counter.Text == "1,000", PageSeconds);
        Assert.StartsWith("Here are 1,000 diamonds from me", ShownWords().Layout.Text);
        // The lit area has to hold the centre of the counter; its edges may reach into the dark.
        Assert.True(Shown<TutorLightMaskPfx>().WorldRect.Contains(counter.WorldRect.Center), "The gift lands in the dark.");

        game.AnswerTutor();
        game.Run(2);
        Assert.StartsWith(price, ShownWords().Layout.Text);
        var item = shop.View.CardFaces.Shown.OfType<DeckIapItem>().First(item => item.DeckId == 1);
        Assert.Equal(button, item.CostText.Text);
        AssertInSight(DeckIapPage.FreeItemButtonName);
        var hand = Shown<GuideFinger>().HandArea;
        Assert.False(hand.Overlaps(ShownWords().Parent!.WorldRect), "The hand covers the words.");
        Assert.False(hand.Overlaps(item.NameText.WorldRect), "The hand covers the deck's name.");

        // The words about the price are read with it: right under its row, no further off than the hand that points there.
        float apart = item.WorldRect.Min.Y - ShownWords().Parent!.WorldRect.Max.Y;
        // The gap runs from the row's foot down to the top of the words: a foot at 500 and a top
        // at 460 give 40. A negative gap means that the words cover part of the row.
        Assert.True(apart >= 0 && apart <= hand.Height, $"The words stand {apart:F0} under the price's row.");
    }

    /// <summary>
    /// Single throws when no such node is shown or when two are, so each use also checks that the
    /// guide shows exactly one. Nodes left over from an earlier step are passed over if they are
    /// hidden.
    /// </summary>
    private static T Shown<T>() where T : Node => TutorMgr.Inst.ActionParent.GetAll<T>().Single(node => node.IsShown);

    private static LangText ShownWords() => Shown<TutorDialogPfx>().Text;

    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_deck_guides_dim_neither_the_new_decks_words_nor_the_slots_they_speak_of(int width, int height)
    {
        var screen = new HeadlessOptions { ScreenSize = new(width, height) };
        // The first session is disposed at the end of its block, before the second one starts,
        // because both are reached through the same static managers.
        using (var game = GameSession.Start(save => DeckScenes.Unlocked(save, guides: true), options: screen))
        {
            var collection = OpenCollection(game);
            game.RunUntil(() => TutorMgr.Inst.IsShowing, PageSeconds);
            game.Run(1);
            // Takes the buttons of all the rows that the list currently shows, not just those of
            // the row that the words speak of.
            AssertClearOfShade(collection.View.DeckGroup.Shown.SelectMany(row => row.Decks).Select(slot => slot.Button));
        }

        using (var game = GameSession.Start(DeckScenes.Collector, options: screen))
        {
            OpenCollection(game);
            var guide = game.Open<DeckGuidePage>(new DeckGuideUIInfo(1, null, "card_scr"));
            game.RunUntil(() => TutorMgr.Inst.IsShowing, PageSeconds);
            game.Run(1);
            AssertClearOfShade([guide.View.GuideTitle, guide.View.CardText, guide.View.TapToContinue]);
        }
    }

    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_decks_first_words_leave_the_shop_button_whole_and_the_next_words_light_it(int width, int height)
    {
        var screen = new HeadlessOptions { ScreenSize = new(width, height) };
        using var game = GameSession.Start(save => DeckScenes.Unlocked(save, guides: true), options: screen);
        var view = OpenCollection(game).View;
        game.RunUntil(() => TutorMgr.Inst.IsShowing, PageSeconds);
        game.Run(1);

        // The words about the decks stand over the page's foot, clear of the shop's button that the next step lights and
        // of the tabs under it.
        var (place, bubble) = (view.DeckShopButton.WorldRect, Shown<TutorDialogPfx>().Bubble.WorldRect);
        Assert.True(bubble.Min.Y >= view.Foot.WorldRect.Max.Y, $"The bubble at {bubble} lies on the foot at {view.Foot.WorldRect}");

        game.AnswerTutor();
        game.Run(2);
        AssertInSight(DeckCollectionPage.PurchaseButtonName);
        var mask = TutorMgr.Inst.ActionParent.GetAll<TutorBlackMaskPfx>().Single(mask => mask.IsShown);
        // The mask holds its own copy of the button to show it lit. The centres may differ by a
        // hundredth of the button's height, for example 1.5 for a height of 150, or the copy would
        // look shifted.
        var lit = mask.GetAll<ToneButton>().Single().WorldRect;
        Assert.True(Vector2.Distance(lit.Center, place.Center) < place.Height / 100, $"The lit copy at {lit} is not on {place}");
    }

    /// <summary>Both words about the decks stand over one theme's row as it shows in the drawer, every row drawn whole round
    /// them: between two rows they would leave a strip of each beside them, and a row emptied under them reads as a blank panel.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_decks_words_stand_over_one_row_and_leave_every_row_drawn(int width, int height)
    {
        using var game = GameSession.Start(
            save => DeckScenes.Unlocked(save, guides: true), options: new() { ScreenSize = new(width, height) });
        var list = OpenCollection(game).View.DeckGroup;
        game.RunUntil(() => TutorMgr.Inst.IsShowing, PageSeconds);
        game.Run(1);
        AssertOverOneRow();

        game.AnswerTutor();
        game.Run(2);
        AssertOverOneRow();

        void AssertOverOneRow()
        {
            var dialog = Shown<TutorDialogPfx>();
            // ReachAtRest is in the dialog's own coordinates, so both corners are converted before
            // they are compared with the rows. It gives the extent at rest, whatever an animation
            // is doing at this moment.
            var reach = Rect.Between(dialog.ToWorld(dialog.ReachAtRest.Min), dialog.ToWorld(dialog.ReachAtRest.Max));
            var window = list.WorldRect;
            // Each row is cut to the part inside the list's window: a row from -50 to 250 in a
            // window that starts at 0 counts as 0 to 250. Words reaching past the visible part
            // would otherwise pass.
            var rows = list.Shown.Select(row => Rect.Between(Vector2.Max(row.WorldRect.Min, window.Min), Vector2.Min(row.WorldRect.Max, window.Max)));
            // One and the same row has to span the words from foot to top, give or take one unit.
            // Just the heights are compared, as the rows are stacked vertically.
            Assert.True(rows.Any(row => row.Min.Y <= reach.Min.Y + 1 && reach.Max.Y <= row.Max.Y + 1), $"The words at {reach} stand across rows.");
            // A piece that counts as shown but has zero alpha has been blanked out under the
            // words, which would leave a hole in its row.
            var hidden = list.Shown.SelectMany(row => row.GetAll<Graphic>()).Where(piece => piece.IsShown && piece.Alpha == 0).ToList();
            Assert.True(hidden.Count == 0, $"{hidden.Count} pieces of the rows are hidden, as {hidden.FirstOrDefault()}.");
        }
    }

    /// <summary>In the shop, the words about the gift stand under the counter that it lands in, off the draw's name, and
    /// neither they nor the words about the free deck cut the lucky draws' buttons into scraps or empty the rows below.</summary>
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_shop_s_guide_speaks_by_the_counter_and_leaves_the_draws_whole(int width, int height)
    {
        var screen = new HeadlessOptions { ScreenSize = new(width, height) };
        using var game = GameSession.Start(save => DeckScenes.Unlocked(save, guides: true), options: screen);
        var shop = game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "card_scr", Index = 0 });
        game.RunUntil(() => TutorMgr.Inst.IsShowing, PageSeconds);
        game.Run(2);

        var draws = shop.View.CardFaces.Shown.OfType<DeckIapRandomItem>().Single();
        var (counter, gift) = (shop.View.DiamondLabel.Node.WorldRect, Shown<TutorDialogPfx>().Bubble.WorldRect);
        // The top of the words may touch the counter's foot but not pass it, and the words may not
        // overlap the draw's name at all.
        Assert.True(gift.Max.Y <= counter.Min.Y && !gift.Overlaps(draws.Words.WorldRect), $"The words at {gift} lie on the draw's name.");
        AssertWholeOrClear(gift);

        game.AnswerTutor();
        game.Run(2);
        AssertWholeOrClear(Shown<TutorDialogPfx>().Bubble.WorldRect);

        // The decks for sale under the words stay drawn in the dark, as they were while the gift landed.
        var hidden = shop.View.CardFaces.Shown.SelectMany(row => row.GetAll<Graphic>()).Where(piece => piece.IsShown && piece.Alpha == 0).ToList();
        Assert.True(hidden.Count == 0, $"{hidden.Count} pieces of the decks for sale are hidden, as {hidden.FirstOrDefault()}.");

        void AssertWholeOrClear(Rect bubble)
        {
            foreach (var button in new[] { draws.OpenOneBtn, draws.OpenTenBtn }.Select(button => button.WorldRect))
            {
                // A button may be clear of the bubble or completely behind it; a partial overlap
                // fails, since a scrap of the button would stick out.
                Assert.True(!bubble.Overlaps(button) || Within(button, bubble), $"The bubble at {bubble} cuts the button at {button}");
            }
        }
    }

    /// <summary>
    /// Two opposite corners are enough, because the rectangles are parallel to the axes.
    /// </summary>
    private static bool Within(Rect inner, Rect outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static DeckCollectionPage OpenCollection(GameSession game)
    {
        // Returns as soon as the page is there, perhaps while its opening animation still runs, so
        // callers wait for the tutor before they measure.
        HomeViewMgr.Inst.OpenHome(HomeType.Deck, isAnimated: true, new DeckCollectionUIInfo("homepage_scr"));
        return game.WaitFor<DeckCollectionPage>();
    }

    /// <summary>No part of these lies where the guide's dialog darkens the page.</summary>
    private static void AssertClearOfShade(IEnumerable<Node> nodes)
    {
        var shade = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Darkness;
        // Without a shown shade nothing can be darkened, so the check passes at once.
        if (!shade.IsShown)
        {
            return;
        }

        var dark = shade.WorldRect;
        foreach (var node in nodes.Where(node => node.IsShown))
        {
            Assert.False(dark.Overlaps(node.WorldRect), $"{node} at {node.WorldRect} lies under the shade at {dark}");
        }
    }

    /// <summary>The button that the guide asks for is neither under the corgi's words nor out of the window.</summary>
    private static void AssertInSight(string target)
    {
        // The target is looked up by the name that the page gives it, so the check follows the
        // button that the guide itself points to.
        var button = UIMgr.Inst.QueryTransform(target)!.WorldRect;
        var words = ShownWords().Parent!.WorldRect;
        Assert.False(words.Overlaps(button), $"{words} covers {button}");
        Assert.True(UIMgr.Inst.GetPfxRoot().WorldRect.Contains(button.Min) && UIMgr.Inst.GetPfxRoot().WorldRect.Contains(button.Max));
    }

    [Fact]
    public void The_guides_gift_flies_into_the_counter_before_it_counts_up()
    {
        using var game = GameSession.Start(save => DeckScenes.Unlocked(save, guides: true));
        var shop = game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "guide_scr" });
        var shown = shop.View.DiamondLabel.Node.GetAll<Counter>().Single().Label;
        // The balance is credited in full first, while the label waits for the flying diamonds;
        // one step later it must still read 0.
        game.RunUntil(() => Diamonds == DeckIapPage.GuideDiamonds, PageSeconds);
        game.Step();
        Assert.Equal("0", shown.Text);

        game.RunUntil(() => shown.Text != "0", PageSeconds);
        // The first change may not jump to the total: the label has to pass through at least one
        // amount between 0 and 1,000.
        Assert.NotEqual("1,000", shown.Text);
        game.RunUntil(() => shown.Text == "1,000", PageSeconds);
    }

    [Fact]
    public void A_guide_purchase_that_cannot_be_paid_shows_no_new_deck()
    {
        using var game = GameSession.Start(save => DeckScenes.Unlocked(save, guides: true));
        // Still the cheapest of its group, but dearer than the guide's gift.
        TestTables.Replace([.. ConfDeckPacket.Data.Values.Select(deck => deck.ID == 1 ? deck with { Cost = 2000 } : deck)]);

        game.Open<DeckIapPage>(new DeckIapUIInfo { Source = "guide_scr" });
        game.RunUntil(() => TutorMgr.Inst.IsShowing, PageSeconds);
        // The first answer accepts the gift and the second one tries to buy. The purchase fails,
        // so the gift stays in the balance and the shop stays open.
        game.AnswerTutor();
        game.AnswerTutor();
        game.Run(1);

        Assert.False(Decks.IsDeckCollected(1));
        Assert.Equal(DeckIapPage.GuideDiamonds, Diamonds);
        Assert.False(UIMgr.Inst.IsOpen(UIType.DeckGuide));
        Assert.True(UIMgr.Inst.IsOpen(UIType.DeckIap));
    }

    [Fact]
    public void A_detail_page_without_decks_closes_at_once_and_leaves_nothing_on_screen()
    {
        using var game = GameSession.Start(DeckScenes.Collector);

        // The empty list of decks leaves the page nothing to show: it reports the expected error
        // and is neither opening nor visible one step later.
        UIMgr.Inst.OpenPage(UIType.DeckDetail, new DeckDetailsInfo(1, [], null, null));
        game.ExpectError("[DeckDetailsNode]: id is null");
        game.Step();

        var page = UIMgr.Inst.GetPage<DeckDetailPage>(UIType.DeckDetail)!;
        Assert.False(page.IsOpening || page.IsVisible);
    }
}
