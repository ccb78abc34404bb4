/*
 * Fills the home entry for the race from RaceDataMgr, with tags and progress that follow the
 * round's stage; a click opens the start page or the race page by that same stage.
 */
namespace Klondike.Game.Home.Widgets;

/// <summary>The race's entry on the home.</summary>
public sealed class HomeRaceWidget() : HomeEventWidget(
    MessageCmd.OnRaceRoundStageChange, MessageCmd.OnRaceRoundProgressChange, MessageCmd.OnRaceRotate)
{
    protected override bool IsOpen => Race.IsOpen;

    protected override string Picture => EventIcons.Race;

    private static RaceDataMgr Race => RaceDataMgr.Inst;

    protected override void Show()
    {
        var (stage, player) = (Race.RoundStage, Race.Player);
        // A rank goes out only during Run; a missing player or a rank of 0 becomes 1, and other
        // stages pass null.
        int? rank = stage == RaceRoundStage.Run ? Math.Max(player?.Rank ?? 1, 1) : null;
        Entry.CountDownTo(Race.ExpireTime);
        Entry.ShowTags(Race.HasUnlockTip, stage == RaceRoundStage.End, stage == RaceRoundStage.Prepare, rank);
        // Prepare forces an empty bar, so a win record still held by the player is not drawn.
        Entry.Progress.FillAmount = stage == RaceRoundStage.Prepare ? 0 : Share(player?.WinRecord ?? 0, Race.MaxRoundWinCount);
    }

    protected override void OnClickBtn()
    {
        Report(BtnClick.BtnNameEnum.BtnNameRaceBtn, EventOn.TypeEnum.TypeRace);
        RaceHandler.MarkHasUnlockTip();
        _ = Race.RoundStage == RaceRoundStage.Prepare
            ? UIMgr.Inst.TryOpenPage(UIType.RaceStart, new RaceStartInfo(Source))
            : UIMgr.Inst.TryOpenPage(UIType.Race, new RaceInfo(Source));
    }
}
