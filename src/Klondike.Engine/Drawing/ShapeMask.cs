namespace Klondike.Engine.Drawing;

/// <summary>Shows what is below its node only where the node's graphic is opaque. Slower than <see cref="RectMask"/>.</summary>
public sealed class ShapeMask : Component, IHitFilter
{
    /// <summary>Whether the graphic is also drawn, beneath what it masks.</summary>
    public bool ShowsShape { get; set => Show(ref field, value); }

    public bool AllowsHit(Vector2 worldPoint) => Node.Covers(worldPoint);
}
