/*
 * Answers what an event entry asks about the tasks: whether they are locked, which marks and
 * caption to show, how far the day has come, and what opening them does. It keeps no state; the
 * changing answers are read from GameTaskDataManager at each call, while the messages handed to
 * the base class name the task changes that concern it. Steps and the share in Gain measure the
 * daily list alone, though the count in Gain takes in both lists.
 */
namespace Klondike.Game.Progress.Tasks;

/// <summary>The tasks on the home and on the collection page.</summary>
public sealed class TaskFace() : EventFace(
    ActivityType.Task, MessageCmd.CrossDayRefreshTask, MessageCmd.OnTaskExpChange, MessageCmd.OnTaskBoxStateChange,
    MessageCmd.OnClearUnShownResult, MessageCmd.OnUnlockTask)
{
    public override string TitleKey => "EventTaskTtitle";

    public override string Picture => EventIcons.Task;

    public override bool IsOpen => Manager.IsUnlock;

    public override EventLock? Lock => Manager.IsUnlock ? null : new(
        GameTaskDataManager.GetUnlockWinCount(),
        Manager.HasShowUnlockEffect,
        GameTaskHandler.MarkHasShowUnlockEffect,
        GameTaskHandler.ForceUnlock);

    public override EventTags Tags => new(Manager.HasUnlockTip, Manager.HasUnlockBox || Manager.HasUnShownFinishedTask);

    public override (int Done, int Goal)? Steps => (Manager.Daily.Experience, DayExperience);

    /// <summary>
    /// Takes the experience of daily tasks finished this session back off the total, giving the
    /// share before them: 50 of 100 with a new task worth 20 starts from 30.
    /// </summary>
    public override EventGain Gain => new(
        Manager.Daily.GameSessionFinishTasks.Count + Manager.Weekly.GameSessionFinishTasks.Count,
        ShareOfDay(Manager.Daily.Experience - Manager.Daily.Tasks.Where(IsJustFinished).Sum(task => task.Experience)));

    /// <summary>
    /// The order of the arms matters: a box waiting to be opened wins over any count. Otherwise 2
    /// of 5 reads "2/5", and equal counts, 0 of 0 included, read as done.
    /// </summary>
    public override EventCaption Caption => Manager.GetFixTaskProgress() switch
    {
        _ when Manager.HasUnlockBox => EventCaption.Word("OpenBtn"),
        var (finished, unlocked) when finished < unlocked => new(null, LangInfo.Plain($"{finished}/{unlocked}")),
        _ => EventCaption.Word("DoneText"),
    };

    private static GameTaskDataManager Manager => GameTaskDataManager.Inst;

    public override void Open(EventVisit visit)
    {
        GameTaskHandler.MarkHasUnlockTip();
        visit.Report("task_btn", EventOn.TypeEnum.TypeTask);
        var info = new GameFixTaskUIInfo(visit.DoSkip, visit.Source, GameTaskHandler.GetShowTaskContentType());
        UIMgr.Inst.TryOpenPage(UIType.GameFixTask, info);
    }

    private static int DayExperience => Manager.Daily.Tasks.Sum(task => task.Experience);

    private static float ShareOfDay(int experience) => Share(experience, DayExperience);

    private static bool IsJustFinished(GameFixTask task) => Manager.Daily.GameSessionFinishTasks.Contains(task.Id);
}
