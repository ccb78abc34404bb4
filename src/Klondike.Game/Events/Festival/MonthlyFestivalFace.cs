/*
 * Turns the festival's current state into the values of an event entry and keeps no state of its
 * own. The properties read Event when asked, so a changed level or shard count shows on the next
 * read. The last level is a special case: the bar is full, there are no steps, and a gain counts
 * one level less. Open leads to the festival's page.
 */
namespace Klondike.Game.Events.Festival;

/// <summary>The festival on the home and on the collection page.</summary>
public sealed class MonthlyFestivalFace() : EventFace<MonthlyFestivalDataMgr>(
    ActivityType.MonthlyFestival, MessageCmd.OnMonthlyFestivalFreeRewardChange,
    MessageCmd.OnMonthlyFestivalMonthlyRewardChange, MessageCmd.OnMonthlyFestivalUnlockTipChange,
    MessageCmd.OnMonthlyFestivalRotate)
{
    public override string TitleKey => "EventFestivalTtitle";

    /// <summary>The month's badge; what a game gains is the month's shard.</summary>
    public override string Picture => Event.FestivalResConfig?.HomeIcon ?? EventIcons.MonthsFestival;

    public override EventTags Tags => new(Event.HasUnlockTip, Event.HasRedDot());

    public override float Progress => Event.IsFullLevel ? 1 : base.Progress;

    /// <summary>
    /// AddShard ignores shards at the last level, so there is no goal left to count towards.
    /// </summary>
    public override (int Done, int Goal)? Steps => Event.IsFullLevel ? null : (Event.CurShards, Event.NextLevelShards);

    // The last level leaves the bar full instead of starting it over.
    public override EventGain Gain => new(
        Event.GameShards,
        Share(Event.LastShards, Event.LastNextLevelShards),
        Event.CurLevel - Event.LastLevel - (Event.IsFullLevel ? 1 : 0))
    {
        Item = EventIcons.MonthsFestival,
        Goals = Event.LastGameGoals(),
    };

    public override EventCaption Caption => EventCaption.UntilDone(Event.IsDoneState(), Event.ExpireTime);

    public override void Open(EventVisit visit)
    {
        // Opening clears the unlocked marker, and the handler dispatches the message that
        // announces it.
        MonthlyFestivalHandler.MarkHasUnlockTip();
        visit.Report("festival_btn", EventOn.TypeEnum.TypeFestival, $"{Event.CurFestivalId}");
        UIMgr.Inst.TryOpenPage(UIType.MonthlyFestival, new MonthlyFestivalInfo(
            visit.Source, visit.BackToHome("festival_scr"), visit.OpenGame, visit.ContinueGameType, visit.IsFromResultPage));
    }
}
