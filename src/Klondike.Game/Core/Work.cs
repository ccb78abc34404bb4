namespace Klondike.Game.Core;

/// <summary>One step of a <see cref="WorkFlow"/>. It ends itself with <see cref="Finish"/>, at once or later.</summary>
public abstract class Work
{
    private WorkFlow? workFlow;
    private int turn;
    private UIType[] awaited = [];
    private Routine? watch;

    public void Init(WorkFlow flow) => workFlow = flow;

    public virtual bool CanWork() => true;

    public virtual void Enter() { }

    public virtual void DoWork() { }

    /// <summary>The flow leaves this work, because it finished or the flow was interrupted.</summary>
    public virtual void Exit() { }

    /// <summary>This work could have run next but was passed over.</summary>
    public virtual void Skip() { }

    internal void Begin(int flowTurn) => turn = flowTurn;

    /// <summary>Whether the flow still waits for this work, and not for a later one or a later run of it.</summary>
    protected bool IsAtWork => workFlow is { IsWorking: true } flow && flow.Turn == turn;

    /// <summary>
    /// None of these pages is open, nor did the player open one while a prompt of this run waited: such a visit stands for
    /// the work that would show them.
    /// </summary>
    protected bool IsUnvisited(params UIType[] pages) =>
        !pages.Any(UIMgr.Inst.IsOpen) && (workFlow is not { } flow || !pages.Any(flow.OpenedMeanwhile.Contains));

    /// <summary>A callback that comes after the flow has moved on is late, and moves nothing.</summary>
    protected virtual void Finish()
    {
        if (IsAtWork)
        {
            workFlow!.NextWork();
        }
    }

    /// <summary>A page that is refused never calls back, so the work is then over at once.</summary>
    protected bool Show(UIType page, object? info)
    {
        bool isOpen = UIMgr.Inst.TryOpenPage(page, info);
        if (isOpen)
        {
            FinishWithPage(page);
        }
        else
        {
            Finish();
        }

        return isOpen;
    }

    /// <summary>
    /// The work waits for the page that it opened to call back, or for the one that page leads to; should they be closed in
    /// some other way, the work is over as well. A page often calls back just after it has closed, so the close counts only
    /// once a whole frame has passed.
    /// </summary>
    protected void FinishWithPage(params UIType[] pages)
    {
        if (!IsAtWork || !pages.Any(UIMgr.Inst.IsOpen))
        {
            return;
        }

        awaited = pages;
        if (watch is not { IsRunning: true })
        {
            watch = Routine.Start(WatchPage());
        }
    }

    private IEnumerator<Wait> WatchPage()
    {
        int closedFrames = 0;
        while (IsAtWork && closedFrames < 2)
        {
            closedFrames = IsAnyOpen(awaited) ? 0 : closedFrames + 1;
            yield return Wait.Frame;
        }

        if (IsAtWork)
        {
            string pages = string.Join(", ", awaited);
            Log.Note($"[WorkFlow] {pages} closed without calling back, so {GetType().Name} is over");
            Finish();
        }
    }

    // Looked at in every frame, so without a delegate made each time.
    private static bool IsAnyOpen(UIType[] pages)
    {
        foreach (var page in pages)
        {
            if (UIMgr.InstOrNull?.IsOpen(page) == true)
            {
                return true;
            }
        }

        return false;
    }
}
