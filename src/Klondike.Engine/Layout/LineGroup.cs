namespace Klondike.Engine.Layout;

/// <summary>Places its children one after another, each at its own size.</summary>
public abstract class LineGroup : LayoutGroup
{
    private readonly Vector2 along;

    private protected LineGroup(Vector2 along, float gap, IEnumerable<Node> children)
    {
        this.along = along;
        Gap = gap;
        this.With(children);
        Rebuild();
    }

    public float Gap { get; set => Rearrange(ref field, value); }

    /// <summary>Places the last child first; the drawing order stays.</summary>
    public bool IsReversed { get; set => Rearrange(ref field, value); }

    private Vector2 Across => Vector2.One - along;

    protected override Vector2 Measure(List<Node> items)
    {
        var (sum, widest) = (new Vector2(Gap * Math.Max(items.Count - 1, 0)), Vector2.Zero);
        foreach (var item in items)
        {
            // A child that stretches with the group cannot also decide the group's size.
            var size = item.AnchorMin == item.AnchorMax ? item.Size : item.Size * along;
            (sum, widest) = (sum + size, Vector2.Max(widest, size));
        }

        return (sum * along) + (widest * Across);
    }

    protected override void Place(List<Node> items, Vector2 corner, Vector2 block)
    {
        if (IsReversed)
        {
            items.Reverse();
        }

        foreach (var item in items)
        {
            Put(item, corner + ((block - item.Size) * Lead * Across));
            corner += (item.Size + new Vector2(Gap)) * along;
        }
    }
}

/// <summary>Children side by side, from the left.</summary>
public class RowGroup(float gap = 0, params IEnumerable<Node> children) : LineGroup(Vector2.UnitX, gap, children);

/// <summary>Children below one another, from the top.</summary>
public class ColumnGroup(float gap = 0, params IEnumerable<Node> children) : LineGroup(Vector2.UnitY, gap, children);
