namespace Klondike.Game.Core;

/// <summary>Runs works one after another: stages in ascending order, and within a stage the works that can run.</summary>
public abstract class WorkFlow
{
    private readonly List<WorkGroup> works = [];
    private readonly HashSet<UIType> openedMeanwhile = [];
    private readonly Subscriptions subscriptions = new();
    private int workListIndex;
    private int askingTurn = -1;
    private bool isBuilt;

    public bool IsWorking { get; private set; }

    public int StageIndex { get; private set; }

    /// <summary>Counts the works started and the runs ended, so that a work can tell whether the flow still waits for it.</summary>
    internal int Turn { get; private set; }

    /// <summary>The pages that opened while a prompt of this run waited. The flow opens none then, so they are the player's.</summary>
    internal IReadOnlySet<UIType> OpenedMeanwhile => openedMeanwhile;

    public WorkInfo CurrentWorkInfo
    {
        get
        {
            var list = works[Math.Clamp(StageIndex, 0, works.Count - 1)].WorkList;
            return list[Math.Clamp(workListIndex, 0, list.Count - 1)];
        }
    }

    /// <summary>
    /// Starts from the first work. A running flow is ended first, as if interrupted, so that the work it waited for hears
    /// of it before the new run begins.
    /// </summary>
    public void Enter()
    {
        InterruptFlow();
        if (!isBuilt)
        {
            Build();
            isBuilt = true;
        }

        (StageIndex, workListIndex) = (0, 0);
        openedMeanwhile.Clear();
        subscriptions.Clear();
        subscriptions.Add<UIType>(MessageCmd.OnNodeOpened, page =>
        {
            if (askingTurn == Turn)
            {
                openedMeanwhile.Add(page);
            }
        });
        OnBegin();
        IsWorking = true;
        TryNextWork();
    }

    /// <summary>The current work is done.</summary>
    public void NextWork()
    {
        if (!IsWorking)
        {
            return;
        }

        var (type, work) = CurrentWorkInfo;
        work.Exit();
        switch (type)
        {
            case WorkType.Continue:
                workListIndex++;
                break;
            case WorkType.Break:
                SkipStage();
                break;
            default:
                D.Error("[WorkFlow]: work type of {0} is None", work.GetType().Name);
                SkipFlow();
                break;
        }

        TryNextWork();
    }

    public void InterruptFlow()
    {
        if (IsWorking)
        {
            CurrentWorkInfo.Work.Exit();
            SkipFlow();
            End();
        }
    }

    /// <summary>
    /// Adds the works, once, before the first run: a flow keeps its works for as long as the game runs, so a work that
    /// the flow waits for is the one that hears how it ends. An override adds its works with <see cref="AddWork"/>.
    /// </summary>
    protected abstract void Build();

    protected void AddWork(int stage, Work work, WorkType type)
    {
        work.Init(this);
        int index = works.FindLastIndex(group => group.Stage <= stage);
        if (index < 0 || works[index].Stage != stage)
        {
            works.Insert(++index, new(stage, []));
        }

        works[index].WorkList.Add(new(type, work));
    }

    /// <summary>
    /// From this stage on the works are prompts, and each waits until the page before it has closed, no screen of the
    /// platform is up and the player is back at <see cref="PlaceForPrompt"/>, so that two never meet.
    /// </summary>
    protected virtual int FirstPromptStage => int.MaxValue;

    /// <summary>Where the player is, for a prompt that waits to be asked.</summary>
    protected virtual PromptPlace PlaceForPrompt => PromptPlace.Clear;

    protected virtual void OnBegin() { }

    /// <summary>The flow has stopped, for whatever reason.</summary>
    protected virtual void OnEnd() { }

    private void TryNextWork()
    {
        for (; StageIndex < works.Count; NextStage())
        {
            if (SeekInStage() is { } work)
            {
                work.Begin(++Turn);
                work.Enter();
                if (works[StageIndex].Stage < FirstPromptStage)
                {
                    work.DoWork();
                }
                else
                {
                    UIMgr.Inst.StartRoutine(AskWhenClear(work, Turn));
                }

                return;
            }
        }

        End();
    }

    // The page that called back closes only after its callback, so the look comes a frame later. Meanwhile the player
    // may have opened that prompt's page, or done what it asks, so the work is asked again whether it still has to run.
    // A page that the player opened meanwhile holds the prompt until it has closed, and a player who has left ends the flow.
    private IEnumerator<Wait> AskWhenClear(Work work, int turn)
    {
        askingTurn = turn;
        yield return Wait.Frame;
        bool IsOver() => !IsWorking || Turn != turn;
        yield return Wait.Until(() => IsOver() || PlaceForPrompt switch
        {
            PromptPlace.Left => true,
            PromptPlace.Covered => false,
            _ => ModalScreen.Top is null && !UIMgr.Inst.OpenPages.Any(page => page.IsClosing),
        });
        if (IsOver())
        {
            yield break;
        }

        askingTurn = -1;
        if (PlaceForPrompt == PromptPlace.Left)
        {
            InterruptFlow();
            yield break;
        }

        if (work.CanWork())
        {
            work.DoWork();
            yield break;
        }

        work.Exit();
        workListIndex++;
        TryNextWork();
    }

    private Work? SeekInStage()
    {
        for (var list = works[StageIndex].WorkList; workListIndex < list.Count; workListIndex++)
        {
            if (list[workListIndex].Work.CanWork())
            {
                return list[workListIndex].Work;
            }
        }

        return null;
    }

    private void SkipStage()
    {
        workListIndex++;
        SeekInStage()?.Skip();
        NextStage();
    }

    private void SkipFlow()
    {
        while (StageIndex < works.Count)
        {
            SkipStage();
        }
    }

    private void NextStage() => (StageIndex, workListIndex) = (StageIndex + 1, 0);

    private void End()
    {
        (IsWorking, StageIndex, workListIndex) = (false, 0, 0);
        subscriptions.Clear();
        Turn++;
        OnEnd();
    }

    private readonly record struct WorkGroup(int Stage, List<WorkInfo> WorkList);
}

/// <summary>Where the player is while a prompt waits to be asked.</summary>
public enum PromptPlace
{
    /// <summary>Where the prompts belong, with nothing over it.</summary>
    Clear,

    /// <summary>Looking at a page opened over that place; the prompt waits until it has closed.</summary>
    Covered,

    /// <summary>Gone from that place; the prompts wait for another run of the flow.</summary>
    Left,
}

/// <summary>A work and what follows it.</summary>
public readonly record struct WorkInfo(WorkType Type, Work Work);
