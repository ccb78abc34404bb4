using System.Globalization;
using Klondike.Tests.UI;

namespace Klondike.Tests.Game.Events;

public sealed class AdventurePagesTests
{
    // The width of a guide's golden frame round its light, with a little room, in the page's units.
    private const float Rim = 8;

    private static AdventureDataMgr Adventure => AdventureDataMgr.Inst;

    private static GameSession Start(bool isGuided = true, int width = 1080, int height = 1920) => GameSession.Start(
        save =>
        {
            (save.NormalMode.WinCount, save.NormalMode.HasShowActivityResultGuide, save.General.HasShowRateUs) = (160, true, true);
            (save.Adventure.IsUnlock, save.Adventure.HasUnlockTip) = (true, false);
            (save.Adventure.HasShowInfo, save.Adventure.HasShowFirstOpenTutor) = (isGuided, isGuided);
        },
        options: new() { ScreenSize = new(width, height) });

    /// <summary>A round won to its treasure island, its prize page opened.</summary>
    private static GameSession TreasureReached(out AdventureRewardPage prize)
    {
        var game = Start();
        Adventure.StartRound();
        Win(AdventureDataMgr.MaxLevel);
        prize = game.Open<AdventureRewardPage>(new AdventureRewardInfo("adventure_scr", null));
        return game;
    }

    private static void Win(int games = 1)
    {
        for (int i = 0; i < games; i++)
        {
            ChessHandler.OnGameWinForAdventure();
        }
    }

    private static AdventurePage Islands(GameSession game, Action? closed = null) =>
        game.Open<AdventurePage>(new AdventureInfo("homepage_scr", closed));

    private static int Placed(AdventurePage page) =>
        new[] { page.View.StandPlayerParentTrans, page.View.RealPlayerParentTrans }
            .Sum(layer => layer.Children.OfType<AdventurePlayerItem>().Count(item => item.Active));

    private static UIType[] ShownDialogs() =>
        [.. UIMgr.Inst.OpenPages.Where(page => page is { IsVisible: true, IsClosing: false }
            && PageRegistry.All.Single(info => info.UIType == page.UIType).Layer == UILayer.Dialog)
            .Select(page => page.UIType)];

    /// <summary>A game staged as the shot of that name shows it on a screen of that shape.</summary>
    private static GameSession Staged(string name, int width, int height)
    {
        var shot = Klondike.Workbench.Shots.ShotRunner.All.Single(shot => shot.Name == name);
        shot = Klondike.Workbench.Shots.ShotRunner.OnScreen(shot, new(width, height));
        var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        return game;
    }

    private static int Effects(Node layer) => layer.Children.OfType<PfxBehaviour>().Count(effect => effect.Active);

    [Fact]
    public void A_new_player_joins_from_home_watches_the_field_fill_and_is_shown_round_once()
    {
        using var game = Start(isGuided: false);
        var widget = game.WaitFor<BaseHomePage>().View.GetAll<HomeEventWidget>().Single(w => w.Face.Type == ActivityType.Adventure);
        game.Tap(widget);
        var start = game.WaitFor<AdventureStartPage>();
        Assert.Equal(Numbers.Times(Adventure.PotDiamonds), start.View.DiamondCountText.Text);
        game.Tap(start.View.StartButton);

        var show = game.WaitFor<AdventureOpenPage>();
        Assert.Equal(AdventureRoundStage.Run, Adventure.RoundStage);
        Assert.Equal("0/100", show.View.PlayerCountText.Text);
        Assert.Equal("24h 00m", show.View.TimerText.Text);
        Assert.False(show.View.ContinueButton.Active);
        game.RunUntil(() => HeadlessHost.CanReach(show.View.ContinueButton), 3);
        Assert.Equal("100/100", show.View.PlayerCountText.Text);
        game.Tap(show.View.ContinueButton);

        var islands = game.WaitFor<AdventurePage>();
        Assert.Null(game.Find<AdventureOpenPage>());
        Assert.Equal(("0/9", "100/100"), (islands.View.LevelNumText.Text, islands.View.PlayerNumText.Text));
        Assert.Equal(Adventure.StandNames.Count, Placed(islands));
        var help = game.WaitFor<VerticalFunctionInfoPage>();
        game.Run(2);
        game.Tap(help.View.Button);
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        Assert.Equal(["adventure_play"], game.Sent("guide_show", "guide_name"));
        Assert.True(Adventure.HasShowInfo && Adventure.HasShowFirstOpenTutor);
    }

    // The header's lines stand one under another with air between: the stopwatch's crown on the clock keeps clear of the
    // words over it, and the words of the ribbon.
    [Fact]
    public void The_headers_lines_stand_apart()
    {
        using var game = Start();
        Adventure.StartRound();
        var view = Islands(game).View;
        game.Run(0.5f);
        float unit = view.WorldRect.Height / view.Height, words = view.InfoDescText.WorldRect.Min.Y;
        var clock = (Counter)view.TimerCusTimer.Node.Parent!;
        float air = (words - clock.Icon.WorldRect.Max.Y) / unit;
        Assert.True(air >= 12, $"The stopwatch stands {air} under the words over it.");
        float ribbon = view.TitleText.Parent!.WorldRect.Min.Y;
        Assert.True(ribbon >= view.InfoDescText.WorldRect.Max.Y, $"The ribbon's foot {ribbon} lies on the words under it.");
    }

    // The guide's light on the header holds its buttons whole, however wide the screen.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_guides_header_light_holds_the_header_buttons(int width, int height)
    {
        using var game = Staged("Adventure-GuideTop", width, height);
        var view = game.WaitFor<AdventurePage>().View;
        var light = view.TutorTrans2Trans.WorldRect;
        foreach (var button in new Node[] { view.InfoButtonBtn, view.CloseButtonBtn })
        {
            Assert.True(light.Contains(button.WorldRect.Min) && light.Contains(button.WorldRect.Max), $"{button.WorldRect} outside {light}");
        }
    }

    // Each step says that a tap goes on as soon as its words have all appeared, as the other guides do.
    [Fact]
    public void Each_guide_step_shows_its_way_on_once_its_words_are_typed()
    {
        using var game = Start(isGuided: false);
        OpenGuide(game);
        for (int step = 0; step < 2; step++)
        {
            var dialog = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown);
            game.RunUntil(() => !dialog.Text.Get<TypeWriterEffect>()!.IsTyping, 5);
            game.Run(0.3f);
            var wayOn = dialog.Bubble.GetAll<LangText>().Single(text => text.Text == Localized("TapcontinueBtn"));
            Assert.True(wayOn.IsShown && wayOn.Alpha > 0.9f, $"Step {step + 1} has no way on, at {wayOn.Alpha}.");
            game.AnswerTutor();
            game.Run(0.1f);
        }
    }

    // The first step has no octopus; a later one does, and the counters only move once the island has gone under. Until
    // then the grey New Game says what it waits for.
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void A_won_step_is_told_once_and_ends_with_the_counters(int wins, bool hasOctopus)
    {
        using var game = Start();
        Adventure.StartRound();
        Win(wins);
        int left = Adventure.CurPlayersNum, removed = Adventure.LastRemoveNum;
        var page = Islands(game);
        Assert.Equal(($"{wins - 1}/9", $"{left + removed}/100"), (page.View.LevelNumText.Text, page.View.PlayerNumText.Text));
        var buttons = page.View.GameButtonGroupGameButtonGroup.View;
        Assert.False(buttons.PlayGameButton.Interactable);
        Assert.Equal(Localized("AdventurePlayWaitText"), buttons.PlayWaitText.IsShown ? buttons.PlayWaitText.Text : "");

        bool sawOctopus = false;
        game.RunUntil(
            () =>
            {
                sawOctopus |= Effects(page.View.OctopusAnimParentTrans) > 0;
                return page.View.PlayerNumText.Text == $"{left}/100";
            },
            10);
        Assert.Equal(hasOctopus, sawOctopus);
        Assert.Equal($"{wins}/9", page.View.LevelNumText.Text);
        game.Run(0.5f);
        Assert.True(buttons.PlayGameButton.Interactable);
        Assert.False(buttons.PlayWaitText.IsShown);
        Assert.Equal(IslandState.Destroy, page.View.Islands[wins - 1].State);
        Assert.Equal(IslandState.Normal, page.View.Islands[wins].State);
        Assert.Equal(Adventure.StandNames.Count, Placed(page));
        Assert.False(Adventure.HasProgressAnim());

        page.Close();
        game.WaitForClose<AdventurePage>();
        var again = Islands(game);
        Assert.Equal($"{wins}/9", again.View.LevelNumText.Text);
        Assert.True(again.View.GameButtonGroupGameButtonGroup.View.PlayGameButton.Interactable);
    }

    [Fact]
    public void A_real_win_shows_its_step_over_the_results_and_Continue_deals_the_next_game()
    {
        using var game = Start();
        Adventure.StartRound();
        game.EnterGame();
        game.WinToVictoryPage();
        var page = game.WaitFor<AdventurePage>(30);
        var buttons = page.View.GameButtonGroupGameButtonGroup.View;
        Assert.True(buttons.ContinueGameButton.Active);
        game.RunUntil(() => buttons.ContinueGameButton.Interactable, 10);
        Assert.Equal(("1/9", IslandState.Destroy), (page.View.LevelNumText.Text, page.View.Islands[0].State));

        game.Tap(buttons.ContinueGameButton);
        game.WaitForClose<AdventurePage>();
        game.Settle();
        Assert.False(UIMgr.Inst.IsOpen(UIType.ActivitiesResult));
        Assert.Equal(StateGame.Playing, GameData.Data.GameState);
    }

    [Fact]
    public void Leaving_a_journey_level_with_treats_during_a_round_passes_both_warnings_and_the_islands_to_a_new_game()
    {
        using var game = Start();
        Adventure.StartRound();
        game.EnterGame(GameType.Journey);
        game.WaitForClose<GamePlayDescPage>();
        GemDataManager.Instance.AddRewardGem(3, isInGame: true);
        string? first = GameData.Data.GameId;
        game.Tap(UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!.View.BackButton);
        game.Tap(game.WaitFor<QuitGamePage>().View.NewGameButton);
        game.Tap(game.WaitFor<LoseRewardTipPage>().View.ConfirmButton);
        game.Tap(game.WaitFor<GiveUpAdventureTipPage>().View.ConfirmButton);
        Assert.DoesNotContain(UIType.QuitGame, ShownDialogs());
        var islands = game.WaitFor<AdventurePage>();
        game.RunUntil(() => HeadlessHost.CanReach(islands.View.CloseButtonBtn), 5);
        game.Tap(islands.View.CloseButtonBtn);
        game.WaitForClose<QuitGamePage>();
        game.Settle();

        Assert.NotEqual(first, GameData.Data.GameId);
        Assert.Equal(StateGame.Playing, GameData.Data.GameState);
    }

    // The faces are the players that the count counts, so they come as fast as it does, whatever the frames' pace.
    [Fact]
    public void The_opening_show_has_as_many_faces_out_as_its_count_has_reached_over_the_seats_left()
    {
        using var game = Start();
        Adventure.StartRound();
        var show = game.Open<AdventureOpenPage>(new AdventureOpenInfo("adventure_start_scr", false));
        int Counted() => int.Parse(show.View.PlayerCountText.Text.Split('/')[0], CultureInfo.InvariantCulture);
        game.RunUntil(() => Counted() >= AdventureDataMgr.FieldSize / 2, 3);
        int faces = show.View.PlayersAnim.Count(figure => figure.Node.IsShown);
        Assert.InRange(faces, (AdventureOpenUI.FigureCount * Counted() / AdventureDataMgr.FieldSize) - 1, AdventureOpenUI.FigureCount);

        // Meanwhile the seats still to be taken and a spinner in the button's place fill the page's foot.
        Assert.True(show.View.Field.IsShown && show.View.JoiningSpinner.IsShown && !show.View.ContinueButton.IsShown);
        game.RunUntil(() => show.View.ContinueButton.IsShown, 3);
        Assert.False(show.View.JoiningSpinner.IsShown);
    }

    // The treasure's sum stands on the sea between the island and the card of those joining, not on the card's border.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_treasure_s_sum_stands_clear_over_the_joining_card(int width, int height)
    {
        using var game = Start(width: width, height: height);
        Adventure.StartRound();
        var view = game.Open<AdventureOpenPage>(new AdventureOpenInfo("adventure_start_scr", false)).View;
        game.Run(1.3f);
        Rect sum = view.DiamondCountText.Parent!.WorldRect, card = view.InfoBg.WorldRect;
        Assert.True(sum.Min.Y - card.Max.Y >= sum.Height / 2, $"At {width}x{height} the sum's foot {sum.Min.Y} is close to the card's top {card.Max.Y}.");

        // The sum reads as one badge: its words stand clear over it and the diamond sits on its end.
        var words = view.DiamondAni.GetAll<LangText>().Single(text => text.Text == Localized("AdventurePotText")).Parent!.WorldRect;
        Assert.False(words.Overlaps(sum), $"The words at {words} lie on the sum at {sum}.");
        var diamond = view.DiamondAni.Children.OfType<Image>().Single(image => image.WorldRect.Center.Y < sum.Max.Y).WorldRect;
        Assert.True(diamond.Overlaps(sum) && !words.Overlaps(diamond), $"The diamond at {diamond} hangs apart from the sum at {sum}.");
    }

    // A tall screen grows the opening's parts as far as its width lets them before it spreads them apart, so that no wide
    // band of bare sea lies between two of them.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_opening_show_keeps_its_parts_together_on_a_tall_screen(int width, int height)
    {
        using var game = Start(width: width, height: height);
        Adventure.StartRound();
        var view = game.Open<AdventureOpenPage>(new AdventureOpenInfo("adventure_start_scr", false)).View;
        game.RunUntil(() => HeadlessHost.CanReach(view.ContinueButton), 4);
        game.Run(0.5f);
        var parts = new Node[] { view.TitleBg, view.DiamondAni, view.InfoBg, view.Field, view.ContinueButton }.Select(part => part.WorldRect).ToList();
        var screen = view.WorldRect;
        foreach (var (upper, lower) in parts.Zip(parts.Skip(1)))
        {
            float sea = (upper.Min.Y - lower.Max.Y) / screen.Height;
            Assert.True(sea <= 1f / 12, $"At {width}x{height} {sea:P1} of the screen lies bare between {upper} and {lower}.");
        }
    }

    [Fact]
    public void The_opening_show_goes_when_its_round_runs_out()
    {
        using var game = Start();
        game.Open<AdventureStartPage>(new AdventureStartInfo("homepage_scr"));
        game.Tap(game.WaitFor<AdventureStartPage>().View.StartButton);
        game.WaitFor<AdventureOpenPage>();
        game.Pass(TimeSpan.FromDays(1.1));
        game.WaitForClose<AdventureOpenPage>();
        Assert.Equal(AdventureRoundStage.Prepare, Adventure.RoundStage);
    }

    [Fact]
    public void The_last_step_hands_over_to_the_prize_which_pays_once_and_closes_after_its_count()
    {
        using var game = Start();
        Adventure.StartRound();
        Win(AdventureDataMgr.MaxLevel);
        int survivors = Adventure.CurPlayersNum, share = (int)Math.Ceiling((double)Adventure.PotDiamonds / survivors);
        long before = PropDataManager.Inst.GetPropCount(PropType.Diamond);
        int closed = 0;
        Islands(game, () => closed++);

        var prize = game.WaitFor<AdventureRewardPage>(12);
        Assert.Null(game.Find<AdventurePage>());
        Assert.Equal(before + share, PropDataManager.Inst.GetPropCount(PropType.Diamond));
        Assert.Equal((AdventureRoundStage.Prepare, AdventureDifficulty.Hard), (Adventure.RoundStage, Adventure.Difficulty));
        Assert.Equal(Numbers.Grouped(before), prize.View.PropInfoText.Text);
        game.RunUntil(() => HeadlessHost.CanReach(prize.View.ContinueButton), 4);

        // The button comes in while the share still counts, which ends soon after.
        Assert.NotEqual($"x{share}", prize.View.ReceiveCountText.Text);
        game.Run(0.5f);
        Assert.Equal($"x{share}", prize.View.ReceiveCountText.Text);

        game.Tap(prize.View.ContinueButton);
        game.Tap(prize.View.ContinueButton);
        game.WaitForClose<AdventureRewardPage>();
        Assert.Equal(Numbers.Grouped(before + share), prize.View.PropInfoText.Text);
        Assert.Equal((1, before + share), (closed, PropDataManager.Inst.GetPropCount(PropType.Diamond)));
    }

    [Fact]
    public void The_share_counts_up_evenly_once_the_player_stands_beside_it()
    {
        using var game = TreasureReached(out var prize);
        game.Run(1.15f);
        Assert.Equal("x0", prize.View.ReceiveCountText.Text);
        game.Run(0.55f);
        int half = int.Parse(prize.View.ReceiveCountText.Text[1..], System.Globalization.CultureInfo.InvariantCulture);
        game.Run(1);
        int whole = int.Parse(prize.View.ReceiveCountText.Text[1..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(half, whole * 4 / 10, whole * 6 / 10);
    }

    // The way on comes in with the faces of those who share the treasure, so that no bare foot waits under them.
    [Fact]
    public void The_claim_comes_in_with_the_faces_of_the_sharers()
    {
        using var game = TreasureReached(out var prize);
        game.RunUntil(() => prize.View.PlayerAni.Active, 4);
        Assert.True(prize.View.ContinueButton.Active, "the faces show without the way on");
    }

    [Fact]
    public void Closing_during_the_last_step_goes_straight_to_the_prize()
    {
        using var game = Start();
        Adventure.StartRound();
        Win(AdventureDataMgr.MaxLevel);
        int closed = 0;
        var page = Islands(game, () => closed++);
        game.Run(1);
        game.Tap(page.View.CloseButtonBtn);
        game.WaitFor<AdventureRewardPage>();
        game.WaitForClose<AdventurePage>();
        Assert.Equal(0, closed);
        UIMgr.Inst.ClosePage(UIType.AdventureReward, isRemove: true);
        game.Run(0.5f);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_prize_page_with_nothing_due_pays_nothing()
    {
        using var game = Start();
        long before = Collector.Wealth();
        var prize = game.Open<AdventureRewardPage>(new AdventureRewardInfo("homepage_scr", null));
        game.ExpectError("Receiving reward error");
        game.Run(3);
        Assert.Equal("x0", prize.View.ReceiveCountText.Text);
        Assert.Equal(before, Collector.Wealth());
    }

    [Fact]
    public void Leaving_a_game_warns_first_and_giving_up_drops_the_player_into_the_sea()
    {
        using var game = Start();
        Adventure.StartRound();
        Win(3);
        StoreRoot.Inst.Adventure.CurPlayersNum = 41;
        game.EnterGame();

        // The question whether to leave stays open under the warning, out of sight, so it is asked again from there.
        GiveUpAdventureTipPage Warn()
        {
            game.Tap(game.WaitFor<QuitGamePage>().View.HomePageButton);
            return game.WaitFor<GiveUpAdventureTipPage>();
        }

        game.Tap(game.WaitFor<UIBehavioursPage>().View.BackButton);
        var warning = Warn();
        Assert.Equal(("3/9", "41/100"), (warning.View.LevelNumText.Text, warning.View.PlayerNumText.Text));
        Assert.Equal([UIType.GiveUpAdventureTip], ShownDialogs());
        game.Tap(warning.View.CancelButton);
        game.WaitForClose<GiveUpAdventureTipPage>();
        Assert.Equal(AdventureRoundStage.Run, Adventure.RoundStage);
        Assert.Equal([UIType.QuitGame], ShownDialogs());

        game.Tap(Warn().View.ConfirmButton);
        var page = game.WaitFor<AdventurePage>();
        Assert.Equal((AdventureRoundStage.Prepare, AdventureDifficulty.Easy), (Adventure.RoundStage, Adventure.Difficulty));
        Assert.Equal("00h 00m", page.View.TimerCusTimer.Node is Label timer ? timer.Text : null);
        game.RunUntil(() => Effects(page.View.FailBalloonGroupTrans) > 0, 10);
        Assert.True(page.View.Islands[3].HasFailBalloon);
        Assert.Equal(0, page.View.RealPlayerParentTrans.Children.OfType<AdventurePlayerItem>().Count(item => item.Active));

        // The balloon, the counter and the island the player fell from all name the same island.
        game.Run(3);
        Assert.Equal("3/9", page.View.LevelNumText.Text);
        Assert.Contains(
            page.View.FailBalloonGroupTrans.GetAll<LangText>(),
            text => text.IsShown && text.Text.StartsWith("Splash! Out on island", StringComparison.Ordinal) && text.Text.Contains('3'));

        // A new size enters the map again: the balloon goes and the survivors stand where they were.
        int placed = Placed(page);
        page.View.SizeDelta += new Vector2(2, 0);
        game.Run(0.1f);
        Assert.Equal((0, false, placed), (Effects(page.View.FailBalloonGroupTrans), page.View.Islands[3].HasFailBalloon, Placed(page)));
    }

    [Fact]
    public void A_resize_during_the_flights_places_every_survivor_once()
    {
        using var game = Start();
        Adventure.StartRound();
        Win(2);
        int standing = Adventure.StandNames.Count;
        var page = Islands(game);
        game.Run(0.5f);
        page.View.SizeDelta += new Vector2(2, 0);
        game.Run(0.1f);
        Assert.Equal(standing, Placed(page));
        game.Run(8);
        Assert.Equal(standing, Placed(page));
    }

    [Fact]
    public void The_map_names_the_players_island_and_the_start_only_while_the_player_is_there()
    {
        using var game = Start();
        Adventure.StartRound();
        Win(2);
        Adventure.MarkHasProgressAnim();
        var page = Islands(game);
        game.Tap(page.View.StartPointBtnBtn);
        game.Run(0.5f);
        Assert.Null(game.Find<BalloonTipPage>());

        game.Tap(page.View.Islands[2].Button);
        Assert.Equal("You are on island <color=#d3430b>2</color>", TipText(game));
        game.Tap(page.View.Islands[5].Button);
        Assert.Equal("Island <color=#d3430b>5</color>: keep winning to get here!", TipText(game));
    }

    // Each tip's arrow ends on the ground of the island tapped, and its balloon leaves that ground in sight and lies on no
    // other island.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void A_tip_points_at_the_island_tapped_and_covers_no_other(int width, int height)
    {
        using var game = Start(width: width, height: height);
        Adventure.StartRound();
        Win(2);
        Adventure.MarkHasProgressAnim();
        var page = Islands(game);
        foreach (var island in page.View.Islands.Where(island => island.State == IslandState.Normal))
        {
            game.Tap(island.Button);
            var tip = game.WaitFor<BalloonTipPage>();
            game.Run(0.5f);
            var end = TipArrow.End(tip.View);
            Assert.True(island.IslandSize.WorldRect.Contains(end), $"The tip of island {island.IslandId} points at {end}.");
            Assert.False(tip.View.Balloon.WorldRect.Overlaps(island.IslandSize.WorldRect), $"The tip of island {island.IslandId} lies on it.");
            var others = page.View.Islands.Where(other => other != island && other.State != IslandState.Hide);
            Assert.DoesNotContain(others, other => tip.View.Balloon.WorldRect.Contains(other.IslandSize.WorldRect.Center));
        }
    }

    // The crowd on an island stands in rows, each head over its neighbours' rims only, so that every face and the island under
    // them can be read: on the start at a round's outset, and on an island as the map opens or once the hops have landed.
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(4, false)]
    public void The_heads_on_an_island_stand_apart_with_the_player_in_front(int wins, bool isAtRest)
    {
        using var game = Start();
        Adventure.StartRound();
        Win(wins);
        if (isAtRest)
        {
            Adventure.MarkHasProgressAnim();
        }

        var page = Islands(game);
        game.Run(isAtRest ? 0.05f : 8);
        var heads = page.View.StandPlayerParentTrans.Children.OfType<AdventurePlayerItem>().Where(item => item.IsShown).Select(Face).ToList();
        var player = page.View.RealPlayerParentTrans.Children.OfType<AdventurePlayerItem>().Single(item => item.IsShown);
        Assert.True(heads.Count >= 3, $"{heads.Count} heads");
        foreach (var (a, i) in heads.Select((head, i) => (head, i)))
        {
            foreach (var b in heads.Skip(i + 1))
            {
                float apart = Vector2.Distance(a.Center, b.Center) / a.Width;
                Assert.True(apart >= 0.8f, $"The heads at {a.Center} and {b.Center} stand {apart} of a head apart.");
            }
        }

        // The player's own head stands at the crowd's front, its foot under every other.
        Assert.All(heads, head => Assert.True(head.Center.Y > Face(player).Center.Y - 1, $"A head at {head.Center} stands before the player."));

        static Rect Face(AdventurePlayerItem item) => item.GetAll<Image>().MaxBy(image => image.WorldRect.Width * image.WorldRect.Height)!.WorldRect;
    }

    // However many wait to hop, the crowd keeps to its own island, its last row under the island above it: at a round's outset
    // and as the first hop begins, with everyone still on the start.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_crowd_on_the_start_stays_off_the_islands_above(int width, int height)
    {
        foreach (string shot in new[] { "Adventure-Start", "Adventure-Hopping" })
        {
            using var game = Staged(shot, width, height);
            var view = game.WaitFor<AdventurePage>().View;
            game.Run(0.1f);
            var heads = view.Map.GetAll<AdventurePlayerItem>().Where(item => item.IsShown)
                .Select(item => item.GetAll<Image>().MaxBy(image => image.WorldRect.Width * image.WorldRect.Height)!.WorldRect).ToList();
            Assert.True(heads.Count > 10, $"{shot}: {heads.Count} heads");
            var others = view.Islands.Skip(1).Where(island => island.State != IslandState.Hide).ToList();
            foreach (var head in heads)
            {
                var under = others.Where(island => island.Island.WorldRect.Overlaps(head)).Select(island => island.IslandId);
                Assert.True(!under.Any(), $"{shot} at {width}x{height}: a head at {head} lies on island {string.Join(", ", under)}.");
            }
        }
    }

    public static TheoryData<int, int, int> Falls => new()
    {
        { 1080, 1920, 0 }, { 1080, 1920, 3 }, { 1080, 2640, 0 }, { 1080, 2640, 3 }, { 1536, 2048, 1 }, { 1536, 2048, 6 },
    };

    // The splash balloon by the island that a player fell from stays on the screen, with a margin that reads as room rather
    // than a touch, and hides neither the survivors nor an island still standing. Hung under an island, it leaves that
    // island's ground in sight; over the start, between the counters and the island above, it may lie on the start's back.
    [Theory]
    [MemberData(nameof(Falls))]
    public void The_splash_balloon_hides_no_survivor_and_no_other_island(int width, int height, int wins)
    {
        using var game = Start(width: width, height: height);
        Adventure.StartRound();
        Win(wins);
        Adventure.MarkHasProgressAnim();
        ChessHandler.OnGameFailForAdventure();
        var page = Islands(game);
        game.RunUntil(() => page.View.Islands[wins].HasFailBalloon, 10);
        game.Run(1);
        var bubble = page.View.FailBalloonGroupTrans.GetAll<LangText>().Single(text => text.IsShown).Parent!.WorldRect;
        var screen = page.View.WorldRect;
        var margin = new Vector2(32 * screen.Height / page.View.Height);
        var inside = Rect.Between(screen.Min + margin, screen.Max - margin);
        Assert.True(inside.Contains(bubble.Min) && inside.Contains(bubble.Max), $"{bubble} off {inside}");
        var survivors = new[] { page.View.StandPlayerParentTrans, page.View.RealPlayerParentTrans }
            .SelectMany(layer => layer.Children.OfType<AdventurePlayerItem>()).Where(item => item.IsShown).ToList();
        Assert.NotEmpty(survivors);
        Assert.DoesNotContain(survivors, survivor => bubble.Overlaps(survivor.WorldRect));
        var named = page.View.Islands[wins].IslandSize.WorldRect;
        Assert.False(wins > 0 && bubble.Overlaps(named), $"The balloon at {bubble.Min} to {bubble.Max} lies on the ground {named.Min} to {named.Max} that it names.");
        var hidden = page.View.Islands
            .Where(island => island.IslandId != wins && island.State == IslandState.Normal && bubble.Overlaps(island.IslandSize.WorldRect))
            .Select(island => $"island {island.IslandId} at {island.IslandSize.WorldRect.Min} to {island.IslandSize.WorldRect.Max}");
        Assert.True(!hidden.Any(), $"The balloon at {bubble.Min} to {bubble.Max} hides {string.Join(", ", hidden)}.");
    }

    // The guide lights every island from the start to the treasure, with its words clear of the treasure, then the whole
    // header, its words included.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_guide_lights_all_of_what_it_speaks_of(int width, int height)
    {
        using var game = Start(isGuided: false, width, height);
        var page = OpenGuide(game);
        // Over the treasure island, the clear sky above its palms may stay dim.
        Assert.All(page.View.Islands.SkipLast(1), island => Assert.True(Lit(island.Island.WorldRect), $"Island {island.IslandId} is cut."));
        Assert.True(Lit(page.View.TreasureArt.WorldRect), "The treasure island is cut.");
        // The map's light ends under the header, leaving the clock over it whole in the dim rather than cut by its frame.
        var mapLight = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(light => light.IsShown).WorldRect;
        var timer = page.View.TimerCusTimer.Node.Parent!.WorldRect;
        float rim = Rim * page.View.WorldRect.Height / page.View.Height;
        Assert.True(mapLight.Max.Y + rim <= timer.Min.Y, $"At {width}x{height} the map's light reaches {mapLight.Max.Y}, the clock's foot {timer.Min.Y}.");
        // However large a tall screen grows the map, its light keeps a band of dim sea at both sides of the screen.
        var screen = page.View.WorldRect;
        float sides = Math.Min(mapLight.Min.X - screen.Min.X, screen.Max.X - mapLight.Max.X) * page.View.Height / screen.Height;
        Assert.True(sides >= 48, $"At {width}x{height} the map's light stands {sides} from the screen's side.");
        var dialog = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown);
        var words = dialog.Bubble.WorldRect;
        Assert.False(words.Overlaps(page.View.TreasureArt.WorldRect), $"The words at {words} hide the treasure island.");
        float headroom = (TutorMgr.Inst.ActionParent.Height / 2) - dialog.Y - TutorDialogPfx.EarsHeight;
        Assert.True(headroom >= 20, $"The corgi's ears stand {headroom} under the top edge.");
        game.AnswerTutor();
        game.Run(1);
        // What the first words lay over shows again once they are gone.
        Assert.Equal((1f, 1f), (page.View.Counters.Alpha, page.View.GameButtonGroupGameButtonGroup.Alpha));
        // The ribbon and the clock stand inside the light's frame, clear of its rim, rather than sliced by it or resting on it.
        var clock = page.View.TimerCusTimer.Node.Parent!;
        Assert.True(Lit(page.View.InfoDescText.WorldRect) && Lit(page.View.TitleText.Parent!.WorldRect, Rim) && Lit(clock.WorldRect, Rim));
        Assert.False(Lit(page.View.Islands[^1].Island.WorldRect));

        bool Lit(Rect rect, float margin = 0)
        {
            var hole = TutorMgr.Inst.ActionParent.GetAll<TutorLightMaskPfx>().Single(light => light.IsShown).WorldRect;
            var room = new Vector2(margin * page.View.WorldRect.Width / page.View.Width);
            return hole.Contains(rect.Min - room) && hole.Contains(rect.Max + room);
        }
    }

    // On a phone the guide's words stand under the lit map, over the dimmed counters and the button, which stay out of sight
    // beside them rather than peek out cut, and leave the title and the header's buttons to be read.
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2400)]
    [InlineData(1080, 2640)]
    public void The_guides_words_on_the_map_leave_the_header_to_be_read(int width, int height)
    {
        using var game = Start(isGuided: false, width, height);
        var page = OpenGuide(game);
        var dialog = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown);
        var (words, corgi) = (dialog.Bubble.WorldRect, dialog.WorldRect);
        Assert.DoesNotContain(
            new Node[] { page.View.TitleText, page.View.InfoButtonBtn, page.View.CloseButtonBtn },
            part => words.Overlaps(part.WorldRect) || corgi.Overlaps(part.WorldRect));
        Assert.True(words.Max.Y <= page.View.TutorTrans1Trans.WorldRect.Min.Y, $"The words at {words} stand on the map.");
        foreach (var part in new[] { page.View.Counters, page.View.GameButtonGroupGameButtonGroup })
        {
            bool isCovered = words.Contains(part.WorldRect.Min) && words.Contains(part.WorldRect.Max);
            Assert.True(isCovered || part.Alpha == 0, $"The words at {words} leave the part at {part.WorldRect} cut.");
        }
    }

    // The counters' widest numbers keep clear of their pills' round ends, where the border bends in towards them, and the lowest islands keep a strip of sea
    // between them and the counters.
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_counters_hold_their_numbers_and_stand_clear_of_the_islands(int width, int height)
    {
        using var game = Staged("Adventure-Hopping", width, height);
        var view = game.WaitFor<AdventurePage>().View;
        Assert.Equal("100/100", view.PlayerNumText.Text);
        foreach (var number in new[] { view.LevelNumText, view.PlayerNumText })
        {
            var pill = number.Parent!.WorldRect;
            float scale = number.WorldRect.Width / number.Width, ink = number.PreferredWidth * scale;
            float straightEnd = pill.Max.X - (pill.Height / 2) - (pill.Height / 8);
            Assert.True(number.WorldRect.Center.X + (ink / 2) <= straightEnd, $"{number.Text} ({ink}) runs into the round end at {straightEnd}.");
        }

        float counters = view.LevelNumText.Parent!.WorldRect.Max.Y, sea = view.LevelNumText.Parent!.WorldRect.Height / 4;
        foreach (var island in view.Islands.Take(2))
        {
            var picture = island.Island.WorldRect;
            Assert.True(picture.Min.Y - sea >= counters, $"Island {island.IslandId} reaches {picture.Min.Y}, the counters {counters}.");
        }
    }

    /// <summary>A new round's map, its first visit's help answered, on the guide's first step.</summary>
    private static AdventurePage OpenGuide(GameSession game)
    {
        Adventure.StartRound();
        var page = Islands(game);
        var help = game.WaitFor<VerticalFunctionInfoPage>();
        game.Run(2);
        game.Tap(help.View.Button);
        game.RunUntil(() => TutorMgr.Inst.IsShowing);
        game.Run(1);
        return page;
    }

    private static string Localized(string key) => new LangText().Set(text => text.Lang(key)).Text;

    private static string TipText(GameSession game) =>
        game.WaitFor<BalloonTipPage>().View.GetAll<LangText>().Single(text => text.Text.Contains("sland", StringComparison.Ordinal)).Text;
}
