namespace Klondike.Engine.Drawing;

/// <summary>Clips everything below its node to the node's rectangle, except canvases with an order of their own.</summary>
public sealed class RectMask : Component
{
    /// <summary>Rounds the corners; <see cref="Box.Round"/> makes a disc of a square.</summary>
    public float Radius
    {
        get;
        set
        {
            App.NeedsRedraw |= field != value;
            field = value;
        }
    }
}
