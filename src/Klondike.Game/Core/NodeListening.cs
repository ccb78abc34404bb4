namespace Klondike.Game.Core;

/// <summary>Lets a node hear a message whenever it is live. Call once, when the node is built.</summary>
public static class NodeListening
{
    public static void Listen<T>(this Node node, MessageCmd id, Action<T> handler) => node.Attach(new Listener(id, handler));

    private sealed class Listener(MessageCmd id, Delegate handler) : Component
    {
        protected override void OnEnable() => Messager.Subscribe(id, handler);

        protected override void OnDisable() => Messager.Unsubscribe(id, handler);
    }
}
