/*
 * Settles how a game ends. A loss runs from GameExit or GameInterrupt into GameFail, which moves
 * the state to End, so that a second call finds nothing running. A limit goes through
 * GameLimitFail into the Fail state, from which GameContinue or GameRevive leads back to Playing.
 * A win runs through GameWin, which passes Winning and End while it counts, reports, settles the
 * events and saves. ReportGameEnd serves both outcomes.
 */
namespace Klondike.Game.Control;

// Winning, losing, and running into a limit.
public sealed partial class ChessMgr
{
    private const int MovesOfASeriousAttempt = 10;

    /// <summary>Games won since the launch.</summary>
    public int SessionWinCount { get; private set; }

    /// <summary>
    /// Fail belongs here because a game stopped at a limit can still be continued or given up;
    /// Winning and End do not, so a settled game is neither lost nor resumed.
    /// </summary>
    private static bool IsRunning =>
        Game.GameState is StateGame.Prepare or StateGame.Playing or StateGame.Waiting or StateGame.Fail;

    /// <summary>Counts a game that is still running as lost.</summary>
    public void GameInterrupt(bool isReplay, bool isBattleFail)
    {
        if (IsRunning)
        {
            GameFail(isReplay, isBattleFail);
        }
    }

    /// <summary>Leaves the game. One that has already been given up is not lost a second time.</summary>
    public void GameExit()
    {
        GameInterrupt(isReplay: false, isBattleFail: false);
        GameCleanup();
    }

    /// <summary>The moves or the resets are used up.</summary>
    public void GameLimitFail()
    {
        Game.GameState = StateGame.Fail;
        Model.TimerData.Pause();
        Model.TipData.Pause();
        Game.DieNum++;
        // When the page does not open, the player has nothing to answer, so play resumes at once
        // instead of staying stuck in Fail.
        if (!UIMgr.Inst.TryOpenPage(UIType.LimitedFail, new LimitedFailInfo(Game.NowGameType, Game.NowGameLimitType)))
        {
            GameContinue();
        }
    }

    public void GameRevive(PassLimitType limitType, int count)
    {
        // The limit grows by count: a value of 100 revived with 20 becomes 120.
        Game.RuntimeLimitValue += count;
        GameContinue();
        Game.ReviveNum++;
        Messager.Dispatch(MessageCmd.OnReviveGame, new ReviveGameInfo(limitType, count));
    }

    /// <summary>Goes on after a limit. Without a revive, the next step fails again.</summary>
    public void GameContinue()
    {
        if (IsRunning)
        {
            Game.GameState = StateGame.Playing;
            Model.TimerData.Resume();
            Model.TipData.Resume();
        }
    }

    private static void GameFail(bool isReplay, bool isBattleFail)
    {
        // A game left at move 0 adds no loss to the statistics, one left at move 9 adds a loss,
        // and from move 10 the plan hears of it too.
        if (Game.Move > 0)
        {
            StatisticsDataMgr.Inst.UpdateLost();
        }

        if (Game.Move >= MovesOfASeriousAttempt)
        {
            PlanMgr.Inst.OnGameEnd(isWin: false, isReplay);
        }

        ReportGameEnd(isWin: false, isReplay, isBattleFail);
        Model.BattleData.CleanUp();
        // Replays, battles lost as such and random challenges are kept out of DecideQLayer and the
        // adventure. A battle left with isBattleFail false is still judged.
        bool isJudged = !isReplay && !isBattleFail && !RandomChallengeHandler.IsRandomChallengeGame();
        Game.GameState = StateGame.End;
        if (isJudged)
        {
            Model.DecideQLayer(isWin: false);
            ChessHandler.OnGameFailForAdventure();
        }

        RandomChallengeHandler.OnGameFail(isReplay);
        BattleHandler.OnGameFail(isBattleFail);

        // The game has left play: a kill must not bring it back to be played on.
        DataMgr.MarkDirty();
    }

    private static void ReportGameEnd(bool isWin, bool isReplay = false, bool isBattleFail = false)
    {
        AnalyzeMgr.SendGameEnd(isWin, isReplay);
        AnalyzeMgr.SendSolutionSummary(isWin, isReplay);
        AnalyzeMgr.SendGameEndSummary(isWin, isReplay);
        if (Game.NowGameType == GameType.Battle)
        {
            AnalyzeMgr.SendBattleEnd(isWin, isBattleFail);
        }

        AnalyzeMgr.SendUserAction(Game.DragCount, Game.ClickCount);
    }

    private static void CountWin()
    {
        // A game type without a case, such as a battle, gets just the shared counts below.
        switch (Game.NowGameType)
        {
            case GameType.Journey:
                JourneyHandler.OnGameWin();
                break;
            case GameType.DailyChallenge:
                DcHandler.WinDcGame();
                DcDataManager.Inst.DcWin++;
                break;
            case GameType.Random:
                Normal.RandomWin++;
                Normal.TotalRandomWin++;
                RandomRewardHandler.OnGameWin();
                break;
        }

        // The counters go up before the user tags read them, so the fifth win is passed on as 5.
        Normal.WinCount++;
        Normal.DailyWinCount++;
        StatisticsDataMgr.Inst.UpdateWon(Game.Move, (int)Game.Time, Game.Score);
        UserTagMgr.Inst.UpdateUserAbility(Normal.WinCount, Game.ShakeNum, Game.Move);
        UserTagMgr.Inst.UpdateGameConsume(EnvDataMgr.Inst.InstallVersion, Normal.WinCount, GeneralData.Data.PlayDays);
        AbTestMgr.Inst.StainExperimentByName("PveEventDistribution");
        AbTestMgr.Inst.StainExperimentByName("EventFeatureUnlockAD");
        if (Game.NowGameType == GameType.Random)
        {
            AbTestMgr.Inst.StainExperimentByName("RandomReward");
        }
    }

    /// <summary>
    /// GameWin calls this after CountWin and before SaveData, so the win counters already include
    /// this game and changes to the saved data go into the same save.
    /// </summary>
    private static void SettleEventsAtWin()
    {
        ChessHandler.CountWinInEvents();
        DcHandler.CheckDcUnlock();
        DeckPacketHandler.CheckDeckUnlock();
        ChessHandler.OnGameWinForValmereBuff();
        GameTaskHandler.TryAddWinGames(1, Game.NowGameType, Game.NowGamePlayType);
        ValmereLetterHandler.SettleValmereLetterDataAtGameWin();
        GemHandler.SettleGemSessionData();
        GemDataManager.Instance.CheckGemUnlock();
        RandomChallengeHandler.OnGameWin();
        GemDataManager.Instance.TryOpenTreatContestOnGameWin();
        GameTaskDataManager.Inst.TryOpenFixTaskOnGameWin();
        ValmereBuffDataManager.Instance.TryOpenValmereBuffOnGameWin();
        ValmereLetterDataMgr.Inst.TryOpenValmereLetterOnGameWin();
        RaceDataMgr.Inst.TryAddUnlockDailyWinCount(1);
        BalloonDataMgr.Inst.TryAddUnlockDailyWinCount(1);
        PlanMgr.Inst.OnGameEnd(isWin: true, isReplay: false);
        ChessHandler.OnGameWinForResultSimple();
    }

    private void GameWin(bool isSilence)
    {
        if (IsInTutorialGame)
        {
            TutorialGameWin();
            return;
        }

        // Winning lies outside IsRunning, so an interrupt or a rest check that comes in during the
        // settlement can neither lose the game nor win it twice.
        Game.GameState = StateGame.Winning;
        Model.TimerData.Pause();
        Model.BattleData.CleanUp();
        Model.CmdData.CleanupUndo();
        SessionWinCount++;
        CountWin();
        ReportGameEnd(isWin: true);
        Model.DecideQLayer(isWin: true);
        if (Game.NowGameType == GameType.Battle)
        {
            BattleHandler.OnGameWin();
        }

        Game.GameState = StateGame.End;
        SettleEventsAtWin();
        // Saved before the result workflow starts, so a kill on the result screen does not lose
        // the win.
        DataMgr.SaveData();
        if (!isSilence)
        {
            PerformanceMgr.Inst.ChangeGameScence(GameScence.Result);
            WorkFlowMgr.Inst.GetWorkFlow<GameWinWorkFlow>().Enter();
        }
    }

    private void CheckStepLimitFail()
    {
        if (IsInTutorialGame)
        {
            return;
        }

        Model.ReportMoveStep();
        // The win itself is handled later, when the cards rest, so a last permitted step that also
        // wins has to be let through here.
        if (Model.IsLimitFail(PassLimitType.LimitStep) && !Model.IsGameWin())
        {
            GameLimitFail();
        }
    }
}
