namespace Klondike.Engine.Input;

/// <summary>Finds and calls the pointer handlers of nodes.</summary>
public static class Handlers
{
    /// <summary>The nearest node from this one upwards that has a working handler of that kind.</summary>
    public static Node? Nearest<T>(Node? node) where T : class
    {
        while (node is not null && !Has<T>(node))
        {
            node = node.Parent;
        }

        return node;
    }

    /// <summary>Calls the working handlers of that kind: the node itself, then its components.</summary>
    public static void Send<T>(Node? node, Action<T> call) where T : class
    {
        foreach (var item in node is null ? [] : (SceneObject[])[node, .. node.Components])
        {
            if (Working<T>(item) is { } handler)
            {
                Guard.Run(handler, call);
            }
        }
    }

    private static bool Has<T>(Node node) where T : class =>
        Working<T>(node) is not null || node.Components.Any(static component => Working<T>(component) is not null);

    private static T? Working<T>(SceneObject item) where T : class =>
        item is { IsLive: true } and not Selectable { Enabled: false } ? item as T : null;
}
