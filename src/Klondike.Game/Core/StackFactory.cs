namespace Klondike.Game.Core;

/// <summary>An object that <see cref="StackFactory{T}"/> can hand out again.</summary>
public interface IStackObject
{
    void Reset();
}

/// <summary>The run's pool of plain objects of one type.</summary>
public static class StackFactory<T> where T : IStackObject, new()
{
    public static T Create() => PerRun.State<Idle>().TryPop(out var item) ? item : new T();

    public static void Recycle(T item)
    {
        item.Reset();
        PerRun.State<Idle>().Push(item);
    }

    private sealed class Idle : Stack<T>;
}
