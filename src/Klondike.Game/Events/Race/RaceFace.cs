namespace Klondike.Game.Events.Race;

/// <summary>The race on the home and on the collection page.</summary>
public sealed class RaceFace() : EventFace<RaceDataMgr>(
    ActivityType.Race, MessageCmd.OnRaceRoundStageChange, MessageCmd.OnRaceRoundProgressChange, MessageCmd.OnRaceRotate)
{
    public override string TitleKey => "TalviRaceTitle";

    public override string Picture => EventIcons.Race;

    public override EventTags Tags => new(
        Event.HasUnlockTip,
        HasRedDot: Event.RoundStage == RaceRoundStage.End,
        HasMark: IsWaiting,
        Event.RoundStage == RaceRoundStage.Run ? Math.Max(Event.Player?.Rank ?? 1, 1) : null);

    public override float Progress => Share(Wins, Event.MaxRoundWinCount);

    public override EventGain Gain => new(Event.WinCountInGame, Share(Wins - 1, Event.MaxRoundWinCount));

    public override EventCaption Caption => new(Event.ExpireTime);

    private static bool IsWaiting => Event.RoundStage == RaceRoundStage.Prepare;

    private static int Wins => IsWaiting ? 0 : Event.Player?.WinRecord ?? 0;

    public override void Open(EventVisit visit)
    {
        visit.Report("race_btn", EventOn.TypeEnum.TypeRace);
        RaceHandler.MarkHasUnlockTip();
        _ = IsWaiting
            ? UIMgr.Inst.TryOpenPage(UIType.RaceStart, new RaceStartInfo(visit.Source, null, visit.IsFromResultPage))
            : UIMgr.Inst.TryOpenPage(UIType.Race, new RaceInfo(
                visit.Source, visit.Finished("race_scr"), visit.OpenGame, visit.ContinueGameType, visit.IsFromResultPage));
    }
}
