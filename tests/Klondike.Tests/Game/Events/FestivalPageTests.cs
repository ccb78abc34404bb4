/*
 * Drives the monthly festival's route page, its first-visit guide and its introduction page in a
 * headless session, reading positions, texts and states from the views. FestivalScenes unlocks the
 * event and sets the level before the page opens; the tests then tap, scroll, play videos or move
 * the clock, and compare the page with MonthlyFestivalDataMgr and the player's wealth. Layout
 * tests repeat over the screen shapes of Screens.Shapes. Animated steps need a Run or a wait
 * before their result is read.
 */
using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Events;

public sealed class FestivalPageTests
{
    /// <summary>
    /// Far from a month's end, so that no test crosses into another festival unless it sets its own
    /// clock.
    /// </summary>
    private static readonly DateTime MidMonth = new(2026, 6, 12, 18, 0, 0);

    private static MonthlyFestivalDataMgr Festival => MonthlyFestivalDataMgr.Inst;

    /// <summary>
    /// The festival is unlocked first and the caller's change applied after it, so the caller has
    /// the last word on the save.
    /// </summary>
    private static GameSession Start(Action<StoreRoot>? save = null, DateTime? at = null) => GameSession.Start(
        root =>
        {
            FestivalScenes.Unlock(root);
            save?.Invoke(root);
        },
        options: new() { Start = at ?? MidMonth });

    /// <summary>
    /// Searches only the rows now on screen, so a far level must be scrolled to first. Two rows
    /// showing the same level throw too, through SingleOrDefault.
    /// </summary>
    private static FestivalRewardItem Row(MonthlyFestivalPage page, int level) =>
        page.View.LoopList.Shown.SingleOrDefault(row => row.Info?.FestivalLevel == level)
        ?? throw new InvalidOperationException($"Level {level} is not among {string.Join(",", page.View.LoopList.Shown.Select(row => row.Info?.FestivalLevel))}");

    /// <summary>The route as a player who has reached that level opens it, after its first frame.</summary>
    private static MonthlyFestivalPage OpenAt(GameSession game, int level, int shards, int taken)
    {
        // The level is set before the page opens, because the route picks its opening row from it.
        FestivalScenes.Reach(level, shards, taken);
        var page = FestivalScenes.Open(game);
        game.Step();
        return page;
    }

    /// <summary>
    /// Half a unit of rounding is forgiven on each side: with the outer edge at 100, an inner edge
    /// at 99.6 still holds and one at 99.4 does not.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.5f && inner.Min.Y >= outer.Min.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>
    /// Clears the marks that the explanation and the guide were shown, so the next opening counts
    /// as the first.
    /// </summary>
    private static void FirstVisit(StoreRoot save) =>
        (save.MonthlyFestival.HasShowInfo, save.MonthlyFestival.HasShowFirstOpenTutor) = (false, false);

    // The route opens on a row and ends on one: at either place no row's rewards are cut by the window's edges, whatever the
    // screen, and a wide screen shows as many rows whole as a phone does rather than fewer, larger ones.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void TheRoutesWindowHoldsWholeRowsAtItsOpeningAndAtItsEnd(int width, int height)
    {
        using var game = GameSession.Start(FestivalScenes.Unlock, options: new() { Start = MidMonth, ScreenSize = new(width, height) });
        var page = OpenAt(game, level: 50, shards: 2, taken: 0);
        AssertWhole(page);
        // Indices start at zero, so 99 is level 100.
        page.View.LoopList.MoveTo(99);
        game.Step();
        AssertWhole(page);
        Assert.Contains(page.View.LoopList.Shown, row => row.Info?.FestivalLevel == 100);

        static void AssertWhole(MonthlyFestivalPage page)
        {
            var window = page.View.LoopList.WorldRect;
            // A thousandth of the window's height is forgiven: 1.5 units for a window 1500 high.
            float slack = window.Height / 1000;
            int whole = 0;
            foreach (var row in page.View.LoopList.Shown.Select(row => row.AdHalf.WorldRect))
            {
                // A row may lie wholly outside the window or wholly inside it; one that is neither
                // crosses an edge and fails.
                bool isOut = row.Max.Y <= window.Min.Y + slack || row.Min.Y >= window.Max.Y - slack;
                bool isIn = row.Min.Y >= window.Min.Y - slack && row.Max.Y <= window.Max.Y + slack;
                Assert.True(isIn || isOut, $"A row's rewards at {row} are cut by the route's window {window}.");
                whole += isIn ? 1 : 0;
            }

            // Without this count a window with every row outside would pass the loop.
            Assert.True(whole >= 4, $"The route's window shows {whole} whole rows.");
        }
    }

    // A box stands on its card as a prop does, under the card's top and over its claim, with its count under it.
    [Fact]
    public void ABoxRewardStandsWholeOnItsCardWithItsCount()
    {
        using var game = Start();
        var page = OpenAt(game, level: 11, shards: 2, taken: 4);
        // The pattern drops halves with no box item as well as those whose box is hidden.
        var halves = page.View.LoopList.Shown.SelectMany(row => new[] { row.AdHalf, row.FreeHalf }).Where(half => half.BoxItem is { IsShown: true }).ToList();
        // Guards the loop below, which would pass with nothing checked if no box were on screen.
        Assert.NotEmpty(halves);
        foreach (var half in halves)
        {
            var box = half.BoxItem!.BoxParent.WorldRect;
            var card = half.WorldRect;
            Assert.True(box.Min.Y >= card.Min.Y && box.Max.Y <= card.Max.Y, $"The box at {box} pokes out of its card {card}.");
            // A hidden claim button keeps its rectangle, so the overlap counts only while it is
            // shown.
            Assert.False(half.ClaimButton.IsShown && box.Overlaps(half.ClaimButton.WorldRect), $"The box at {box} runs under its claim.");
            Assert.Equal("x1", half.BoxCount.Text);
            Assert.True(half.BoxCount.IsShown);
        }
    }

    // On every card, free or for a video, a prop or a box, the picture stands inside the card with a margin and above its
    // claim, its count clear of it, and the shine behind them is kept to the card.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void EachRewardsPictureHasRoomOnItsCardAndItsCountStandsClearOfIt(int width, int height)
    {
        using var game = GameSession.Start(FestivalScenes.Unlock, options: new() { Start = MidMonth, ScreenSize = new(width, height) });
        var page = OpenAt(game, level: 11, shards: 2, taken: 4);
        var halves = page.View.LoopList.Shown.SelectMany(row => new[] { row.AdHalf, row.FreeHalf }).Where(half => half.IsShown).ToList();
        // The chosen level must bring a box into view, or only props would be tested.
        Assert.Contains(halves, half => half.BoxItem is { IsShown: true });
        foreach (var half in halves)
        {
            var card = half.WorldRect;
            // The margin is the same on all four sides and follows the card's height: a card 200
            // high keeps 8 units clear.
            float margin = card.Height * 0.04f;
            var room = Rect.Between(card.Min + new Vector2(margin), card.Max - new Vector2(margin));
            // Props and boxes draw their picture and count through different nodes, so both are
            // brought to the same pair and checked alike.
            var pictures = half.ActiveIcons.Select(icon => (Picture: icon.Icon.WorldRect, Count: icon.Count.WorldRect)).ToList();
            if (half.BoxItem is { IsShown: true } box)
            {
                pictures.Add((box.BoxParent.WorldRect, half.BoxCount.WorldRect));
            }

            // A card shows one reward, so a prop icon left active beside a box fails here, as does
            // an empty card.
            Assert.Single(pictures);
            foreach (var (picture, count) in pictures)
            {
                Assert.True(Holds(room, picture), $"The picture at {picture} has no margin on its card {card}.");
                Assert.True(Holds(room, count), $"The count at {count} has no margin on its card {card}.");
                Assert.False(picture.Overlaps(count), $"The count at {count} lies on its picture at {picture}.");
                var claim = half.ButtonGroup.WorldRect;
                Assert.False(half.ButtonGroup.IsShown && (claim.Overlaps(picture) || claim.Overlaps(count)), $"The claim at {claim} runs over the reward.");
            }

            // Takes the rectangle of the mask found among the shine's parents, or null where there
            // is none.
            var clip = half.Shine.GetInParents<RectMask>()?.Node.WorldRect;
            // A visible shine therefore fails in two cases: when no mask clips it, and when its
            // mask reaches beyond the card.
            Assert.False(half.Shine.IsShown && !(clip is { } kept && Holds(card, kept)), $"The shine at {half.Shine.WorldRect} spills past its card {card}.");
        }
    }

    // The glow and sparkle that follow the bar's end stand off the count, or are not shown, so its figures always read.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_bars_sparkle_never_lies_on_its_count(int shards)
    {
        using var game = Start();
        var page = OpenAt(game, level: 50, shards: shards, taken: 0);
        // The followers move with the bar, so their place is read after the bar has had time to
        // run, not on the opening frame.
        game.Run(1);
        var (count, sparkle) = (page.View.ProgressCount.WorldRect, page.View.ShineFollower);
        Assert.False(sparkle.IsShown && sparkle.WorldRect.Overlaps(count), $"the sparkle {sparkle.WorldRect} lies on the count {count}");
    }

    [Fact]
    public void TheRouteOpensJustBelowTheCurrentLevelAndPaysEachReachedRewardOnce()
    {
        using var game = Start();
        var page = OpenAt(game, level: 50, shards: 2, taken: 0);
        // Index 48 is level 49, one below the current level 50.
        Assert.Equal(48, page.View.LoopList.NearestIndex);
        Assert.Equal("2/" + Festival.NextLevelShards, page.View.ProgressCount.Text);

        var (passed, current, locked) = (Row(page, 49), Row(page, 50), Row(page, 51));
        // Reaching a level does not take its rewards: the passed row and the current one both
        // still offer their free and video claims.
        Assert.All(new[] { passed, current }, row => Assert.True(row.FreeHalf.ClaimButton.IsShown && row.AdHalf.ClaimButton.IsShown));
        // A locked row shows its lock in place of its level number.
        Assert.Equal((true, true, false), (locked.FreeHalf.LockMask.Active, locked.LockIcon.Active, locked.LevelText.Active));

        long before = Collector.Wealth();
        game.Tap(passed.FreeHalf.ClaimButton);
        game.Run(2);
        Assert.Equal(LevelRewardState.HaveFree, Festival.GetLevelRewardState(49));
        // The row is looked up again by its level rather than through `passed`, so the check holds
        // whichever row object now shows level 49.
        Assert.True(Row(page, 49).FreeHalf.ClaimedMark.Active);
        Assert.False(Row(page, 49).FreeHalf.ClaimButton.Active);

        long paid = Collector.Wealth();
        Assert.True(paid > before);
        // One claim is for a level already paid and one for a level not reached; both return no
        // rewards and leave the wealth as it was, each with its own error.
        Assert.Empty(MonthlyFestivalHandler.ReceiveLevelFreeReward(49).Rewards);
        Assert.Empty(MonthlyFestivalHandler.ReceiveLevelFreeReward(51).Rewards);
        Assert.Equal(paid, Collector.Wealth());
        game.ExpectError("has received");
        game.ExpectError("is not reached");

        // A negative turn of the wheel moves the route on towards higher levels, as the index
        // below shows.
        game.Wheel(page.View.LoopList, -3);
        game.Run(1);
        Assert.True(page.View.LoopList.NearestIndex > 48);
    }

    [Fact]
    public void ALockedLevelsTipClosesOnceTheListScrollsFromUnderIt()
    {
        using var game = Start();
        var page = OpenAt(game, level: 3, shards: 1, taken: 1);
        // At level 3 the rows on screen include locked ones; the tip belongs to the first of them.
        game.Tap(page.View.LoopList.Shown.First(row => row.Info?.FestivalLevelState == LevelLockState.Locked).TipButton);
        game.Run(0.5f);
        Assert.True(UIMgr.Inst.IsOpen(UIType.BalloonTip));

        game.Wheel(page.View.LoopList, -3);
        game.Run(1);
        Assert.False(UIMgr.Inst.IsOpen(UIType.BalloonTip));
        // The scroll must close the tip alone and leave the page under it open.
        Assert.True(UIMgr.Inst.IsOpen(UIType.MonthlyFestival));
    }

    [Fact]
    public void TheLastLevelShowsMaxAndItsOwnNode()
    {
        using var game = Start();
        FestivalScenes.Reach(level: 100, shards: 0, taken: 0);
        var page = FestivalScenes.Open(game);
        // The last row has to be on screen before Row can find it.
        page.View.LoopList.MoveTo(99);
        game.Step();
        // No level follows the hundredth, so the text gives MAX instead of a fraction and the bar
        // is full.
        Assert.Equal(("MAX", 1f), (page.View.ProgressCount.Text, page.View.Progress.FillAmount));
        Assert.False(page.View.ShineFollower.Active || page.View.EffectFollower.Active);
        var last = Row(page, 100);
        // The route ends at this row, so the two pieces that would lead on below it are hidden.
        Assert.False(last.RouteBgBottom.Active || last.RouteBottom.Active);
        Assert.Equal("Atlas/Festival/route_node_bg_max", last.RouteBgNode.Sprite?.Path);
    }

    [Fact]
    public void TheVideoRewardPaysWhenTheVideoEndsAndNotInTheNextMonth()
    {
        using var game = Start();
        var page = OpenAt(game, level: 2, shards: 0, taken: 0);
        long before = Collector.Wealth();
        game.Tap(Row(page, 2).AdHalf.ClaimButton);
        game.AbandonVideo();
        // A video left early changes neither the level's state nor the wealth, and the same button
        // can be tapped again.
        Assert.Equal((LevelRewardState.HaveEmpty, before), (Festival.GetLevelRewardState(2), Collector.Wealth()));

        game.Tap(Row(page, 2).AdHalf.ClaimButton);
        game.WatchVideo();
        Assert.Equal(LevelRewardState.HaveAd, Festival.GetLevelRewardState(2));
        Assert.True(Collector.Wealth() > before);
        Assert.True(Row(page, 2).AdHalf.ClaimedMark.Active);

        // Level 1 of June, asked for just before midnight, is not level 1 of July.
        game.SetClock(new DateTime(2026, 6, 30, 23, 59, 50));
        before = Collector.Wealth();
        game.Tap(Row(page, 1).AdHalf.ClaimButton);
        // The claim is made while it is still June; the clock may only move once the video is up.
        game.RunUntil(() => game.Video is not null);
        // Ten seconds before midnight plus a minute puts the end of the video in July.
        game.Time.Advance(TimeSpan.FromMinutes(1));
        game.WatchVideo();
        // Passing no time at all still lets the game take up the clock that was moved under the
        // video.
        game.Pass(TimeSpan.Zero);
        // July is festival 7, and its level 1 is untouched: the reward asked for in June is
        // dropped rather than booked to the new month.
        Assert.Equal((7, LevelRewardState.HaveEmpty), (Festival.CurFestivalId, Festival.GetLevelRewardState(1)));
        Assert.Equal(before, Collector.Wealth());
    }

    [Fact]
    public void AMonthThatTurnsWhileThePageIsOpenBringsItsOwnFestival()
    {
        using var game = Start(at: new DateTime(2026, 11, 30, 23, 59, 0));
        var page = FestivalScenes.Open(game);
        var autumn = page.View.BgBack.GetAll<Image>().Single().Sprite;
        Assert.Equal("Golden Leaf Festival", page.View.Title.Text);
        // One minute before December plus two minutes is 00:01 on 1 December, with the page never
        // closed.
        game.Pass(TimeSpan.FromMinutes(2));
        Assert.Equal("Winter Bell Festival", page.View.Title.Text);
        // The title and the background have to change together.
        Assert.NotEqual(autumn, page.View.BgBack.GetAll<Image>().Single().Sprite);
    }

    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void ARowIsAsWideAsItsRewardsSoThatTheGuideLightsThemAlone(int width, int height)
    {
        using var game = GameSession.Start(FestivalScenes.Unlock, options: new() { Start = MidMonth, ScreenSize = new(width, height) });
        var row = Row(OpenAt(game, level: 3, shards: 1, taken: 2), 3);
        // Spans from the video card's lower corner to the free card's upper one, which covers both
        // as long as the video card is on the left.
        var cards = Rect.Between(row.AdHalf.WorldRect.Min, row.FreeHalf.WorldRect.Max);
        // Up to a tenth more than the cards is allowed: cards 1000 wide permit a row of 1100. A
        // wider row would make the guide light bare page beside them.
        Assert.InRange(row.WorldRect.Width, cards.Width, cards.Width * 1.1f);
    }

    // Whatever rows the screen's shape holds, the guide opens on level 1, whole in the route's window, lights the header with
    // its tokens, then level 1, and points at its free reward.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void TheFirstVisitExplainsThenRollsBackToLevelOneWhichTheGuideHandsOver(int width, int height)
    {
        using var game = GameSession.Start(
            root =>
            {
                // FirstVisit has to follow Unlock, so that its cleared marks are the ones the page
                // finds.
                FestivalScenes.Unlock(root);
                FirstVisit(root);
            },
            options: new() { Start = MidMonth, ScreenSize = new(width, height) });
        var page = FestivalScenes.Open(game);
        game.Run(0.2f);
        // The explanation does not cover the route at once: it is still absent after 0.2 and due
        // within 1 more.
        Assert.Null(game.Find<VerticalFunctionInfoPage>());
        var help = game.WaitFor<VerticalFunctionInfoPage>(1);
        // The mark is set as soon as the explanation is up, not when it is closed.
        Assert.True(Festival.HasShowInfo);
        game.Run(1);
        // Tapping until the page is gone works for any number of pages in the explanation; the
        // pause lets each tap take effect.
        while (game.Find<VerticalFunctionInfoPage>() is not null)
        {
            game.Tap(help.View.Button);
            game.Run(0.5f);
        }

        Assert.True(Festival.HasShowFirstOpenTutor);
        game.RunUntil(() => TutorMgr.Inst.IsShowing, 5);
        // Both indices are needed: the nearest row being level 1 does not by itself say that the
        // list stands at its very top.
        Assert.Equal((0, 0), (page.View.LoopList.NearestIndex, page.View.LoopList.FirstShownIndex));
        Assert.Equal(1, page.GetFirstItemForTutor()?.Info?.FestivalLevel);
        var first = Row(page, 1);
        var window = page.View.LoopList.WorldRect;
        Assert.True(Holds(window, first.AdHalf.WorldRect) && Holds(window, first.FreeHalf.WorldRect), $"Level 1 at {first.WorldRect} is cut by {window}.");

        long before = Collector.Wealth();
        var (lit, pointed) = (0, 0);
        // The guide has two steps, first the header and then level 1.
        for (int step = 0; step < 2; step++)
        {
            game.Run(2);
            var overlay = TutorMgr.Inst.ActionParent;
            // A step may show no light or no finger, so each is checked only if present and
            // counted for the assertion after the loop.
            if (overlay.GetAll<TutorLightMaskPfx>().SingleOrDefault(light => light.IsShown) is { } light)
            {
                var (rect, target) = (light.WorldRect, step == 0 ? page.View.Header.WorldRect : first.WorldRect);
                // Each rectangle must contain the other's centre. A light that only touches its
                // part fails, and so does a large one centred elsewhere.
                Assert.True(rect.Contains(target.Center) && target.Contains(rect.Center), $"The light at {rect} misses step {step}'s part at {target}.");
                lit++;
            }

            if (overlay.GetAll<GuideFinger>().SingleOrDefault(finger => finger.IsShown) is { } finger)
            {
                // The finger is held to the same target in both steps, whatever the light is on.
                Assert.True(first.FreeHalf.WorldRect.Contains(finger.Position), $"The finger at {finger.Position} misses level 1's free reward at {first.FreeHalf.WorldRect}.");
                pointed++;
            }

            game.AnswerTutor();
        }

        // Without these counts a guide that never showed a light or a finger would pass.
        Assert.True(lit > 0 && pointed > 0);
        game.RunUntil(() => !TutorMgr.Inst.IsShowing, 5);
        // Answering the guide has claimed level 1's free reward for real; no tap on the row was
        // made here.
        Assert.Equal(LevelRewardState.HaveFree, Festival.GetLevelRewardState(1));
        Assert.True(Collector.Wealth() > before);

        game.Run(2);
        game.Tap(page.View.CloseButton);
        game.WaitForClose<MonthlyFestivalPage>();
        // A second opening in the same session finds the marks set and brings no explanation.
        FestivalScenes.Open(game);
        game.Run(1);
        Assert.Null(game.Find<VerticalFunctionInfoPage>());
    }

    [Fact]
    public void AHelpButtonPressedBeforeTheFirstExplanationShowsItOnceAndStillRolls()
    {
        using var game = Start(FirstVisit);
        var page = FestivalScenes.Open(game);
        game.Tap(page.View.InfoButton);
        // The short wait shows that the button's own explanation came, since the automatic one is
        // not up this early.
        var help = game.WaitFor<VerticalFunctionInfoPage>(0.2f);
        // Outlasts the delay of the automatic explanation, so that it would have had its turn
        // while this one is open.
        game.Run(1);
        while (game.Find<VerticalFunctionInfoPage>() is not null)
        {
            game.Tap(help.View.Button);
            game.Run(0.5f);
        }

        // Closing the explanation opened by hand completes the first visit just as the automatic
        // one does.
        Assert.True(Festival.HasShowFirstOpenTutor);
    }

    [Fact]
    public void TheIntroductionLeadsOnOrAsidePerItsButtons()
    {
        using var game = Start();
        var (confirmed, closed) = (0, 0);
        var info = new MonthlyFestivalUnlockInfo("result_scr", () => confirmed++, () => closed++);
        var page = game.Open<MonthlyFestivalUnlockPage>(info);
        // June's festival has the id 6.
        Assert.Equal(6, Festival.FestivalResConfig!.ID);
        game.Run(0.5f);
        game.Tap(page.View.ConfirmButton);
        game.WaitForClose<MonthlyFestivalUnlockPage>();
        // The same info object serves both openings, so the counters add up over the two.
        page = game.Open<MonthlyFestivalUnlockPage>(info);
        game.Run(0.5f);
        game.Tap(page.View.Close);
        game.WaitForClose<MonthlyFestivalUnlockPage>();
        // Each button calls its own callback only: confirming does not also count as closing.
        Assert.Equal((1, 1), (confirmed, closed));
        // Only the last two clicks are compared, which leaves out any sent earlier in the session.
        Assert.Equal(["guide_go_btn", "close_btn"], game.Kit.Analytics.Named("btn_click").Select(sent => sent["btn_name"]).TakeLast(2));
    }
}
