/*
 * Opening the face reports the tap, clears the unlock tip and then picks a page by the round's
 * stage: a waiting round leads to the start page, any other stage to the race page.
 */
namespace Klondike.Game.Events.Balloon;

/// <summary>The balloon race on the home and on the collection page.</summary>
public sealed class BalloonFace() : RoundFace<BalloonDataMgr, BalloonPlayer>(
    ActivityType.Balloon, MessageCmd.OnBalloonRoundStageChange, MessageCmd.OnBalloonRoundProgressChange,
    MessageCmd.OnBalloonRotate)
{
    public override string TitleKey => "TalviBalloonTitle";

    public override string Picture => EventIcons.Balloon;

    public override void Open(EventVisit visit)
    {
        visit.Report("balloon_btn", EventOn.TypeEnum.TypeBalloon);
        BalloonHandler.MarkHasUnlockTip();
        // A finished round must reach the race page too, because its rewards are collected there.
        _ = Event.IsWaiting
            ? UIMgr.Inst.TryOpenPage(UIType.BalloonStart, new BalloonStartInfo(visit.Source, null, visit.IsFromResultPage))
            : UIMgr.Inst.TryOpenPage(UIType.Balloon, new BalloonInfo(
                visit.Source, visit.Finished("balloon_scr"), visit.OpenGame, visit.ContinueGameType, visit.IsFromResultPage));
    }
}
