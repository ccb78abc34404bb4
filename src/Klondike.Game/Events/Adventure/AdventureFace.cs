/*
 * Presents the contest on its entry button and picks the page that a tap opens. What it shows is
 * read from AdventureDataMgr at each call, and the three messages passed to the base are those
 * that concern the round's stage, progress and rotation. In Prepare the face invites the player to
 * start; otherwise it shows steps and the time left.
 */
namespace Klondike.Game.Events.Adventure;

/// <summary>The adventure on the home and on the collection page.</summary>
public sealed class AdventureFace() : EventFace<AdventureDataMgr>(
    ActivityType.Adventure, MessageCmd.OnAdventureRoundStageChange, MessageCmd.OnAdventureRoundProgressChange,
    MessageCmd.OnAdventureRotate)
{
    public override string TitleKey => "TalviAdventureTitle";

    public override string Picture => EventIcons.Adventure;

    public override EventTags Tags => new(Event.HasUnlockTip, Event.RoundStage == AdventureRoundStage.End, IsWaiting);

    public override (int Done, int Goal)? Steps => IsWaiting ? null : (Event.Level, AdventureDataMgr.MaxLevel);

    public override EventGain Gain => new(Event.WinCountInGame, Share(Event.Level - 1, AdventureDataMgr.MaxLevel));

    public override EventCaption Caption => IsWaiting ? EventCaption.Word("StartBtn") : new(Event.RoundExpireTime);

    private static bool IsWaiting => Event.RoundStage == AdventureRoundStage.Prepare;

    public override void Open(EventVisit visit)
    {
        visit.Report("adventure_btn", EventOn.TypeEnum.TypeAdventure);
        AdventureHandler.MarkHasUnlockTip();
        // The order of the arms matters: a won round in End leads to its reward, but from the
        // result page it falls through to the island page, as do running and lost rounds.
        _ = Event.RoundStage switch
        {
            AdventureRoundStage.End when Event.IsRoundWin && !visit.IsFromResultPage =>
                UIMgr.Inst.TryOpenPage(UIType.AdventureReward, new AdventureRewardInfo(visit.Source, null)),
            AdventureRoundStage.Prepare =>
                UIMgr.Inst.TryOpenPage(UIType.AdventureStart, new AdventureStartInfo(visit.Source, visit.IsFromResultPage)),
            _ => UIMgr.Inst.TryOpenPage(UIType.Adventure, new AdventureInfo(
                visit.Source, null, visit.OpenGame, visit.ContinueGameType, visit.IsFromResultPage)),
        };
    }
}
