namespace Klondike.Game.Events;

/// <summary>What an event's button says besides its picture. A new event shows nothing but that it is new.</summary>
/// <param name="HasMark">A round waits to be started.</param>
public readonly record struct EventTags(bool IsNew, bool HasRedDot = false, bool HasMark = false, int? Rank = null);

/// <summary>The words under an event's button: the time until <paramref name="End"/>, or else the text.</summary>
/// <param name="IsState">A word that says what the event waits for, such as "Open", rather than a time or a count.</param>
public readonly record struct EventCaption(DateTime? End, LangInfo Text = default, bool IsState = false)
{
    public static EventCaption Word([TextKey] string key) => new(null, LangInfo.Key(key), IsState: true);

    public static EventCaption UntilDone(bool isDone, DateTime end) => isDone ? Word("DoneText") : new(end);
}

/// <summary>What the last won game did for an event.</summary>
/// <param name="Before">How full the bar was.</param>
/// <param name="Laps">How often the bar ran full and started over.</param>
public readonly record struct EventGain(int Count, float Before, int Laps = 0)
{
    /// <summary>The picture of what was collected, when it is not the event's own.</summary>
    public string? Item { get; init; }

    /// <summary>The goal of each lap, from the one that the bar started in to the one that it ended in, where the laps
    /// count steps towards goals of their own.</summary>
    public IReadOnlyList<int>? Goals { get; init; }
}

/// <summary>An event as its buttons on the home and on the collection page show it, and what a tap on them does.</summary>
/// <param name="changes">The messages after which it looks different.</param>
public abstract class EventFace(ActivityType type, params MessageCmd[] changes)
{
    public ActivityType Type => type;

    /// <summary>The text key of its name.</summary>
    public abstract string TitleKey { get; }

    public abstract string Picture { get; }

    public abstract bool IsOpen { get; }

    /// <summary>Null for what is never offered as the next thing to unlock.</summary>
    public virtual EventLock? Lock => null;

    public abstract EventTags Tags { get; }

    /// <summary>How full its bar is, from 0 to 1: by default the share of <see cref="Steps"/> done.</summary>
    public virtual float Progress => Steps is var (done, goal) ? Share(done, goal) : 0;

    /// <summary>What its bar counts, in the event's own steps (wins, words, tiles dug), where it counts any.</summary>
    public virtual (int Done, int Goal)? Steps => null;

    public abstract EventGain Gain { get; }

    public abstract EventCaption Caption { get; }

    /// <summary>A share of a bar; one with nothing to fill is empty.</summary>
    public static float Share(int part, int whole) => whole > 0 ? Math.Clamp((float)part / whole, 0, 1) : 0;

    public virtual void Listen(Subscriptions subscriptions, Action changed) =>
        Array.ForEach(changes, id => subscriptions.Add(id, changed));

    /// <summary>Reports the tap, clears the "new" tag and opens the event's page.</summary>
    public abstract void Open(EventVisit visit);
}

/// <summary>The face of an event with the common unlock rules.</summary>
public abstract class EventFace<T>(ActivityType type, params MessageCmd[] changes) : EventFace(type, changes)
    where T : TimedEvent<T>
{
    public override bool IsOpen => Event.IsOpen;

    public override EventLock? Lock => Event.IsLockByWinCount
        ? new(Event.Unlock.Count, Event.HasShowUnlockEffect, () => Event.HasShowUnlockEffect = true, Event.ForceUnlock)
        : null;

    protected static T Event => Singleton<T>.Inst;
}

/// <summary>What keeps an event shut, and the way round it.</summary>
public sealed record EventLock(int Wins, bool HasShowUnlockEffect, Action MarkHasShowUnlockEffect, Action ForceUnlock);
