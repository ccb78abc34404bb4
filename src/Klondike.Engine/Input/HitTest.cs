namespace Klondike.Engine.Input;

/// <summary>Finds the node that is drawn last among those that accept a point.</summary>
internal struct HitTest(Vector2 worldPoint)
{
    private Node? best;
    private (int Order, int Canvas) bestLayer = (int.MinValue, 0);
    private int canvasCount;

    public static Node? At(Vector2 pixel)
    {
        var test = new HitTest(Screen.ToWorld(pixel));
        test.Visit(App.Current.Root, layer: (0, 0), isMaskedOut: false);
        return test.best;
    }

    private void Visit(Node node, (int Order, int Canvas) layer, bool isMaskedOut)
    {
        var canvas = node.Get<Canvas>();
        if (!node.IsLive || !node.BlocksPointer || canvas is { Enabled: false })
        {
            return;
        }

        // What is drawn in an order of its own is out of reach of the masks above it.
        if (canvas?.SortingOrder is { } ownOrder)
        {
            (layer, isMaskedOut) = ((ownOrder, ++canvasCount), false);
        }

        isMaskedOut = isMaskedOut || IsFilteredOut(node);
        if (!isMaskedOut && layer.CompareTo(bestLayer) >= 0 && IsHit(node))
        {
            (best, bestLayer) = (node, layer);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], layer, isMaskedOut);
        }
    }

    private readonly bool IsHit(Node node) =>
        node is { RaycastTarget: true } and not Graphic { Enabled: false } && node.Covers(worldPoint);

    private readonly bool IsFilteredOut(Node node)
    {
        bool isOut = Refuses(node);
        for (int i = 0; !isOut && i < node.Components.Count; i++)
        {
            isOut = Refuses(node.Components[i]);
        }

        return isOut;
    }

    private readonly bool Refuses(SceneObject item) => item is IHitFilter filter && item.IsLive && !filter.AllowsHit(worldPoint);
}
