using System.Globalization;
using Klondike.Game.Table.Decks;
using Klondike.Game.Core.Saving;
using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Table;

public sealed class HudTests
{
    private static UIBehavioursUI Hud => UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!.View;

    private static GameData Record => GameData.Data;

    // A squeezed column ends where the bar allows, and a strip of felt still parts its last card from the bar, in the usual
    // print and in the big one, whose deeper indexes take some of that felt back.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_squeezed_column_ends_clear_of_the_tool_bar(int width, int height)
    {
        const int BigPrintDeck = 1;
        using var game = Screens.Start(width, height);
        game.EnterGame();
        foreach (var (deck, least) in new[] { (DeckPacketDataMgr.Inst.UsingDeckId, 30), (BigPrintDeck, 10) })
        {
            DeckPacketHandler.UsingDeck(deck);
            TableStage.Lay(TableScenes.LongColumn);
            var card = TableStage.View("Ad").Node.WorldRect;
            float gap = (card.Min.Y - Hud.BottomPanel.WorldRect.Max.Y) / card.Height * CardViewUI.CardSize.Y;
            Assert.True(gap >= least, $"The column's last card ends {gap:0} units above the bar with deck {deck}.");
        }
    }

    // A phone's home bar along the foot of the screen keeps the tool bar's buttons and their names over it.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_tool_bar_stands_over_the_devices_bar(int width, int height)
    {
        const float DeviceBar = 70;
        using var game = GameSession.Start(options: new() { ScreenSize = new(width, height), SafeInsets = (0, DeviceBar) });
        game.EnterGame();
        float foot = Tests.UI.ScreenShapeTests.ScreenRect().Min.Y + (DeviceBar / Screen.PixelsPerWorldUnit);
        foreach (var text in Hud.PropBar.GetAll<LangText>().Where(text => text.IsShown))
        {
            float ink = Tests.UI.ScreenShapeTests.Ink(text).Min.Y;
            Assert.True(ink > foot, $"\"{text.Text}\" reaches down to {ink}, under the device's bar at {foot}.");
        }
    }

    // The corgi's cushion lies in the header's shade, which stops short of the cards; the treat bar keeps to the
    // middle of the screen, and its count hangs clear of the reward it counts.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_corgi_sits_in_the_header_clear_of_the_way_back_and_the_treat_bar_in_the_middle(int width, int height)
    {
        using var game = DealWithWidgets(width, height, out _);
        var nook = Hud.Nook.WorldRect;
        var cushion = Hud.CorgiParent.Get<CorgiPodium>()!.Podium.WorldRect;
        float cards = ChessViewMgr.Inst.CardTable.View.Pool.WorldRect.Max.Y;
        Assert.True(cushion.Min.Y > nook.Min.Y && nook.Min.Y > cards, $"cushion {cushion}, nook {nook}, cards from {cards}");
        Assert.True(cushion.Min.X > nook.Min.X && cushion.Max.X < nook.Max.X, $"cushion {cushion}, nook {nook}");

        // Seated there the corgi stands clear of the way back beside it, and its ears of the screen's top.
        var corgi = Hud.CorgiParent.GetAll<CorgiController>().Single(each => each.IsShown).WorldRect;
        var back = Hud.BackButton.WorldRect;
        float unit = back.Width / Look.SmallestTarget;
        float apart = (corgi.Min.X - back.Max.X) / unit, headroom = (Tests.UI.ScreenShapeTests.ScreenRect().Max.Y - corgi.Max.Y) / unit;
        Assert.True(apart >= 8, $"at {width}x{height} the way back {back} is {apart:0} units from the corgi {corgi}");
        Assert.True(headroom >= 24, $"at {width}x{height} the corgi's ears are {headroom:0} units under the screen's top");

        var bar = Hud.TreatBar.WorldRect;
        float middle = Screen.ToWorld(Screen.Size / 2).X;
        Assert.True(Math.Abs(bar.Center.X - middle) < bar.Width * 0.05f, $"The treat bar {bar} is off the middle {middle}.");
        Assert.True(bar.Min.X > nook.Max.X, $"The treat bar {bar} runs into the nook {nook}.");
        Assert.NotEqual("", Hud.TreatBar.RewardCount.Text);
        Assert.True(Hud.TreatBar.RewardCount.WorldRect.Max.Y <= Hud.TreatBar.RewardIcon.WorldRect.Min.Y);
    }

    // A word that the letters complete flashes on the screen beside the counters at the top, clear of the letter button it
    // comes from and of the festival's beside it; what it would lie on, the treat bar with its reward and count, steps aside
    // while it shows and comes back once it has gone.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_spelled_word_flashes_over_no_counter_that_stays(int width, int height)
    {
        using var game = DealWithWidgets(width, height, out var shown);
        Messager.Dispatch(MessageCmd.OnCollectValmereLetter, new LetterAnimInfo(default, Vector2.Zero, 'T', "CAT"));
        game.RunUntil(() => Hud.Letters.WordPanel.State == AnimState.Show);
        game.Run(0.25f);
        var word = Hud.Letters.WordPlate.WorldRect;
        var screen = Tests.UI.ScreenShapeTests.ScreenRect();
        Assert.True(screen.Contains(word.Min) && screen.Contains(word.Max), $"at {width}x{height} the word {word} runs off the screen {screen}");
        Assert.All<Node>([Hud.Letters.ButtonPanel, Hud.Festival.ShardsProgress], button => Assert.False(
            word.Overlaps(button.WorldRect), $"at {width}x{height} the word {word} lies on {button} {button.WorldRect}"));
        Assert.All(shown.Where(widget => widget != Hud.Letters), widget => Assert.True(
            widget.Alpha == 0 || !word.Overlaps(widget.WorldRect), $"at {width}x{height} the word {word} lies on {widget} {widget.WorldRect}"));

        game.RunUntil(() => Hud.Letters.WordPanel.State == AnimState.Closed);
        game.Run(0.25f);
        Assert.All(shown, widget => Assert.Equal(1, widget.Alpha));
    }

    [Fact]
    public void A_won_game_dims_the_tool_bar_until_the_next_deal()
    {
        using var game = Deal();
        static float Shown(Node node) => node.Parent is { } parent ? node.Alpha * Shown(parent) : node.Alpha;
        Assert.Equal(1, Shown(Hud.PropBar.Hint));
        game.WinAtOnce();
        game.WaitFor<WinContinuePage>();
        game.Run(1);
        Assert.All([Hud.PropBar.Hint, Hud.PropBar.Undo, Hud.PropBar.MagicWand], button => Assert.True(Shown(button) < 0.5f));

        game.EnterGame();
        Assert.Equal(1, Shown(Hud.PropBar.Hint));
    }

    /// <summary>The buff's aces lie on the foundations from the deal, but a battle's count takes them only as they land
    /// out of the gift box, seconds later, so that it never names cards that the foundations do not show.</summary>
    [Fact]
    public void A_battle_counts_the_buff_s_aces_as_they_land()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 120);
        ChessHandler.TryAddBuffProgressAtGameWin(ValmereBuffDataManager.Instance.FullProgress);
        game.BeginGame(GameType.Battle);
        game.RunUntil(() => UIMgr.Inst.IsOpen(UIType.ValmereBuffStart));
        game.Run(0.5f);
        Assert.NotEqual(0, ChessDataMgr.Inst.ResultData.GetCardsCount());
        Assert.StartsWith("<size=52>0</size>", Hud.Battle.Player.ProgressText.Text);

        game.RunUntil(() => !WorkFlowMgr.Inst.IsWorking<GameStartWorkFlow>(), seconds: 10);
        Assert.StartsWith($"<size=52>{ChessDataMgr.Inst.ResultData.GetCardsCount()}</size>", Hud.Battle.Player.ProgressText.Text);
    }

    [Fact]
    public void The_counters_follow_the_game_and_an_undo_is_paid_only_when_there_is_one()
    {
        using var game = Deal();
        long undos = Owned(PropType.Undo);
        ChessDataMgr.Inst.CmdData.Cleanup();
        game.Tap(Hud.PropBar.Undo);
        Assert.Equal(undos, Owned(PropType.Undo));

        for (int i = 0; i < 6; i++)
        {
            game.PlayNextMove();
        }

        game.Tap(Hud.PropBar.Undo);
        game.Run(3);

        Assert.Equal($"{undos - 1}", Hud.PropBar.Undo.Count.Text);
        Assert.Equal($"{Record.Move}", Hud.Counters.MoveNum.Text);
        Assert.Equal($"{Record.Score}", Hud.Counters.ScoreNum.Text);
        Assert.Equal($"00:{(int)Record.Time:00}", Hud.Counters.TimeNum.Text);

        // A large score reads in groups of three.
        Record.Score += 2000;
        Messager.Dispatch(MessageCmd.OnRefreshTopScore, 2000);
        Assert.Equal(Numbers.Grouped(Record.Score), Hud.Counters.ScoreNum.Text);
        Assert.Matches(@"^\d,\d{3}$", Hud.Counters.ScoreNum.Text);
    }

    [Fact]
    public void A_hint_is_paid_once_while_it_glides_and_again_once_the_table_has_changed()
    {
        using var game = Deal();
        long hints = Owned(PropType.Hint);
        game.Tap(Hud.PropBar.Hint);
        game.Run(0.2f);
        game.Tap(Hud.PropBar.Hint);
        Assert.Equal(hints - 1, Owned(PropType.Hint));

        game.PlayNextMove();
        game.Tap(Hud.PropBar.Hint);
        Assert.Equal(hints - 2, Owned(PropType.Hint));
        game.Run(3);
        game.Tap(Hud.PropBar.Hint);
        Assert.Equal(hints - 3, Owned(PropType.Hint));
    }

    [Fact]
    public void The_last_move_fails_the_game_and_only_a_whole_video_revives_it()
    {
        using var game = Deal(GameType.Journey);
        Assert.False(Hud.Counters.Active);
        Record.RuntimeLimitValue = 1;
        game.Tap(ChessViewMgr.Inst.CardTable.View.DrawBtn);
        var page = game.WaitFor<LimitedFailPage>();
        Assert.False(page.View.CloseButton.Active);
        Assert.Equal(BehaviourGameDescWidget.TipMoveColor, Hud.SpecialTip.DescMoveRuntime.Color);

        game.Tap(page.View.VideoSure);
        game.AbandonVideo();
        Assert.Equal(StateGame.Fail, Record.GameState);
        game.Tap(page.View.VideoSure);
        game.WatchVideo();
        game.Run(2);

        Assert.Null(game.Find<LimitedFailPage>());
        Assert.Equal("30", Hud.SpecialTip.DescMoveRuntime.Text);
        Assert.Equal(BehaviourGameDescWidget.DefaultMoveColor, Hud.SpecialTip.DescMoveRuntime.Color);
        game.Tap(ChessViewMgr.Inst.CardTable.View.DrawBtn);
        game.Settle();
        Assert.Equal("29", Hud.SpecialTip.DescMoveRuntime.Text);
    }

    [Fact]
    public void A_prop_that_ran_out_is_refilled_by_a_video_and_counted_when_it_lands()
    {
        using var game = Deal();
        PropHandler.UsePropWithCost(PropType.Hint, (int)Owned(PropType.Hint));
        game.Tap(Hud.PropBar.Hint);
        game.Tap(game.WaitFor<PropNotEnoughPage>().View.Reject);
        game.WaitForClose<PropNotEnoughPage>();
        Assert.Equal(0, Owned(PropType.Hint));

        game.Tap(Hud.PropBar.Hint);
        game.Tap(game.WaitFor<PropNotEnoughPage>().View.VideoSure);
        game.WatchVideo();
        game.RunUntil(() => Hud.PropBar.Hint.Interactable);

        Assert.Equal(2, Owned(PropType.Hint));
        Assert.Equal("2", Hud.PropBar.Hint.Count.Text);
    }

    // On a tablet the guide's dialog grows down towards the bar, and its way out must still stand clear of the lit wand.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_wand_guides_words_stand_clear_of_the_lit_wand(int width, int height)
    {
        using var game = Screens.InGame(width, height);
        var guide = game.Open<MagicWandGuidePage>(new MagicWandGuideInfo("game_scr", null)).View;
        game.Run(1);
        Assert.True(guide.WandMark.IsShown);

        // The light would wash out the bar's own badge under the dimming, so the lit copy carries the count.
        Assert.True(guide.WandCount.IsShown);
        Assert.Equal(Hud.PropBar.MagicWand.Count.Text, guide.WandCount.Label.Text);
        Assert.False(guide.WandPlus.IsShown);
        float lit = guide.WandMark.GetAll<Image>().Max(image => image.WorldRect.Max.Y);
        Assert.All(guide.Content!.GetAll<LangText>(), text =>
            Assert.True(text.WorldRect.Min.Y > lit, $"{text.Text} at {text.WorldRect} meets the wand's light at {lit}"));
    }

    [Fact]
    public void At_a_dead_end_a_video_gives_wands_and_one_is_used_after_its_guide()
    {
        using var game = Deal();
        PropData.Data.MagicWandPropCount = 0;
        game.Tap(game.Open<MagicWandFailPage>().View.VideoSure);

        // The guide lights the bar's wand button through its dimming, so that it shows where the wand is.
        var guide = game.WaitFor<MagicWandGuidePage>().View;
        Assert.True(guide.WandMark.IsShown);
        Assert.Contains(guide.WandMark.GetAll<Image>(), image => image.WorldRect.Contains(Hud.PropBar.MagicWand.Icon.WorldRect.Center));
        game.Tap(guide.MaskButton);
        game.WatchVideo();
        game.WaitForClose<MagicWandFailPage>();
        game.RunUntil(() => Record.MagicWandUseCount == 1);
        game.Settle();

        Assert.Equal(1, Owned(PropType.MagicWand));
    }

    [Fact]
    public void A_challenge_bans_one_prop_and_makes_another_free()
    {
        const int FreeUndo = 1, NoHints = 10;
        using var game = Deal();
        BuffDataMgr.Inst.SetBuff([FreeUndo, NoHints]);
        Messager.Dispatch(MessageCmd.OnBuffDcRefresh);
        var before = (Owned(PropType.Hint), Owned(PropType.Undo));
        game.Tap(ChessViewMgr.Inst.CardTable.View.DrawBtn);
        game.Settle();

        game.Tap(Hud.PropBar.Undo);
        game.Settle();
        game.Tap(Hud.PropBar.Hint);
        game.WaitFor<BalloonTipPage>();

        Assert.Equal((1, 0), (Record.UndoUseCount, Record.ClickTipCount));
        Assert.Equal(before, (Owned(PropType.Hint), Owned(PropType.Undo)));
        Assert.False(Hud.PropBar.Hint.NormalContent.Active);

        // The banned hint is dimmed under its mark, and lit again in the next game, which has no buff.
        Assert.NotEqual(Color.White, Hud.PropBar.Hint.Icon.Color);
        BuffDataMgr.Inst.SetBuff([]);
        game.EnterGame();
        Assert.Equal(Color.White, Hud.PropBar.Hint.Icon.Color);
    }

    /// <summary>The challenge's card writes its date as the felt does, and the felt's mark, which the card or a dialog would
    /// cut or repeat, is out of sight while either lies over the table and back once the table is bare.</summary>
    [Fact]
    public void A_challenge_s_mark_writes_its_date_as_the_card_and_hides_under_pages_over_the_table()
    {
        using var game = Deal(GameType.DailyChallenge);
        var felt = game.Find<BackgroundPage>()!.View.BackgroundView;
        game.Run(1);
        Assert.True(felt.Logo.IsShown && felt.Logo.Alpha > 0, "no mark on the bare felt");

        game.Tap(Hud.SpecialTip.Info);
        var card = game.WaitFor<GamePlayDescPage>().View;
        game.Run(0.1f);
        Assert.Equal(card.DescExtra.Text, felt.LogoText.Text);
        Assert.Equal(0, felt.Logo.Alpha);
        game.Tap(card.Button);
        game.WaitForClose<GamePlayDescPage>();
        game.Run(0.1f);
        Assert.True(felt.Logo.Alpha > 0, "the mark stays hidden on the bare felt");

        Record.RuntimeLimitValue = 1;
        game.Tap(ChessViewMgr.Inst.CardTable.View.DrawBtn);
        game.WaitFor<LimitedFailPage>();
        game.Run(0.1f);
        Assert.Equal(0, felt.Logo.Alpha);
    }

    // Out of rounds, the stock is crossed out and gives no card, so it counts none; a revive gives its count back.
    [Fact]
    public void A_stock_out_of_rounds_counts_no_card_until_a_revive()
    {
        using var game = Deal();
        var stock = ChessViewMgr.Inst.CardTable.View;
        (Record.NowGameLimitType, Record.LimitValue, Record.RuntimeLimitValue) = (PassLimitType.LimitCardReset, 1, 1);
        while (game.Find<LimitedFailPage>() is null)
        {
            game.Tap(stock.DrawBtn);
            game.Run(0.3f);
        }

        var page = game.WaitFor<LimitedFailPage>();
        Assert.True(ChessDataMgr.Inst.HideData.Stock.Count > 0 && stock.PoolLimit.IsShown);
        Assert.False(stock.CardNumTip.IsShown, $"The crossed-out stock counts {stock.CardNum.Text}.");

        game.Tap(page.View.VideoSure);
        game.WatchVideo();
        game.Run(2);
        Assert.True(stock.CardNumTip.IsShown && !stock.PoolLimit.IsShown);
    }

    [Fact]
    public void A_failure_behind_a_prop_button_is_logged()
    {
        using var game = Deal();
        Messager.Add<PropUpdateInfo>(MessageCmd.PropUpdate, _ => throw new InvalidOperationException("broken listener"));
        game.Tap(Hud.PropBar.Hint);
        game.ExpectError("broken listener");
    }

    [Fact]
    public void Leaving_with_treats_in_hand_needs_a_second_yes()
    {
        using var game = Deal(save: save => save.NormalMode.WinCount = 80);
        GemDataManager.Instance.AddRewardGem(3, isInGame: true);
        string? first = Record.GameId;
        game.Tap(Hud.BackButton);
        var menu = game.WaitFor<QuitGamePage>().View;
        game.Tap(menu.NewGameButton);
        var warning = game.WaitFor<LoseRewardTipPage>().View;
        Assert.Equal("x3", Assert.Single(warning.GetAll<RewardTile>()).Count.Text);
        game.Tap(warning.CancelButton);
        game.WaitForClose<LoseRewardTipPage>();
        Assert.Equal(first, Record.GameId);

        game.Tap(menu.NewGameButton);
        game.Tap(game.WaitFor<LoseRewardTipPage>().View.ConfirmButton);
        game.WaitForClose<QuitGamePage>();
        Assert.NotEqual(first, Record.GameId);
    }

    [Fact]
    public void Running_out_of_moves_with_treats_in_hand_deals_the_next_level_once_the_loss_is_confirmed()
    {
        using var game = Deal(GameType.Journey);
        GemDataManager.Instance.AddRewardGem(3, isInGame: true);
        string? first = Record.GameId;
        Record.RuntimeLimitValue = 1;
        game.Tap(ChessViewMgr.Inst.CardTable.View.DrawBtn);
        game.Tap(game.WaitFor<LimitedFailPage>().View.Reject);
        game.Tap(game.WaitFor<LoseRewardTipPage>().View.ConfirmButton);
        game.WaitForClose<LimitedFailPage>();
        game.Settle();

        Assert.NotEqual(first, Record.GameId);
        Assert.Equal((GameType.Journey, StateGame.Playing), (Record.NowGameType, Record.GameState));
    }

    [Fact]
    public void The_classic_bar_hides_on_the_cloth_except_after_a_gain_and_replays_the_deal()
    {
        using var game = GameSession.Start();
        AbTestMgr.Inst.ClassicTalviTestV4 = 1;
        game.EnterGame();
        if (game.Find<BackgroundPage>() is null)
        {
            game.Open<BackgroundPage>();
        }

        var cloth = new Vector2(540, Screen.Height * 0.3f);
        game.Tap(cloth);
        game.Run(1);
        Assert.False(HeadlessHost.CanReach(Hud.PropBar.NewGameButton));

        PropHandler.AddReward(PropType.MagicWand, 1, PropGet.SourceEnum.SourceCorgiGuide, PropGet.SourceTypeEnum.SourceTypeAd);
        game.Tap(cloth);
        game.Run(1);
        var (deal, id) = (Record.CardData, Record.GameId);
        game.Tap(Hud.PropBar.NewGameButton);
        game.Tap(game.WaitFor<QuitReplayPage>().View.ReplayButton);
        game.Settle();

        Assert.Equal(deal, Record.CardData);
        Assert.NotEqual(id, Record.GameId);
    }

    [Fact]
    public void The_corgi_offers_its_guide_once_and_its_gifts_reach_the_buttons()
    {
        using var game = Deal();
        var (type, count) = CorgiHandler.GetGuideReward(CorgiHandler.FailGuideId)[0];
        long before = Owned(type);
        Messager.Dispatch(MessageCmd.OnDrawResetAtGameFail);
        var guide = game.WaitFor<CorgiGuidePage>();
        game.Run(2);
        game.Tap(guide.View.CorgiMask);
        game.WaitForClose<CorgiGuidePage>();
        Assert.Equal($"{before}", Hud.PropBar.GetPropItem(type)!.Count.Text);
        game.Run(5);
        Assert.Equal($"{before + count}", Hud.PropBar.GetPropItem(type)!.Count.Text);

        Messager.Dispatch(MessageCmd.OnDrawResetAtGameFail);
        Assert.Null(game.Find<CorgiGuidePage>());
    }

    [Fact]
    public void The_treat_bar_wraps_past_a_reward_and_words_show_newest_first()
    {
        using var game = Deal(save: save => save.NormalMode.WinCount = 80);
        var treats = GemDataManager.Instance;
        treats.AddRewardGem(treats.GetRewardProgress(isInGame: true).Target + 1, isInGame: true);
        Messager.Dispatch(MessageCmd.AddRewardGem, 1, Vector2.Zero);
        foreach (string word in new[] { "ONE", "TWO", "", "SIX" })
        {
            Messager.Dispatch(MessageCmd.OnCollectValmereLetter, new LetterAnimInfo(default, Vector2.Zero, 'O', word));
            game.Step(2);
        }

        List<string> shown = [];
        game.RunUntil(() =>
        {
            shown.Add(Hud.Letters.WordText.Text);
            return Hud.Letters.WordPanel.State == AnimState.Closed;
        });

        Assert.Equal(["", "ONE", "SIX", "TWO"], shown.Distinct());
        Assert.Equal($"1/{treats.GetRewardProgress(isInGame: true).Target}", Hud.TreatBar.BarTip.Text);
    }

    [Fact]
    public void The_letter_button_counts_the_letters_found_once_each_has_landed()
    {
        using var game = Deal(save: save => save.NormalMode.WinCount = 80);
        var letters = ValmereLetterDataMgr.Inst;
        int needed = letters.GameSessionValmereWords.Sum(word => word.Word.Count);
        Assert.Equal($"0/{needed}", Hud.Letters.LettersProgress.Text);

        var placed = letters.GameSessionLetterInfos[0];
        var caught = letters.TryCollectLetter((HolderId)placed.HolderIndex)!.Value;
        Messager.Dispatch(MessageCmd.OnCollectValmereLetter, caught);
        Assert.Equal($"0/{needed}", Hud.Letters.LettersProgress.Text);
        game.Run(2);
        Assert.Equal($"1/{needed}", Hud.Letters.LettersProgress.Text);
    }

    [Fact]
    public void The_falling_cards_of_a_victory_pass_behind_the_treat_bar_and_never_show_through_it()
    {
        using var game = Deal(save: save => save.NormalMode.WinCount = 80);
        game.Run(1);
        var track = Hud.TreatBar.GetAll<ProgressBar>().Single();
        float emptyEnd = track.Width / 2 - 30;
        var felt = game.PixelAt(track, emptyEnd);

        // A card as large as the screen, on the stage that the falling cards are drawn on.
        var stage = GameSceneManager.Instance;
        stage.RtRoot.Active = true;
        var card = stage.EffectTrans.Add(new Box(Color.White).Sized(4000, 4000));
        game.Step();

        Assert.Equal(Color.White, game.PixelAt(card));
        Assert.Equal(felt, game.PixelAt(track, emptyEnd));
    }

    [Fact]
    public void The_battles_crown_goes_to_whoever_leads()
    {
        using var game = Deal(GameType.Battle);
        game.RunUntil(() => BattleDataMgr.Inst.BattleFakePlayer!.Step > BattleHandler.GetResultCount(), 200);
        Assert.Equal((false, true), (Hud.Battle.Player.IsLeading, Hud.Battle.Opponent.IsLeading));
        game.Run(0.5f);

        // The rival's head and crown keep as far off the screen's top and side as the way back keeps off the other side.
        var screen = Tests.UI.ScreenShapeTests.ScreenRect();
        float margin = Hud.BackButton.WorldRect.Min.X - screen.Min.X;
        var rival = Hud.Battle.Opponent;
        foreach (var (name, node) in new[] { ("head", rival.Avatar.Parent!), ("crown", rival.Crown) })
        {
            var rect = node.WorldRect;
            Assert.True(screen.Max.Y - rect.Max.Y >= margin && screen.Max.X - rect.Max.X >= margin,
                $"The rival's {name} at {rect} comes closer to the screen's edges {screen} than the way back's {margin}.");
        }

        game.EnterGame();
        Assert.Equal((false, true), (Hud.Battle.Active, Hud.Counters.Active));
    }

    // Over the dark header both bars read as tracks, a light rim round each, and a rival's first cards fill its track
    // as a pill as deep as the track, not as a dot at its end.
    [Fact]
    public void The_battles_bars_read_as_tracks_filled_from_their_start()
    {
        using var game = Deal(GameType.Battle);
        game.RunUntil(() => BattleDataMgr.Inst.BattleFakePlayer!.Step > 0, 200);
        game.Run(0.5f);
        var (player, rival) = (Hud.Battle.Player.Bar, Hud.Battle.Opponent.Bar);
        Assert.True(rival.FillAmount * rival.Size.X < rival.Size.Y, "The rival's share should still be shorter than its bar is deep.");
        Assert.True(rival.Fill.Size.Y >= rival.Size.Y - 12, $"The rival's {rival.FillAmount:0.00} fills {rival.Fill.Size} of a bar {rival.Size}.");

        foreach (var bar in new[] { player, rival })
        {
            float edge = (bar.Size.Y / 2) - 1.5f;
            float rim = Luminance(game.PixelAt(bar, 0, edge)), header = Luminance(game.PixelAt(bar, 0, edge + 10));
            Assert.True(rim - header > 0.4f, $"The bar's edge ({rim:0.00}) hardly stands out of the header ({header:0.00}).");
        }

        static float Luminance(Color color) => (0.2126f * color.R) + (0.7152f * color.G) + (0.0722f * color.B);
    }

    [Theory]
    [InlineData(false, "end", 1)]
    [InlineData(true, "skip", 0)]
    public void The_victory_animation_ends_once(bool isInterrupted, string act, int finishes)
    {
        using var game = Deal();
        int finished = 0;
        game.Open<WinCardEffectPage>(new WinCardEffectUIInfo(() => finished++));
        if (isInterrupted)
        {
            Messager.Dispatch(MessageCmd.OnInterruptGameWinEffectWork);
        }

        game.WaitForClose<WinCardEffectPage>(60);
        game.Run(1);

        Assert.Equal(finishes, finished);
        Assert.Equal(act, Assert.Single(game.Kit.Analytics.Named("ani_end"))["act"]);
    }

    [Theory]
    [InlineData(1080, 1920, "none", false)]
    [InlineData(1080, 1920, "fill", true)]
    [InlineData(1280, 1920, "fill", false)]
    [InlineData(1536, 2048, "fill", true)]
    public void Nothing_overlaps_the_longest_column_or_the_top_row(int width, int height, string banner, bool isLeftHand)
    {
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.NormalMode.TotalPlayed, save.Settings.IsLeftHand) = (80, 90, isLeftHand),
            new { banner },
            new() { ScreenSize = new(width, height) });
        game.EnterGame();
        Messager.Dispatch(MessageCmd.OnMonthlyFestivalShardNumChange, default(MonthlyFestivalProgressInfo));
        Messager.Dispatch(MessageCmd.OnCollectValmereLetter, new LetterAnimInfo(default, Vector2.Zero, 'O', "WORD"));
        game.Run(1.3f);
        TableStage.Lay("", "", "", "", "", "", TableScenes.LongColumn);
        game.Run(0.5f);

        float lowestCard = ChessDataMgr.Inst.PlayData.AllCards.Min(card => GameSession.NodeOf(card).WorldRect.Min.Y);
        Assert.True(lowestCard >= Hud.PropBar.WorldRect.Max.Y);

        // However tight, the column shows the whole index of every card, down to the tail of the queen's Q.
        var faces = ChessDataMgr.Inst.PlayData.AllCards.Where(card => card.IsUnlock).Select(GameSession.NodeOf).ToList();
        float depth = CardFace.DeepestIndex(DeckPacketDataMgr.Inst.IsUsingBigCardDeck());
        Assert.All(faces.Zip(faces.Skip(1)), pair =>
            Assert.True((pair.First.Position.Y - pair.Second.Position.Y) / pair.First.WorldScale.Y >= depth,
                $"{pair.First}: {(pair.First.Position.Y - pair.Second.Position.Y) / pair.First.WorldScale.Y} of {depth}"));
        Assert.Equal(banner == "fill", Hud.BottomPanel.Y > 0);
        Assert.All<Node>(
            [Hud.TreatBar, Hud.Festival.ShardsProgress, Hud.Letters.WordText.Parent!, game.Find<UIBehavioursPage>()!.Corgi!],
            widget => Assert.True(widget.WorldRect.Min.Y >= ChessViewMgr.Inst.CardTable.View.Pool.WorldRect.Max.Y, $"{widget}"));
    }

    /// <summary>A column with room to spare fans its open cards no further apart than the strip at a card's top, so that
    /// the next card covers the pips under it rather than leave their tops showing as slivers.</summary>
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void An_unsqueezed_column_shows_only_its_cards_top_strips(int width, int height)
    {
        using var game = Screens.InGame(width, height);
        TableStage.Lay("", "", "", "", "", "", "9h 8c 7h 6s");
        game.Run(0.5f);
        var faces = ChessDataMgr.Inst.PlayData.AllCards.Where(card => card.IsUnlock).Select(GameSession.NodeOf).OrderByDescending(face => face.Position.Y).ToList();
        Assert.Equal(4, faces.Count);
        Assert.All(faces.Zip(faces.Skip(1)), pair =>
        {
            float step = (pair.First.Position.Y - pair.Second.Position.Y) / pair.First.WorldScale.Y;
            Assert.True(step <= CardFace.IndexStrip + 0.5f, $"{pair.First}: a step of {step:F0} shows more than the top {CardFace.IndexStrip} of the card");
        });
    }

    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_corgis_bubble_covers_no_widget_by_half_and_they_come_back_when_it_closes(int width, int height)
    {
        using var game = DealWithWidgets(width, height, out var shown);

        // Already while the bubble still grows, what it will cover has gone.
        game.Tap(Hud.PropBar.Hint);
        game.Run(0.15f);
        var bubble = game.Find<UIBehavioursPage>()!.Corgi!.GetAll<ChattingBarItem>().Single(bar => bar.IsShown).OpenRect;
        Assert.All(shown, widget => Assert.True(widget.Alpha == 0 || !bubble.Overlaps(widget.WorldRect)
            || (bubble.Contains(widget.WorldRect.Min) && bubble.Contains(widget.WorldRect.Max)), $"{widget}"));

        game.PlayNextMove();
        game.Run(0.5f);
        Assert.All(shown, widget => Assert.Equal(1, widget.Alpha));
    }

    /// <summary>
    /// The save warning fades the widgets it would half cover for as long as it shows, even while the corgi speaks and falls
    /// silent meanwhile, and they come back once the save has succeeded and the warning has gone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void The_save_warning_covers_no_widget_by_half_and_they_come_back_when_it_goes(int width, int height)
    {
        using var game = DealWithWidgets(width, height, out var shown);

        SaveWarning.Show();
        game.Run(0.5f);
        var warning = UIMgr.Inst.GetPfxRoot().Children.OfType<SaveWarning>().Single().WorldRect;
        void AssertClear(string when) => Assert.All(shown, widget => Assert.True(
            widget.Alpha == 0 || !warning.Overlaps(widget.WorldRect), $"{widget} {when}"));
        AssertClear("as the warning shows");

        game.Tap(Hud.PropBar.Hint);
        game.Run(0.5f);
        game.PlayNextMove();
        game.Run(0.5f);
        AssertClear("once the corgi has spoken");

        game.Run(6);
        AssertClear("while the save still fails");
        SaveWarning.ShowSafe();
        game.Run(3.5f);
        Assert.Empty(UIMgr.Inst.GetPfxRoot().Children.OfType<SaveWarning>());
        Assert.All(shown, widget => Assert.Equal(1, widget.Alpha));
    }

    /// <summary>A warning that has stood since the home moves aside at the table and fades the widgets it would half cover.</summary>
    [Theory]
    [MemberData(nameof(Screens.Drawn), MemberType = typeof(Screens))]
    public void A_save_warning_up_before_the_deal_stands_clear_at_the_table(int width, int height)
    {
        using var game = DealWithWidgets(width, height, out var shown, () => SaveWarning.Show());
        var warning = UIMgr.Inst.GetPfxRoot().Children.OfType<SaveWarning>().Single().WorldRect;
        Assert.All(shown, widget => Assert.True(widget.Alpha == 0 || !warning.Overlaps(widget.WorldRect), $"{widget}"));
        Assert.Contains(shown, widget => widget.Alpha == 0);
    }

    /// <summary>A deal at the given shape with the treat bar and the festival's widget up; gives the widgets shown.</summary>
    private static GameSession DealWithWidgets(int width, int height, out List<BehaviourWidget> shown, Action? atHome = null)
    {
        var game = GameSession.Start(save => save.NormalMode.WinCount = 80, options: new() { ScreenSize = new(width, height) });
        atHome?.Invoke();
        game.EnterGame();
        game.WaitForClose<GamePlayDescPage>();
        Messager.Dispatch(MessageCmd.OnMonthlyFestivalShardNumChange, default(MonthlyFestivalProgressInfo));
        game.Run(1.3f);
        shown = [.. Hud.Widgets.Where(widget => widget.IsShown)];
        Assert.Contains(Hud.TreatBar, shown);
        return game;
    }

    [Fact]
    public void The_days_gifts_send_their_aces_to_the_foundations_in_every_deal()
    {
        using var game = Deal(save: save =>
            (save.NormalMode.WinCount, save.ValmereBuff.IsUnlock, save.ValmereBuff.HasShowValmereBuffIntro) = (80, true, true));
        foreach (int level in new[] { 1, 2 })
        {
            ValmereBuffDataManager.Instance.AddBuffProgress(5);
            game.BeginGame();
            game.RunUntil(() => game.Find<ValmereBuffStartPage>() is not null);
            game.Run(2);
            Assert.Equal(level, game.Find<ValmereBuffStartPage>()!.View.Aces.Count(ace => ace.IsShown && ace.Scale.X > 1));
            game.WaitForClose<ValmereBuffStartPage>();
            Assert.True(BattleHandler.GetResultCount() >= level);
        }

        var page = game.Open<ValmereBuffInfoPage>(new ValmereBuffUIInfo("homepage_scr"));
        Assert.Equal([false, false, true, true], page.View.ProgressItem.Buttons.Select(stop => stop.Interactable));
        Assert.Equal([true, true, false, false], page.View.EarnedMarks.Select(mark => mark.IsShown));
        Assert.False(page.View.Done.IsShown);

        // The last gift earned, the page says that the day's set is complete.
        game.Tap(page.View.CloseButton);
        game.WaitForClose<ValmereBuffInfoPage>();
        ValmereBuffDataManager.Instance.AddBuffProgress(10);
        page = game.Open<ValmereBuffInfoPage>(new ValmereBuffUIInfo("homepage_scr"));
        game.Run(0.5f);
        Assert.All(page.View.EarnedMarks, mark => Assert.True(mark.IsShown));
        Assert.True(page.View.Done.IsShown);
    }

    // Halfway between two gifts the fill runs out on the bare groove between their stops, a good way from the one
    // won to the next, so that the wins since the last gift show.
    [Theory]
    [InlineData(7, 0, 1)]
    [InlineData(12, 1, 2)]
    [InlineData(17, 2, 3)]
    public void Halfway_to_a_gift_the_bar_shows_the_wins_since_the_last(int wins, int won, int next)
    {
        using var game = GameSession.Start(save =>
        {
            (save.NormalMode.WinCount, save.ValmereBuff.IsUnlock, save.ValmereBuff.HasShowValmereBuffIntro) = (80, true, true);
            (save.ValmereBuff.DayTime, save.ValmereBuff.BuffProgress) = (Clock.Now.Date, wins);
        });
        var page = game.Open<ValmereBuffInfoPage>(new ValmereBuffUIInfo("homepage_scr"));
        game.Run(1);
        var stops = page.View.ProgressItem.Buttons;
        float end = page.View.ProgressItem.GetAll<ProgressBar>().Single().Fill.WorldRect.Max.X;
        float from = stops[won].WorldRect.Max.X, to = stops[next].WorldRect.Min.X;
        Assert.True(end - from >= (to - from) / 3, $"{wins} wins: the fill ends at {end}, between the stops at {from} and {to}");
    }

    // The gift hands out aces that lie on the table, some of them face up and some in the stock: each shows once, where it
    // lies, out of the box, in flight or at home, and what the table draws and the stock's count add up to the whole deck.
    [Fact]
    public void Every_card_shows_once_while_the_gift_hands_the_aces_out()
    {
        using var game = GameSession.Start(save =>
        {
            (save.NormalMode.WinCount, save.NormalMode.TotalPlayed) = (80, 90);
            (save.ValmereBuff.IsUnlock, save.ValmereBuff.HasShowValmereBuffIntro) = (true, true);
            (save.ValmereBuff.DayTime, save.ValmereBuff.BuffProgress) = (Clock.Now.Date, 20);
        });
        game.BeginGame();
        game.RunUntil(() => game.Find<ValmereBuffStartPage>() is not null);

        // The deal's last cards are still on their way out of the stock.
        game.Run(0.5f);
        var gift = game.Find<ValmereBuffStartPage>()!.View.Aces;
        var views = ChessViewMgr.Inst.CardViews;
        var cards = ChessDataMgr.Inst.CacheCards;
        var table = ChessViewMgr.Inst.CardTable;
        var stock = table.HideHolders[(int)HideZoneData.StockId].Position;
        var dealtAces = new HashSet<int>();
        for (float time = 0; game.Find<ValmereBuffStartPage>() is not null || !ChessViewMgr.Inst.IsAtRest; time += Clock.Delta)
        {
            game.Step();

            // The stock's count stands for the cards that lie there.
            var laid = views.Index()
                .Where(pair => IsSeen(pair.Item.Node) && Vector2.Distance(pair.Item.Position, stock) > 0.01f)
                .ToList();
            var faces = laid.Where(pair => pair.Item.IsFaceUp).Select(pair => cards[pair.Index]).ToList();
            if (game.Find<ValmereBuffStartPage>() is not null)
            {
                dealtAces.UnionWith(faces.Where(card => card.CardValue == CardValue.One).Select(card => card.Index));
            }

            var given = gift.Where(IsSeen).ToList();
            var seen = faces.Select(card => $"{card.CardStyle} {card.CardValue}")
                .Concat(given.Select(ace => $"{ace.Name} {CardValue.One}"))
                .ToList();
            var twice = seen.CountBy(card => card).Where(card => card.Value > 1).Select(card => card.Key).ToList();
            Assert.True(twice.Count == 0, $"{string.Join(", ", twice)} shows twice after {time:0.00} s");
            int counted = table.View.CardNumTip.IsShown ? int.Parse(table.View.CardNum.Text, CultureInfo.InvariantCulture) : 0;
            int shown = laid.Count + given.Count + counted;
            Assert.True(shown == 52, $"{laid.Count} cards laid, {given.Count} given and {counted} in the stock after {time:0.00} s");
            Assert.True(time < 15, "the gift never finished");
        }

        Assert.NotEmpty(dealtAces);
    }

    /// <summary>Drawn: live, not faded out on its way up the tree, and not shrunk away.</summary>
    private static bool IsSeen(Node node)
    {
        for (var part = node; part is not null; part = part.Parent)
        {
            if (part.Alpha <= 0.01f)
            {
                return false;
            }
        }

        // A tenth of a card, in world units.
        var box = node.WorldRect;
        return node.IsShown && box.Size.X > 0.1f && box.Size.Y > 0.1f;
    }

    private static long Owned(PropType type) => PropDataManager.Inst.GetPropCount(type);

    private static GameSession Deal(GameType type = GameType.Random, Action<StoreRoot>? save = null)
    {
        var game = GameSession.Start(save);
        game.EnterGame(type);
        game.WaitForClose<GamePlayDescPage>();
        return game;
    }
}
