namespace Klondike.Game.Events;

/// <summary>What the race and the balloon race both save.</summary>
public abstract class RacingData : SaveRecord
{
    public bool IsUnlock;
    public int CurFestivalId; // the week the state belongs to (-1: none)
    public int MaxRoundWinCount; // wins needed to finish a round
    public bool HasUnlockTip; // the "new" tag still shows on the home button
    public int JoinNum; // rounds started this week
    public int TotalJoinNum; // rounds started ever
    public int UnlockDailyWinCount; // games won today while the event was open
    public bool HasShowInfo;
    public bool HasShowFirstOpenTutor;
    public bool HasShowUnlockEffect;
    public DateTime RoundStartTime;
    public int CurRewardId; // a reward is due while this equals the next field
    public int NeedReceiveRewardId;

    public override void Reset()
    {
        base.Reset();
        CurFestivalId = -1;
        HasUnlockTip = true;
        NeedReceiveRewardId = -1;
    }
}
