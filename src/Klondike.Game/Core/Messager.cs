namespace Klondike.Game.Core;

/// <summary>
/// The message bus. A dispatch calls the handlers at once, in the order they were added, and catches nothing.
/// All handlers of one message share a signature; any other is an error for whoever adds, removes or dispatches.
/// </summary>
public static class Messager
{
    private static Dictionary<MessageCmd, Delegate?> MessageDict => PerRun.State<Bus>().Handlers;

    public static void Add(MessageCmd id, Action handler) => Subscribe(id, handler);

    public static void Add<T>(MessageCmd id, Action<T> handler) => Subscribe(id, handler);

    public static void Add<T, U>(MessageCmd id, Action<T, U> handler) => Subscribe(id, handler);

    public static void Remove(MessageCmd id, Action handler) => Unsubscribe(id, handler);

    public static void Remove<T>(MessageCmd id, Action<T> handler) => Unsubscribe(id, handler);

    public static void Remove<T, U>(MessageCmd id, Action<T, U> handler) => Unsubscribe(id, handler);

    public static void Dispatch(MessageCmd id) => ((Action?)HandlersOf(id))?.Invoke();

    public static void Dispatch<T>(MessageCmd id, T value) => ((Action<T>?)HandlersOf(id))?.Invoke(value);

    public static void Dispatch<T, U>(MessageCmd id, T first, U second) =>
        ((Action<T, U>?)HandlersOf(id))?.Invoke(first, second);

    internal static void Subscribe(MessageCmd id, Delegate handler) =>
        MessageDict[id] = Delegate.Combine(HandlersOf(id), handler);

    internal static void Unsubscribe(MessageCmd id, Delegate handler) =>
        MessageDict[id] = Delegate.Remove(HandlersOf(id), handler);

    private static Delegate? HandlersOf(MessageCmd id) => MessageDict.TryGetValue(id, out var handlers) ? handlers : null;

    private sealed class Bus
    {
        public Dictionary<MessageCmd, Delegate?> Handlers { get; } = [];
    }
}
