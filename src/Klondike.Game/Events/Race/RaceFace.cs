/*
 * Opens the page that fits the stage of the race when the player visits it: the start page while a
 * round waits to begin, and the race page otherwise, where a finished round is settled.
 */
namespace Klondike.Game.Events.Race;

/// <summary>The race on the home and on the collection page.</summary>
public sealed class RaceFace() : RoundFace<RaceDataMgr, RacePlayer>(
    ActivityType.Race, MessageCmd.OnRaceRoundStageChange, MessageCmd.OnRaceRoundProgressChange, MessageCmd.OnRaceRotate)
{
    public override string TitleKey => "TalviRaceTitle";

    public override string Picture => EventIcons.Race;

    public override void Open(EventVisit visit)
    {
        visit.Report("race_btn", EventOn.TypeEnum.TypeRace);
        // Opening the race from here counts as having seen the unlock tip, whichever page follows.
        RaceHandler.MarkHasUnlockTip();
        _ = Event.IsWaiting
            ? UIMgr.Inst.TryOpenPage(UIType.RaceStart, new RaceStartInfo(visit.Source, null, visit.IsFromResultPage))
            : UIMgr.Inst.TryOpenPage(UIType.Race, new RaceInfo(
                visit.Source, visit.Finished("race_scr"), visit.OpenGame, visit.ContinueGameType, visit.IsFromResultPage));
    }
}
