/*
 * Turns the state of the dig into what an event tile shows, reading it afresh from the manager at
 * each access. Opening it clears the "unlocked" marker and passes the visit's callbacks on to the
 * page.
 */
namespace Klondike.Game.Events.Dig;

/// <summary>The dig on the home and on the collection page.</summary>
public sealed class MinerFace() : EventFace<MinerDataMgr>(
    ActivityType.Miner, MessageCmd.OnMinerRoundChange, MessageCmd.OnMinerDigSuccess, MessageCmd.OnMinerRotate)
{
    public override string TitleKey => "TalviGardenTitle";

    public override string Picture => EventIcons.Dig;

    public override EventTags Tags => new(Event.HasUnlockTip, Event.IsShovelEnough());

    public override float Progress => 1 - Share(Event.GetTileFilledCount(), Event.GetAllTileCount());

    /// <summary>
    /// With 12 of 16 tiles covered this is (4, 16); an empty grid gives null.
    /// </summary>
    public override (int Done, int Goal)? Steps => Event.GetAllTileCount() is > 0 and var all ? (all - Event.GetTileFilledCount(), all) : null;

    public override EventGain Gain => new(Event.WinShovelInGame, Progress);

    public override EventCaption Caption => EventCaption.UntilDone(Event.IsAllRoundFinish, Event.GetEndTimeSpan());

    public override void Open(EventVisit visit)
    {
        visit.Report("garden_btn", EventOn.TypeEnum.TypeGarden);
        // Cleared before the page is asked for, so the marker goes even if the page does not open.
        MinerHandler.MarkHasUnlockTip();
        UIMgr.Inst.TryOpenPage(UIType.Miner, new MinerInfo(
            visit.Source, visit.Finished("garden_scr"), visit.OpenGame, visit.ContinueGameType, visit.IsFromResultPage));
    }
}
