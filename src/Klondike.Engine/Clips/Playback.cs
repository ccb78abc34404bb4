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

    // Kept to a double, so that the steps of a fixed rate add up to the same instants in every round of a loop.
    private double time, trackTime;

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)time;

    /// <summary>Seconds of the clip played in all rounds, and beyond its end.</summary>
    public float TrackTime => (float)trackTime;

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
    internal void Seek(float to) => (time, passed) = (to, to > 0 ? to : -1);

    internal void Advance(double seconds)
    {
        trackTime += seconds * TimeScale;
        time = loops ? time + (seconds * TimeScale) : Math.Min(time + (seconds * TimeScale), clip.Length);
    }

    /// <summary>Raises what <see cref="Advance"/> went past.</summary>
    internal void Notify()
    {
        RaiseEvents();
        if (time >= clip.Length && !IsFinished && !HasEnded)
        {
            Completions++;
            if (loops)
            {
                (time, passed) = (clip.Length > 0 ? time % clip.Length : 0, -1);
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
