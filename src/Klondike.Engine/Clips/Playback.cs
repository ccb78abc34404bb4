namespace Klondike.Engine.Clips;

/// <summary>One playing of a clip: where it is, and the notices it gives on its way.</summary>
public sealed class Playback(Clip clip, bool loops)
{
    private float passed = -1;

    public event Action? Started;

    /// <summary>Another playback took the track; <see cref="Ended"/> follows.</summary>
    public event Action? Interrupted;

    /// <summary>The clip's end was reached; every round when it loops.</summary>
    public event Action? Completed;

    /// <summary>It was replaced or cleared, and poses nothing any more.</summary>
    public event Action? Ended;

    public event Action<ClipEvent>? Event;

    public Clip Clip => clip;

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Seconds of the clip played in all rounds, and beyond its end.</summary>
    public float TrackTime { get; private set; }

    public int Completions { get; private set; }

    public bool IsFinished => !loops && Completions > 0;

    internal bool HasEnded { get; private set; }

    /// <summary>When queued: how far into the playback before it this one starts; 0 or less is at its end.</summary>
    internal float Delay { get; init; }

    internal void Start() => Guard.Raise(Started);

    internal void End(bool isInterrupted)
    {
        HasEnded = true;
        Guard.Raise(isInterrupted ? Interrupted : null);
        Guard.Raise(Ended);
    }

    /// <summary>Jumps without raising the events in between.</summary>
    internal void Seek(float time) => (Time, passed) = (time, time > 0 ? time : -1);

    internal void Advance(float seconds)
    {
        TrackTime += seconds * TimeScale;
        Time = loops ? Time + (seconds * TimeScale) : Math.Min(Time + (seconds * TimeScale), clip.Length);
    }

    /// <summary>Raises what <see cref="Advance"/> went past.</summary>
    internal void Notify()
    {
        RaiseEvents();
        if (Time >= clip.Length && !IsFinished && !HasEnded)
        {
            Completions++;
            if (loops)
            {
                (Time, passed) = (clip.Length > 0 ? Time % clip.Length : 0, -1);
            }

            Guard.Raise(Completed);
        }
    }

    private void RaiseEvents()
    {
        float from = passed;
        passed = Time;
        for (int i = 0; i < clip.Events.Count && !HasEnded; i++)
        {
            var moment = clip.Events[i];
            if (moment.Time > from && moment.Time <= Time)
            {
                Guard.Raise(moment.Action);
                Guard.Raise(Event, moment);

                // A handler may have taken its own event out of the clip.
                i -= i < clip.Events.Count && clip.Events[i] == moment ? 0 : 1;
            }
        }
    }
}
