namespace Klondike.Game.Events.Race;

/// <summary>The saved state of the race.</summary>
public sealed class RaceData : SaveRecord
{
    public bool IsUnlock;
    public int CurFestivalId; // the instance of the event the player is in (-1: none)
    public RaceDifficulty Difficulty;
    public int MaxRoundWinCount; // wins needed to finish a round
    public RaceDressUpLevel DressUpLevelV2; // unused; kept for the format
    public bool HasUnlockTip; // the "unlocked" marker still shows on the home button
    public DateTime HasShownRaceStartDate; // start date of the instance whose start was shown
    public DateTime LastRaceEndDate; // end date of the last instance
    public int JoinNum; // times joined in this instance
    public int TotalJoinNum; // instances joined
    public int UnlockDailyWinCount; // wins today counted towards unlocking
    public bool HasShowInfo;
    public bool HasShowFirstOpenTutor;
    public Dictionary<int, bool> HasShowDressPreviewDict = []; // unused; kept for the format
    public bool HasShowSkinGuide; // unused; kept for the format
    public bool HasShowUnlockEffect;
    public RaceRoundStage RoundStage;
    public DateTime RoundStartTime;
    public List<RacePlayer> RacePlayers = []; // the contestants of the round, the player included
    public int CurRewardId; // reward of the round
    public int NeedReceiveRewardId; // reward won but not yet taken (-1: none)
    public int RewardRound; // round whose reward is pending

    public override void Reset()
    {
        base.Reset();
        CurFestivalId = -1;
        HasUnlockTip = true;
        NeedReceiveRewardId = -1;
    }
}
