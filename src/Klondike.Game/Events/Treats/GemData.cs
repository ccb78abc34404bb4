namespace Klondike.Game.Events.Treats;

/// <summary>The saved state of the treat event and its contest.</summary>
public sealed class GemData : SaveRecord
{
    public int PermanentIndex; // index of the running gem event (-1: none)
    public bool HasShowFunctionInfo;
    public int RewardMethodRLevel;
    public int RewardMethodULevel; // unlock level of the current reward method
    public int RewardMethodEventId; // event id of the current reward method (-1: none)
    public int RewardMethodGemCount; // gems collected towards its rewards
    public int PermanentCfId; // configuration id of the running gem event
    public List<int> RewardCardIndex = []; // cards carrying a gem in the current game
    public int TotalJoinNum; // instances joined
    public bool IsUnlock;
    public int GemCollectedSessionCount; // gems collected in the current game
    public int GemSessionRewardMethodRLevel = -1; // reward level at the start of the current game
    public int GemSessionRewardMethodULevel = -1; // unlock level at the start of the current game
    public bool IsUnlockTreatContest;
    public bool HasUnlockTip; // the "unlocked" marker still shows on the home button
    public DateTime UnlockTreatContestDateTime; // when the treat contest was unlocked
    public int AverageGamePerDay; // the player's average games per day, for the contest
    public int TreatContestGemNum; // gems collected in the contest
    public int PlayerRank = -1; // the player's rank in the contest (-1: none)
    public int LastPlayerRank = -1; // the rank last shown
    public List<FakePlayer> FakePlayers = []; // the simulated contestants
    public bool HasReceiveTreatContestReward; // the contest reward was taken
    public bool HasShowPageInRewardStage;
    public TreatContestContentType ContentType = TreatContestContentType.Reward;
    public bool HasSendContestRevive;
    public int DataCode; // version of this record, raised by each repair
    public bool IsNewVersionData;
    public bool HasShowGemRewardGuide;
    public bool HasShowTreatContestGuide;
    public int LastRank; // rank in the last contest
    public int LastGemNum; // gems of the last contest
    public int UnclaimedRewardId; // reward of the last contest not yet taken
    public int LastEventId; // id of the last contest
    public bool TipUnclaimedReward; // the unclaimed-reward tip is due

    public static GemData Data => StoreRoot.Inst.Gem;

    public override void Reset()
    {
        base.Reset();
        PermanentIndex = -1;
        DataCode = 2;
        RenewData();
    }

    /// <summary>Forgets the progress of the running event.</summary>
    public void RenewData()
    {
        GemCollectedSessionCount = GemSessionRewardMethodRLevel = GemSessionRewardMethodULevel = 0;
        PermanentCfId = RewardMethodRLevel = RewardMethodULevel = RewardMethodGemCount = 0;
        RewardMethodEventId = -1;
        RewardCardIndex.Clear();
    }
}
