namespace Klondike.Game.Control;

// Coming back to a stored game: after a restart, or after the tutorial that was played on top of it.
public sealed partial class ChessMgr
{
    public bool IsInTutorialGame { get; private set; }

    /// <summary>The clock goes on with the next touch of the table.</summary>
    public void DoApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            Model.TimerData.Pause();
        }
    }

    /// <summary>Puts the stored game back on the table.</summary>
    /// <returns>False when the record was damaged; the game is then lost.</returns>
    public bool GameRestore(bool isFromTutorial)
    {
        if (Game.NowGameType == GameType.DailyChallenge)
        {
            BuffDataMgr.Inst.SetBuff(DcDataManager.Inst.GameBuff);
        }

        if (!Model.RestoreGame())
        {
            GameExit();
            return false;
        }

        Model.TipData.Load();
        SetQuickPlayState();
        ChessHandler.RestoreMonthlyFestival();
        PerformanceMgr.Inst.ChangeGameScence(GameScence.Play);
        ValmereLetterHandler.CheckGameSessionDataAtRestore();
        GemHandler.CheckGemSessionDataAtRestore();
        Table.RestoreGame();
        Messager.Dispatch(MessageCmd.OnChessGameRestore);
        Messager.Dispatch(MessageCmd.OnChessGameStart);
        if (!isFromTutorial)
        {
            AnalyzeMgr.SendGameRestore();
        }

        var flow = WorkFlowMgr.Inst.GetWorkFlow<GameRestoreWorkFlow>();
        flow.IsFromTutorial = isFromTutorial;
        flow.Enter();

        // The game may have been stored while its last card was still flying home.
        checkGameWin = true;
        OnCheckGameState();
        return true;
    }

    public void StartTutorial()
    {
        Model.StoreGame();
        Model.LoadTutorialGame();
        Model.TipData.Load();
        Model.QuickPlayData.SetActive(false);
        Model.TimerData.Pause();
        Table.LoadTutorialGame();
        IsInTutorialGame = true;
        Messager.Dispatch(MessageCmd.OnChessGameStart);
        TutorialHandler.StartTutorial();
    }

    /// <param name="isSkip">The player left the guided game before winning it.</param>
    public void FinishTutorial(bool isSkip)
    {
        if (isSkip)
        {
            AnalyzeMgr.SendTutorialRecord(
                WorkFlowMgr.Inst.GetWorkFlow<TutorialWorkFlow>().GetCurStep(), TutorialRecord.TypeEnum.TypeSkip);
        }

        TutorialHandler.StopTutorial();
        IsInTutorialGame = false;
        CleanupTable();
        Table.CleanupTutorialGame();
        Model.CleanupTutorialGame();
        Game.GameState = StateGame.Playing;
        GameRestore(isFromTutorial: true);
    }

    private static void TutorialGameWin()
    {
        AnalyzeMgr.SendTutorialRecord(TutorialRecord.StepEnum.StepStepEnd, TutorialRecord.TypeEnum.TypeComplete);
        WorkFlowMgr.Inst.GetWorkFlow<TutorialWinWorkFlow>().Enter();
        Messager.Dispatch(MessageCmd.OnTutorialWin);
    }

    /// <summary>Settles the last run's game. Only the classic experiments keep one that was in play.</summary>
    private void InitRestore()
    {
        bool isClassic = AbTestMgr.Inst.ClassicTalviTestV4 != 0 || AbTestMgr.Inst.IsClassicTestByPlan;
        bool isKept = isClassic && Game.NowGameType != GameType.Battle && !RandomChallengeHandler.IsRandomChallengeGame();
        if (Model.IsWaiting())
        {
            GameWin(isSilence: true);
            GameCleanup();
        }
        else if (Model.IsFail() || (Model.IsPlaying() && !isKept))
        {
            GameExit();
        }
    }
}
