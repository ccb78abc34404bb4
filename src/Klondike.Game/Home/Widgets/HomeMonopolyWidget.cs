/*
 * Fills the home entry for the dice board from MonopolyDataMgr; a click reports itself, marks the
 * unlock tip and opens the board's page with this widget's Source.
 */
namespace Klondike.Game.Home.Widgets;

/// <summary>The dice board's entry on the home.</summary>
public sealed class HomeMonopolyWidget() : HomeEventWidget(
    MessageCmd.OnMonopolyThrowDiceSuccess, MessageCmd.OnMonopolyEnergyChange, MessageCmd.OnMonopolyReceiveFinalReward,
    MessageCmd.OnMonopolyRotate)
{
    protected override bool IsOpen => Board.IsOpen;

    protected override string Picture => EventIcons.Dice;

    private static MonopolyDataMgr Board => MonopolyDataMgr.Inst;

    protected override void Show()
    {
        // Once the throws are finished the entry is treated as done, whatever time is left before
        // ExpireTime.
        CountDownUnlessDone(Board.IsFinishThrow, Board.ExpireTime);
        Entry.ShowTags(Board.HasUnlockTip, Board.IsShowIconRedDot());
        // Progress is measured in throws against the weekly figure, not in energy or rewards.
        Entry.Progress.FillAmount = Share(Board.ThrowDiceCount, MonopolyDefine.ThrowsPerWeek);
    }

    protected override void OnClickBtn()
    {
        Report(BtnClick.BtnNameEnum.BtnNameMonopolyBtn, EventOn.TypeEnum.TypeMonopoly);
        MonopolyHandler.MarkHasUnlockTip();
        UIMgr.Inst.TryOpenPage(UIType.Monopoly, new MonopolyInfo(Source));
    }
}
