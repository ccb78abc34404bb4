namespace Klondike.Engine.Drawing;

/// <summary>Clips everything below its node to the node's rectangle, except canvases with an order of their own.</summary>
public class RectMask : Component, IHitFilter
{
    /// <summary>Rounds the corners; <see cref="Box.Round"/> makes a disc of a square.</summary>
    public float Radius { get; set => Show(ref field, value); }

    public virtual bool AllowsHit(Vector2 worldPoint) => Node.Covers(worldPoint);
}
