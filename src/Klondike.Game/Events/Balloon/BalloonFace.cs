namespace Klondike.Game.Events.Balloon;

/// <summary>The balloon race on the home and on the collection page.</summary>
public sealed class BalloonFace() : EventFace<BalloonDataMgr>(
    ActivityType.Balloon, MessageCmd.OnBalloonRoundStageChange, MessageCmd.OnBalloonRoundProgressChange,
    MessageCmd.OnBalloonRotate)
{
    public override string TitleKey => "TalviBalloonTitle";

    public override string Picture => EventIcons.Balloon;

    public override EventTags Tags => new(
        Event.HasUnlockTip,
        HasRedDot: Event.RoundStage == BalloonRoundStage.End,
        HasMark: IsWaiting,
        Event.RoundStage == BalloonRoundStage.Run ? Math.Max(Event.Player?.Rank ?? 1, 1) : null);

    public override float Progress => Share(Wins, Event.MaxRoundWinCount);

    public override EventGain Gain => new(Event.WinCountInGame, Share(Wins - 1, Event.MaxRoundWinCount));

    public override EventCaption Caption => new(Event.ExpireTime);

    private static bool IsWaiting => Event.RoundStage == BalloonRoundStage.Prepare;

    private static int Wins => IsWaiting ? 0 : Event.Player?.WinRecord ?? 0;

    public override void Open(EventVisit visit)
    {
        visit.Report("balloon_btn", EventOn.TypeEnum.TypeBalloon);
        BalloonHandler.MarkHasUnlockTip();
        _ = IsWaiting
            ? UIMgr.Inst.TryOpenPage(UIType.BalloonStart, new BalloonStartInfo(visit.Source, null, visit.IsFromResultPage))
            : UIMgr.Inst.TryOpenPage(UIType.Balloon, new BalloonInfo(
                visit.Source, visit.Finished("balloon_scr"), visit.OpenGame, visit.ContinueGameType, visit.IsFromResultPage));
    }
}
