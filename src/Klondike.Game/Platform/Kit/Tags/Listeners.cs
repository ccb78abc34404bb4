namespace Klondike.Game.Platform.Kit.Tags;

/// <summary>Listeners in the order they came, each at most once. They may come and go while the list is being told.</summary>
internal sealed class Listeners<T>
{
    private readonly List<Action<T>> list = [];

    /// <summary>A new listener is told at once of what is <paramref name="known"/> already.</summary>
    public void Add(Action<T> listener, T? known = default)
    {
        if (!list.Contains(listener))
        {
            list.Add(listener);
            if (known is not null)
            {
                listener(known);
            }
        }
    }

    public void Remove(Action<T> listener) => list.Remove(listener);

    public void Tell(T value)
    {
        foreach (var listener in list.ToArray())
        {
            Guard.Run(value, listener);
        }
    }
}
