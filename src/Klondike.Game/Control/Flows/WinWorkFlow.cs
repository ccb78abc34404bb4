namespace Klondike.Game.Control.Flows;

/// <summary>What the wins of a real game and of the tutorial share: they begin with the falling cards.</summary>
public abstract class WinWorkFlow : WorkFlow
{
    protected override void Build()
    {
        AddWork(0, new GameWinCardEffectWork(), WorkType.Continue);
        AddWork(1, new GameShowTutorialResultWork(), WorkType.Break);
    }

    protected override void OnBegin() => Messager.Dispatch(MessageCmd.OnChessGameWin);

    protected override void OnEnd()
    {
        DcDataManager.Inst.ClearBoxReward();
        CommonHandler.MarkShowFirstWinToadyFlag();
    }

    private sealed class GameWinCardEffectWork : Work
    {
        public override void DoWork()
        {
            UIMgr.Inst.OpenPage(UIType.WinContinue, new WinContinueUIInfo(Finish));
            Show(UIType.WinCardEffect, new WinCardEffectUIInfo(Finish));
        }

        public override void Exit()
        {
            UIMgr.Inst.ClosePage(UIType.WinContinue);
            Messager.Dispatch(MessageCmd.OnInterruptGameWinEffectWork);

            // Under the tutorial lies a real game, whose history and collectibles must survive.
            if (ChessMgr.Inst.IsInTutorialGame)
            {
                ChessMgr.Inst.CleanupTable();
            }
            else
            {
                ChessMgr.Inst.GameCleanup();
            }
        }
    }

    private sealed class GameShowTutorialResultWork : Work
    {
        public override bool CanWork() => ChessMgr.Inst.IsInTutorialGame;

        public override void DoWork()
        {
            if (!Show(UIType.TutorialResult, new TutorialResultInfo(Finish)))
            {
                ChessMgr.Inst.FinishTutorial(isSkip: false);
            }
        }
    }
}

/// <summary>The falling cards and the tutorial's own result page.</summary>
public sealed class TutorialWinWorkFlow : WinWorkFlow;
