namespace Klondike.Game.Control.Flows;

/// <summary>What the wins of a real game and of the tutorial share: they begin with the falling cards.</summary>
public abstract class WinWorkFlow : WorkFlow
{
    protected override void Build()
    {
        AddWork(0, new GameWinCardEffectWork(() => PagesToCome), WorkType.Continue);
        AddWork(1, new GameShowTutorialResultWork(), WorkType.Break);
    }

    /// <summary>
    /// The result pages that follow the falling cards, in the order in which they open. The tutorial's result pops in, so
    /// its first frame draws it at other sizes than those at rest, and it is left out.
    /// </summary>
    protected virtual IEnumerable<UIType> PagesToCome => [];

    protected override void OnBegin() => Messager.Dispatch(MessageCmd.OnChessGameWin);

    protected override void OnEnd()
    {
        DcDataManager.Inst.ClearBoxReward();
        CommonHandler.MarkShowFirstWinToadyFlag();
    }

    private sealed class GameWinCardEffectWork(Func<IEnumerable<UIType>> pagesToCome) : Work
    {
        private Routine? preparing;

        public override void DoWork()
        {
            UIMgr.Inst.OpenPage(UIType.WinContinue, new WinContinueUIInfo(Finish));
            Show(UIType.WinCardEffect, new WinCardEffectUIInfo(Finish));
            preparing = Routine.Start(PrepareAhead(pagesToCome().ToList()));
        }

        // While the player watches the cards fall, the pages that follow are built hidden, one a frame, and their pictures
        // rasterised in the frame after, as the launch readies the home: the frame that opens them then only fills them.
        private static IEnumerator<Wait> PrepareAhead(List<UIType> pages)
        {
            foreach (var id in pages)
            {
                yield return Wait.Frame;
                if (UIMgr.Inst.IsOpen(id) || UIMgr.Inst.GetPage<BasePage>(id) is not { } page)
                {
                    continue;
                }

                yield return Wait.Frame;
                page.RasteriseAhead();
            }
        }

        public override void Exit()
        {
            preparing?.Stop();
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
