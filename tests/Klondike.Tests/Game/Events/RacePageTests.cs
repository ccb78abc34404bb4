/*
 * Plays the race and balloon events through their pages in a headless game session and checks what
 * the player sees: layout, texts, buttons, payouts and which page follows which. A test starts a
 * session on a chosen date, begins a round, adds wins through the static helpers of Competitor,
 * then opens a page and lets game time run. Wins have to be in place before the page opens,
 * because opening it is what shows the new standing and pays a finished race. The event managers
 * are singletons, so whatever a test does to them shows in the next page it opens.
 */
using static Klondike.Tests.Game.Events.Competitor;

namespace Klondike.Tests.Game.Events;

public sealed class RacePageTests
{
    private static RaceDataMgr Race => RaceDataMgr.Inst;

    /// <summary>
    /// Sets both flags in one chained assignment, so that the help of a first visit does not cover
    /// the race page. The balloon has flags of its own, which is why tests that use it call
    /// Collector.Start with a longer setup.
    /// </summary>
    private static GameSession Start(DateTime at) =>
        Collector.Start(at, save => save.Race.HasShowInfo = save.Race.HasShowFirstOpenTutor = true);

    [Theory]
    [InlineData(1920)]
    [InlineData(2640)]
    public void Both_races_lanes_fill_the_room_between_the_ribbon_and_the_foot(int height)
    {
        var screen = new Vector2(1080, height);
        using (var game = Collector.Start(Friday, save => save.Race.HasShowInfo = save.Race.HasShowFirstOpenTutor = true, screen))
        {
            Race.StartRound();
            var view = game.Open<RacePage>(new RaceInfo("homepage_scr")).View;
            Fills(view, view.TrackItems);
        }

        // The balloon needs a second session because it runs from Monday and the race from Friday.
        // The first session is disposed before this one begins.
        using (var game = Collector.Start(Monday, save => save.Balloon.HasShowInfo = save.Balloon.HasShowFirstOpenTutor = true, screen))
        {
            BalloonDataMgr.Inst.StartRound();
            var view = game.Open<BalloonPage>(new BalloonInfo("homepage_scr")).View;
            Fills(view, view.TrackItems);
        }

        // The tracks keep to the room, less the clear tops that may reach under the ribbon, and use most of its height.
        static void Fills(RoundUI view, IEnumerable<Node> tracks)
        {
            var room = view.TrackGroup.WorldRect;
            // Both tolerances are in world units: the overlap is 30 local units times the group's
            // scale, and the slack is a thousandth of the room. For a room 1000 high the slack is
            // 1 and the tracks must span more than 850.
            float overlap = 30 * view.TrackGroup.WorldScale.Y, slack = room.Height / 1000;
            var rects = tracks.Select(track => track.WorldRect).ToArray();
            // The box around all the tracks together, so gaps between lanes count as used height
            // and one lane out of place moves an edge.
            var span = Rect.Between(new(rects.Min(r => r.Min.X), rects.Min(r => r.Min.Y)), new(rects.Max(r => r.Max.X), rects.Max(r => r.Max.Y)));
            Assert.InRange(span.Min.Y, room.Min.Y - slack, room.Max.Y);
            Assert.InRange(span.Max.Y, room.Min.Y, room.Max.Y + overlap);
            Assert.True(span.Height > 0.85f * room.Height, $"{span.Height} of {room.Height} used");
            // Lanes may be scaled to fit the height, but equally in both directions, or their
            // pictures would look stretched.
            Assert.All(tracks, track => Assert.Equal(track.WorldScale.X, track.WorldScale.Y, 0.001f));
        }
    }

    [Fact]
    public void Each_first_place_pays_its_box_once_and_the_start_page_then_offers_the_next()
    {
        using var game = Start(Friday);
        // The three rounds build on each other: only a first place moves the difficulty on, so
        // each pass starts from what the one before left. The label is also the box's position
        // plus one, hence label - 1 as index.
        foreach (var (label, difficulty) in new[] { (1, RaceDifficulty.Easy), (2, RaceDifficulty.Normal), (3, RaceDifficulty.Hard) })
        {
            var start = game.Open<RaceStartPage>(new RaceStartInfo("homepage_scr"));
            Assert.Equal(difficulty, Race.Difficulty);
            Assert.Equal($"{label}", start.View.BoxRewardItems[label - 1].IndexText.Text);
            Assert.True(start.View.BoxRewardItems[label - 1].Current.Active);
            game.Tap(start.View.StartButton);
            // Closing the page before the wins are added makes the next opening the first to see a
            // finished round.
            game.WaitFor<RacePage>().Close();
            Win(Race.MaxRoundWinCount);

            long before = Collector.Wealth();
            var page = game.Open<RacePage>(new RaceInfo("homepage_scr"));
            // The prize is booked as the page opens, before the box is tapped. This total is
            // therefore the one that must still stand after the box is claimed and after the page
            // is opened again.
            long paid = Collector.Wealth();
            Assert.True(paid > before);
            Assert.Equal(Localized("TalviRaceTextClaim"), page.View.Desc.Text);
            ClaimBox(game);

            // A box that holds a card leaves for the home as the card is drawn, and offers the next round from there.
            if (game.Find<RacePage>() is { } open)
            {
                game.Tap(open.View.CloseButton);
            }

            game.WaitFor<RaceStartPage>(10);
            Assert.Equal(paid, Collector.Wealth());
            UIMgr.Inst.ClosePage(UIType.RaceStart);
            game.Run(1);
            // Opening the race once more after the claim would expose a second payment for the
            // same round.
            game.Open<RacePage>(new RaceInfo("homepage_scr")).Close();
            Assert.Equal(paid, Collector.Wealth());
        }

        var next = game.Open<RaceStartPage>(new RaceStartInfo("homepage_scr"));
        // After three first places the labels run on to 4, 5 and 6 while the difficulty goes back
        // to Easy, so the label counts on where the difficulty repeats.
        Assert.Equal(["4", "5", "6"], next.View.BoxRewardItems.Select(item => item.IndexText.Text));
        Assert.Equal("Prizes for this week's races 4 to 6", next.View.RoundText.Text);
        Assert.Equal(RaceDifficulty.Easy, Race.Difficulty);
        Assert.Equal(Localized("TalviRaceText1", Race.MaxRoundWinCount), next.View.Desc.Text);
    }

    [Fact]
    public void A_winner_is_shown_the_chest_to_tap_and_that_New_Game_waits_for_it_and_a_tap_opens_it_without_waiting_for_the_dash()
    {
        using var game = Start(Friday);
        Race.StartRound();
        Win(Race.MaxRoundWinCount);
        var page = game.Open<RacePage>(new RaceInfo("homepage_scr"));
        // Half a second is enough for the page to appear while the dash is still running, the
        // state in which both waiting texts can be told apart.
        game.Run(0.5f);
        Assert.Equal(Localized("TalviRaceTextClaim"), page.View.Desc.Text);
        var buttons = page.View.GameButtonGroup.View;
        Assert.False(buttons.PlayGameButton.Interactable);
        // The label's text counts only while it is shown, so words left in a hidden label do not
        // pass for a visible message.
        Assert.Equal(Localized("RacePlayWaitBoxText"), buttons.PlayWaitText.IsShown ? buttons.PlayWaitText.Text : "");
        Assert.True(page.View.BoxGlow.IsShown, "The chest to tap does not shine.");

        // Once the chest is open, what is left to wait for is the racers.
        game.Tap(page.View.BoxParent);
        // The short limit of 0.5 is the point of this step: a box that came only after the dash
        // would miss it.
        Assert.Equal(Localized("RaceWonCaption"), game.WaitFor<TreasureBoxAllRewardPage>(0.5f).View.Caption.Text);
        Assert.Equal(Localized("TalviRaceText3"), page.View.Desc.Text);
        Assert.False(page.View.BoxGlow.IsShown);
        Assert.False(buttons.PlayGameButton.Interactable);
        Assert.Equal(Localized("RacePlayWaitText"), buttons.PlayWaitText.IsShown ? buttons.PlayWaitText.Text : "");
    }

    [Fact]
    public void The_next_round_is_not_offered_over_a_page_that_the_player_opened_while_the_box_paid_out()
    {
        using var game = Start(Friday);
        // Wins and claims the first two boxes just to reach the third. The start page is closed
        // each time, because StartRound is called directly and an open offer would stay in the
        // way.
        for (int round = 1; round <= 2; round++)
        {
            Race.StartRound();
            Win(Race.MaxRoundWinCount);
            game.Open<RacePage>(new RaceInfo("homepage_scr"));
            ClaimBox(game);
            game.Tap(game.WaitFor<RacePage>().View.CloseButton);
            game.WaitFor<RaceStartPage>(10);
            UIMgr.Inst.ClosePage(UIType.RaceStart);
            game.Run(1);
        }

        // The third box holds a card: the race leaves for the home as it is drawn, and the rewards are still on their way
        // when the player goes on to the settings.
        Race.StartRound();
        Win(Race.MaxRoundWinCount);
        game.Open<RacePage>(new RaceInfo("homepage_scr"));
        // These are the steps of ClaimBox without its last wait for the box page to close. The
        // test has to act while the rewards are still on their way, and ClaimBox would return too
        // late for that.
        var box = game.WaitFor<TreasureBoxAllRewardPage>(8);
        game.RunUntil(() => box.View.ContinueButton.Active);
        game.Tap(box.View.ContinueButton);
        game.Tap(Screen.Size / 2);
        var collect = game.WaitFor<DeckDrawOnePage>().View.CollectBtn;
        // An interactable button can still lie under another node, so the tap waits until it can
        // be reached as well.
        game.RunUntil(() => collect.Interactable && HeadlessHost.CanReach(collect));
        game.Tap(collect);
        game.RunUntil(() => game.Find<BaseHomePage>() is { } home && HeadlessHost.CanReach(home.View.Setting));
        // Shows that the offer had not come yet when the player moves on; otherwise the check
        // after the settings would prove nothing.
        Assert.Null(game.Find<RaceStartPage>());
        game.Tap(game.Find<BaseHomePage>()!.View.Setting);
        game.WaitFor<SettingsPage>();
        // Ten seconds is as long as the other tests allow the start page to appear, so an offer
        // that was only delayed would show up here.
        game.Run(10);
        Assert.Null(game.Find<RaceStartPage>());
    }

    [Fact]
    public void A_first_place_whose_week_ends_during_the_dash_still_shows_its_box_and_offers_no_new_round()
    {
        using var game = Start(Friday);
        Race.StartRound();
        Win(Race.MaxRoundWinCount);
        long before = Collector.Wealth();
        game.Open<RacePage>(new RaceInfo("homepage_scr"));
        // The payment is taken before the week ends, so the equality at the end proves that the
        // box shown afterwards adds nothing and that the change of week takes nothing back.
        long paid = Collector.Wealth();
        Assert.True(paid > before);
        game.Time.Now = Friday.AddDays(3);
        // Setting the time alone tells nobody. This check is what lets the events notice that
        // their week is over.
        EnvDataMgr.Inst.CheckCrossHour();
        ClaimBox(game);
        game.Run(1);
        Assert.Null(game.Find<RacePage>());
        Assert.Null(game.Find<RaceStartPage>());
        Assert.Equal(paid, Collector.Wealth());
    }

    [Theory]
    [InlineData(UIType.RaceStart)]
    [InlineData(UIType.Race)]
    [InlineData(UIType.BalloonStart)]
    [InlineData(UIType.Balloon)]
    public void A_page_left_open_closes_with_its_week_and_lets_its_opener_go_on(UIType type)
    {
        // Each page belongs to one of two events, and this flag picks the start date, the manager
        // and the closing time to match. The balloon starts on its last morning, so that only the
        // switch at noon lies ahead.
        bool isBalloon = type is UIType.Balloon or UIType.BalloonStart;
        using var game = Collector.Start(isBalloon ? Monday.AddDays(3) : Friday, save =>
            (save.Race.HasShowInfo, save.Race.HasShowFirstOpenTutor, save.Balloon.HasShowInfo, save.Balloon.HasShowFirstOpenTutor) =
            (true, true, true, true));
        int finished = 0;
        // Counts the calls rather than noting that one came, so an opener released twice fails
        // too.
        void Finish(FinishType _) => finished++;
        (isBalloon ? (Action)BalloonDataMgr.Inst.StartRound : Race.StartRound)();
        Win(2);
        // The cast to object gives the arms, which create unrelated types, a common one. The two
        // start pages take no callback, so their expected count is 0.
        UIMgr.Inst.OpenPage(type, type switch
        {
            UIType.RaceStart => new RaceStartInfo("homepage_scr"),
            UIType.Race => new RaceInfo("homepage_scr", Finish),
            UIType.BalloonStart => (object)new BalloonStartInfo("homepage_scr"),
            _ => new BalloonInfo("homepage_scr", Finish),
        });
        game.Run(1);

        // The balloons give way to the race at Thursday noon, and the race ends with the week.
        game.SetClock(isBalloon ? Monday.Date.AddDays(3).AddHours(12).AddSeconds(30) : Friday.Date.AddDays(3).AddSeconds(30));
        game.RunUntil(() => !UIMgr.Inst.IsOpen(type), 5);
        game.Run(1);
        Assert.Equal(type is UIType.Race or UIType.Balloon ? 1 : 0, finished);
        // The closing page must not lead on to an offer for an event that has just ended.
        Assert.False(UIMgr.Inst.IsOpen(UIType.RaceStart) || UIMgr.Inst.IsOpen(UIType.BalloonStart));
        Assert.False(isBalloon ? BalloonDataMgr.Inst.IsOpen : Race.IsOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_week_s_last_stretch_too_short_to_win_a_round_offers_none(bool isBalloon)
    {
        // The balloon's time ends on Thursday at 12:00 and the race's at midnight three days after
        // Friday. The test enters an hour before that, when a round is still offered, and then
        // jumps to ten minutes before.
        var end = isBalloon ? Monday.Date.AddDays(3).AddHours(12) : Friday.Date.AddDays(3);
        using var game = Collector.Start(end.AddHours(-1), save =>
            (save.Race.HasShowInfo, save.Race.HasShowFirstOpenTutor, save.Balloon.HasShowInfo, save.Balloon.HasShowFirstOpenTutor) =
            (true, true, true, true));
        var (type, page) = isBalloon ? (ActivityType.Balloon, UIType.BalloonStart) : (ActivityType.Race, UIType.RaceStart);
        var widget = game.WaitFor<BaseHomePage>().View.GetAll<HomeEventWidget>().Single(widget => widget.Face.Type == type);
        game.Run(1);
        game.Tap(widget.Button);
        game.Run(1);
        Assert.True(UIMgr.Inst.IsOpen(page));

        // Ten minutes hold the wins of no round, and the offer goes while the player looks at it.
        game.SetClock(end.AddMinutes(-10));
        game.Run(1);
        Assert.False(UIMgr.Inst.IsOpen(page));
        Assert.False(widget.IsShown);
        (isBalloon ? (Action)BalloonDataMgr.Inst.StartRound : Race.StartRound)();
        // Even a direct call to StartRound is refused now, so the rule sits in the managers and
        // not just in the hidden widget.
        Assert.Equal(0, isBalloon ? BalloonDataMgr.Inst.JoinNum : Race.JoinNum);
    }

    [Theory]
    [InlineData(UIType.Race)]
    [InlineData(UIType.Balloon)]
    public void A_first_visit_whose_week_ends_under_the_help_leaves_out_the_guide_of_the_page_that_went(UIType type)
    {
        bool isBalloon = type == UIType.Balloon;
        // No flags are set here, so this is a first visit and the help page opens over the event.
        using var game = Collector.Start(isBalloon ? Monday.AddDays(3) : Friday);
        (isBalloon ? (Action)BalloonDataMgr.Inst.StartRound : Race.StartRound)();
        UIMgr.Inst.OpenPage(type, isBalloon ? new BalloonInfo("homepage_scr") : (object)new RaceInfo("homepage_scr"));
        var help = game.WaitFor<VerticalFunctionInfoPage>(3);

        game.SetClock(isBalloon ? Monday.Date.AddDays(3).AddHours(12).AddSeconds(30) : Friday.Date.AddDays(3).AddSeconds(30));
        game.RunUntil(() => !UIMgr.Inst.IsOpen(type), 5);
        // The help may take several taps, so it is tapped until it is gone. Only then could a
        // guide for the closed page start.
        while (game.Find<VerticalFunctionInfoPage>() is not null)
        {
            game.Tap(help.View.Button);
            game.Run(0.5f);
        }

        game.Run(1);
        Assert.False(TutorMgr.Inst.IsShowing);
    }

    [Fact]
    public void The_field_keeps_the_player_on_the_top_track_while_rivals_run_on_with_the_game_closed()
    {
        using var game = Start(Friday);
        var start = game.Open<RaceStartPage>(new RaceStartInfo("homepage_scr"));
        game.Tap(start.View.StartButton);
        game.WaitFor<RacePage>().Close();
        // Both wins come after the race page was closed, and the rivals gain theirs during the
        // eight hours away, so the next opening has news for both.
        Win(2);
        game.Relaunch(TimeSpan.FromHours(8));

        var page = game.Open<RacePage>(new RaceInfo("homepage_scr"));
        var tracks = page.View.TrackItems.Where(item => item.Active).Select(item => item.Info).ToList();
        Assert.Equal(RaceUI.TrackCount, tracks.Count);
        Assert.Equal((true, 2), (tracks[0].IsPlayer, tracks[0].CurWinCount));
        Assert.DoesNotContain(tracks.Skip(1), track => track.IsPlayer);
        // One rival ahead of its last count is enough, since how far each one gets depends on its
        // own pace.
        Assert.Contains(tracks.Skip(1), track => track.CurWinCount > track.LastWinCount);
    }

    [Fact]
    public void A_runner_that_did_not_move_takes_no_time_and_the_play_button_answers_at_once()
    {
        using var game = Start(Friday);
        Race.StartRound();
        // The first visit uses up any movement there is to show, so the second finds every runner
        // where it was.
        game.Open<RacePage>(new RaceInfo("homepage_scr")).Close();
        game.Run(1);
        var page = game.Open<RacePage>(new RaceInfo("homepage_scr"));
        Assert.All(page.View.TrackItems, item => Assert.Equal(0, item.ShowRunningAnim()));
        game.Run(0.1f);
        Assert.True(page.View.GameButtonGroup.View.PlayGameButton.Interactable);
    }

    [Fact]
    public void Runners_leave_the_names_over_their_lanes_and_the_winner_s_flag_in_sight()
    {
        using var game = Start(Friday);
        Race.StartRound();
        var page = game.Open<RacePage>(new RaceInfo("homepage_scr"));
        game.Run(1);
        foreach (var track in page.View.TrackItems)
        {
            // Finds the name by its content, as the player's own lane shows a translated "You" in
            // place of a name. Single also fails if a lane shows the name twice.
            var name = track.GetAll<LangText>().Single(text => text.Text == (track.Info.IsPlayer ? Localized("YouText") : track.Info.Name));
            Assert.False(track.CorgiIcon.WorldRect.Overlaps(name.WorldRect), $"{name.Text}'s runner covers the name");
        }

        page.Close();
        Win(Race.MaxRoundWinCount);
        page = game.Open<RacePage>(new RaceInfo("homepage_scr"));
        // Gives the winner time to reach the end of the lane; measured earlier, the runner would
        // be clear of the flag for the wrong reason.
        game.Run(3);
        var winner = page.View.TrackItems[0];
        Assert.Equal(1f, winner.TipButton.AnchorMin.X);
        Assert.False(winner.CorgiIcon.WorldRect.Overlaps(winner.EndPoint.WorldRect), "the winner stands on the flag");
    }

    /// <summary>
    /// Takes the player from the opened box to the end of its rewards, and returns once the box
    /// page has closed. It needs a won round whose race page was just opened, and leaves it to the
    /// caller to compare the wealth.
    /// </summary>
    private static void ClaimBox(GameSession game)
    {
        var box = game.WaitFor<TreasureBoxAllRewardPage>(8);
        game.RunUntil(() => box.View.ContinueButton.Active);
        game.Tap(box.View.ContinueButton);
        game.Tap(Screen.Size / 2);
        // A box either deals a card, which opens the draw page, or just closes. Waiting for one of
        // the two avoids guessing which box it is.
        game.RunUntil(() => game.Find<DeckDrawOnePage>() is not null || game.Find<TreasureBoxAllRewardPage>() is null);
        if (game.Find<DeckDrawOnePage>() is { } draw)
        {
            var collect = draw.View.CollectBtn;
            game.RunUntil(() => collect.Interactable && HeadlessHost.CanReach(collect));
            game.Tap(collect);
        }

        game.WaitForClose<TreasureBoxAllRewardPage>();
    }

    /// <summary>
    /// Builds the expected text with the same control the pages use, so the tests hold in whatever
    /// language is loaded. The value fills in a number where the text has one.
    /// </summary>
    private static string Localized(string key, float value = 0) =>
        new LangText().Set(text => text.Lang(key, value)).Text;
}
