/*
 * Drives the balloon race through its pages in a headless session and checks payouts, medals and
 * the layout on several screen shapes. Start opens the session, StartRound begins a round on the
 * shared Balloon manager, and Win adds wins without playing cards. Opening the page from the home
 * then plays the climb from the wins last seen, and it also settles what is due. Tests therefore
 * read wealth around the opening and let time run before they measure positions. Where exact
 * numbers matter, difficulty and target are stored before StartRound.
 */
using static Klondike.Tests.Game.Events.Competitor;

namespace Klondike.Tests.Game.Events;

public sealed class BalloonPageTests
{
    private static BalloonDataMgr Balloon => BalloonDataMgr.Inst;

    /// <summary>
    /// Marks the info and the first-open tutorial as already shown, so that a test meets the race
    /// page itself. A null screen keeps the default size.
    /// </summary>
    private static GameSession Start(Vector2? screen = null) => Collector.Start(
        Monday, save => save.Balloon.HasShowInfo = save.Balloon.HasShowFirstOpenTutor = true, screen);

    /// <summary>The balloon race as the home's button opens it.</summary>
    private static BalloonPage OpenFromHome(GameSession game) => game.Open<BalloonPage>(new BalloonInfo("homepage_scr"));

    // A round with these wins, its page opened from the home and its balloons risen to their places.
    private static BalloonPage OpenAfter(GameSession game, int wins)
    {
        Balloon.StartRound();
        Win(wins);
        var page = OpenFromHome(game);
        // The balloons move over time, so measuring straight after the opening would catch them
        // part way up.
        game.Run(4);
        return page;
    }

    [Theory]
    [InlineData(6, 7, 13)]
    [InlineData(0, 7, 13)]
    [InlineData(8, 20, 20)]
    [InlineData(0, 1, 20)]
    public void The_track_knows_when_a_balloon_passes_the_middle_line(int from, int to, int target)
    {
        var timing = new TrackTiming(CurveDefine.BalloonTrack);
        float b = (float)from / target, c = (float)to / target;
        // The part of the climb done when the balloon reaches half height. From 6 to 7 of 13 it is
        // 0.5; from 8 to 20 of 20 it is 0.1 / 0.6, about 0.17. From 0 to 1 of 20 the line is not
        // reached: the division gives 10 and the clamp makes it 1, the end of the climb. The two
        // win counts must differ, or this divides by zero.
        float share = Math.Clamp((0.5f - b) / (c - b), 0, 1);
        float time = timing.TimeShareAt(share);
        Assert.InRange(time, 0, 1);
        // TimeShareAt has to be the inverse of the curve, so feeding its time back into the curve
        // must return the same share, within 0.01.
        Assert.Equal(share, CurveDefine.BalloonTrack.Evaluate(time), 0.01f);
    }

    /// <summary>
    /// A box's tip falls over the goal's ribbon, which steps aside while the tip is open rather than show a cut end of its
    /// words or of its cloth beside the tip.
    /// </summary>
    [Fact]
    public void A_box_s_tip_leaves_no_cut_end_of_the_goal_s_ribbon()
    {
        using var game = Start();
        Balloon.StartRound();
        var page = OpenFromHome(game);
        game.Run(4);
        game.Tap(page.View.BoxButtons[0]);
        var tip = game.WaitFor<BalloonTipPage>();
        game.Run(0.5f);
        var ribbon = page.View.GoalRibbon;
        // Either outcome passes: the ribbon is hidden, or the tip lies clear of it.
        Assert.False(ribbon.IsShown && tip.View.Balloon.WorldRect.Overlaps(ribbon.WorldRect), "the tip covers a part of the goal's ribbon");

        game.Tap(Screen.Size / 2);
        game.WaitForClose<BalloonTipPage>();
        // The ribbon gets one more step after the tip has closed to come back.
        game.Step();
        Assert.True(ribbon.IsShown && page.View.Desc.IsShown);
    }

    /// <summary>At the start of a round everyone is level, and a medal goes only to a balloon that has climbed.</summary>
    [Fact]
    public void A_medal_goes_only_to_a_balloon_that_has_climbed()
    {
        using var game = Start();
        Balloon.StartRound();
        var page = OpenFromHome(game);
        game.Run(1);
        Assert.DoesNotContain(page.View.TrackItems, track => track.RankIcon.IsShown);

        page.Close();
        game.Run(1);
        Win();
        page = OpenFromHome(game);
        game.Run(4);
        // The medal must match the wins in both directions, so a rival still at zero shows none
        // even when the player beside it has one.
        Assert.All(page.View.TrackItems, track => Assert.Equal(track.Info.CurWinCount > 0, track.RankIcon.IsShown));
    }

    [Fact]
    public void Half_way_pays_the_middle_reward_once_as_the_balloon_passes_the_line()
    {
        using var game = Start();
        (StoreRoot.Inst.Balloon.Difficulty, StoreRoot.Inst.Balloon.MaxRoundWinCount) = (BalloonDifficulty.Normal, 13);
        Balloon.StartRound();
        // With a target of 13, six wins are still under the line (12 against 13 when doubled) and
        // the seventh is past it (14 against 13).
        Win(6);
        // Opening and closing the page here makes six the wins last seen, so the later opening
        // climbs from 6 to 7 and crosses the line.
        OpenFromHome(game);
        UIMgr.Inst.ClosePage(UIType.Balloon);
        game.Run(1);
        Win();
        Assert.True(Balloon.IsPlayerMidWinCount());

        long before = Collector.Wealth();
        var page = OpenFromHome(game);
        // Read before any time runs: the reward is paid on opening, and the animation that follows
        // only shows it.
        long paid = Collector.Wealth();
        Assert.True(paid > before);
        var track = page.View.TrackItems[BalloonUI.PlayerTrack];
        var reward = track.MidReward!;
        Assert.Equal((true, 1f), (reward.Active, reward.Alpha));
        // Later siblings are drawn over earlier ones, so the balloon needs the higher index to
        // pass in front of the reward.
        Assert.True(track.BalloonButton.SiblingIndex > reward.SiblingIndex, "the reward is drawn over the balloon");
        // The picture must outlast the payment and fade only as the balloon passes: still opaque
        // after 0.4 seconds, gone by 1.9.
        game.Run(0.4f);
        Assert.Equal(1f, reward.Alpha);
        game.Run(1.5f);
        Assert.Equal(0f, reward.Alpha);

        page.Close();
        game.Run(1);
        OpenFromHome(game);
        // Nine wins of 13 stay short of the goal, so no box for a place can add to the wealth
        // compared below.
        Win(2);
        game.Relaunch();
        OpenFromHome(game);
        Assert.Equal(paid, Collector.Wealth());
    }

    // A balloon a win or two below the line reaches over it; the reward ahead stands clear of it however it floats.
    [Theory]
    [InlineData(1080, 1920, 6)]
    [InlineData(1080, 2640, 6)]
    [InlineData(1536, 2048, 6)]
    [InlineData(1080, 1920, 4)]
    public void A_waiting_balloon_and_the_reward_ahead_of_it_keep_clear_of_each_other(int width, int height, int wins)
    {
        using var game = Start(new(width, height));
        (StoreRoot.Inst.Balloon.Difficulty, StoreRoot.Inst.Balloon.MaxRoundWinCount) = (BalloonDifficulty.Normal, 13);
        Balloon.StartRound();
        Win(wins);
        var track = OpenFromHome(game).View.TrackItems[BalloonUI.PlayerTrack];
        var (picture, reward) = (track.Balloon.GetAll<Image>().First(), track.MidRewardButton!);

        // Through the climb from the wins last seen and a whole float.
        for (double end = Clock.Time + 4.5; Clock.Time < end; game.Step())
        {
            Assert.False(picture.WorldRect.Overlaps(reward.WorldRect), $"{picture.WorldRect} {reward.WorldRect}");
        }

        // Y grows upwards, so this asks that the reward's lower edge lie above the middle of the
        // route.
        Assert.True(reward.WorldRect.Min.Y > track.Route.WorldRect.Min.Y + (track.Route.WorldRect.Height / 2), "below the line");
        Assert.True(reward.WorldRect.Max.Y < track.Route.WorldRect.Max.Y, "above the route");
    }

    // A balloon's height reads as its wins: one short of half way floats wholly under the halfway line, and one short of
    // the goal wholly over it and under the goal's line, however it bobs.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_balloon_floats_wholly_on_its_side_of_the_halfway_line(int width, int height)
    {
        // Of 10 wins, 4 lies under the half (8 against 10 when doubled) and 9 over it (18 against
        // 10). Each count gets its own session, disposed at the end of its pass.
        foreach (int wins in new[] { 4, 9 })
        {
            using var game = Start(new(width, height));
            (StoreRoot.Inst.Balloon.Difficulty, StoreRoot.Inst.Balloon.MaxRoundWinCount) = (BalloonDifficulty.Normal, 10);
            var page = OpenAfter(game, wins);
            var player = page.View.TrackItems[BalloonUI.PlayerTrack];
            Assert.Equal(wins, player.Info.CurWinCount);
            for (double end = Clock.Time + 3; Clock.Time < end; game.Step())
            {
                // A lane at exactly half, such as 5 of 10, sits on the line and belongs to neither
                // side, so it is left out, as are lanes whose balloon is inactive.
                foreach (var track in page.View.TrackItems.Where(track => track.Balloon.Active && track.Info.CurWinCount * 2 != track.Info.TotalWinCount))
                {
                    Rect picture = track.Balloon.GetAll<Image>().First().WorldRect, line = track.HalfWayLine.WorldRect;
                    bool isUnder = track.Info.CurWinCount * 2 < track.Info.TotalWinCount;
                    Assert.True(isUnder ? picture.Max.Y <= line.Min.Y : picture.Min.Y >= line.Max.Y,
                        $"{track.Info.CurWinCount}/{track.Info.TotalWinCount} at {width}x{height}: {picture} {line}");
                    Assert.True(picture.Max.Y <= track.FinishLine.WorldRect.Min.Y, $"short of the goal over its line at {width}x{height}");
                }
            }
        }
    }

    // The names under the lanes and the medals over them read at a glance on a short screen too, and stay over their lane.
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1200, 1920)]
    [InlineData(1536, 2048)]
    public void Names_and_medals_read_at_a_glance_within_their_lanes(int width, int height)
    {
        using var game = Start(new(width, height));
        var view = OpenAfter(game, 4).View;

        // The limits below are shares of the root's height, so they hold at any scale: for a
        // height of 1920 a name needs about 46 and a medal about 77.
        float screen = UIMgr.Inst.GetPfxRoot().WorldRect.Size.Y;
        foreach (var track in view.TrackItems)
        {
            var (name, lane) = (track.NameLabel.WorldRect, track.WorldRect);
            Assert.True(name.Height >= 0.024f * screen, $"a name {name.Height / screen:P1} of the screen tall");
            Assert.True(name.Min.X >= lane.Min.X && name.Max.X <= lane.Max.X, $"the name {name} out of its lane {lane}");
            if (track.RankIcon.IsShown)
            {
                var medal = track.RankIcon.WorldRect;
                Assert.True(medal.Height >= 0.04f * screen, $"a medal {medal.Height / screen:P1} tall");

                // Until a box stands at the goal, the medal is the lane's only mark there and says whose place it is.
                if (!track.BoxGroup.IsShown)
                {
                    Assert.True(medal.Min.X >= lane.Min.X && medal.Max.X <= lane.Max.X, $"the medal {medal} out of its lane {lane}");
                    Assert.Equal(lane.Center.X, medal.Center.X, 0.05f * lane.Width);
                }
            }
        }
    }

    [Fact]
    public void The_invitation_s_balloons_float_clear_of_its_clock()
    {
        using var game = Start();
        var view = game.Open<BalloonStartPage>(new BalloonStartInfo("homepage_scr")).View;
        // The balloons keep moving, so one still frame would not prove that they stay clear.
        for (double end = Clock.Time + 3.5; Clock.Time < end; game.Step())
        {
            Assert.DoesNotContain(view.Balloons, balloon => balloon.WorldRect.Overlaps(view.Clock.WorldRect));
        }
    }

    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_balloon_s_tip_opens_over_it_and_leaves_it_and_its_rivals_in_sight(int width, int height)
    {
        using var game = Start(new(width, height));
        // Three hours in, the rivals have climbed round the player's three wins, one of them higher.
        Balloon.StartRound();
        game.Pass(TimeSpan.FromHours(1.5));
        Win(3);
        game.Pass(TimeSpan.FromHours(1.5));
        // Brings the round up to the present after the last jump in time, before the page reads
        // the rivals' wins.
        Balloon.UpdateRoundProgress();
        var view = OpenFromHome(game).View;
        game.Run(4);
        var player = view.TrackItems.Single(track => track.Info.IsPlayer);
        // Guards the last check: with no rival above the player, the tip would have no higher
        // balloon to cover.
        Assert.Contains(view.TrackItems, track => track.Info.CurWinCount > player.Info.CurWinCount);
        game.Tap(player.BalloonButton);
        var tip = game.WaitFor<BalloonTipPage>();
        // The player's balloon goes on floating while the tip is open, so the two are compared at
        // each step.
        for (double end = Clock.Time + 2.5; Clock.Time < end; game.Step())
        {
            var (words, balloon) = (tip.View.Balloon.WorldRect, player.Balloon.GetAll<Image>().First().WorldRect);
            Assert.False(words.Overlaps(balloon), $"the tip {words} over the balloon {balloon}");
        }

        // Nor does it cover the crown of a rival's balloon that flies higher beside it.
        var bubble = tip.View.Balloon.WorldRect;
        // Takes in the rivals at any height, once, at the end of the wait; the rectangles are kept
        // for the failure message.
        var covered = view.TrackItems.Where(track => !track.Info.IsPlayer)
            .Select(track => track.Balloon.GetAll<Image>().First().WorldRect).Where(bubble.Overlaps).ToList();
        Assert.True(covered.Count == 0, $"the tip {bubble} covers the balloons at {string.Join(", ", covered)}");
    }

    // The header's sky runs on into the sky over the lanes, with no seam where its picture ends.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_sky_runs_on_under_the_header_without_a_seam(int width, int height)
    {
        using var game = Start(new(width, height));
        var header = OpenAfter(game, 3).View.TopBg;
        // A column just inside the header's left edge, and the height at which its picture ends.
        var (x, foot) = (header.Rect.Min.X + 4, header.Rect.Min.Y);
        // Samples 8 units to either side of the edge; the lower one falls outside the header and
        // shows what lies beneath it.
        var (above, below) = (game.PixelAt(header, x, foot + 8), game.PixelAt(header, x, foot - 8));
        // The largest change in any one colour channel, whatever its sign: differences of 0.01,
        // -0.04 and 0.02 give 0.04, which is over the limit.
        float step = new[] { above.R - below.R, above.G - below.G, above.B - below.B }.Max(Math.Abs);
        Assert.True(step <= 0.03f, $"at {width}x{height} the sky turns from {above} to {below} at the header's foot");
    }

    // The five lanes share the panel's width on any screen, a tablet's spreading them rather than leaving wide sky at its sides.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_lanes_span_the_panel(int width, int height)
    {
        using var game = Start(new(width, height));
        Balloon.StartRound();
        var view = OpenFromHome(game).View;
        game.Run(2);
        var (panel, lanes) = (view.TrackGroup.WorldRect, view.TrackItems.Select(track => track.WorldRect).ToList());
        // Relies on the track items being ordered from left to right, so that the first and last
        // are the outer lanes.
        float left = (lanes[0].Min.X - panel.Min.X) / panel.Width, right = (panel.Max.X - lanes[^1].Max.X) / panel.Width;
        Assert.True(left <= 0.04f && right <= 0.04f, $"{left:P0} and {right:P0} of the panel bare beside the lanes");
        // Pairs each lane with its right neighbour, which turns five lanes into four gaps; the
        // widest and narrowest may differ by 0.2% of the panel.
        var between = lanes.Zip(lanes.Skip(1), (one, next) => next.Min.X - one.Max.X).ToList();
        Assert.True(between.Max() - between.Min() <= 0.002f * panel.Width, $"the lanes stand {string.Join(", ", between)} apart");
    }

    // The finishers' boxes, medals and flags stand under the goal's ribbon, each within its own lane.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_finishers_marks_stay_under_the_ribbon_and_in_their_lanes(int width, int height)
    {
        using var game = Start(new(width, height));
        Balloon.StartRound();
        // The player wins nothing, so the rivals alone fill the places in these two days.
        game.Pass(TimeSpan.FromDays(2));
        var view = OpenFromHome(game).View;
        game.Run(5);
        float ribbonFoot = view.GoalRibbon.WorldRect.Min.Y;
        var finishers = view.TrackItems.Where(track => track.BoxGroup.IsShown).ToList();
        // Without this count the loop below would pass on an empty list.
        Assert.Equal(3, finishers.Count);
        foreach (var track in finishers)
        {
            var lane = track.WorldRect;
            foreach (var (what, mark) in new[] { ("medal", track.RankIcon.WorldRect), ("box", track.BoxParent.WorldRect), ("flag", track.Flag.WorldRect) })
            {
                Assert.True(mark.Max.Y <= ribbonFoot, $"the {what} at {mark} runs into the ribbon, whose foot is at {ribbonFoot}");
                Assert.True(mark.Min.X >= lane.Min.X && mark.Max.X <= lane.Max.X, $"at {width}x{height} the {what} {mark} out of its lane {lane}");
            }
        }
    }

    [Fact]
    public void A_second_or_third_place_pays_its_box_and_keeps_the_difficulty()
    {
        using var game = Start();
        Balloon.StartRound();
        var difficulty = Balloon.Difficulty;
        // Time moves in half-hour steps until some rival has finished, which rules out first place
        // for the player. One long jump could let three rivals finish and end the round before the
        // player does.
        while (!Balloon.BalloonPlayers.Any(racer => !racer.IsPlayer && racer.WinRecord >= Balloon.MaxRoundWinCount))
        {
            game.Pass(TimeSpan.FromMinutes(30));
        }

        // Plays only the wins still missing, so that the player finishes exactly at the target.
        Win(Balloon.MaxRoundWinCount - Balloon.Player!.WinRecord);
        Assert.Equal(BalloonRoundStage.End, Balloon.RoundStage);
        // More than one rival may have finished within the last half hour, so third place is
        // possible too.
        Assert.InRange(Balloon.Player.Rank, 2, 3);
        long before = Collector.Wealth();
        var page = OpenFromHome(game);
        Assert.True(Collector.Wealth() > before);
        // Opening the page has already paid the box and closed the round, before any time has run.
        Assert.Equal((BalloonRoundStage.Prepare, difficulty), (Balloon.RoundStage, Balloon.Difficulty));
        // The report says fail for any place but the first here, even though a box was paid.
        Assert.Equal(["fail"], game.Sent("contest_review", "ending_type"));
        page.Close();
        game.Run(1);
        Assert.Null(game.Find<BalloonStartPage>());
    }

    [Fact]
    public void The_box_says_which_place_won_it()
    {
        using var game = Start();
        Balloon.StartRound();
        // No time passes between the start and these wins, so no rival can finish ahead of the
        // player.
        Win(Balloon.MaxRoundWinCount);
        Assert.Equal(1, Balloon.Player!.Rank);
        OpenFromHome(game);
        var box = game.WaitFor<TreasureBoxAllRewardPage>(10);
        game.RunUntil(() => box.View.ContinueButton.Active);
        // The expected words are built from the same language key, so the check doesn't depend on
        // the language in use.
        Assert.Equal(new LangText().Set(text => text.Lang("BalloonWonPlace1")).Text, box.View.Caption.Text);
        Assert.True(box.View.Caption.IsShown);
        Assert.False(box.View.Caption.WorldRect.Overlaps(box.View.TitleBg.WorldRect), "The line runs into the title.");
    }

    [Fact]
    public void Three_racers_first_pay_nothing_and_ease_the_next_round()
    {
        using var game = Start();
        Balloon.StartRound();
        var difficulty = Balloon.Difficulty;
        // The player stays at zero wins while three rivals finish, and that ends the round.
        game.Pass(TimeSpan.FromDays(2));
        Assert.Equal(BalloonRoundStage.End, Balloon.RoundStage);
        long before = Collector.Wealth();
        var page = OpenFromHome(game);
        Assert.Equal(before, Collector.Wealth());
        // One step down in the enum, so the round has to begin at a difficulty that has another
        // below it.
        Assert.Equal(difficulty - 1, Balloon.Difficulty);
        // Counts the player's lane only if its box is active; the rivals' boxes may well stand
        // there.
        Assert.Equal(0, page.View.TrackItems.Sum(track => track.BoxGroup.Active && track.Info.IsPlayer ? 1 : 0));
        game.Tap(page.View.CloseButton);
        game.Run(1);
        Assert.Null(game.Find<BalloonStartPage>());
    }
}
