/*
 * Fills the home entry for the buff event from ValmereBuffDataManager; unlocking alone decides
 * whether it is open, and it has no progress bar.
 */
namespace Klondike.Game.Home.Widgets;

/// <summary>The buff event's entry on the home.</summary>
public sealed class ValmereBuffWidget() : HomeEventWidget(
    MessageCmd.OnValmereBuffReset)
{
    protected override bool IsOpen => Buff.IsUnlock;

    protected override string Picture => EventIcons.Buff;

    private static ValmereBuffDataManager Buff => ValmereBuffDataManager.Inst;

    protected override void Show()
    {
        // Counts to the next midnight of Clock.Now, so at 15:30 there are 8 hours 30 minutes left.
        Entry.CountDownTo(Clock.Now.Date.AddDays(1));
        Entry.ShowTags(Buff.HasUnlockTip);
        Entry.Progress.Active = false;
    }

    protected override void OnClickBtn()
    {
        ValmereBuffHandler.MarkUnlockTip();
        Report(BtnClick.BtnNameEnum.BtnNameValmeregiftBtn, EventOn.TypeEnum.TypeValmerebuff);
        UIMgr.Inst.OpenPage(UIType.ValmereBuffInfo, new ValmereBuffUIInfo(Source));
    }
}
