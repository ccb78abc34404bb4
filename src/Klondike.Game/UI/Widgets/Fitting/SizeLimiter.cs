namespace Klondike.Game.UI.Widgets.Fitting;

/// <summary>Keeps its node at least a minimum size and, on the limited axes, no larger than another node.</summary>
public sealed class SizeLimiter(Node limit, Axes limitedAxes, Vector2 minimum = default) : Component
{
    private bool isDirty;

    protected override void OnEnable() => isDirty = true;

    protected override void OnSizeChanged() => isDirty = true;

    protected override void LateUpdate()
    {
        if (isDirty)
        {
            var size = new Vector2(
                Limit(Node.Width, limit.Width, minimum.X, Axes.Horizontal),
                Limit(Node.Height, limit.Height, minimum.Y, Axes.Vertical));
            if (size != Node.Size)
            {
                Node.Size = size;
            }

            isDirty = false;
        }
    }

    private float Limit(float size, float most, float least, Axes axis) =>
        size < least ? least : (limitedAxes & axis) != 0 ? Math.Min(size, most) : size;
}
