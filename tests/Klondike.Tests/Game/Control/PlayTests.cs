/*
 * Plays Klondike games through a GameSession, which feeds taps, drags and frames to the running
 * game, and then checks the shared singletons for the table, the record and the statistics. A test
 * starts a session, enters a game, brings the table to the state it needs and asserts on counters
 * or card places. Moves take time to animate, so a test either lets them settle or deliberately
 * acts while they still run. Tests that end the program read the singletons again after the
 * relaunch, which shows what was stored.
 */
using Klondike.Content.Solving;
using static Klondike.Workbench.GameSession;

namespace Klondike.Tests.Game.Control;

public sealed class PlayTests
{
    /// <summary>
    /// Looked up at each use instead of being kept in a field, so a test that relaunches does not
    /// hold on to an object from before.
    /// </summary>
    private static ChessDataMgr Model => ChessDataMgr.Inst;

    private static GameData Record => GameData.Data;

    /// <summary>
    /// Renders the waste top and the cached cards as text, so two moments of the table compare with
    /// one string equality. It is computed on each read, so a test must keep the earlier state in a
    /// local before it moves anything.
    /// </summary>
    private static string Table => $"{Model.HideData.WasteTop} {string.Join(", ", Model.CacheCards)}";

    [Fact]
    public void A_game_is_won_by_taps_and_drags_completes_itself_and_is_saved_at_once()
    {
        using var game = Start();
        game.EnterGame();
        // Ends when the model leaves play, not when the last card is home: the game completes the
        // rest itself.
        while (Model.IsPlaying())
        {
            // Even move counts prefer a drag and odd ones a tap, so move 0 is dragged and move 1
            // tapped, and both counters asserted below rise.
            game.PlayNextMove(preferDrag: Record.Move % 2 == 0);
        }

        Assert.True(Record.DragCount > 0 && Record.ClickCount > 0 && Record.FirstAutoDealPilesNum > 0 && Record.Score > 0);
        // No frame is run between the end of play and the kill, so the win read after the relaunch
        // must have been stored already.
        game.Kill();
        game.Relaunch();
        Assert.Equal((1, 1), (NormalModeData.Data.WinCount, StatisticsDataMgr.Inst.CurrentWinningStreak));
    }

    [Fact]
    public void A_card_without_a_target_shakes_or_flies_back()
    {
        using var game = Start();
        game.EnterGame();
        var card = NodeOf(Model.PlayData.AllCards.First(card => card.IsUnlock && Model.CheckNextTarget(card) is null));
        var place = card.Position;
        game.Tap(card);
        game.Drag(card, new Vector2(0, -400));
        game.Settle();
        game.Tap(card);

        // No move was made; the two taps gave the two shakes, and the drag gave the one failure
        // under key 0.
        Assert.Equal((0, 2, 1), (Record.Move, Record.ShakeNum, Record.StepsDragFailNumDict[0]));
        Assert.True(Vector2.Distance(place, card.Position) < 0.01f);
        // Three vain attempts still report a single event.
        Assert.Single(game.Kit.Analytics.Named("rookie_act"));
    }

    // Where the carried card is let go, in world units from the last card of the column it may go to. A card is about 1.5
    // wide and 2.1 high, and would come to lie 0.85 below that last card.
    [Theory]
    [InlineData(0, -0.85f, true)]
    [InlineData(0, -2.4f, true)]
    [InlineData(0.3f, -2.6f, true)]
    [InlineData(0, -3.2f, false)]
    [InlineData(0, 2.1f, false)]
    [InlineData(2.05f, 0, false)]
    [InlineData(1.95f, 0, true)]
    public void A_dropped_card_goes_to_a_column_that_it_covers_or_lies_just_below(float x, float y, bool isTaken)
    {
        using var game = Start();
        game.EnterGame();
        // Finds an unlocked card that may go to a tableau column. An empty column has no last card
        // to measure the offset from, so such targets are dropped.
        var (card, top) = Model.PlayData.AllCards
            .Where(card => card.IsUnlock)
            .SelectMany(card => Model.CheckNextTargets(card)
                .Where(target => target.ToZone == Zone.Play)
                .Select(target => (card, top: Model.GetLastCard(Zone.Play, target.ToHolderId))))
            .First(move => move.top is not null);
        // The drag wants a distance on the screen, so both world points are converted first and
        // then subtracted.
        var (from, goal) = (NodeOf(card).Position, NodeOf(top!).Position + new Vector2(x, y));
        game.Drag(NodeOf(card), Screen.FromWorld(goal) - Screen.FromWorld(from), restFrames: 1);
        game.Settle();

        // The card should rest at -0.85. Let go at -2.4 it is 1.55 too low, less than its height
        // of 2.1, and is taken; at -3.2 it is 2.35 too low and flies back.
        Assert.Equal(isTaken, card.HolderId == top!.HolderId);
    }

    [Fact]
    public void A_tap_does_not_pull_a_card_from_under_one_that_is_still_flying_home()
    {
        // With quick play on, the game could send the last cards home by itself before the taps.
        using var game = Start(save => save.Settings.IsQuickPlay = false);
        game.EnterGame();
        game.SkipToLastCards(5);
        var queen = Model.GetAutoFillCards()[0];
        // The jack of the same suit, already home, on which the queen is about to land.
        var jack = Model.GetCardData(queen.CardStyle, queen.CardValue - 1)!;
        var otherQueen = Model.ResultData.AllCards.First(card => card.TakesOnTableau(jack));
        var king = Model.PlayData.AllCards.First(card => card.TakesOnTableau(otherQueen));
        // Brings the other queen back from the foundation onto a king. Only then has the jack a
        // legal place on the tableau, so that a tap on it could wrongly move it.
        game.Play(new(otherQueen.Index, (int)king.HolderId));
        game.Settle();
        game.Tap(NodeOf(queen));
        // There is no settling between the two taps, because the queen must still be in the air
        // when the jack is tapped.
        game.Tap(NodeOf(jack));

        Assert.Equal((Zone.Result, Zone.Result), (queen.ZoneType, jack.ZoneType));
    }

    [Fact]
    public void Props_are_paid_for_only_when_they_can_act()
    {
        using var game = Start(save => save.NormalMode.HasShowMagicWandGuide = true);
        game.EnterGame();
        PropType[] props = [PropType.Undo, PropType.Hint, PropType.MagicWand];
        // Grants the props as a watched video does, so that there is something to pay with; the
        // counts are taken only afterwards.
        Array.ForEach(props, prop => PropHandler.OnWatchVideo(prop, watched: true));
        long[] owned = Array.ConvertAll(props, PropDataManager.Inst.GetPropCount);
        string dealt = Table;
        // Nothing has been played yet, so this undo has nothing to take back and must cost
        // nothing.
        PropHandler.UseProp(PropType.Undo);
        game.PlayNextMove();
        PropHandler.UseProp(PropType.Undo);
        Assert.Equal(dealt, Table);

        PropHandler.UseProp(PropType.Hint);
        PropHandler.UseProp(PropType.MagicWand);
        game.Run(1);
        PropHandler.UseProp(PropType.MagicWand);
        game.Settle();
        Assert.NotEqual(dealt, Table);
        // Undo and the wand were each called twice and the hint once, yet each count has fallen by
        // just one.
        Assert.Equal(owned.Select(count => count - 1), props.Select(PropDataManager.Inst.GetPropCount));
    }

    [Fact]
    public void Quick_play_sends_the_safe_cards_home_one_after_another()
    {
        using var game = Start(save => save.Settings.IsQuickPlay = true);
        game.EnterGame();
        game.SkipToLastCards(4);
        game.PlayNextMove();

        // Four cards were left and the test plays one. A count of 4 shows that quick play sent the
        // other three as moves of their own.
        Assert.Equal((1, 4), (NormalModeData.Data.WinCount, Record.Move));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void The_last_allowed_step_fails_the_game_unless_it_wins(int cardsLeft, int wins)
    {
        using var game = Start();
        game.EnterGame();
        game.SkipToLastCards(cardsLeft);
        (Record.NowGameLimitType, Record.RuntimeLimitValue) = (PassLimitType.LimitStep, 1);
        // Quick play would send the second card home after the first and turn the expected failure
        // into a win.
        Model.QuickPlayData.SetActive(false);
        game.PlayNextMove();
        // With one card left the only step wins and no page opens; with two, a card is still out
        // when the steps are used up.
        Assert.Equal((wins, wins == 0), (NormalModeData.Data.WinCount, UIMgr.Inst.IsOpen(UIType.LimitedFail)));
        if (wins == 0)
        {
            game.Tap(game.WaitFor<LimitedFailPage>().View.VideoSure);
            game.WatchVideo();
            game.WinGame();
            // One card is still out after the revive, so winning takes one step, and 29 is what
            // remains of the limit after it.
            Assert.Equal((1, 29, 1), (Record.ReviveNum, Record.RuntimeLimitValue, NormalModeData.Data.WinCount));
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void A_game_that_is_left_during_the_deal_stops_and_gives_input_back(float seconds)
    {
        using var game = Start();
        game.BeginGame();
        game.Run(seconds);
        // A draw asked for during the deal must be ignored, not counted as a move.
        ChessMgr.Inst.DoClickDrawCard(isReset: false);
        Assert.Equal(0, Record.Move);

        ChessMgr.Inst.GameExit();
        // Checked before another frame runs: input has to come back with the exit itself, not when
        // the deal would have ended.
        Assert.True(Pointer.Enabled);
        game.Run(5);
        // Five seconds would let a leftover deal animation carry cards to their columns. One
        // distinct position for all views shows that none did.
        Assert.Single(ChessViewMgr.Inst.CardViews.Select(view => view.Position).Distinct());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Auto_complete_can_be_left_and_is_a_win_when_the_program_ends_in_it(bool isProgramEnded)
    {
        using var game = Start();
        game.EnterGame();
        while (Model.IsPlaying())
        {
            // Plays the solver's first step and waits only for the next turn or for the model to
            // wait, so the loop ends with auto-complete still under way.
            game.Play(game.Solve()![0]);
            game.RunUntil(() => IsPlayersTurn || Model.IsWaiting());
        }

        if (isProgramEnded)
        {
            game.Relaunch();
        }
        else
        {
            ChessMgr.Inst.GameExit();
        }

        Assert.True(Pointer.Enabled && Model.IsNone());
        game.Run(5);
        // The extra seconds would let a leftover completion score late. Ending the program counts
        // the win; leaving the game does not.
        Assert.Equal(isProgramEnded ? 1 : 0, NormalModeData.Data.WinCount);
    }

    [Fact]
    public void A_game_is_lost_once_however_often_it_is_given_up_and_a_replay_deals_it_again()
    {
        using var game = Start();
        game.EnterGame();
        string? deal = Record.CardData;
        game.PlayNextMove();
        ChessMgr.Inst.GameInterrupt(isReplay: false, isBattleFail: false);
        // The game was already given up in the line before, so this second exit must not report
        // another end.
        ChessMgr.Inst.GameExit();
        ChessMgr.Inst.ReplayGame(InterAdPosition.GameNext);

        Assert.Single(game.Kit.Analytics.Named("game_end"));
        // The replay has the same cards and raises the count of games to 2, but not the count of
        // new deals.
        Assert.Equal((deal, 2, 1), (Record.CardData, NormalModeData.Data.RandomCount, NormalModeData.Data.RandomNewGameCount));
    }

    [Fact]
    public void A_game_in_play_is_lost_when_the_program_ends()
    {
        // Starts from a streak of 2, since a drop to 0 would not show on a fresh save.
        using var game = Start(save => save.Statistics.CurrentWinningStreak = 2);
        game.EnterGame();
        game.PlayNextMove();
        game.Relaunch();

        Assert.True(Model.IsNone());
        Assert.Equal(0, StatisticsDataMgr.Inst.CurrentWinningStreak);
    }

    [Fact]
    public void The_classic_experiment_brings_a_game_back_with_its_history()
    {
        // With the default kit a relaunch loses the game in play; under this plan it can be
        // restored.
        using var game = Start(kit: new { experiments = new { Plan = "0506" }, country = "US" });
        game.EnterGame();
        string dealt = Table;
        game.Play(Step.Draw);
        string left = Table;
        game.Relaunch();

        Assert.True(ChessMgr.Inst.GameRestore(isFromTutorial: false));
        Assert.Equal(left, Table);
        // The draw was made before the relaunch, so undoing it works only if the history came back
        // along with the table.
        PropHandler.UseProp(PropType.Undo);
        Assert.Equal(dealt, Table);
    }

    [Fact]
    public void Winning_the_tutorial_leaves_the_stored_game_and_its_history_alone()
    {
        using var game = Start();
        game.EnterGame();
        game.PlayNextMove();
        string stored = Table;
        ChessMgr.Inst.StartTutorial();
        // Sends the tutorial's cards home through the model, without taps, to reach its win pages
        // quickly.
        Model.GetAutoFillCards().ForEach(card => Model.DoFinalMove(CardOperateType.AutoFill, Model.TryCollect(card, true)!));
        game.Tap(game.WaitFor<WinContinuePage>(60).View.Button);
        game.Tap(game.WaitFor<TutorialResultPage>().View.ContinueButton);
        game.RunUntil(() => !ChessMgr.Inst.IsInTutorialGame);

        // The table is the one left before the tutorial, its move can still be undone, and the
        // tutorial's win is not counted.
        Assert.Equal((stored, true, 0), (Table, Model.CmdData.IsEnableUndo, NormalModeData.Data.WinCount));
    }

    [Fact]
    public void A_random_challenge_is_dealt_as_offered_and_pays_its_diamonds()
    {
        using var game = Start();
        // The rows must be in place before the game is entered, as the challenge is drawn from
        // them: the first game is to get row 0, with 80 diamonds.
        TestTables.Replace(new ConfRandomChallenge(0, PlayType.PaddingTwo, 80), new ConfRandomChallenge(1, PlayType.Bonus, 5));
        var challenge = RandomChallengeDataManager.Inst;
        challenge.IsOpen = true;
        game.EnterGame();
        game.WinAtOnce();
        Assert.Equal(
            (PlayType.PaddingTwo, 80, true), (Record.NowGamePlayType, challenge.GameDiamondCount, challenge.IsRandomChallengeOn));

        game.RunUntil(Model.IsNone);
        // Declining the next offer must switch the challenge off again.
        game.Tap(game.Open<RandomChallengeStartPage>(new RandomChallengeStartInfo("homepage_scr", null)).View.SkipButton);
        Assert.False(challenge.IsRandomChallengeOn);
    }
}
