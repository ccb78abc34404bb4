namespace Klondike.Game.Platform.Kit;

/// <summary>The game's end of the bridge: it sends the calls, and hands each message to the receiver it names.</summary>
public static class NativeBridge
{
    /// <summary>Takes the run's bridge and empties its queue at the start of every frame.</summary>
    public static void Connect(INativeBridge bridge)
    {
        var link = PerRun.State<Link>();
        link.Bridge = bridge;
        App.Current.Every(FramePhase.Input, link.Drain);
    }

    /// <summary>Sets the one handler of a message. A message that has none is lost.</summary>
    public static void Listen(string receiver, string method, Action<string> handler) =>
        PerRun.State<Link>().Handlers[(receiver, method)] = handler;

    public static void StopListening(string receiver)
    {
        var handlers = PerRun.State<Link>().Handlers;
        foreach (var key in handlers.Keys.Where(key => key.Receiver == receiver).ToList())
        {
            handlers.Remove(key);
        }
    }

    internal static object? Call(string classPath, string method, object?[] arguments) =>
        PerRun.State<Link>().Bridge?.Call(classPath, method, arguments);

    /// <summary>Empties a pending callback's slot, so that a second answer finds nothing.</summary>
    internal static T? Take<T>(ref T? slot) where T : class
    {
        var pending = slot;
        slot = null;
        return pending;
    }

    private sealed class Link
    {
        // A handler that asks again and again must not keep the frame from ending.
        private const int MessagesPerFrame = 64;

        public INativeBridge? Bridge { get; set; }

        public Dictionary<(string Receiver, string Method), Action<string>> Handlers { get; } = [];

        public void Drain()
        {
            for (int i = 0; i < MessagesPerFrame && Bridge!.TryReceive(out var message); i++)
            {
                if (Handlers.TryGetValue((message.Receiver, message.Method), out var handler))
                {
                    Guard.Run(message.Payload ?? "", handler);
                }
            }
        }
    }
}
