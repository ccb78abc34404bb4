namespace Klondike.Game.Core;

/// <summary>What a launch may owe the player before play, one thing after another.</summary>
public sealed class AfterSetupWorkFlow : WorkFlow
{
    protected override void Build()
    {
        AddWork(0, new SaveDamageWork(), WorkType.Continue);
        AddWork(0, new DataRecoverWork(), WorkType.Continue);
        AddWork(0, new ShortcutSupportWork(), WorkType.Continue);
        AddWork(0, new QuestionWork(UIType.ExpQuestionnaire, CommonHandler.IsShowExpQuestionnaire), WorkType.Continue);
        AddWork(0, new QuestionWork(UIType.StartQuestionnaire, CommonHandler.IsShowStartQuestionnaire), WorkType.Continue);
        AddWork(0, new GameRestoreWork(), WorkType.Break);
        AddWork(0, new FirstHomeOpenGuideWork(), WorkType.Break);
    }

    /// <summary>A save that could not be read is told before anything else, so that the player knows why progress is missing.</summary>
    private sealed class SaveDamageWork : Work
    {
        private bool isTold;

        public override bool CanWork() => !isTold && StoreMgr.Inst.LoadDamage is not null;

        public override void DoWork()
        {
            isTold = true;
            Show(UIType.Message, StoreMgr.Inst.LoadDamage!.Notice(Finish));
        }
    }

    private sealed class ShortcutSupportWork : Work
    {
        public override bool CanWork() => ShortcutMgr.Inst.NeedOpenSupport;

        public override void DoWork()
        {
            ShortcutMgr.Inst.NeedOpenSupport = false;
            CommonHandler.WhenOnline(HelpCenterMgr.Inst.OpenHelperCenter);
            Finish();
        }
    }

    private sealed class QuestionWork(UIType page, Func<bool> isDue) : Work
    {
        public override bool CanWork() => isDue();

        public override void DoWork() => Show(page, new CallbackUiInfo("None", Finish));
    }

    /// <summary>In the classic experiments the launch goes straight back into an interrupted game.</summary>
    private sealed class GameRestoreWork : Work
    {
        public override bool CanWork()
        {
            if (AbTestMgr.Inst is { ClassicTalviTestV4: 0, IsClassicTestByPlan: false })
            {
                return false;
            }

            if (ChessDataMgr.Inst.CheckGameStoreSafe())
            {
                return ChessDataMgr.Inst.IsPlaying();
            }

            ChessMgr.Inst.GameExit();
            return false;
        }

        public override void DoWork()
        {
            HomeViewMgr.Inst.GameEnter();
            ChessMgr.Inst.GameRestore(isFromTutorial: false);
            Finish();
        }
    }

    /// <summary>The first opening of the home after the launch, which the home itself leaves without guides.</summary>
    private sealed class FirstHomeOpenGuideWork : Work
    {
        public override bool CanWork() => HomeViewMgr.Inst.CurrentType == HomeType.Home;

        public override void DoWork()
        {
            GuideManager.ShowGuideWhenOpenHome();
            Finish();
        }
    }
}
