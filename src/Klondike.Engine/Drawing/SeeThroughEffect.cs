using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>
/// Shows its node and everything below it as one picture at the given opacity, washed by the given share of a light, so
/// that it reads as a glow and its parts do not show through each other as they would with each one's own opacity.
/// </summary>
public sealed class SeeThroughEffect(float opacity, Color light, float wash) : LayerEffect
{
    private readonly SKColorFilter filter = SKColorFilter.CreateColorMatrix(
    [
        1 - wash, 0, 0, 0, wash * light.R,
        0, 1 - wash, 0, 0, wash * light.G,
        0, 0, 1 - wash, 0, wash * light.B,
        0, 0, 0, opacity, 0,
    ]);

    internal override SKColorFilter Filter => filter;
}
