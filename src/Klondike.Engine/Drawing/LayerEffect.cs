using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>Changes the finished picture of its node and of everything below it, while it is enabled.</summary>
public abstract class LayerEffect : Component
{
    /// <summary>False while the effect would change nothing, which saves its layer.</summary>
    internal virtual bool IsShowing => true;

    internal virtual SKColorFilter? Filter => null;

    /// <summary>Paints on the finished picture; the canvas is in the node's space.</summary>
    internal virtual void PaintOver(SKCanvas canvas, SKRect bounds, Palette palette) { }
}
