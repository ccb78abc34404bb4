namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The progress of the daily challenge.</summary>
public sealed class DcData : SaveRecord
{
    public bool HasShowDcWelcome;
    public bool HasOpenDcNode; // unused; kept for the format
    public bool HasOpenDcGame; // set when a daily-challenge game is opened; nothing reads it
    public DateTime CurrentDcDateDay; // date of the challenge being played
    public int DcCount; // daily challenges played in this launch
    public int DcWin; // daily challenges won in this launch
    public int OwnedCups; // unused; kept for the format
    public int SilverCups; // unused; kept for the format
    public int GoldCups; // unused; kept for the format
    public bool IsShowTrophyRedDot; // unused; kept for the format
    public long BuffDcDay; // day index of the challenge whose rule modifiers are active (-1: none)
    public bool HasShowBuffDcCompensateGuide;
    public bool IsUnlock;
    public bool HasShowDcInfo;
    public int DataCode; // version of this record, raised by each repair
    public Dictionary<long, int> DateTimeStages = []; // by day index; a day without an entry is at stage 1
    public List<long> CompletedDateTimes = []; // day indices of completed challenges, in completion order
    public Dictionary<long, int> Diaries = []; // diary mood chosen, by day index

    public static DcData Data => StoreRoot.Inst.Dc;

    public override void Reset()
    {
        base.Reset();
        CurrentDcDateDay = Clock.Now;
        BuffDcDay = -1;
        DataCode = 1;
    }
}
