/*
 * Owns the daily and weekly tracks and decides when they start, restart and unlock. Init sets the
 * saved unlock flag from the win count and, once it is set, builds both task lists through
 * InitFixTask. OnCrossDay compares the saved day and week indexes with the clock, clears the
 * counters of a period that has changed and then tells the listeners. Play time is a saved sum
 * plus a running span that begins at startTime, and RestartTime is where the two are set together.
 */
namespace Klondike.Game.Progress.Tasks;

/// <summary>Unlocks the tasks, builds their two lists, measures play time and starts each day and week afresh.</summary>
public sealed class GameTaskDataManager : Singleton<GameTaskDataManager>
{
    private const int UnlockWins = 25;
    private const int AdjustedUnlockWins = 30;
    private const int UnsetExperience = -1;

    /// <summary>
    /// Start of the span not yet added to Data.UsingTime, in seconds.
    /// </summary>
    private long startTime = Clock.Now.TimestampSecond();

    public TaskTrack Daily { get; } = new(isDaily: true);

    public TaskTrack Weekly { get; } = new(isDaily: false);

    public bool IsUnlock => Data.IsUnlock;

    public bool HasShowTaskGuide => Data.HasShowTaskIntro;

    public bool HasShowUnlockEffect => Data.HasShowUnlockEffect;

    public bool HasUnlockTip => Data.HasUnlockTip;

    public bool HasUnlockBox => Daily.HasUnlockBox || Weekly.HasUnlockBox;

    public bool HasUnShownFinishedTask => Daily.HasUnShownFinishedTask || Weekly.HasUnShownFinishedTask;

    public DateTime DailyTaskTime => Daily.EndTime;

    public DateTime WeeklyTaskTime => Weekly.EndTime;

    /// <summary>Seconds for which the game has been open today. Setting the clock back takes none away.</summary>
    public long UsingTime => Data.UsingTime + Math.Max(0, Clock.Now.TimestampSecond() - startTime);

    private static TaskStoreData Data => TaskStoreData.Data;

    public static GameTaskDataManager Create() => new();

    public static int GetUnlockWinCount() => AbTestMgr.Inst.EventAdjustV3 ? AdjustedUnlockWins : UnlockWins;

    public void Init()
    {
        // The flag is only ever added to here: a player who unlocked at 25 wins stays unlocked
        // when the threshold reads 30.
        Data.IsUnlock |= Contains.WinCount >= GetUnlockWinCount();
        if (IsUnlock)
        {
            InitFixTask();
        }
    }

    public void TryOpenFixTaskOnGameWin()
    {
        if (!IsUnlock)
        {
            Init();
            Messager.Dispatch(MessageCmd.OnUnlockTask);
        }
    }

    public void ForceUnlock()
    {
        // The check keeps InitFixTask from adding the tasks a second time, while the message below
        // goes out either way.
        if (!IsUnlock)
        {
            Data.IsUnlock = true;
            InitFixTask();
        }

        Messager.Dispatch(MessageCmd.OnUnlockTask);
    }

    public void OnCrossDay()
    {
        // Both tracks are brought up to date before the messages, because listeners such as the
        // task page read them at once.
        FreshDailyTask();
        FreshWeekTask();
        Messager.Dispatch(MessageCmd.CrossDayRefreshTask);
        Messager.Dispatch(MessageCmd.OnTaskExpChange);
    }

    public void SaveData()
    {
        if (IsUnlock)
        {
            // UsingTime is worked out before the call, so the running span moves into the saved
            // sum and a new one starts: 600 saved and 50 running become 650 and 0, and no second
            // counts twice.
            RestartTime(UsingTime);
        }
    }

    public bool IsFixGameTaskOpen() => IsUnlock;

    public bool IsLockByWinCount() => !IsUnlock;

    public TaskTrack Track(TaskContentType type) => type == TaskContentType.Weekly ? Weekly : Daily;

    public (int Finished, int Unlocked) GetFixTaskProgress() =>
        (Daily.Tasks.Count(task => task.IsFinished()), Daily.Tasks.Count(task => task.IsUnlock()));

    public int GetTaskFinishCountByType(GameFixTaskType type) => Data.TaskFinishCountDict.GetValueOrDefault(type);

    public bool IsRewardFetched(int id) => Data.RewardObtained.Contains(id);

    /// <summary>
    /// A box id without a row gives null, and comparing with null is false, so such a box counts as
    /// not reached.
    /// </summary>
    public bool IsRewardUnlocked(int id, int experience) => experience >= ConfGameFixTaskReward.Get(id)?.UnlockExprience;

    public void AddReward(int id)
    {
        if (!IsRewardFetched(id))
        {
            Data.RewardObtained.Add(id);
            DataMgr.MarkDirty();
        }
    }

    public void ResetGameSessionResults()
    {
        Daily.GameSessionFinishTasks.Clear();
        Weekly.GameSessionFinishTasks.Clear();
    }

    /// <summary>In the oldest saves the weekly bar includes today's experience, which is worked out anew.</summary>
    internal void UpgradeData()
    {
        // Today's old share is taken out before the recount and the new one put in after it: with
        // 100 for the week, a day recounted from 30 to 40 makes 110.
        Data.WeekExperience -= Daily.Experience;
        Daily.Recount();
        Data.WeekExperience += Daily.Experience;
    }

    internal void ResetWeeklyRewardObtained() => Weekly.ResetBar();

    internal void ProcessOldTaskGuideState() => Data.HasShowTaskIntro = IsUnlock;

    internal void ProcessOldUnShownFinishTask()
    {
        foreach (var track in (TaskTrack[])[Daily, Weekly])
        {
            // The unset mark is replaced before UpdateStates runs, so the start is the experience
            // held at this moment.
            if (track.UnShownResult.ExperienceFrom == UnsetExperience)
            {
                track.UnShownResult.ExperienceFrom = track.Experience;
            }

            track.UpdateStates();
        }
    }

    private void InitFixTask()
    {
        // Starts a new span on top of the saved seconds, so the time between the creation of this
        // object and the unlocking is not counted.
        RestartTime(Data.UsingTime);
        // Stale counters are cleared before the tasks are added, since a task reads its progress
        // straight from them.
        FreshDailyTask();
        FreshWeekTask();
        // Swaps limits and experience for the daily tasks alone; the weekly rows have one set of
        // values.
        bool isEased = AbTestMgr.Inst.IsPveEventLow;
        Daily.Add(ConfGameFixTask.Data.Values.Select(row => new GameFixTask(
            row.ID,
            isEased ? row.LimitTest : row.Limit,
            isEased ? row.ExperienceTest : row.Experience,
            row.Description,
            row.Type,
            row.SkipType,
            TaskContentType.Daily)));
        Weekly.Add(ConfWeeklyTask.Data.Values.Select(row =>
            new GameFixTask(row.ID, row.Limit, row.Experience, row.Description, row.Type, row.SkipType, TaskContentType.Weekly)));
    }

    private void FreshDailyTask()
    {
        var today = Clock.Now.Date;
        Daily.EndTime = today.AddDays(1);
        // Any difference counts as a new day, also a clock set back. Storing the index makes
        // further calls on the same day leave the counters alone.
        if (Data.DayIndex != today.TimestampDays())
        {
            Data.DayIndex = today.TimestampDays();
            Data.CollectCard = Data.CompleteGames = Data.WinJourney = Data.GetCoin = Data.Open = Data.PlayCorgi = 0;
            Data.UsingProp.Clear();
            // Drops the running span along with the saved sum, so seconds from before midnight do
            // not count for the new day.
            RestartTime(0);
            Daily.Restart();
        }
    }

    private void FreshWeekTask()
    {
        long week = Clock.Now.TimestampWeeks();
        Weekly.EndTime = (week + 1).WeekIndexToTimestamp();
        if (Data.WeekIndex != week)
        {
            Data.WeekIndex = week;
            // A weekly counter that is missing from these lines would carry its count into the
            // next week.
            Data.WeekWinGame = Data.WeekWinJourney = Data.WeekWinHardJourney = Data.WeekWinBonusJourney = Data.WeekGetCoin = 0;
            Data.WeekUsingMagicWand = Data.WeekChangeDeck = 0;
            Data.WeekCollectCard = Data.WeekCollectWord = Data.WeekCollectFestivalShard = 0;
            Weekly.Restart();
        }
    }

    private void RestartTime(long secondsSoFar) => (Data.UsingTime, startTime) = (secondsSoFar, Clock.Now.TimestampSecond());
}
