using Klondike.Tests.UI;

namespace Klondike.Tests.Game.Results;

public sealed class VictoryTests
{
    private const float WholePageSeconds = 9;

    [Theory]
    [InlineData(GameType.Random, 0, JourneyLevelHard.Hard, "100.0%")]
    [InlineData(GameType.Random, 600, JourneyLevelHard.Hard, "43.8%")]
    [InlineData(GameType.Random, 900, JourneyLevelHard.Normal, "40.0%")]
    [InlineData(GameType.DailyChallenge, 300, JourneyLevelHard.Normal, "59.9%")]
    [InlineData(GameType.Journey, 300, JourneyLevelHard.Bonus, "60.9%")]
    [InlineData(GameType.Journey, 300, JourneyLevelHard.Hard, "62.9%")]
    [InlineData(GameType.Journey, 300, JourneyLevelHard.SuperHard, "65.9%")]
    public void The_share_of_players_beaten_follows_time_and_hardness(
        GameType type, float seconds, JourneyLevelHard hard, string expected) =>
        Assert.Equal(expected, BeatBoard.GetExceedPercent(type, seconds, hard));

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1536, 2048)]
    public void The_bunting_hangs_from_edge_to_edge(int width, int height)
    {
        using var game = Screens.Start(width, height);
        game.EnterGame();
        var page = game.WinToVictoryPage();
        game.Run(1);

        var screen = UIMgr.Inst.GetPfxRoot().WorldRect;
        var strings = page.View.VictoryFlag.GetAll<Image>().Where(image => image.Active).Select(image => image.WorldRect).ToList();
        Assert.True(strings.Min(rect => rect.Min.X) <= screen.Min.X, $"the left end at {strings.Min(rect => rect.Min.X)}");
        Assert.True(strings.Max(rect => rect.Max.X) >= screen.Max.X, $"the right end at {strings.Max(rect => rect.Max.X)}");
    }

    /// <summary>The screen's height is shared out over the page's parts, with or without the buttons under them, so no wide
    /// band of bare backdrop is left over the fan or under the lowest part, none opens between the praise and the parts under
    /// it, a page without its buttons leaves no band where they would stand, and the fan still keeps clear of the
    /// bunting.</summary>
    [Theory]
    [MemberData(nameof(PagesAtEachShape))]
    public void No_screen_leaves_a_bare_band_over_under_or_between_the_parts(int width, int height, long resultSimple, bool quickResults)
    {
        float usual;
        using (var phone = GameSession.Start(save => save.Journey.JourneyLevel = 14))
        {
            var usualView = Win(phone, GameType.Random).View;
            phone.Run(BeatBoard.Seconds);
            usual = HeadOverFoot(usualView);
        }

        using var game = GameSession.Start(
            save => (save.Journey.JourneyLevel, save.NormalMode.IsSkipCollection) = (14, quickResults), options: new() { ScreenSize = new(width, height) });
        AbTestMgr.Inst.ResultSimple = resultSimple;
        var view = Win(game, GameType.Random).View;
        game.Run(BeatBoard.Seconds);

        var screen = UIMgr.Inst.GetPfxRoot().WorldRect;
        var (foot, widest) = FootAndWidestGap(view);
        var pictures = view.BeatBoard.GetAll<Image>().Select(picture => picture.WorldRect).ToList();
        float fanTop = pictures.Max(rect => rect.Max.Y);
        Assert.Equal(quickResults, view.ButtonGroup.Active);
        Assert.True(foot > 0 && foot <= 0.1f * screen.Size.Y, $"{foot / screen.Size.Y:P0} of the screen bare under the lowest part");
        // Without the buttons, the column stands in the middle of the room under the bunting: as much air under the panel
        // as over the fan.
        float sky = Sky(view);
        Assert.True(
            quickResults || (foot >= sky * 0.8f && foot <= sky * 1.25f),
            $"{foot / screen.Size.Y:P1} of the screen bare under the panel, {sky / screen.Size.Y:P1} over the fan");
        Assert.True(sky <= 0.15f * screen.Size.Y, $"{sky / screen.Size.Y:P0} of the screen bare between the bunting and the fan");
        Assert.True(widest <= 0.07f * screen.Size.Y, $"{widest / screen.Size.Y:P0} of the screen bare between two parts");
        Assert.True(fanTop <= view.BelowTopBand, $"The fan reaches {fanTop}, the bunting {view.BelowTopBand}.");

        // However high the fan stands, the corgi holds it: its head reaches as far over the middle card's foot as on the
        // usual screen, where the fan stands no higher, so that no sky opens between them.
        Assert.True(HeadOverFoot(view) >= usual - 1, $"at {width}x{height} the corgi's head reaches {HeadOverFoot(view):F0} over the middle card's foot, {usual:F0} on a phone");
    }

    // Where the deal's figures are all the page shows under the praise, a tall screen stands them as larger rows, not as
    // rows spread apart with bare bands between them.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_rows_of_a_tall_result_stand_larger_rather_than_apart(int width, int height)
    {
        using var game = ScreenShapeTests.Staged("ValmereResult", width, height);
        game.Run(3);
        var rows = game.Find<ValmereResultPage>()!.View.Rows.Select(row => row.WorldRect).ToList();
        float widestGap = rows.Zip(rows.Skip(1), (upper, lower) => upper.Min.Y - lower.Max.Y).Max();
        Assert.True(widestGap <= rows[0].Size.Y / 5, $"at {width}x{height} rows {rows[0].Size.Y:F2} tall stand {widestGap:F2} apart");
    }

    // How far the corgi's head reaches over the foot of the fan's middle card, in the fan's units.
    private static float HeadOverFoot(ValmereResultUI view)
    {
        var pictures = view.BeatBoard.GetAll<Image>().Select(picture => picture.WorldRect).ToList();
        var board = pictures.MaxBy(rect => rect.Size.X);
        float foot = pictures.Where(rect => rect != board).MinBy(rect => Math.Abs(rect.Center.X - board.Center.X)).Min.Y;
        return (view.Celebration.GetAll<CorgiSkeleton>().Single().WorldRect.Max.Y - foot) / view.BeatBoard.WorldScale.Y;
    }

    // A page without its buttons at every shape; one with them on a tall phone, where the usual screen's margin under them
    // would be a wide band.
    public static TheoryData<int, int, long, bool> PagesAtEachShape()
    {
        var data = new TheoryData<int, int, long, bool> { { 1080, 2640, 2, true } };
        foreach (var (width, height) in Screens.Shapes.Select(shape => ((int)shape[0], (int)shape[1])))
        {
            data.Add(width, height, 0, false);
            data.Add(width, height, 2, false);
        }

        return data;
    }

    // So too a page that ends in a race, or in the strip of a round's reward under the rows, while the collection page
    // follows: its last part stands neither over a band where the buttons would be nor on the screen's foot.
    [Theory]
    [MemberData(nameof(RaceOrReward))]
    public void Without_buttons_the_last_part_keeps_a_margin_like_the_sky_from_the_foot(string name, int width, int height)
    {
        using var game = ScreenShapeTests.Staged(name, width, height, save => save.NormalMode.IsSkipCollection = false);
        game.Run(3);
        var view = game.Find<ValmereResultPage>()!.View;
        Assert.False(view.ButtonGroup.Active);
        var (foot, _) = FootAndWidestGap(view);
        float sky = Sky(view);
        Assert.True(
            foot >= sky * 0.8f && foot <= sky * 1.25f,
            $"{name} at {width}x{height}: {foot:F2} bare under the last part, {sky:F2} between the bunting and the fan");
    }

    public static TheoryData<string, int, int> RaceOrReward =>
        Screens.AtEachShape("ValmereResult-Race", "ValmereResult-Reward");

    // The page that stays, as a player who skips the collection page sees it, offers its buttons under a race's panel or the
    // strip of a round's reward.
    [Theory]
    [InlineData("ValmereResult-Race")]
    [InlineData("ValmereResult-Balloon")]
    [InlineData("ValmereResult-Reward")]
    public void With_quick_results_the_page_offers_its_buttons_under_a_race_or_the_reward(string name)
    {
        using var game = ScreenShapeTests.Staged(name, 1080, 1920);
        game.Run(WholePageSeconds);
        var view = game.Find<ValmereResultPage>()!.View;
        Assert.True(view.ButtonGroup.Active && view.ButtonGroup.BlocksPointer, $"{name} has no buttons");
        Assert.Equal(UIType.ValmereResult, UIMgr.Inst.TopDialog);
    }

    // The quick-results switch stands clear under the bunting's strings, and the fan of cards under the switch.
    [Theory]
    [MemberData(nameof(RaceOrReward))]
    public void The_quick_results_switch_stands_under_the_bunting_and_over_the_fan(string name, int width, int height)
    {
        using var game = ScreenShapeTests.Staged(name, width, height);
        game.Run(WholePageSeconds);
        var view = game.Find<ValmereResultPage>()!.View;
        var toggle = view.SkipCollection.WorldRect;
        float strings = view.VictoryFlag.GetAll<Image>().Where(image => image.IsShown).Min(image => image.WorldRect.Min.Y);
        float fanTop = view.BeatBoard.GetAll<Image>().Where(picture => picture.IsShown).Max(picture => picture.WorldRect.Max.Y);
        Assert.True(view.SkipCollection.IsShown, $"{name} shows no switch");
        Assert.True(toggle.Max.Y <= strings, $"{name} at {width}x{height}: the switch reaches {toggle.Max.Y}, the bunting {strings}");
        Assert.True(fanTop <= toggle.Min.Y, $"{name} at {width}x{height}: the fan reaches {fanTop}, the switch's foot {toggle.Min.Y}");
    }

    // The bare height between the bunting and the top of the fan.
    private static float Sky(ValmereResultUI view) =>
        view.BelowTopBand - view.BeatBoard.GetAll<Image>().Max(picture => picture.WorldRect.Max.Y);

    // The bare height under the lowest part, and the widest between two parts, the praise's board ending the first.
    private static (float Foot, float Widest) FootAndWidestGap(ValmereResultUI view)
    {
        var screen = UIMgr.Inst.GetPfxRoot().WorldRect;
        var parts = new[] { view.InfoLineBg, view.ExtraGroup, view.ButtonGroup }.Where(part => part.Active).ToList();
        float board = view.BeatBoard.GetAll<Image>().Min(picture => picture.WorldRect.Min.Y);
        var bottoms = parts.Select(part => part.WorldRect.Min.Y).Prepend(board).ToList();
        float widest = parts.Select((part, index) => bottoms[index] - part.WorldRect.Max.Y).Max();
        return (parts.Min(part => part.WorldRect.Min.Y) - screen.Min.Y, widest);
    }

    // With every part shown, the cards of the fan hang clear under the bunting's flags and the parts keep room between them.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_full_page_keeps_the_fan_under_the_bunting_and_room_between_its_parts(int width, int height)
    {
        using var game = ScreenShapeTests.Staged("ValmereResult-Challenge", width, height);
        game.Run(WholePageSeconds);
        var view = game.Find<ValmereResultPage>()!.View;
        var screen = UIMgr.Inst.GetPfxRoot();
        float unit = screen.Size.Y / screen.WorldRect.Size.Y;
        var pictures = view.BeatBoard.GetAll<Image>().Where(picture => picture.IsShown).Select(picture => picture.WorldRect).ToList();
        float flags = view.VictoryFlag.GetAll<Image>().Where(image => image.IsShown).Min(image => image.WorldRect.Min.Y);
        float under = (flags - pictures.Max(rect => rect.Max.Y)) * unit;

        var parts = new[] { view.InfoLineBg, view.ExtraGroup, view.ButtonGroup }.Where(part => part.Active).ToList();
        Assert.Equal(3, parts.Count);
        var tops = parts.Select(part => part.WorldRect.Max.Y).ToList();
        var bottoms = parts.Select(part => part.WorldRect.Min.Y).Prepend(pictures.Min(rect => rect.Min.Y)).ToList();
        float tightest = tops.Select((top, index) => bottoms[index] - top).Min() * unit;
        Assert.True(
            under >= 24 && tightest >= 32, $"at {width}x{height} the fan comes {under:F0} units under the flags, and two parts stand {tightest:F0} apart");
    }

    // Before the fan rises, the praise's board hides the foot of every card, so that no card shows cut off above it or
    // peeks out under it.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_opening_fan_stands_with_its_foot_behind_the_board(int width, int height)
    {
        using var game = Screens.Start(width, height);
        var view = Win(game, GameType.Random).View;
        game.Run(1.3f);
        var pictures = view.BeatBoard.GetAll<Image>().Where(picture => picture.IsShown).ToList();
        var board = pictures.MaxBy(picture => picture.Width)!.WorldRect;
        var middle = pictures.Where(picture => picture.WorldRect != board).MinBy(picture => Math.Abs(picture.WorldRect.Center.X - board.Center.X))!.WorldRect;
        Assert.True(middle.Min.Y < board.Max.Y, $"The middle card ends at {middle.Min.Y}, over the board's top at {board.Max.Y}.");
        float lowest = pictures.Where(picture => picture.WorldRect != board).Min(picture => picture.WorldRect.Min.Y);
        Assert.True(lowest > board.Min.Y, $"A card's corner reaches {lowest}, under the board's foot at {board.Min.Y}.");
    }

    // Racers level with each other on the race at a glance stand one lane apart, and the player's own, larger, still
    // leaves a gap to the racers beside it; its badge says its place as a place, not as a bare number. The racers stand
    // large enough to tell apart at a glance, and the racers, the place and the marks of the goal and the half-way gift lie
    // on the ground, clear of its rim and under the title, at the start of a round as at the win that ends it.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void The_racers_at_a_glance_stand_clear_of_each_other(bool isBalloon, bool toTheGoal)
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 130);
        Action startRound = isBalloon ? BalloonDataMgr.Inst.StartRound : RaceDataMgr.Inst.StartRound;
        Action<int> addWins = isBalloon ? BalloonDataMgr.Inst.AddWinCount : RaceDataMgr.Inst.AddWinCount;
        for (int day = 0; day < 7 && !(startRound.Target is ITimedEvent { IsOpen: true }); day++)
        {
            game.Pass(TimeSpan.FromDays(1));
        }

        startRound();
        game.Pass(TimeSpan.FromMinutes(30));
        int target = isBalloon ? BalloonDataMgr.Inst.MaxRoundWinCount : RaceDataMgr.Inst.MaxRoundWinCount;
        addWins(toTheGoal ? target - 1 : 0);
        var view = Win(game, GameType.Random).View;
        game.Run(5);

        var track = isBalloon ? view.BalloonGroup : view.RaceGroup;
        Assert.True(track.IsShown);
        var racers = track.Rivals.Where(rival => rival.IsShown).Prepend(track.Player).Select(racer => racer.WorldRect).ToList();
        Assert.True(racers.Count > 2);
        var touching = from a in racers.Index()
                       from b in racers.Index()
                       where a.Index < b.Index && a.Item.Overlaps(b.Item)
                       select $"{a.Item} and {b.Item}";
        Assert.Empty(touching);
        Assert.Matches("^[1-5](st|nd|rd|th)$", track.Place.Label.Text);
        Assert.All(racers, racer => Assert.False(track.Place.WorldRect.Overlaps(racer), $"the place {track.Place.WorldRect} over {racer}"));

        // The place reads at the page's least size at least, its white letters on a dark tag rather than on a light one.
        var place = track.Place;
        float size = place.Label.Layout.FontSize * place.Label.WorldScale.Y / track.WorldScale.Y;
        Assert.True(size >= Styles.SmallestSize - 0.5f, $"the place is set at {size:0}");
        var tag = game.PixelAt(place, place.Rect.Min.X + 12, place.Rect.Center.Y);
        float luminance = (0.2126f * tag.R) + (0.7152f * tag.G) + (0.0722f * tag.B);
        Assert.True(luminance < 0.35f, $"the place's white letters lie on a tag of luminance {luminance:0.00}");

        var screen = UIMgr.Inst.GetPfxRoot().WorldRect;
        Assert.All(racers, racer => Assert.True(racer.Size.Y >= screen.Size.Y / 30, $"a racer {racer.Size.Y} tall"));
        float rim = 8 * track.WorldScale.Y;
        var ground = track.Ground.WorldRect;
        var marks = track.Marks.Where(mark => mark.IsShown).Select(mark => mark.WorldRect).ToList();
        Assert.NotEmpty(marks);
        Assert.All(marks.Concat(racers).Append(place.WorldRect), part => Assert.True(
            part.Min.X >= ground.Min.X + rim && part.Max.X <= ground.Max.X - rim && part.Min.Y >= ground.Min.Y + rim && part.Max.Y <= ground.Max.Y,
            $"{part} off the ground {ground} or on its rim"));
        Assert.True(track.Title.WorldRect.Min.Y >= ground.Max.Y, $"the title {track.Title.WorldRect} on the ground {ground}");
    }

    [Fact]
    public void Wins_of_every_type_run_through_by_themselves_on_the_same_page()
    {
        using var game = GameSession.Start(save => save.General.HasShowRateUs = true);
        SetStage(2);
        (GameType Type, Type? Item)[] wins =
        [
            (GameType.Battle, null),
            (GameType.Random, null),
            (GameType.Journey, typeof(ExtraBoxProgressItem)),
            (GameType.DailyChallenge, typeof(BuffDcProgressItem)),
        ];
        foreach (var (type, item) in wins)
        {
            var page = Win(game, type);
            Assert.Equal((item, false), (page.ExtraItem?.GetType(), page.View.ButtonGroup.Active));
            Assert.Equal(type == GameType.Battle, page.View.BattleGroup.Active);
            game.WaitForClose<ValmereResultPage>(WholePageSeconds);
            LeaveResults(game);
        }
    }

    [Fact]
    public void The_second_journey_win_opens_a_box_and_the_page_waits_for_it()
    {
        using var game = GameSession.Start();
        var first = (ExtraBoxProgressItem)Win(game, GameType.Journey).ExtraItem!;
        Assert.Equal("0 / 2", first.Bar.Label.Text);
        game.RunUntil(() => first.Bar.Label.Text == "1 / 2", WholePageSeconds);
        game.WaitForClose<ValmereResultPage>(WholePageSeconds);
        LeaveResults(game);

        var item = (ExtraBoxProgressItem)Win(game, GameType.Journey).ExtraItem!;
        Assert.Equal("1 / 2", item.Bar.Label.Text);
        ClaimBox(game);
        Assert.Equal(("2 / 2", TreasureBoxState.Open), (item.Bar.Label.Text, item.BoxSlot.Box!.CurrentTreasureBoxState));
        game.WaitForClose<ValmereResultPage>(seconds: 2);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    [InlineData(7, true)]
    [InlineData(10, false)]
    public void A_challenge_stage_collects_its_reward_and_goes_on(int stage, bool hasBox)
    {
        using var game = GameSession.Start();
        SetStage(stage);
        var item = (BuffDcProgressItem)Win(game, GameType.DailyChallenge).ExtraItem!;
        Assert.All(item.RewardItems, reward => Assert.Equal(reward.Key < stage, reward.Value.Collected.Active));
        if (hasBox)
        {
            ClaimBox(game);
        }

        game.WaitForClose<ValmereResultPage>(WholePageSeconds);
        Assert.Equal((stage - 1) / 9f, item.Bar.FillAmount, 0.001f);
    }

    // The boxes of stages already passed stand open on the strip, their lids within its gold rim rather than over it.
    [Fact]
    public void The_challenge_strips_open_boxes_stay_within_its_rim()
    {
        using var game = GameSession.Start();
        SetStage(5);
        var item = (BuffDcProgressItem)Win(game, GameType.DailyChallenge).ExtraItem!;
        game.Run(6);
        var plate = item.WorldRect;
        float unit = ExtraGroupItem.ItemHeight / plate.Height;
        var open = item.RewardItems.Values.OfType<BuffDcBoxItem>().Where(box => box.Collected.Active).ToList();
        Assert.NotEmpty(open);
        Assert.All(open, box =>
        {
            float top = box.BoxSlot.GetAll<Image>().Where(part => part.IsShown && part.Sprite is not null).Max(part => part.WorldRect.Max.Y);
            float rim = (plate.Max.Y - top) * unit;
            // A page spread off the screen's middle reads world heights with a rounding's error.
            Assert.True(rim >= ExtraGroupItem.RimDepth - 0.01f, $"an open box reaches {rim:F0} units under the strip's top");
        });
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void The_last_win_of_a_classic_round_opens_its_reward_with_or_without_a_box(int boxId)
    {
        using var game = GameSession.Start(save => save.NormalMode.TotalRandomWin = RandomRewardDefine.UnlockRandomWin);
        AbTestMgr.Inst.RandomRewardTest = 1;
        game.EnterGame();
        var round = RandomData.Data;
        (round.IsUnlock, round.CurRewardRound, round.CurRoundProgress, round.CurMaxProgress) = (true, 0, 2, 3);
        (round.CurBoxId, round.CurRewards) = (boxId, [new(PropType.Diamond, 30)]);
        Assert.IsType<RandomProgressItem>(game.WinToVictoryPage().ExtraItem);

        ClaimBox(game);
        game.WaitForClose<ValmereResultPage>(seconds: 2);
    }

    /// <summary>The first offer of a video for a round's reward explains it with the reward itself, as it stands and
    /// multiplied as the video would pay it, not a bare picture.</summary>
    [Fact]
    public void The_video_s_tip_shows_the_round_s_reward_multiplied()
    {
        using var game = GameSession.Start(save => save.NormalMode.TotalRandomWin = RandomRewardDefine.UnlockRandomWin);
        AbTestMgr.Inst.RandomRewardTest = 1;
        game.EnterGame();
        var round = RandomData.Data;
        (round.IsUnlock, round.CurRewardRound, round.CurRoundProgress, round.CurMaxProgress) = (true, 0, 2, 3);
        (round.CurBoxId, round.CurRewards) = (-1, [new(PropType.Diamond, 30)]);
        game.WinToVictoryPage();

        var box = game.WaitFor<TreasureBoxPage>();
        game.Run(WholePageSeconds);
        game.Tap(box.View.DoubleButton);
        var tip = game.WaitFor<RandomRewardAdTipPage>().View;
        game.Run(1);
        Assert.Equal(("x30", $"x{TreasureBoxResult.VideoMulti}", $"x{30 * TreasureBoxResult.VideoMulti}"), (tip.Plain.Text, tip.Factor.Text, tip.Count.Text));
        Assert.True(tip.Plain.IsShown && tip.Count.IsShown && tip.Factor.IsShown);
        // Read left to right: the reward, the video with its factor on it, the reward multiplied.
        var (plain, factor, count, video) = (tip.Plain.WorldRect, tip.Factor.WorldRect, tip.Count.WorldRect, tip.Video.WorldRect);
        Assert.True(video.Overlaps(factor), $"the factor {factor} stands apart from the video {video}");
        Assert.True(plain.Max.X < video.Min.X && video.Max.X < count.Min.X, $"{plain}, {video} and {count} out of order");
    }

    [Fact]
    public void A_closed_box_tells_what_it_holds_and_its_tip_goes_with_the_page()
    {
        using var game = GameSession.Start();
        var item = (ExtraBoxProgressItem)Win(game, GameType.Journey).ExtraItem!;
        game.RunUntil(() => item.Bar.FillAmount > 0);
        game.Tap(item.BoxSlot.Box!.GetAll<Button>().Single());
        game.WaitFor<BalloonTipPage>();

        game.WaitForClose<ValmereResultPage>(WholePageSeconds);
        game.WaitForClose<BalloonTipPage>(seconds: 1);
    }

    [Fact]
    public void The_fourth_win_asks_for_a_rating_once()
    {
        using var game = GameSession.Start();
        var asked = Enumerable.Range(1, 5).Where(_ =>
        {
            Win(game, GameType.Random);
            return LeaveResults(game).Contains(UIType.GameSkinRateUs);
        });

        Assert.Equal([4], asked.ToList());
    }

    [Fact]
    public void The_prompts_after_a_win_come_one_at_a_time_each_once_the_one_before_has_gone()
    {
        using var game = GameSession.Start(save =>
            (save.NormalMode.WinCount, save.General.LiveDayCount, save.TaskStore.IsUnlock, save.TaskStore.HasShowTaskIntro) =
            (3, 9, true, true));
        UIType[] prompts = [UIType.GameSkinRateUs, UIType.QuestionnaireStart, UIType.GameFixTask];
        Win(game, GameType.Random);
        foreach (var (prompt, next) in prompts.Zip(prompts.Skip(1)))
        {
            EnvelopeUI? Asking() => UIMgr.Inst.OpenPages.FirstOrDefault(page => page.UIType == prompt)?.BaseUI as EnvelopeUI;
            game.PassWinFlow(() => Asking() is { } envelope && HeadlessHost.CanReach(envelope.Close));
            game.Tap(Asking()!.Close);

            // Frame by frame, never two at once.
            game.RunUntil(() =>
            {
                Assert.True(prompts.Count(UIMgr.Inst.IsOpen) <= 1, string.Join(", ", prompts.Where(UIMgr.Inst.IsOpen)));
                return UIMgr.Inst.IsOpen(next);
            }, 10);
        }
    }

    [Fact]
    public void A_prompt_that_waited_leaves_alone_the_page_that_the_player_opened_meanwhile()
    {
        using var game = GameSession.Start(save =>
            (save.NormalMode.WinCount, save.TaskStore.IsUnlock, save.TaskStore.HasShowTaskIntro) = (3, true, true));
        Win(game, GameType.Random);
        game.PassWinFlow(() => game.Find<GameSkinRateUsPage>() is { } rating && HeadlessHost.CanReach(rating.View.Close));
        game.Tap(game.Find<GameSkinRateUsPage>()!.View.Close);

        // The tasks, opened from the results in the frame before the win's own tasks prompt would come, hold the win, which
        // then ends without them.
        Assert.True(UIMgr.Inst.OpenPage(UIType.GameFixTask, new GameFixTaskUIInfo(null, "activity_result_scr", TaskContentType.Daily)));
        game.Run(1);
        Assert.Single(UIMgr.Inst.OpenPages, page => page.UIType == UIType.GameFixTask);
        Assert.True(WorkFlowMgr.Inst.IsWorking<GameWinWorkFlow>());
        UIMgr.Inst.ClosePage(UIType.GameFixTask);
        game.RunUntil(() => !WorkFlowMgr.Inst.IsWorking<GameWinWorkFlow>(), 5);
        Assert.False(UIMgr.Inst.IsOpen(UIType.GameFixTask));
    }

    [Fact]
    public void Without_the_collection_page_the_buttons_lead_on_and_a_hard_level_forgets_the_challenge()
    {
        using var game = GameSession.Start(save => save.Journey.JourneyLevel = 14);
        AbTestMgr.Inst.ResultSimple = 1;
        SetStage(2);
        var buttons = Win(game, GameType.DailyChallenge).View.ButtonGroup;
        Assert.Equal("Daily Challenge: Stage 3", buttons.ExtraText.Text);
        Assert.False(HeadlessHost.CanReach(buttons.ContinueButton));
        TapWhenShown(game, buttons.HomepageButton);

        Win(game, GameType.Journey);
        Assert.Equal(("", true), (buttons.ExtraText.Text, buttons.ExtraText.Active));
        Assert.Equal(("Level 15", "Hard"), (buttons.JourneyLevelDecorate.Main.Text, buttons.JourneyLevelDecorate.Desc.Text));
        TapWhenShown(game, buttons.ContinueButton);
        game.RunUntil(ChessDataMgr.Inst.IsPlaying);
        Assert.Equal((GameType.Journey, null), (GameData.Data.NowGameType, game.Find<ValmereResultPage>()));
    }

    [Fact]
    public void A_completed_date_offers_only_the_way_to_its_calendar()
    {
        using var game = GameSession.Start();
        AbTestMgr.Inst.ResultSimple = 1;
        SetStage(DcDataDefine.StageCount);
        var buttons = Win(game, GameType.DailyChallenge).View.ButtonGroup;
        Assert.False(buttons.HomepageButton.Active);

        TapWhenShown(game, buttons.ContinueButton);
        game.RunUntil(() => UIMgr.Inst.IsOpen(UIType.BuffDc));
    }

    [Fact]
    public void Switching_the_skip_off_counts_from_the_next_win()
    {
        using var game = GameSession.Start(save => save.NormalMode.IsSkipCollection = true);
        AbTestMgr.Inst.ResultSimple = 2;
        var view = Win(game, GameType.Random).View;
        game.Tap(view.SkipCollection.Toggle);
        game.Run(WholePageSeconds);
        Assert.False(ChessHandler.IsSkipCollection());
        UIMgr.Inst.ClosePage(UIType.BalloonTip);
        TapWhenShown(game, view.ButtonGroup.HomepageButton);

        Win(game, GameType.Random);
        Assert.False(view.SkipCollection.Active);
        game.WaitForClose<ValmereResultPage>(WholePageSeconds);
    }

    [Fact]
    public void The_fan_of_a_tall_result_stays_below_the_quick_results_switch()
    {
        using var game = GameSession.Start(save => (save.Journey.JourneyLevel, save.NormalMode.IsSkipCollection) = (14, true));
        AbTestMgr.Inst.ResultSimple = 2;
        var view = Win(game, GameType.Journey).View;
        game.Run(BeatBoard.Seconds);

        float fanTop = view.BeatBoard.GetAll<Image>().Max(picture => picture.WorldRect.Max.Y);
        Assert.True(view.SkipCollection.IsShown && view.ButtonGroup.Active);
        Assert.True(fanTop <= view.SkipCollection.WorldRect.Min.Y, $"The fan reaches {fanTop}.");
    }

    private static void SetStage(int stage) => DcData.Data.DateTimeStages[DcDataManager.Inst.SelectDate.TimestampDays()] = stage;

    private static ValmereResultPage Win(GameSession game, GameType type)
    {
        // The corgi would speak up about a streak.
        StoreRoot.Inst.Statistics.CurrentWinningStreak = 0;
        game.EnterGame(type);
        return game.WinToVictoryPage();
    }

    private static void TapWhenShown(GameSession game, Node button)
    {
        game.RunUntil(() => HeadlessHost.CanReach(button), WholePageSeconds);
        game.Tap(button);
    }

    private static void ClaimBox(GameSession game)
    {
        var box = game.WaitFor<TreasureBoxPage>();
        game.Run(WholePageSeconds);
        game.Tap(box.View.SingleButton);
        game.WaitForClose<TreasureBoxPage>();
        Assert.NotNull(game.Find<ValmereResultPage>());
    }

    /// <summary>Lets the win flow end, declining its prompts, and answers the pages that it showed.</summary>
    private static HashSet<UIType> LeaveResults(GameSession game)
    {
        HashSet<UIType> seen = [];
        for (int glances = 0; WorkFlowMgr.Inst.IsWorking<GameWinWorkFlow>(); glances++)
        {
            Assert.True(glances < 60, $"The flow stalls after {string.Join(", ", seen)}");
            game.Run(0.5f);
            seen.UnionWith(UIMgr.Inst.OpenPages.Select(page => page.UIType));
            if (TutorMgr.Inst.IsShowing)
            {
                game.AnswerTutor();
            }
            else if (UIMgr.Inst.OpenPages.LastOrDefault(page => page.BaseUI is EnvelopeUI)?.BaseUI is EnvelopeUI prompt
                && HeadlessHost.CanReach(prompt.Close))
            {
                game.Tap(prompt.Close);
            }
        }

        if (UIMgr.Inst.IsOpen(UIType.ActivitiesResult))
        {
            UIMgr.Inst.ClosePage(UIType.ActivitiesResult);
        }

        return seen;
    }
}
