/*
 * Greys a layer through one colour filter that all instances share.
 */
using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>Takes the colour out, as for something locked.</summary>
public sealed class GreyEffect : LayerEffect
{
    /// <summary>
    /// Each row's weights sum to 1, so white stays white; the last row keeps alpha.
    /// </summary>
    private static readonly SKColorFilter Brightness = SKColorFilter.CreateColorMatrix(
    [
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0.299f, 0.587f, 0.114f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    internal override SKColorFilter Filter => Brightness;
}
