namespace Klondike.Game.Core;

/// <summary>A pool of views below one parent. Idle views are hidden, never destroyed.</summary>
public sealed class ItemCache<T>(Func<T> build, Node parent, int capacity = 0) where T : Node
{
    private readonly Stack<T> cache = new(capacity);

    public T Pop() => cache.TryPop(out var item) ? Shown(item) : Create();

    public T Create() => Shown(parent.Add(build()));

    public void Push(T item)
    {
        cache.Push(item);
        item.Active = false;
    }

    private static T Shown(T item)
    {
        item.Active = true;
        return item;
    }
}
