namespace Klondike.Game.Progress.Tasks;

/// <summary>What a tab of the task page hands its rows: the way to leave for a task's game.</summary>
public readonly record struct TaskContentInfo(Action<TaskSkipType>? Callback);

/// <summary>A tab of the task page, as the page drives it.</summary>
public interface ITaskContent
{
    void Init();

    void Enter(TaskContentInfo info);

    void Exit();

    void PreShowInAnim();

    void AfterShowInAnim();

    void TryShowAnim();
}

/// <summary>
/// The tasks of the day or of the week: the time left, the experience bar with its boxes, and the rows. Entering takes
/// what the player has not seen yet, so the bar first stands where the player last saw it and then plays the news.
/// </summary>
public abstract class TaskContent : Node, ITaskContent
{
    public const float ContentWidth = 780;

    // The well shows four whole rows; the rest scroll into it a row at a time, so that none rests cut by its edge.
    private const int RowsInSight = 4;
    private const float RowMargin = 8, MarkSide = 52;

    /// <summary>The gap between two rows of the list.</summary>
    public const float RowGap = 14;

    public const float ListHeight = (RowsInSight * FixTaskItem.RowHeight) + ((RowsInSight - 1) * RowGap) + (2 * RowMargin);

    private const float FirstPause = 0.5f, BarSeconds = 0.5f, CountStep = 0.05f, BarWidth = 600;

    // A box is at most this share of the way to its nearest neighbour, so that bare bar shows between any two.
    private const float BoxReach = 0.65f;

    private readonly Dictionary<int, TaskBoxItem> showingBoxItems = [];
    private readonly CustomTimer leftTime;
    private readonly IncreaseNumberEffect increaseNumber;
    private readonly string taskItemName;
    private GameFixTaskResult result = new();
    private List<GameFixTask> fixTasks = [];
    private int expUpperLimit;
    private TaskContentInfo info;
    private bool willShowAnim;
    private Tween? progressSeq;

    protected TaskContent([TextKey] string titleKey, string taskItemName, bool isDaily)
    {
        (IsDaily, this.taskItemName) = (isDaily, taskItemName);
        ContentTitle = Look.Text(titleKey, Styles.Heading with { Size = 48 });
        var clock = Look.Row(10, Look.Icon(Icons.Clock, 56), LeftTime);
        leftTime = LeftTime.Attach(new CustomTimer());
        increaseNumber = ActivityNum.Attach(new IncreaseNumberEffect());
        Progress = Look.Bar(BarWidth, 44, isDaily ? Tone.Amber : Tone.Violet);
        Progress.Label.Active = false;
        BoxParent = new Node().Sized(BarWidth, 44).With(Progress.Fill());
        ActivityIcon = new Node().Sized(110).With(Look.Icon(Icons.Star, 110), ActivityNum.Sized(100, 50).At(0, -4));
        TaskList = new ScrollList<FixTaskItem> { Gap = RowGap, Margin = RowMargin, Snaps = true }.Template(taskItemName, () => new FixTaskItem());
        TaskList.Scrolled += ShowMoreBelow;
        // The flights rise over the rows and the bar alike, so that a star never slips behind a box on its way to the bar.
        this.Sized(ContentWidth, ListHeight + 300).With(
            Look.Row(24, ContentTitle, clock).Dock(Anchor.Top, 0, -40),
            Look.Well(ContentWidth, ListHeight + 12).Dock(Anchor.Bottom, 0, 0),
            TaskList.Sized(ContentWidth, ListHeight).Dock(Anchor.Bottom, 0, 6),
            // Hung from the well's rim, just below the last row in sight.
            MoreBelow.Dock(Anchor.Bottom, 0, 4 + RowMargin - MarkSide),
            Look.Area(ContentWidth, 180, BoxParent.At(60, 0), ActivityIcon.At(-330, 0))
                .Dock(Anchor.Top, 0, -84),
            Flights.Fill());
        Active = false;
    }

    public bool IsDaily { get; }

    public LangText ContentTitle { get; }

    public LangText LeftTime { get; } = Look.Plain("", Styles.Number with { Size = 40, Color = Colors.LightBrown });

    /// <summary>Holds the experience on its way, above the rows and the bar.</summary>
    public Node Flights { get; } = new() { BlocksPointer = false };

    /// <summary>The experience lands here.</summary>
    public Node ActivityIcon { get; }

    public LangText ActivityNum { get; } = Look.Plain("", Styles.On(Tone.Amber.Edge, 44));

    public ProgressBar Progress { get; }

    /// <summary>Spans the bar; the boxes stand on it at their thresholds.</summary>
    public Node BoxParent { get; }

    public ScrollList<FixTaskItem> TaskList { get; }

    /// <summary>Hangs from the well's lower rim while a row lies below those in sight.</summary>
    public Node MoreBelow { get; } = new Box(Tone.Amber.Top, Tone.Amber.Bottom, Box.Round).Bordered(Color.White, 4).Sized(MarkSide)
        .With(Look.Icon(Signs.Down, 34).At(0, -2)).Hidden();

    public IReadOnlyDictionary<int, TaskBoxItem> Boxes => showingBoxItems;

    /// <summary>Moves each box a little left of its threshold, so that the last one stays on the paper.</summary>
    public float BoxOffset { get; init; } = 0.03f;

    protected TaskTrack Track => GameTaskDataManager.Inst.Track(IsDaily ? TaskContentType.Daily : TaskContentType.Weekly);

    public void Init() => TaskList.Init(0, OnUpdateTaskItem, _ => taskItemName);

    public void Enter(TaskContentInfo entered)
    {
        Active = true;
        info = entered;
        Track.UpdateStates();
        result = IsDaily ? GameTaskHandler.GetDailyUnShownResult() : GameTaskHandler.GetWeeklyUnShownResult();
        fixTasks = IsDaily ? GameTaskHandler.GetSortedDailyTasks(result) : GameTaskHandler.GetSortedWeeklyTasks(result);
        willShowAnim = result.FinishingTasks.Count > 0;
        leftTime.SetTime(Track.EndTime - Clock.Now);
        leftTime.StartCountDown();
        expUpperLimit = GetMaxExp();
        TaskList.Active = true;
        TaskList.Init(fixTasks.Count, OnUpdateTaskItem, _ => taskItemName);
        TaskList.Refresh();
        ShowMoreBelow();
        PrepareTaskBoxes();
        RefreshProgress(result.ExperienceFrom);
        CheckAdReady();
    }

    public void Exit()
    {
        willShowAnim = false;
        TaskList.Clear();
        TaskList.Active = false;
        leftTime.Pause();
        StopRoutines();
        increaseNumber.StopEffect();
        progressSeq?.Kill();
        progressSeq = null;
        foreach (var box in showingBoxItems.Values)
        {
            box.Exit();
        }

        Active = false;
    }

    public void PreShowInAnim() => TaskList.CanScroll = false;

    public void AfterShowInAnim()
    {
        TaskList.CanScroll = true;
        TryShowAnim();
    }

    public void TryShowAnim()
    {
        if (willShowAnim)
        {
            StartRoutine(EntryAnim());
        }
        else
        {
            TryShowTaskGuide();
        }
    }

    public int GetMaxExp() => fixTasks.Sum(task => task.Experience);

    private IEnumerable<ConfGameFixTaskReward> OwnRows => ConfGameFixTaskReward.Data.Values.Where(row => row.IsDaily == IsDaily);

    // An empty tab has no bar to fill.
    private float Share(int experience) => expUpperLimit > 0 ? (float)experience / expUpperLimit : 0;

    // One size for all the boxes of a bar, set by the two that stand nearest each other.
    private float BoxSide()
    {
        var stops = OwnRows.Select(row => Share(row.UnlockExprience) * BarWidth).Order().ToList();
        var gaps = stops.Zip(stops.Skip(1), (left, right) => right - left).Where(gap => gap > 0).ToList();
        return gaps.Count > 0 ? Math.Min(TaskBoxItem.Side, gaps.Min() * BoxReach) : TaskBoxItem.Side;
    }

    private void ShowMoreBelow() => MoreBelow.Active = TaskList.Count > 0 &&
        (TaskList.ItemAt(TaskList.Count - 1) is not { } last || last.WorldRect.Min.Y < TaskList.Viewport.WorldRect.Min.Y - 0.01f);

    private void OnUpdateTaskItem(FixTaskItem row, int index)
    {
        row.Exit();
        if (index < fixTasks.Count)
        {
            var task = fixTasks[index];
            row.Enter(task, willShowAnim && result.FinishingTasks.Contains(task.Id), info.Callback);
        }
    }

    private void PrepareTaskBoxes()
    {
        foreach (var row in OwnRows.Where(row => !showingBoxItems.ContainsKey(row.ID)))
        {
            showingBoxItems[row.ID] = BoxParent.Add(new TaskBoxItem());
        }
    }

    private void RefreshProgress(int exp)
    {
        ActivityNum.SetText($"{exp}");
        float side = BoxSide();
        foreach (var row in OwnRows)
        {
            if (showingBoxItems.TryGetValue(row.ID, out var box))
            {
                box.Share = Share(row.UnlockExprience) - BoxOffset;
                box.At((box.Share - 0.5f) * BarWidth, 0);
                box.Fit(side);
                box.Enter(row.ID, CheckAdReady);
                InnerUpdateBoxState(box, exp);
            }
        }

        Progress.FillAmount = Share(exp);
    }

    private static void InnerUpdateBoxState(TaskBoxItem box, int exp)
    {
        var tasks = GameTaskDataManager.Inst;
        bool isFetched = tasks.IsRewardFetched(box.BoxConfigId);
        box.UpdateItem(isFetched ? TreasureBoxState.Open : TreasureBoxState.Lock);
        if (tasks.IsRewardUnlocked(box.BoxConfigId, exp) && !isFetched)
        {
            box.UnlockBox();
        }
    }

    private void UpdateBox(int exp)
    {
        foreach (var box in showingBoxItems.Values.Where(box => ConfGameFixTaskReward.Get(box.BoxConfigId)?.IsDaily == IsDaily))
        {
            InnerUpdateBoxState(box, exp);
        }

        Progress.FillAmount = Share(exp);
    }

    private IEnumerator<Wait> EntryAnim()
    {
        yield return Wait.Seconds(FirstPause);
        float flight = ShowExpFly();
        willShowAnim = false;
        yield return Wait.Seconds(flight);
        ShowProgressAnim();

        // The box that the bar reaches opens to the tap that its glow invites: it is ready when the bar is full.
        yield return Wait.Seconds(BarSeconds);
        UpdateBox(result.ExperienceTo);
        TryShowTaskGuide();
    }

    private float ShowExpFly()
    {
        var times = TaskList.Shown.Where(row => row.Task is { } task && result.FinishingTasks.Contains(task.Id))
            .Select(row => row.ShowExpFly(ActivityIcon, Flights)).ToList();
        return times.Count > 0 ? times.Min() : 0;
    }

    // The bar takes the same time however far it goes, shared out between the boxes it passes.
    private void ShowProgressAnim()
    {
        var (from, to) = (result.ExperienceFrom, result.ExperienceTo);
        increaseNumber.Show(from, to, CountStep, BarSeconds);
        var sequence = Tween.Sequence();
        float span = Math.Max(to - from, 1);
        int reached = from;
        foreach (var (row, box) in OwnRows.Select(row => (row, showingBoxItems.GetValueOrDefault(row.ID)))
            .Where(pair => pair.Item2 is not null && pair.row.UnlockExprience > from && pair.row.UnlockExprience <= to))
        {
            sequence.Append(FillTo(row.UnlockExprience, (row.UnlockExprience - reached) / span * BarSeconds)
                .OnComplete(() => box!.ShowHitAnim()));
            reached = row.UnlockExprience;
        }

        if (reached != to)
        {
            sequence.Append(FillTo(to, (to - reached) / span * BarSeconds));
        }

        progressSeq = sequence;
    }

    private Tween FillTo(int exp, float seconds) =>
        Tween.To(() => Progress.FillAmount, fill => Progress.FillAmount = fill, Share(exp), seconds).Targeting(Progress);

    private static void TryShowTaskGuide()
    {
        if (!GameTaskDataManager.Inst.HasShowTaskGuide)
        {
            TutorMgr.Inst.Open(TutorType.GameTaskIntro);
            GameTaskHandler.MarkHasShowTaskGuide();
            AnalyzeMgr.SendGuideShow("task_play");
        }
    }

    private static void CheckAdReady() =>
        AdMgr.Inst.IsReady("magic_reward", "journey_reward", isReady => Messager.Dispatch(MessageCmd.OnRewardAdCallback, isReady));
}

/// <summary>Today's tasks.</summary>
public sealed class DailyTaskContent() : TaskContent("DailytaskText3", "FixTaskItem", isDaily: true);

/// <summary>This week's tasks.</summary>
public sealed class WeeklyTaskContent() : TaskContent("DailytaskText1", "WeeklyFixTaskItem", isDaily: false);
