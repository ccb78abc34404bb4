using System.Collections.Concurrent;
using System.Reflection;

namespace Klondike.Engine.Scene;

/// <summary>Calls the per-frame hooks of the live objects that have them, and carries out deferred destruction.</summary>
internal sealed class SceneLoop
{
    private readonly HookList updates = new(nameof(SceneObject.Update), static item => item.Update());
    private readonly HookList lateUpdates = new(nameof(SceneObject.LateUpdate), static item => item.LateUpdate());
    private readonly Queue<SceneObject> doomed = new();
    private readonly List<IPosedWhenShown> owing = [];

    public void Update() => updates.Call();

    public void LateUpdate() => lateUpdates.Call();

    public void Doom(SceneObject item) => doomed.Enqueue(item);

    /// <summary>Has the figure posed once it shows again; it is asked for no more than once until then.</summary>
    public void Owe(IPosedWhenShown figure) => owing.Add(figure);

    /// <summary>After the tweens, so that a page shown by anything in the frame before drawing shows its figures posed.</summary>
    public void PayOwed()
    {
        for (int i = owing.Count - 1; i >= 0; i--)
        {
            var figure = owing[i];
            if (figure.ShowsIn.IsDestroyed)
            {
                owing.RemoveAt(i);
            }
            else if (figure.ShowsIn.IsShown)
            {
                owing.RemoveAt(i);
                Guard.Run(figure, static figure => figure.PoseOwed());
            }
        }
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var item))
        {
            item.DestroyNow();
        }
    }

    public void LivenessChanged(SceneObject item)
    {
        updates.Track(item);
        lateUpdates.Track(item);
    }

    private sealed class HookList(string hook, Action<SceneObject> call)
    {
        private static readonly ConcurrentDictionary<(Type Type, string Hook), bool> Overrides = new();

        private readonly List<SceneObject?> items = [];
        private bool hasGaps;

        public void Track(SceneObject item)
        {
            if (!Overrides.GetOrAdd((item.GetType(), hook), IsOverridden))
            {
                return;
            }

            if (item.IsLive)
            {
                items.Add(item);
            }
            else if (items.IndexOf(item) is >= 0 and int index)
            {
                // Left as a gap, because the list may be in the middle of a call.
                items[index] = null;
                hasGaps = true;
            }
        }

        public void Call()
        {
            for (int i = 0, count = items.Count; i < count; i++)
            {
                if (items[i] is { } item)
                {
                    Guard.Run(item, call);
                }
            }

            if (hasGaps)
            {
                hasGaps = false;
                items.RemoveAll(static item => item is null);
            }
        }

        private static bool IsOverridden((Type Type, string Hook) key) =>
            key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(SceneObject);
    }
}
