namespace Klondike.Game.Events.Festival;

/// <summary>The saved state of the monthly festival.</summary>
public sealed class MonthlyFestivalData : SaveRecord
{
    public int DataCode; // version of this record, raised by each repair
    public bool IsUnlock;
    public int CurFestivalId; // the instance of the event the player is in (-1: none)
    public bool HasUnlockTip; // the "unlocked" marker still shows on the home button
    public bool HasShowInfo;
    public bool HasShowUnlockGuide;
    public bool HasShowFirstOpenTutor;
    public bool HasShowUnlockEffect;
    public int CurLevel; // festival level reached
    public int CurShards; // shards collected towards the next level
    public Dictionary<int, int> LevelRewardDict = []; // reward state per level
    public Dictionary<int, int> MonthlyRewardDict = []; // unused; kept for the format
    public List<int> GameCards = []; // cards carrying a shard in the current game
    public int BindGameShards; // shards collected in the current game
    public int BindCurLevel = -1; // level at the start of the current game
    public int BindCurShards; // shards at the start of the current game

    public override void Reset()
    {
        base.Reset();
        DataCode = 2;
        CurFestivalId = -1;
        HasUnlockTip = true;
        CurLevel = 1;
        BindCurLevel = 1;
    }
}
