/*
 * Lines up what follows a deal in stages 0 to 3: the win streak guide, the buff and the battle
 * clock, the journey guides, and the change of the performance scene. The works nested here ask in
 * CanWork whether they apply, unless they leave that to the base. They end through Finish, which
 * is called directly or handed to a page or a message.
 */
namespace Klondike.Game.Control.Flows;

/// <summary>What happens once a new game has been dealt.</summary>
public sealed class GameStartWorkFlow : WorkFlow
{
    protected override void Build()
    {
        AddWork(0, new CorgiWinStreakGuideWork(), WorkType.Continue);
        AddWork(1, new DoValmereBuffWork(), WorkType.Continue);
        AddWork(1, new BattleTimeStartWork(), WorkType.Continue);
        AddWork(2, new JourneyQuest1Guide(), WorkType.Break);
        AddWork(2, new JourneyQuest5Guide(), WorkType.Break);
        AddWork(2, new JourneyQuest10Guide(), WorkType.Break);
        AddWork(3, new PerformanceChangePlayWork(), WorkType.Break);
    }

    private sealed class CorgiWinStreakGuideWork : Work
    {
        /// <summary>
        /// Read from the guide's ExtraInfo, so "3" gives 3; a missing row or a text that is no
        /// integer gives 0.
        /// </summary>
        private static int GuideStreak =>
            int.TryParse(ConfCorgiGuide.Get(CorgiHandler.WinStreakGuideId)?.ExtraInfo, out int streak) ? streak : 0;

        /// <summary>
        /// The streak has to match exactly, so a longer one does not bring the guide up. The
        /// behaviour page must be open because DoWork uses it without a null check.
        /// </summary>
        public override bool CanWork() =>
            StatisticsDataMgr.Inst.CurrentWinningStreak == GuideStreak && !CorgiDataManager.Inst.HasShowWinStreakGuide
            && GameData.Data.NowGameType != GameType.Battle && UIMgr.Inst.IsOpen(UIType.UIBehaviour);

        public override void DoWork()
        {
            CorgiHandler.SetShownWinStreakGuide();
            UIMgr.Inst.GetPage<UIBehavioursPage>(UIType.UIBehaviour)!.ShowCorgiWinStreakGuide(Finish);
            FinishWithPage(UIType.CorgiGuide);
        }
    }

    private sealed class DoValmereBuffWork : Work
    {
        public override bool CanWork() => ValmereBuffHandler.HasBuffer();

        /// <summary>
        /// DoWork only starts the buff; this message is what finishes the work. Exit removes the
        /// same handler, so a later animation cannot finish a work that is over.
        /// </summary>
        public override void Enter() => Messager.Add(MessageCmd.OnValmereBuffAnimFinish, Finish);

        public override void DoWork()
        {
            var buff = ValmereBuffDataManager.Instance;
            ChessDataMgr.Inst.DoValmereBuff(buff.GetCurrentBufferLevel(), buff.BuffOrder);
        }

        public override void Exit() => Messager.Remove(MessageCmd.OnValmereBuffAnimFinish, Finish);
    }

    private sealed class BattleTimeStartWork : Work
    {
        public override bool CanWork() => GameData.Data.NowGameType == GameType.Battle;

        public override void DoWork()
        {
            ChessDataMgr.Inst.BattleData.TimeStart();
            Finish();
        }
    }

    private sealed class PerformanceChangePlayWork : Work
    {
        public override void DoWork()
        {
            PerformanceMgr.Inst.ChangeGameScence(GameScence.Play);
            Finish();
        }
    }
}
