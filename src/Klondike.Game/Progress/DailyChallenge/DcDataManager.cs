namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The daily challenge: which dates are completed, the date selected, and the stage and buffs being played.</summary>
public sealed partial class DcDataManager : Singleton<DcDataManager>
{
    private const int UnlockWins = 0;

    private readonly HashSet<long> completedDays = [.. Data.CompletedDateTimes];
    private bool isSessionComplete;

    public static IReadOnlyList<BuffDcStageRewardInfo> RewardInfo { get; } =
    [
        new(1, 0, BuffDcStageReward.Treasure),
        new(4, 1, BuffDcStageReward.Treasure),
        new(7, 2, BuffDcStageReward.Treasure),
        new(DcDataDefine.StageCount, -1, BuffDcStageReward.Coin),
    ];

    public bool IsOpenDc => Data.IsUnlock;

    public DateTime CurrentDay => Clock.Now < DcDataDefine.StartTime ? DcDataDefine.StartTime : Clock.Now.Date;

    /// <summary>The date selected in the calendar.</summary>
    public DateTime SelectDate { get; private set; }

    /// <summary>The day index of the date being played.</summary>
    public long GameDay { get; private set; }

    public DateTime GameDate => GameDay.DaysToDateTime();

    public int GameStage { get; private set; }

    public IReadOnlyList<int> GameBuff { get; private set; } = [];

    /// <summary>The box of the stage just won, until the victory page has shown it.</summary>
    public TreasureBoxResult BoxResult { get; set; } = new();

    /// <summary>The date of the last game started.</summary>
    public DateTime CurrentDcDateDay { get => Data.CurrentDcDateDay; set => Data.CurrentDcDateDay = value; }

    public int DcCount { get => Data.DcCount; set => Data.DcCount = value; }

    public int DcWin { get => Data.DcWin; set => Data.DcWin = value; }

    public bool HasShowDcWelcome => Data.HasShowDcWelcome;

    public bool HasShowBuffDcCompensateGuide => Data.HasShowBuffDcCompensateGuide;

    public bool HasShowDcInfo => Data.HasShowDcInfo;

    private static DcData Data => DcData.Data;

    public static DcDataManager Create() => new();

    public void Init()
    {
        Data.IsUnlock = IsFunctionUnlock();
        if (IsOpenDc)
        {
            SetSelectDate(GetMonthlyFirstNotCompletedDate(Clock.Now));
            ResetBuffDcData();
            Messager.Dispatch(MessageCmd.OnBuffDcRefresh);
        }
    }

    public void OnCrossDay(int days)
    {
        if (days > 0 && IsOpenDc)
        {
            ResetBuffDcData();
            Messager.Dispatch(MessageCmd.OnBuffDcRefresh);
        }
    }

    public bool IsFunctionUnlock() => GetUnlockLeftCount() == 0;

    public int GetUnlockLeftCount() => Math.Max(0, UnlockWins - Contains.WinCount);

    public void SetIsOpenDc()
    {
        bool wasOpen = IsOpenDc;
        Data.IsUnlock = IsFunctionUnlock();
        if (IsOpenDc && !wasOpen)
        {
            SetSelectDate(GetMonthlyFirstNotCompletedDate(Clock.Now));
            ResetBuffDcData();
            Messager.Dispatch(MessageCmd.OnConditionFuncRefreshed);
        }
    }

    public void SetHasShowBuffDcCompensateGuide(bool hasShown) => Data.HasShowBuffDcCompensateGuide = hasShown;

    public void SetHasShownDcInfo() => Data.HasShowDcInfo = true;

    public void SetSelectDate(DateTime date)
    {
        SelectDate = date;
        Messager.Dispatch(MessageCmd.OnSelectDayChange, date);
    }

    public bool CheckCompletedDc(DateTime date) => completedDays.Contains(date.TimestampDays());

    /// <summary>The latest date of that month that is still to be played; failing that, its latest date up to today.</summary>
    public DateTime GetMonthlyFirstNotCompletedDate(DateTime month)
    {
        var first = new DateTime(month.Year, month.Month, 1);
        var last = first.AddDays(Math.Clamp((CurrentDay - first).Days, 0, DateTime.DaysInMonth(month.Year, month.Month) - 1));
        return LatestOpenDate(first, last) ?? last;
    }

    public DateTime? GetFirstNotCompletedDate(DateTime lastDate) => LatestOpenDate(DcDataDefine.StartTime, lastDate.Date);

    /// <summary>The stage to play next, or <see cref="DcDataDefine.CompletedStage"/>.</summary>
    public int GetDateTimeStage(DateTime date) =>
        CheckCompletedDc(date) ? DcDataDefine.CompletedStage : Data.DateTimeStages.GetValueOrDefault(date.TimestampDays(), 1);

    /// <summary>The buffs of a date: drawn from the date alone, so every player has the same.</summary>
    public int[] GetDateBuff(DateTime date)
    {
        bool arePropsFree = AbTestMgr.Inst.ClassicTalviTestV4 is 1 or 2 || AbTestMgr.Inst.IsClassicTestByPlan;
        int id = DrawCombination(date, arePropsFree ? ConfBuffCombinationTest.Data.Count : ConfBuffCombination.Data.Count);
        int[]? buffs =
            arePropsFree ? ConfBuffCombinationTest.Get(id)?.BuffCombinationTest : ConfBuffCombination.Get(id)?.BuffCombination;
        if (buffs is null)
        {
            D.Error("[DcDataManager] There is no buff combination {0}", id);
        }

        return buffs ?? [];
    }

    /// <summary>Makes that date the one being played.</summary>
    public void SyncGameSession(DateTime date)
    {
        (GameDay, GameStage, GameBuff) = (date.TimestampDays(), GetDateTimeStage(date), GetDateBuff(date));
        isSessionComplete = GameStage > DcDataDefine.StageCount;
    }

    public void SetStage(int stage) => Data.DateTimeStages[GameDay] = GameStage = Math.Clamp(stage, 1, DcDataDefine.StageCount);

    /// <summary>The stage being played stays the last one, for the result pages.</summary>
    public void SetBuffDcCompleted()
    {
        isSessionComplete = true;
        Data.DateTimeStages[GameDay] = DcDataDefine.CompletedStage;
    }

    public bool IsBuffDcCompleted() => isSessionComplete;

    public BuffDcStageRewardInfo GetReward() => RewardInfo.FirstOrDefault(reward => reward.Stage == GameStage);

    public void ClearBoxReward() => BoxResult = new();

    /// <summary>The emoji chosen for that date; 0 for none.</summary>
    public int GetDiary(DateTime date) => Data.Diaries.GetValueOrDefault(date.TimestampDays());

    public void SaveDiary(DateTime date, int emojiId)
    {
        Data.Diaries[date.TimestampDays()] = emojiId;
        Messager.Dispatch(MessageCmd.OnSaveDcDiary, date);
    }

    /// <summary>Completes that many dates before today, for a player whose progress is being restored.</summary>
    public void RecoverCompleteDate(int count)
    {
        for (int daysAgo = 1; daysAgo <= count; daysAgo++)
        {
            AddCompleteDate(Clock.Now.AddDays(-daysAgo));
        }
    }

    internal static int DrawCombination(DateTime date, int count)
    {
        long ticks = date.Date.Ticks;
        return new Random(unchecked((int)ticks ^ (int)(ticks >> 32))).Next(1, count + 1);
    }

    internal void UpgradeHasShowDcInfo() => Data.HasShowDcInfo |= HasShowBuffDcCompensateGuide;

    private void ResetBuffDcData()
    {
        Data.BuffDcDay = CurrentDay.TimestampDays();
        SyncGameSession(CurrentDcDateDay);
    }

    private bool AddCompleteDate(DateTime date)
    {
        bool isNew = completedDays.Add(date.TimestampDays());
        if (isNew)
        {
            Data.CompletedDateTimes.Add(date.TimestampDays());
        }

        return isNew;
    }

    private DateTime? LatestOpenDate(DateTime first, DateTime last)
    {
        for (var date = last; date >= first; date = date.AddDays(-1))
        {
            if (!CheckCompletedDc(date))
            {
                return date;
            }
        }

        return null;
    }
}
