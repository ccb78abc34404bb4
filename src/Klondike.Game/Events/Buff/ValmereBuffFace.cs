/*
 * Presents the event's saved state to the shared event lists: wins become steps and gain, the
 * unlock marker a tag, and next midnight the caption. Opening it clears that marker, reports the
 * click and passes the visit's origin on to the info page.
 */
namespace Klondike.Game.Events.Buff;

/// <summary>The buff event on the home and on the collection page.</summary>
public sealed class ValmereBuffFace() : EventFace<ValmereBuffDataManager>(
    ActivityType.ValmereBuff, MessageCmd.OnValmereBuffReset)
{
    public override string TitleKey => "EventValmereBuffTtitle";

    public override string Picture => EventIcons.Buff;

    public override EventTags Tags => new(Event.HasUnlockTip);

    public override (int Done, int Goal)? Steps => (Event.Progress, Event.FullProgress);

    public override EventGain Gain => new(HasCountedWin ? 1 : 0, Share(Event.Progress - 1, Event.FullProgress));

    public override EventCaption Caption => new(Clock.Now.Date.AddDays(1));

    /// <summary>
    /// The upper bound is inclusive: with a goal of 20, win 20 still shows a gain, win 21 none.
    /// </summary>
    private static bool HasCountedWin => Event.Progress > 0 && Event.Progress <= Event.FullProgress;

    public override void Open(EventVisit visit)
    {
        ValmereBuffHandler.MarkUnlockTip();
        visit.Report("valmeregift_btn", EventOn.TypeEnum.TypeValmerebuff);
        UIMgr.Inst.OpenPage(UIType.ValmereBuffInfo, new ValmereBuffUIInfo(
            visit.Source, visit.OpenGame, visit.ContinueGameType, visit.IsFromResultPage));
    }
}
