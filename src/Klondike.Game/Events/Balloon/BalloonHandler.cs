/*
 * Forwards short commands to the single BalloonDataMgr, so that callers can set its flags, pay out
 * boxes and close a round, with payments booked under one source.
 */
namespace Klondike.Game.Events.Balloon;

/// <summary>What pages and the game controller do to the balloon race.</summary>
public static class BalloonHandler
{
    private static BalloonDataMgr Balloon => BalloonDataMgr.Inst;

    private static PropGet.SourceEnum Source => PropGet.SourceEnum.SourceTalviBalloon;

    public static void ForceUnlock() => Balloon.ForceUnlock();

    public static void MarkHasShowUnlockEffect() => Balloon.HasShowUnlockEffect = true;

    public static void MarkHasUnlockTip() => Balloon.HasUnlockTip = false;

    public static void MarkHasShowGuide() => Balloon.HasShowInfo = Balloon.HasShowFirstOpenTutor = true;

    public static TreasureBoxResult OpenBox(PropBoxInfo rewardInfo) => EventRewards.OpenBox(rewardInfo, Source);

    public static void ReceiveMidReward(PropBoxInfo rewardInfo) => EventRewards.PayFirst(rewardInfo, Source);

    public static void StopRound(bool isWin)
    {
        // Goes before the stop, which clears the round's progress and may change the difficulty.
        Balloon.SendReview(isWin);
        Balloon.StopRound();
    }
}
