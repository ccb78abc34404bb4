namespace Klondike.Game.UI.Widgets.Fitting;

/// <summary>Spreads a grid's columns (or, column first, its rows) over the size of this component's node.</summary>
public sealed class AutoConstraintGridSpaceWidget(GridGroup target) : Component
{
    private bool isDirty;

    protected override void OnEnable() => isDirty = true;

    protected override void OnSizeChanged() => isDirty = true;

    protected override void LateUpdate()
    {
        if (isDirty)
        {
            isDirty = false;
            int count = target.ConstraintCount;
            var gap = count < 2 ? Vector2.Zero : (Node.Size - ((target.Padding.Total + target.CellSize) * count)) / (count - 1);
            target.Spacing = target.IsColumnFirst
                ? target.Spacing with { Y = MathF.Floor(gap.Y) }
                : target.Spacing with { X = MathF.Floor(gap.X) };
        }
    }
}
