namespace Klondike.Game.Tutorial;

/// <summary>
/// What the home may offer as it opens on its home view: at most one prompt of the meta game each time. Each guide shows
/// once, as its feature's save record says; the daily reward once a day.
/// </summary>
public sealed class HomeOpenFlow : WorkFlow
{
    public override void Build()
    {
        base.Build();
        AddWork(0, new DailyRewardGuide(), WorkType.Break);
    }

    /// <summary>The day's gift boxes, while none has been opened and they have not been shown today.</summary>
    private sealed class DailyRewardGuide : Work
    {
        public override bool CanWork() => DailyRewardDataMgr.Inst.IsOpen && DailyRewardHandler.CanAutoShowDailyReward;

        public override void DoWork() => DailyRewardHandler.AutoShowDailyReward("homepage_scr", Finish);
    }
}
