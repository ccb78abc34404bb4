namespace Klondike.Engine.Routines;

/// <summary>A running iterator that is resumed between frames, and the handle that stops it.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Func<bool>? condition;
    private double dueTime;
    private int yieldFrame;

    private Routine(SceneObject? owner) => Owner = owner;

    public bool IsRunning { get; private set; } = true;

    internal SceneObject? Owner { get; }

    /// <summary>Runs the first step at once. The routine lasts until it ends or is stopped by its handle.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(steps, null);

    public static Routine After(float seconds, Action action) => Start(Delayed(seconds, action));

    /// <summary>Stopped from inside its own step, a routine still runs up to its next yield.</summary>
    public void Stop() => IsRunning = false;

    internal static Routine Start(IEnumerator<Wait> steps, SceneObject? owner)
    {
        var routine = new Routine(owner);
        routine.calls.Push(steps);
        App.Current.Routines.Add(routine);
        routine.Resume(isFirstStep: true);
        return routine;
    }

    internal static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal void Resume(bool isFirstStep = false)
    {
        try
        {
            if (IsRunning && (isFirstStep || IsDue()))
            {
                Step();
            }
        }
        catch (Exception error)
        {
            IsRunning = false;
            Log.Exception(error);
        }
    }

    private bool IsDue() => Clock.Frame > yieldFrame && Clock.Time >= dueTime && (condition is null || condition());

    private void Step()
    {
        while (IsRunning)
        {
            var steps = calls.Peek();
            if (!steps.MoveNext())
            {
                calls.Pop();
                IsRunning &= calls.Count > 0;
            }
            else if (steps.Current.Subject is IEnumerator<Wait> inner)
            {
                calls.Push(inner);
            }
            else
            {
                condition = steps.Current.Subject as Func<bool>;
                if (condition is null || !condition())
                {
                    dueTime = Clock.Time + steps.Current.Duration;
                    yieldFrame = Clock.Frame;
                    return;
                }
            }
        }
    }
}
