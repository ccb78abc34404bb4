namespace Klondike.Game.Events.Adventure;

/// <summary>The saved state of the adventure.</summary>
public sealed class AdventureData : SaveRecord
{
    public bool IsUnlock;
    public int CurFestivalId; // the instance of the event the player is in (-1: none)
    public bool HasShowJoinToday;
    public int ShowJoinTodayWinCount; // wins counted for that prompt
    public bool HasShowInfo;
    public bool HasShowFirstOpenTutor;
    public bool HasUnlockTip; // the "unlocked" marker still shows on the home button
    public int DataCode; // version of this record, raised by each repair
    public bool HasShowUnlockEffect;
    public int RoundCount; // rounds played in this instance
    public AdventureDifficulty Difficulty;
    public AdventureRoundStage RoundStage;
    public DateTime RoundExpireTime; // end of the current round
    public List<int> QLayersConfig = []; // unused; kept for the format

    // Players eliminated at each level of the round, drawn from the configuration at the round's start.
    public List<int> RemovePlayersConfig = [];
    public int Level; // level reached in the round
    public int CurPlayersNum; // players still in the round (-1: round not started; 100 at its start)
    public bool IsRoundWin;
    public List<int> StandNames = []; // name ids of the players still standing
    public int RewardDiamonds; // diamonds won in the round

    public override void Reset()
    {
        base.Reset();
        CurFestivalId = -1;
        HasUnlockTip = true;
        DataCode = 1;
        CurPlayersNum = -1;
    }
}
