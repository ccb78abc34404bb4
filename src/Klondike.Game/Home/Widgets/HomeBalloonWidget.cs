/*
 * Shows the balloon race's countdown, tags and wins on the home. A click opens the start page
 * while the round is in Prepare and the race page otherwise. The countdown is set in every stage,
 * so no word takes its place.
 */
namespace Klondike.Game.Home.Widgets;

/// <summary>The balloon race's entry on the home.</summary>
public sealed class HomeBalloonWidget() : HomeEventWidget(
    MessageCmd.OnBalloonRoundStageChange, MessageCmd.OnBalloonRoundProgressChange, MessageCmd.OnBalloonRotate)
{
    protected override bool IsOpen => Balloon.IsOpen;

    protected override string Picture => EventIcons.Balloon;

    private static BalloonDataMgr Balloon => BalloonDataMgr.Inst;

    protected override void Show()
    {
        var (stage, player) = (Balloon.RoundStage, Balloon.Player);
        // Only Run gives a rank; null keeps the tag hidden. A missing player, or a rank of 0, is
        // shown as 1.
        int? rank = stage == BalloonRoundStage.Run ? Math.Max(player?.Rank ?? 1, 1) : null;
        Entry.CountDownTo(Balloon.ExpireTime);
        Entry.ShowTags(Balloon.HasUnlockTip, stage == BalloonRoundStage.End, stage == BalloonRoundStage.Prepare, rank);
        // A missing player counts as 0 wins out of MaxRoundWinCount.
        Entry.Progress.FillAmount = stage == BalloonRoundStage.Prepare ? 0 : Share(player?.WinRecord ?? 0, Balloon.MaxRoundWinCount);
    }

    protected override void OnClickBtn()
    {
        Report(BtnClick.BtnNameEnum.BtnNameBalloonBtn, EventOn.TypeEnum.TypeBalloon);
        BalloonHandler.MarkHasUnlockTip();
        _ = Balloon.RoundStage == BalloonRoundStage.Prepare
            ? UIMgr.Inst.TryOpenPage(UIType.BalloonStart, new BalloonStartInfo(Source))
            : UIMgr.Inst.TryOpenPage(UIType.Balloon, new BalloonInfo(Source));
    }
}
