/*
 * Gives playbacks and clips a single set of calls for adding callbacks and timed events. Callbacks
 * belong to one playback and have to be added again for the next, whereas a timed event is added
 * to the clip itself.
 */
namespace Klondike.Game.UI.Widgets;

public enum SkeletonAnimLifecycleEvent
{
    None,
    Start,
    Interrupt,
    End,
    Dispose,
    Complete,
}

/// <summary>Events that are added to a figure's animations go by these names.</summary>
public enum SkeletonCustomEvent
{
    None,
    Help,
    ColourEffect,
    PopHeart,
    BookAnimEvent,
}

/// <summary>Listening to a playing animation, and adding events to one.</summary>
public static class SkeletonExtension
{
    /// <summary>
    /// None matches no case, so its callback is dropped without an error.
    /// </summary>
    public static void AddLifeCycleEvent(this Playback entry, SkeletonAnimLifecycleEvent moment, Action callback)
    {
        switch (moment)
        {
            case SkeletonAnimLifecycleEvent.Start:
                entry.Started += callback;
                break;
            case SkeletonAnimLifecycleEvent.Interrupt:
                entry.Interrupted += callback;
                break;
            // Both names lead to the same event, so a callback added under each runs twice when
            // the playback ends.
            case SkeletonAnimLifecycleEvent.End or SkeletonAnimLifecycleEvent.Dispose:
                entry.Ended += callback;
                break;
            case SkeletonAnimLifecycleEvent.Complete:
                entry.Completed += callback;
                break;
        }
    }

    public static void AddCustomEvent(this Playback entry, Action<ClipEvent> callback) => entry.Event += callback;

    /// <summary>
    /// Needs the delegate that was added; a new lambda with the same body removes nothing.
    /// </summary>
    public static void RemoveCustomEvent(this Playback entry, Action<ClipEvent> callback) => entry.Event -= callback;

    /// <summary>
    /// Keep the returned event, as RemoveCustomEventTimeline asks for it.
    /// </summary>
    public static ClipEvent AddCustomEventTimeline(this Clip animation, float time, string eventName) =>
        animation.AddEvent(new(time, eventName));

    public static void RemoveCustomEventTimeline(this Clip animation, ClipEvent timeline) => animation.RemoveEvent(timeline);
}
