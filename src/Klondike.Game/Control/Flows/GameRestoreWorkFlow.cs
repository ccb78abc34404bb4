/*
 * Opens the daily reward half a second after a game has been restored. The only work checks its
 * conditions in CanWork, spends the ShowOnRestoreGame flag and starts a delayed routine.
 * IsFromTutorial has to be set before CanWork runs, or it counts as false.
 */
namespace Klondike.Game.Control.Flows;

/// <summary>A player who comes back straight into a game never sees the home screen, so gets the daily reward here.</summary>
public sealed class GameRestoreWorkFlow : WorkFlow
{
    public bool IsFromTutorial { get; set; }

    protected override void Build()
    {
        AddWork(0, new DailyRewardRestoreWork(this), WorkType.Continue);
    }

    private sealed class DailyRewardRestoreWork(GameRestoreWorkFlow flow) : Work
    {
        private const float DelaySeconds = 0.5f;

        private Routine? delay;

        public override bool CanWork() =>
            !flow.IsFromTutorial && DailyRewardDataMgr.Inst is { IsOpen: true, ShowOnRestoreGame: true }
            && DailyRewardHandler.CanAutoShowDailyReward;

        public override void DoWork()
        {
            // Cleared before the wait, so the request is spent even if Exit stops the routine.
            DailyRewardDataMgr.Inst.ShowOnRestoreGame = false;
            delay = Routine.After(DelaySeconds, () =>
            {
                DailyRewardHandler.AutoShowDailyReward("game_scr", Finish);
                FinishWithPage(UIType.DailyReward);
            });
        }

        /// <summary>
        /// A routine left running would open the page after the work has ended.
        /// </summary>
        public override void Exit() => delay?.Stop();
    }
}
