/*
 * Checks the flows that lead into a game, out of it and through the pages after a win. Each test
 * starts its own session, often from a save that makes a certain page due, and then plays by
 * tapping, closing pages or calling the managers. Flows advance only as frames run, so the tests
 * wait on conditions with a limit in game seconds. Model reads the game's shared state, and two
 * small classes at the end form a flow of a single prompt for the last test.
 */
using System.Globalization;
using static Klondike.Workbench.GameSession;

namespace Klondike.Tests.Game.Control;

public sealed class FlowTests
{
    private static ChessDataMgr Model => ChessDataMgr.Inst;

    /// <summary>
    /// The ad may be shown, be missing or fail, and the battle must follow in each case.
    /// </summary>
    [Theory]
    [InlineData("fill")]
    [InlineData("none")]
    [InlineData("error")]
    public void A_battle_loads_once_whatever_its_ad_does(string interstitial)
    {
        using var game = Start(save => save.General.LiveDayCount = save.NormalMode.TotalPlayed = 5, new { interstitial });
        ChessMgr.Inst.BattleNewGame(InterAdPosition.GameNext);
        game.Run(4);

        // The count of games played starts at 5, so 6 proves a single load; a battle loaded by
        // both the ad's callback and a fallback would give 7.
        Assert.Equal((true, GameType.Battle, 6), (Model.IsPlaying(), Model.Game.NowGameType, NormalModeData.Data.TotalPlayed));
    }

    [Fact]
    public void A_battle_is_lost_when_the_opponent_finishes_first()
    {
        using var game = Start();
        game.EnterGame(GameType.Battle);
        // The player makes no move, so within the hour the opponent must come in first. The end
        // must also be reported only once.
        game.Pass(TimeSpan.FromHours(1));

        Assert.Equal(StateGame.End, Model.Game.GameState);
        Assert.Single(game.Kit.Analytics.Named("battle_end"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_buff_gives_its_head_start_and_a_game_left_meanwhile_ends_the_flow(bool isLeft)
    {
        using var game = Start(save => save.NormalMode.WinCount = 120);
        // Fills the buff's progress in one go, so that the next game starts with a head start.
        ChessHandler.TryAddBuffProgressAtGameWin(ValmereBuffDataManager.Instance.FullProgress);
        game.BeginGame();
        game.RunUntil(WorkFlowMgr.Inst.IsWorking<GameStartWorkFlow>);
        game.Run(0.5f);
        // Half a second into the flow the head start's cards already lie on the result piles, one
        // for each level of the buff.
        Assert.Equal(ValmereBuffDataManager.Instance.GetCurrentBufferLevel(), Model.ResultData.GetCardsCount());
        if (isLeft)
        {
            ChessMgr.Inst.GameExit();
        }

        // A game left in the middle must end the flow and close its page within a second, while
        // the full show may take up to ten.
        game.RunUntil(
            () => !WorkFlowMgr.Inst.IsWorking<GameStartWorkFlow>() && !UIMgr.Inst.IsOpen(UIType.ValmereBuffStart),
            seconds: isLeft ? 1 : 10);
        // Input must be enabled again on both paths; a flow that broke off while it was locked
        // would leave the player unable to tap.
        Assert.True(Pointer.Enabled);
    }

    [Fact]
    public void The_corgi_praises_the_streak_that_its_table_names_once()
    {
        using var game = Start();
        // The streak is taken from the guide's own table row, so a change of the table does not
        // break the test.
        StoreRoot.Inst.Statistics.CurrentWinningStreak =
            int.Parse(ConfCorgiGuide.Get(1)!.ExtraInfo, CultureInfo.InvariantCulture);
        game.BeginGame();
        game.WaitFor<CorgiGuidePage>();

        // The praise is marked as given while its page is still open, and the start flow is still
        // working at that moment.
        Assert.True(CorgiDataManager.Inst.HasShowWinStreakGuide && WorkFlowMgr.Inst.IsWorking<GameStartWorkFlow>());
    }

    [Fact]
    public void A_tap_skips_the_falling_cards_and_clears_the_table()
    {
        using var game = Start();
        game.EnterGame();
        game.WinAtOnce();
        game.Tap(game.WaitFor<WinContinuePage>().Node);

        // The tap must clear the table at once, and the page of falling cards then has one second
        // to close.
        Assert.True(Model.IsNone());
        game.WaitForClose<WinCardEffectPage>(seconds: 1);
    }

    [Fact]
    public void The_win_flow_goes_on_when_a_page_is_refused()
    {
        using var game = Start();
        game.EnterGame();
        // Opened ahead of the win, so that the flow's own attempt to open the same page is refused
        // with the error expected below.
        game.Open<WinCardEffectPage>(new WinCardEffectUIInfo(null));
        game.SkipToLastCards(1);
        // Plays the one card left, which wins the game in the regular way and so starts the flow.
        ChessMgr.Inst.DoClickCard(Model.PlayData.AllCards.Single().Index);
        game.RunUntil(Model.IsNone, seconds: 2);

        game.ExpectError("Page is opening, WinCardEffect");
    }

    // Whatever closes the page that a step waits on, the step is over: the tasks, a festival guide, a recovery.
    [Fact]
    public void A_win_flow_ends_when_the_task_page_is_closed_without_its_answer()
    {
        using var game = WinWithTasksDue(game => game.Find<GameFixTaskPage>() is not null);

        // Closes the page through the manager, past its buttons, so no answer ever reaches the
        // step that waits on it.
        UIMgr.Inst.ClosePage(UIType.GameFixTask);

        game.PassWinFlow();
        Assert.Null(game.Find<GameFixTaskPage>());
    }

    [Fact]
    public void A_player_who_ignores_the_events_gets_the_simple_result_until_eight_taps_on_them()
    {
        using var game = Start();
        AbTestMgr.Inst.ResultSimple = 1;
        // The query is lazy, so each element first counts a tap and then reads the page for that
        // count. It must be run through once only, as ToList does. Taps 1 to 7 give the simple
        // result, 8 and 9 the one with events.
        var pages = Enumerable.Range(0, 9).Select(_ =>
        {
            ChessHandler.TryAddClickHomeEventIconCount();
            return ChessHandler.ResultPage;
        });

        Assert.Equal(
            [.. Enumerable.Repeat(UIType.ValmereResult, 7), UIType.ActivitiesResult, UIType.ActivitiesResult], pages.ToList());
    }

    // The treat icon of the results opens the contest's help; the win's tasks wait for it to close.
    [Fact]
    public void A_win_opens_no_page_over_a_help_that_the_player_opened_from_the_results_and_goes_on_after_it()
    {
        using var game = WinWithTasksDue(game => game.Find<ActivitiesResultPage>() is not null);
        UIMgr.Inst.OpenPage(UIType.VerticalFunctionInfo, GemHandler.Help("activity_result_scr", null));
        var help = game.WaitFor<VerticalFunctionInfoPage>();

        // Time enough for the flow to open the tasks over the help, if it did not wait.
        game.Run(5);
        Assert.Equal(UIType.VerticalFunctionInfo, UIMgr.Inst.TopDialog);
        // Taps the button until the page has gone, however many taps that takes.
        while (game.Find<VerticalFunctionInfoPage>() is not null)
        {
            game.Tap(help.View.Button);
            game.Run(0.5f);
        }

        game.PassWinFlow(() => game.Find<GameFixTaskPage>() is not null);
    }

    // Continue takes taps in the moment that the win turns to its prompts; the rating then waits for the next win.
    [Fact]
    public void A_player_who_goes_on_as_the_win_turns_to_its_prompts_meets_them_at_the_next_win_and_not_over_the_deal()
    {
        // The save makes the rating due at this win and marks the results' guide as seen.
        using var game = Start(save => (save.NormalMode.WinCount, save.NormalMode.HasShowActivityResultGuide) = (30, true));
        game.EnterGame();
        game.WinAtOnce();
        game.PassWinFlow(() => game.Find<ActivitiesResultPage>() is not null);
        var next = game.Find<ActivitiesResultPage>()!.View.ButtonGroup.ContinueButton;
        // The button exists before a tap can reach it, so the test waits for that moment and taps
        // in it.
        game.RunUntil(() => HeadlessHost.CanReach(next), 10);
        game.Tap(next);

        game.RunUntil(() => !WorkFlowMgr.Inst.IsWorking<GameWinWorkFlow>(), 5);
        // Three seconds into the new deal, in which a prompt left over from the win would show
        // itself over the cards.
        game.Run(3);
        Assert.False(UIMgr.Inst.IsOpen(UIType.GameSkinRateUs));
        Assert.True(Model.IsPlaying());
        game.WinAtOnce();
        game.PassWinFlow(() => game.Find<GameSkinRateUsPage>() is not null);
    }

    // A prompt waits for the screen to clear, and meanwhile the player may open its page from the results.
    [Fact]
    public void A_prompt_whose_page_the_player_opened_meanwhile_is_passed_over()
    {
        using var game = Start();
        var flow = WorkFlowMgr.Inst.GetWorkFlow<PromptFlow>();
        flow.Enter();
        // Opened after the flow has begun but before its prompt could run, which makes the
        // prompt's CanWork false.
        UIMgr.Inst.OpenPage(UIType.Statistics);
        game.RunUntil(() => !flow.IsWorking, seconds: 2);

        // The flow has ended without running the prompt, so it was passed over rather than waited
        // for.
        Assert.Equal(0, flow.Shown);
    }

    /// <summary>A win at which the tasks' page is due, played until the flow after it has come so far.</summary>
    private static GameSession WinWithTasksDue(Func<GameSession, bool> isFar)
    {
        // With 85 wins saved, the win played here makes the tasks due, and the results' guide is
        // marked as seen. The caller must dispose the session.
        var game = Start(save => (save.NormalMode.WinCount, save.NormalMode.HasShowActivityResultGuide) = (85, true));
        game.EnterGame();
        game.WinAtOnce();
        game.PassWinFlow(() => isFar(game));
        return game;
    }

    private sealed class PromptFlow : WorkFlow
    {
        public int Shown { get; set; }

        /// <summary>
        /// Makes the very first stage a prompt stage, so the flow's only work is handled by the
        /// rules for prompts.
        /// </summary>
        protected override int FirstPromptStage => 0;

        protected override void Build()
        {
            AddWork(0, new Prompt(this), WorkType.Continue);
        }
    }

    private sealed class Prompt(PromptFlow flow) : Work
    {
        /// <summary>
        /// Refuses while the page that it would open is already there, as when the player opened
        /// it.
        /// </summary>
        public override bool CanWork() => !UIMgr.Inst.IsOpen(UIType.Statistics);

        public override void DoWork()
        {
            flow.Shown++;
            UIMgr.Inst.OpenPage(UIType.Statistics);
            // Finishes right after opening the page, without waiting for it to close.
            Finish();
        }
    }
}
