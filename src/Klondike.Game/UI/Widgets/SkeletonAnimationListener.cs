/*
 * Ties a subclass's hooks to one clip on one skeleton. AttachTo adds the subclass's events to the
 * clip and watches for playbacks; Follow then wires each playback of that clip to the hooks. Only
 * the latest playback counts, as trackEntry records. DetachFrom must get the same skeleton and
 * clip as AttachTo.
 */
namespace Klondike.Game.UI.Widgets;

/// <summary>Adds its own timed events to one animation of a figure, and hears that animation start, pass them and end.</summary>
public abstract class SkeletonAnimationListener
{
    private ClipEvent[] events = [];
    private Playback? trackEntry;

    protected Clip? Animation { get; private set; }

    public void AttachTo(Skeleton skeleton, Clip animation)
    {
        skeleton.Started += Follow;
        // Set before GetEvents runs, so that a subclass can read the clip there.
        Animation = animation;
        events = [.. GetEvents()?.Select(animation.AddEvent) ?? []];
    }

    public void DetachFrom(Skeleton skeleton, Clip animation)
    {
        skeleton.Started -= Follow;
        Array.ForEach(events, animation.RemoveEvent);
        (Animation, trackEntry, events) = (null, null, []);
    }

    protected abstract IEnumerable<ClipEvent>? GetEvents();

    protected abstract void OnStart();

    protected abstract void OnEvent(ClipEvent moment);

    protected abstract void OnInterrupt();

    protected abstract void OnEnd();

    private void Follow(Playback entry)
    {
        if (entry.Clip != Animation)
        {
            return;
        }

        trackEntry = entry;
        entry.Event += moment =>
        {
            // Passes on only the events added here, not others that the clip carries.
            if (trackEntry == entry && events.Contains(moment))
            {
                OnEvent(moment);
            }
        };
        entry.Interrupted += () =>
        {
            if (trackEntry == entry)
            {
                OnInterrupt();
            }
        };
        entry.Ended += () =>
        {
            // If the clip starts again before its earlier playback ends, that late end is ignored
            // and the new one stays followed.
            if (trackEntry == entry)
            {
                trackEntry = null;
                OnEnd();
            }
        };
        OnStart();
    }
}
