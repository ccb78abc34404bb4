namespace Klondike.Game.Progress.Tasks;

/// <summary>The daily or the weekly tasks, with the experience bar they fill and the boxes along it.</summary>
public sealed class TaskTrack(bool isDaily)
{
    private readonly List<GameFixTask> tasks = [];

    /// <summary>In table order; empty while tasks are locked.</summary>
    public IReadOnlyList<GameFixTask> Tasks => tasks;

    public IEnumerable<ConfGameFixTaskReward> Boxes => ConfGameFixTaskReward.Data.Values.Where(box => box.IsDaily == isDaily);

    public int Experience
    {
        get => isDaily ? Data.DailyExperience : Data.WeekExperience;
        private set => (isDaily ? ref Data.DailyExperience : ref Data.WeekExperience) = value;
    }

    /// <summary>When these tasks start afresh.</summary>
    public DateTime EndTime { get; internal set; }

    public GameFixTaskResult UnShownResult => isDaily ? Data.UnShownDailyResult : Data.UnShownWeeklyResult;

    /// <summary>The tasks finished since the current game was loaded.</summary>
    public List<int> GameSessionFinishTasks => isDaily ? Data.GameSessionDailyFinishTasks : Data.GameSessionWeeklyFinishTasks;

    public bool HasUnShownFinishedTask => UnShownResult.FinishingTasks.Count > 0;

    /// <summary>Play time reaches its limit without any hook, so tasks that are not recorded yet count too.</summary>
    public bool HasUnlockBox
    {
        get
        {
            int experience = Experience + Unrecorded.Sum(task => task.Experience);
            return Boxes.Any(box => box.UnlockExprience <= experience && !Data.RewardObtained.Contains(box.ID));
        }
    }

    private static TaskStoreData Data => TaskStoreData.Data;

    private List<int> Recorded => isDaily ? Data.FinishedFixTask : Data.WeeklyFinishedTasks;

    private IEnumerable<GameFixTask> Unrecorded => tasks.Where(task => !Recorded.Contains(task.Id) && task.IsFinished());

    /// <summary>Records the tasks that have reached their limit.</summary>
    public void UpdateStates()
    {
        foreach (var task in Unrecorded)
        {
            Finish(task);
        }

        UnShownResult.ExperienceTo = Experience;
        Messager.Dispatch(MessageCmd.OnTaskExpChange);
    }

    public void ClearUnShownResult()
    {
        UnShownResult.ExperienceFrom = UnShownResult.ExperienceTo = Experience;
        UnShownResult.FinishingTasks.Clear();
        Messager.Dispatch(MessageCmd.OnClearUnShownResult);
    }

    /// <summary>What the player has not seen yet, which from now on counts as seen.</summary>
    public GameFixTaskResult TakeUnShownResult()
    {
        var taken = new GameFixTaskResult
        {
            ExperienceFrom = UnShownResult.ExperienceFrom,
            ExperienceTo = UnShownResult.ExperienceTo,
            FinishingTasks = [.. UnShownResult.FinishingTasks],
        };
        ClearUnShownResult();
        return taken;
    }

    internal void Add(IEnumerable<GameFixTask> candidates) => tasks.AddRange(candidates.Where(task => task.Counter is not null));

    internal void Count(ref int counter, int count)
    {
        counter += count;
        UpdateStates();
    }

    /// <summary>Begins a new day or week, once the counters are back at 0.</summary>
    internal void Restart()
    {
        Recorded.Clear();
        GameSessionFinishTasks.Clear();
        ResetBar();
        ClearUnShownResult();
        UpdateStates();
    }

    internal void ResetBar()
    {
        Experience = 0;
        Data.RewardObtained.RemoveAll(id =>
        {
            var box = ConfGameFixTaskReward.Get(id);
            if (box is null)
            {
                D.Error("[GameTaskDataManager] ConfGameFixTaskReward does not have id {0}", id);
            }

            return box is null || box.IsDaily == isDaily;
        });
    }

    /// <summary>Works out the bar from the counters alone, without telling anybody.</summary>
    internal void Recount()
    {
        Recorded.Clear();
        Experience = Unrecorded.Sum(task => task.Experience);
        Recorded.AddRange([.. Unrecorded.Select(task => task.Id)]);
    }

    private void Finish(GameFixTask task)
    {
        Data.SumFinishCount++;
        Data.TaskFinishCountDict[task.Type] = Data.TaskFinishCountDict.GetValueOrDefault(task.Type) + 1;
        UnShownResult.FinishingTasks.Add(task.Id);
        GameSessionFinishTasks.Add(task.Id);
        Recorded.Add(task.Id);
        int before = Experience;
        Experience += task.Experience;

        var (summary, monitor) = isDaily
            ? (GameSummary.TypeEnum.TypeDailyTask, EventMonitor.TypeEnum.TypeDailyTask)
            : (GameSummary.TypeEnum.TypeWeeklyTask, EventMonitor.TypeEnum.TypeWeeklyTask);
        AnalyzeMgr.SendGameSummary(summary, task.Experience, $"{task.Id}");
        foreach (var box in Boxes.Where(box => box.UnlockExprience > before && box.UnlockExprience <= Experience))
        {
            AnalyzeMgr.SendEventMonitor(monitor, box.UnlockExprience);
        }
    }
}
