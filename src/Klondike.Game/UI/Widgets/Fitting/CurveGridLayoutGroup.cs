namespace Klondike.Game.UI.Widgets.Fitting;

/// <summary>A grid whose columns are bent by one curve and whose rows by another.</summary>
public sealed class CurveGridLayoutGroup(int constraintCount, Vector2 cellSize, Vector2 spacing = default)
    : GridGroup(constraintCount, cellSize, spacing)
{
    /// <summary>The sideways shift, over the share of the way down.</summary>
    public Curve? CurveX { get; set => Rearrange(ref field, value); }

    /// <summary>The upward shift, over the share of the way across.</summary>
    public Curve? CurveY { get; set => Rearrange(ref field, value); }

    /// <summary>What a curve's value of 1 stands for.</summary>
    public Vector2 Offset { get; set => Rearrange(ref field, value); }

    protected override void Place(List<Node> items, Vector2 corner, Vector2 block)
    {
        base.Place(items, corner, block);
        foreach (var item in items)
        {
            var bend = new Vector2(CurveX?.Evaluate(-item.Y / Height) ?? 0, CurveY?.Evaluate(item.X / Width) ?? 0);
            item.AnchoredPosition += bend * Offset;
        }
    }
}
