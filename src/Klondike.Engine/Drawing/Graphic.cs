namespace Klondike.Engine.Drawing;

/// <summary>A node that draws something. The pointer passes through it unless it is made a raycast target.</summary>
public abstract class Graphic : Node
{
    internal const float Anywhere = 100_000;

    /// <summary>Multiplies what this node draws; its children are not affected.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Opacity of this node alone, apart from its colour. At 0 it is not drawn but can still be hit.</summary>
    public float RendererAlpha { get; set => Change(ref field, value); } = 1;

    /// <summary>When false this node is neither drawn nor hit; its children still are.</summary>
    public bool Enabled { get; set => Change(ref field, value); } = true;

    /// <summary>How far drawing may reach beyond the rectangle. With 0 the node is skipped while out of sight.</summary>
    internal virtual float Overhang => 120;

    /// <summary>The device pixels that drawing may touch, as an upright box.</summary>
    /// <param name="toPixels">From the node's space to device pixels.</param>
    internal virtual Rect Reach(Matrix3x2 toPixels) =>
        Rect.Around(Rect.Center, Size + new Vector2(2 * Overhang)).Transform(toPixels);

    /// <summary>
    /// Whether it smooths edges along paths, as strokes, curves and large glyphs are drawn. A clip through such a path
    /// moves its smoothing by a shade, so a frame drawn only where it changed draws this graphic whole or not at all.
    /// </summary>
    protected internal virtual bool HasPathEdges => false;

    /// <summary>The device pixels around the path edges, if it has any; see <see cref="HasPathEdges"/>.</summary>
    internal virtual Rect? EdgesReach(Matrix3x2 toPixels) => HasPathEdges ? Reach(toPixels) : null;

    /// <summary>Whether it changes by itself in every frame, as particles and trails do while there are any.</summary>
    internal virtual bool IsAnimating => false;

    /// <summary>Sums up what the picture depends on beyond the node's own settings, such as another node's place.</summary>
    internal virtual int Depends => 0;

    /// <summary>Called as frame <paramref name="frame"/> finds what changed, before the graphic's settings are summed up.</summary>
    internal virtual void Listing(long frame)
    {
    }

    protected internal abstract void Draw(DrawContext context);
}
