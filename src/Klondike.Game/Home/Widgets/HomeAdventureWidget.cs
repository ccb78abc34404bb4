/*
 * Reflects the adventure's round on its home button and opens the page that suits the stage. In
 * Prepare the entry has an empty bar and a start caption; in other stages it shows the level's
 * share of MaxLevel and counts down to the round's expiry.
 */
namespace Klondike.Game.Home.Widgets;

/// <summary>The adventure's entry on the home.</summary>
public sealed class HomeAdventureWidget() : HomeEventWidget(
    MessageCmd.OnAdventureRoundStageChange, MessageCmd.OnAdventureRoundProgressChange, MessageCmd.OnAdventureRotate)
{
    protected override bool IsOpen => Adventure.IsOpen;

    protected override string Picture => EventIcons.Adventure;

    private static AdventureDataMgr Adventure => AdventureDataMgr.Inst;

    protected override void Show()
    {
        bool isWaiting = Adventure.RoundStage == AdventureRoundStage.Prepare;
        // End and Prepare exclude each other, so dot and mark do not show together, and a new
        // adventure shows neither.
        Entry.ShowTags(Adventure.HasUnlockTip, Adventure.RoundStage == AdventureRoundStage.End, isWaiting);
        Entry.Progress.FillAmount = isWaiting ? 0 : Share(Adventure.Level, AdventureDataMgr.MaxLevel);
        if (isWaiting)
        {
            Entry.Say("StartBtn");
        }
        else
        {
            Entry.CountDownTo(Adventure.RoundExpireTime);
        }
    }

    protected override void OnClickBtn()
    {
        Report(BtnClick.BtnNameEnum.BtnNameAdventureBtn, EventOn.TypeEnum.TypeAdventure);
        AdventureHandler.MarkHasUnlockTip();
        // Assigned to a discard because a switch expression cannot stand alone as a statement. A
        // round that ended without a win fails the guard and falls to the last arm, which opens
        // the adventure page.
        _ = Adventure.RoundStage switch
        {
            AdventureRoundStage.End when Adventure.IsRoundWin =>
                UIMgr.Inst.TryOpenPage(UIType.AdventureReward, new AdventureRewardInfo(Source, null)),
            AdventureRoundStage.Prepare => UIMgr.Inst.TryOpenPage(UIType.AdventureStart, new AdventureStartInfo(Source)),
            _ => UIMgr.Inst.TryOpenPage(UIType.Adventure, new AdventureInfo(Source)),
        };
    }
}
