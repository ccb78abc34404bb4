/*
 * Presents the dice board to the pages that list events: its title, picture, tags, progress and
 * caption are read from the data manager on each access, and the messages named in the constructor
 * are those for throws, energy, the final reward and rotation. Open reports the tap and leads to
 * the board's page.
 */
namespace Klondike.Game.Events.Dice;

/// <summary>The dice board on the home and on the collection page.</summary>
public sealed class MonopolyFace() : EventFace<MonopolyDataMgr>(
    ActivityType.Monopoly, MessageCmd.OnMonopolyThrowDiceSuccess, MessageCmd.OnMonopolyEnergyChange,
    MessageCmd.OnMonopolyReceiveFinalReward, MessageCmd.OnMonopolyRotate)
{
    public override string TitleKey => "TalviMonopolyTitle";

    public override string Picture => EventIcons.Dice;

    public override EventTags Tags => new(Event.HasUnlockTip, Event.IsShowIconRedDot());

    public override (int Done, int Goal)? Steps => (Event.ThrowDiceCount, MonopolyDefine.ThrowsPerWeek);

    public override EventGain Gain => new(Event.WinCountInGame, Progress);

    public override EventCaption Caption => EventCaption.UntilDone(Event.IsFinishThrow, Event.ExpireTime);

    public override void Open(EventVisit visit)
    {
        visit.Report("monopoly_btn", EventOn.TypeEnum.TypeMonopoly);
        // This sets the flag to false, so the unlock tag is gone once the board has been visited.
        MonopolyHandler.MarkHasUnlockTip();
        UIMgr.Inst.TryOpenPage(UIType.Monopoly, new MonopolyInfo(
            visit.Source, visit.Finished("monopoly_scr"), visit.OpenGame, visit.ContinueGameType, visit.IsFromResultPage));
    }
}
