namespace Klondike.Game.Events.Dig;

/// <summary>The saved state of the weekly dig.</summary>
public sealed class MinerData : SaveRecord
{
    public bool IsUnlock;
    public bool IsAllRoundFinish; // every round of the week is finished
    public long WeekIndex; // week index of the event (-1: none)
    public long EndTime; // as TimestampMs gives it (0: not set)
    public int CurRound;
    public bool HasAddStartShovel; // the starting shovels were given
    public int ShovelCount;
    public MinerTile[,] GridData = new MinerTile[0, 0];
    public List<MinerItem> ItemList = []; // the items buried in the grid
    public bool IsUserFirstRound = true; // the player is in the first round ever
    public bool HasUnlockTip = true; // the "unlocked" marker still shows on the home button
    public bool HasShowGuide;
    public bool HasShowUnlockEffect;
    public int DisplayedShovelCount = -1; // shovel count last shown (-1: none)

    public override void Reset()
    {
        base.Reset();
        WeekIndex = -1;
    }
}
