using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>A drawing that never changes, so that its pixels can be kept. Equal sources share them.</summary>
internal interface IRasterSource
{
    /// <summary>Draws at that size into a new image, which the caller disposes.</summary>
    SKImage Rasterize(int width, int height);
}
