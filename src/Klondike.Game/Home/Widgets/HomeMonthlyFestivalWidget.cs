/*
 * Fills the home entry for the festival from MonthlyFestivalDataMgr; a click marks the unlock tip,
 * reports itself and opens the festival page.
 */
namespace Klondike.Game.Home.Widgets;

/// <summary>The festival's entry on the home.</summary>
public sealed class HomeMonthlyFestivalWidget() : HomeEventWidget(
    MessageCmd.OnMonthlyFestivalFreeRewardChange, MessageCmd.OnMonthlyFestivalMonthlyRewardChange,
    MessageCmd.OnMonthlyFestivalUnlockTipChange, MessageCmd.OnMonthlyFestivalRotate)
{
    protected override bool IsOpen => Festival.IsOpen;

    protected override string Picture => EventIcons.MonthsFestival;

    private static MonthlyFestivalDataMgr Festival => MonthlyFestivalDataMgr.Inst;

    protected override void Show()
    {
        CountDownUnlessDone(Festival.IsDoneState(), Festival.ExpireTime);
        Entry.ShowTags(Festival.HasUnlockTip, Festival.HasRedDot());
        // The full level is tested first, so the bar is pinned at 1 and NextLevelShards is not
        // read when there is no level to fill.
        Entry.Progress.FillAmount = Festival.IsFullLevel ? 1 : Share(Festival.CurShards, Festival.NextLevelShards);
    }

    protected override void OnClickBtn()
    {
        MonthlyFestivalHandler.MarkHasUnlockTip();
        // The current festival's id goes along as text, so that clicks can be told apart by
        // festival.
        Report(BtnClick.BtnNameEnum.BtnNameFestivalBtn, EventOn.TypeEnum.TypeFestival, $"{Festival.CurFestivalId}");
        UIMgr.Inst.TryOpenPage(UIType.MonthlyFestival, new MonthlyFestivalInfo(Source));
    }
}
