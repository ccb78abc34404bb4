namespace Klondike.Game.Core;

/// <summary>Handlers that leave the bus together, so that no list of removals has to mirror a list of additions.</summary>
public sealed class Subscriptions
{
    private readonly List<(MessageCmd Id, Delegate Handler)> entries = [];

    public void Add(MessageCmd id, Action handler) => Subscribe(id, handler);

    public void Add<T>(MessageCmd id, Action<T> handler) => Subscribe(id, handler);

    public void Add<T, U>(MessageCmd id, Action<T, U> handler) => Subscribe(id, handler);

    public void Clear()
    {
        foreach (var (id, handler) in entries)
        {
            Messager.Unsubscribe(id, handler);
        }

        entries.Clear();
    }

    private void Subscribe(MessageCmd id, Delegate handler)
    {
        Messager.Subscribe(id, handler);
        entries.Add((id, handler));
    }
}
