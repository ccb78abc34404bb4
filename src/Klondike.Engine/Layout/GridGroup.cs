namespace Klondike.Engine.Layout;

/// <summary>Gives each child a cell of the same size, filling rows from the top left.</summary>
public class GridGroup : LayoutGroup
{
    public GridGroup(int constraintCount, Vector2 cellSize, Vector2 spacing = default, params IEnumerable<Node> children)
    {
        (ConstraintCount, CellSize, Spacing) = (constraintCount, cellSize, spacing);
        this.With(children);
        Rebuild();
    }

    /// <summary>The cells in a row, or in a column when <see cref="IsColumnFirst"/>.</summary>
    public int ConstraintCount { get; set => Rearrange(ref field, Math.Max(value, 1)); }

    public Vector2 CellSize { get; set => Rearrange(ref field, value); }

    public Vector2 Spacing { get; set => Rearrange(ref field, value); }

    public bool IsColumnFirst { get; set => Rearrange(ref field, value); }

    /// <summary>An incomplete last row follows <see cref="LayoutGroup.Alignment"/> rather than starting at the edge.</summary>
    public bool AlignsLastLine { get; set => Rearrange(ref field, value); }

    protected override Vector2 Measure(List<Node> items)
    {
        var cells = Cell(Math.Min(items.Count, ConstraintCount), (items.Count + ConstraintCount - 1) / ConstraintCount);
        return (cells * CellSize) + (Vector2.Max(cells - Vector2.One, Vector2.Zero) * Spacing);
    }

    protected override void Place(List<Node> items, Vector2 corner, Vector2 block)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, ConstraintCount);
            int missing = AlignsLastLine && line > 0 ? Math.Max(((line + 1) * ConstraintCount) - items.Count, 0) : 0;
            items[i].Size = CellSize;
            Put(items[i], corner + ((Cell(place, line) + (Cell(missing, 0) * Lead)) * (CellSize + Spacing)));
        }
    }

    private Vector2 Cell(int place, int line) => IsColumnFirst ? new(line, place) : new(place, line);
}
