/*
 * Shows on the home how far the fixed tasks have come and opens the task page on a click. The
 * messages passed to the base are those this entry follows, and Show redraws tags and caption from
 * GameTaskDataManager. DoSkip travels to the task page inside its info, so that the page can send
 * the player to a home tab.
 */
namespace Klondike.Game.Home.Widgets;

/// <summary>The tasks' entry on the home.</summary>
public sealed class GameTaskWidget() : HomeEventWidget(
    MessageCmd.CrossDayRefreshTask, MessageCmd.OnTaskExpChange, MessageCmd.OnTaskBoxStateChange,
    MessageCmd.OnClearUnShownResult, MessageCmd.OnUnlockTask)
{
    protected override bool IsOpen => Tasks.IsUnlock;

    protected override string Picture => EventIcons.Task;

    private static GameTaskDataManager Tasks => GameTaskDataManager.Inst;

    /// <summary>Follows a task's "go" button to the tab where it can be done.</summary>
    public static void DoSkip(TaskSkipType skip)
    {
        var tab = skip switch
        {
            TaskSkipType.Journey => HomeType.Journey,
            TaskSkipType.Dc => HomeType.Dc,
            TaskSkipType.Deck => HomeType.Deck,
            _ => HomeType.None,
        };
        // A skip type without a tab of its own maps to None, and nothing opens.
        if (tab != HomeType.None)
        {
            HomeViewMgr.Inst.OpenHome(tab, isAnimated: true, tab.Argument(ScrShow.SourceEnum.SourceTaskScr));
        }
    }

    protected override void Show()
    {
        var (finished, unlocked) = Tasks.GetFixTaskProgress();
        // While HasUnlockTip holds, ShowTags keeps the red dot hidden.
        Entry.ShowTags(Tasks.HasUnlockTip, Tasks.HasUnlockBox || Tasks.HasUnShownFinishedTask);
        Entry.Progress.Active = false;
        // HasUnlockBox wins over the count. Without it, 3 of 5 reads "3/5", while 5 of 5, and 0 of
        // 0 as well, takes the done text.
        if (Tasks.HasUnlockBox || finished >= unlocked)
        {
            Entry.Say(Tasks.HasUnlockBox ? "OpenBtn" : "DoneText");
        }
        else
        {
            Entry.Caption.SetText($"{finished}/{unlocked}");
        }
    }

    protected override void OnClickBtn()
    {
        GameTaskHandler.MarkHasUnlockTip();
        Report(BtnClick.BtnNameEnum.BtnNameTaskBtn, EventOn.TypeEnum.TypeTask);
        var info = new GameFixTaskUIInfo(DoSkip, Source, GameTaskHandler.GetShowTaskContentType());
        UIMgr.Inst.TryOpenPage(UIType.GameFixTask, info);
    }
}
