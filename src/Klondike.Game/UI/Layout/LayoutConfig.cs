namespace Klondike.Game.UI.Layout;

/// <summary>The stored place of one rectangle.</summary>
/// <param name="Points">Pairs of x and y: lower anchor, upper anchor, pivot, anchored position, size delta, scale.</param>
public record LayoutConfig(string? Id = null, float[]? Points = null, bool HasText = false, Anchor TextAnchor = Anchor.TopLeft)
{
    public const int PointCount = 12;

    public virtual void DecodeUI(Node node)
    {
        if (Points is not { Length: PointCount } points)
        {
            D.Error("[Layout] Points count is invalid");
            return;
        }

        (node.AnchorMin, node.AnchorMax, node.Pivot) = (Pair(0), Pair(1), Pair(2));
        (node.AnchoredPosition, node.SizeDelta, node.Scale) = (Pair(3), Pair(4), Pair(5));
        if (HasText && node is Label label)
        {
            label.Alignment = TextAnchor;
        }

        Vector2 Pair(int index) => new(points[2 * index], points[(2 * index) + 1]);
    }
}
