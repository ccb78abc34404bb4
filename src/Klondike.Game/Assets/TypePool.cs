namespace Klondike.Game.Assets;

/// <summary>An object that a <see cref="TypePool{T}"/> can keep.</summary>
public interface IPoolObject
{
    bool InPool { get; set; }

    /// <summary>Clears the object before it is stored.</summary>
    void Release();
}

/// <summary>Keeps short-lived objects of one family for reuse, one stack for each concrete type.</summary>
public sealed class TypePool<T>(int capacity, int stackCapacity) where T : class, IPoolObject
{
    private readonly Dictionary<Type, Stack<T>> pools = new(capacity);

    public TKind Pop<TKind>() where TKind : T, new()
    {
        if (!pools.TryGetValue(typeof(TKind), out var stack) || !stack.TryPop(out var item))
        {
            return new TKind();
        }

        item.InPool = false;
        return (TKind)item;
    }

    public void Push(T? item)
    {
        if (item is null || item.InPool)
        {
            D.Error("[TypePool] Failed to push {0}, Id:{1}", item?.GetType().Name, item?.GetHashCode());
            return;
        }

        item.Release();
        if (!pools.TryGetValue(item.GetType(), out var stack))
        {
            pools[item.GetType()] = stack = new Stack<T>(stackCapacity);
        }

        stack.Push(item);
        item.InPool = true;
    }
}
