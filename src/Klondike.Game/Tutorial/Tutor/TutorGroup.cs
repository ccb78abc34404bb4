namespace Klondike.Game.Tutorial.Tutor;

/// <summary>An overlay that is showing: runs its steps in turn.</summary>
public sealed class TutorGroup(IEnumerable<TutorStep> allSteps, Action? finishCallback)
{
    private readonly Queue<TutorStep> steps = new(allSteps);
    private TutorStep? curStep;

    public bool IsFinish { get; private set; }

    public void Run()
    {
        curStep?.Release();
        if (steps.TryDequeue(out curStep))
        {
            curStep.Run();
        }
        else
        {
            IsFinish = true;
            finishCallback?.Invoke();
        }
    }

    public void Tick(float seconds)
    {
        curStep?.Tick(seconds);
        if (curStep is { IsFinish: true })
        {
            Run();
        }
    }

    /// <summary>Ends the group now without calling back; the manager drops it on its next tick.</summary>
    public void Stop()
    {
        Release();
        IsFinish = true;
    }

    /// <summary>Takes the overlay away without calling back.</summary>
    public void Release()
    {
        curStep?.Release();
        curStep = null;
        steps.Clear();
    }
}

/// <summary>Actions that run together, until all of them have finished.</summary>
public sealed class TutorStep(List<TutorAction> actions)
{
    public bool IsFinish => actions.TrueForAll(static action => action.IsFinish);

    public void Run() => actions.ForEach(action => action.Run());

    public void Tick(float seconds)
    {
        foreach (var action in actions)
        {
            action.Tick(seconds);
        }
    }

    public void Release() => actions.ForEach(action => action.Release());
}
