/*
 * Runs a page on which one TaskContent is current at a time. Prepare picks the tab from the
 * argument and enters its content, and InAnimComplete lets that content go on once the page has
 * opened. After that a tab change or a new day exits the current content before it enters the
 * next. Contents are built on first use and kept in a dictionary, so one object can go through
 * Enter and Exit many times. The close button and a row's skip both close the page first and then
 * report through Arg.Callback.
 */
namespace Klondike.Game.Progress.Tasks;

/// <summary>
/// The daily and the weekly tasks on two tabs. Opening a tab plays what the player has not seen: experience flies from
/// the finished rows, the bar fills and the boxes reached start to shake. A row's go button leaves for that task's game.
/// </summary>
public sealed class GameFixTaskPage : GamePage<GameFixTaskUI, GameFixTaskUIInfo>
{
    private readonly Dictionary<TaskContentType, TaskContent> taskContents = [];
    private TaskContent? currentTaskContent;

    protected override string ScreenName => "task_scr";

    public TaskContent? CurrentContent => currentTaskContent;

    protected override void Prepare(object?[] args)
    {
        base.Prepare(args);
        SendScreenShow(Arg.Source);
        ShowContent();
        RefreshRedDot();
        HoldEscape();
    }

    protected override void InAnimComplete()
    {
        base.InAnimComplete();
        // The current content is null once Clear has run, and then the end of the animation does
        // nothing.
        currentTaskContent?.AfterShowInAnim();
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Listen(MessageCmd.CrossDayRefreshTask, OnCrossDay);
        Listen(MessageCmd.OnTaskExpChange, RefreshRedDot);
        Listen(MessageCmd.OnTaskBoxStateChange, RefreshRedDot);
        OnClick(View.Close, "close_btn", () =>
        {
            Close();
            Arg.Callback?.Invoke(TaskSkipType.None);
        });
        // The handlers are held in locals because -= must get the same delegates that += got; a
        // fresh lambda there would remove nothing.
        Action<bool> daily = isOn => OnToggleChanged(isOn, TaskContentType.Daily, "task_day_btn");
        Action<bool> weekly = isOn => OnToggleChanged(isOn, TaskContentType.Weekly, "task_week_btn");
        View.DailyToggle.Changed += daily;
        View.WeeklyToggle.Changed += weekly;
        UntilClosed(() =>
        {
            View.DailyToggle.Changed -= daily;
            View.WeeklyToggle.Changed -= weekly;
        });
    }

    protected override void Clear()
    {
        currentTaskContent?.Exit();
        currentTaskContent = null;
        base.Clear();
    }

    private void ShowContent()
    {
        // Anything but Weekly opens the daily tab, including the None that GetShowTaskContentType
        // gives when there is no news.
        var type = Arg.Type == TaskContentType.Weekly ? TaskContentType.Weekly : TaskContentType.Daily;
        (type == TaskContentType.Weekly ? View.WeeklyToggle : View.DailyToggle).SetIsOnSilently(true);
        currentTaskContent = GetTaskContent(type);
        currentTaskContent.Enter(new(DoSkip));
        // The first content is shown in two steps around the page's own opening: this call before
        // it, AfterShowInAnim after it. A tab changed later, on the open page, uses TryShowAnim
        // instead.
        currentTaskContent.PreShowInAnim();
    }

    private TaskContent GetTaskContent(TaskContentType type)
    {
        if (!taskContents.TryGetValue(type, out var content))
        {
            content = View.TaskContentGroup.Add<TaskContent>(type == TaskContentType.Weekly ? new WeeklyTaskContent() : new DailyTaskContent());
            // Init runs once for each content, when it is built; what must happen at every showing
            // belongs in Enter.
            content.Init();
            taskContents[type] = content;
        }

        return content;
    }

    private void RefreshRedDot()
    {
        var (daily, weekly) = (GameTaskDataManager.Inst.Daily, GameTaskDataManager.Inst.Weekly);
        View.DailyRedDot.Active = daily.HasUnShownFinishedTask || daily.HasUnlockBox;
        View.WeeklyRedDot.Active = weekly.HasUnShownFinishedTask || weekly.HasUnlockBox;
    }

    // A new day or week under the open page starts its tab afresh.
    private void OnCrossDay()
    {
        currentTaskContent?.Exit();
        currentTaskContent?.Enter(new(DoSkip));
        RefreshRedDot();
    }

    private void OnToggleChanged(bool isOn, TaskContentType type, string button)
    {
        // A toggle that is turned off calls this as well. Acting only on the one turned on keeps a
        // single switch from exiting and entering twice.
        if (!isOn)
        {
            return;
        }

        ButtonExtension.PlayFeedback(SoundIndex.DefaultClick, VibrationLevel.Level1);
        currentTaskContent?.Exit();
        currentTaskContent = GetTaskContent(type);
        currentTaskContent.Enter(new(DoSkip));
        currentTaskContent.TryShowAnim();
        RefreshRedDot();
        AnalyzeMgr.SendBtnClick(button, ScreenName);
    }

    private void DoSkip(TaskSkipType type)
    {
        Close();
        Arg.Callback?.Invoke(type);
    }
}

/// <summary>The tasks' sheet: a title, the two tabs with their red dots, and room for the tab shown.</summary>
public sealed class GameFixTaskUI : BaseUI
{
    public GameFixTaskUI()
    {
        // The red dots and TaskContentGroup come from property initialisers, which run before this
        // body, so they already exist when they are placed here.
        DailyToggle = Look.Tab("TaskdayTab", 340).With(DailyRedDot);
        WeeklyToggle = Look.Tab("TaskweekTab", 340).With(WeeklyRedDot);
        Content = Look.Dialog(
            Title = Look.Title("DailytaskTitle"),
            Close = Look.CloseButton(),
            Look.Tabs(DailyToggle, WeeklyToggle),
            TaskContentGroup);
    }

    public LangText Title { get; }

    public Button Close { get; }

    public Toggle DailyToggle { get; }

    public Node DailyRedDot { get; } = Look.RedDot().From(Anchor.TopRight, -10, -8).Hidden();

    public Toggle WeeklyToggle { get; }

    public Node WeeklyRedDot { get; } = Look.RedDot().From(Anchor.TopRight, -10, -8).Hidden();

    public Node TaskContentGroup { get; } = new Node().Sized(TaskContent.ContentWidth, TaskContent.ListHeight + 300);
}
