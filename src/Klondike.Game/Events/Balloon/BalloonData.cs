namespace Klondike.Game.Events.Balloon;

/// <summary>The saved state of the balloon race.</summary>
public sealed class BalloonData : SaveRecord
{
    public bool IsUnlock;
    public int CurFestivalId; // the instance of the event the player is in (-1: none)
    public BalloonDifficulty Difficulty;
    public int MaxRoundWinCount; // wins needed to finish a round
    public bool HasUnlockTip; // the "unlocked" marker still shows on the home button
    public DateTime HasShownBalloonStartDate; // start date of the instance whose start was shown
    public DateTime LastBalloonEndDate; // end date of the last instance
    public int JoinNum; // times joined in this instance
    public int TotalJoinNum; // instances joined
    public int UnlockDailyWinCount; // wins today counted towards unlocking
    public bool HasShowInfo;
    public bool HasShowFirstOpenTutor;
    public bool HasShowUnlockEffect;
    public BalloonRoundStage RoundStage;
    public DateTime RoundStartTime;
    public List<BalloonPlayer> BalloonPlayers = []; // the contestants of the round, the player included
    public int CurRewardId; // reward of the round
    public int NeedReceiveRewardId; // reward won but not yet taken (-1: none)
    public int CurMiddleRewardId; // intermediate reward of the round
    public int NeedReceiveMiddleRewardId; // intermediate reward won but not yet taken (-1: none)

    public override void Reset()
    {
        base.Reset();
        CurFestivalId = -1;
        HasUnlockTip = true;
        NeedReceiveRewardId = -1;
        NeedReceiveMiddleRewardId = -1;
    }
}
