namespace Klondike.Engine.Routines;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    private Wait(float duration, object? subject) => (Duration, Subject) = (duration, subject);

    public static Wait Frame => default;

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Waits that much frame time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Goes on at once when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    /// <summary>Runs the steps as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, steps);

    /// <summary>Waits until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
