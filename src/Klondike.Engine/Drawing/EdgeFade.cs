using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>
/// Lets the picture fade out towards the node's top and bottom edges, so that what a window cuts reads as going on beyond it.
/// </summary>
public sealed class EdgeFade : LayerEffect
{
    /// <summary>How far from the top edge the picture fades in, in the node's units; 0 leaves that edge sharp.</summary>
    public float Top { get; set => Show(ref field, Math.Max(value, 0)); }

    /// <summary>How far from the bottom edge the picture fades in.</summary>
    public float Bottom { get; set => Show(ref field, Math.Max(value, 0)); }

    internal override bool IsShowing => Top > 0 || Bottom > 0;

    // Row by row of whole pixels, each at one opacity: a gradient, worked out in the space of whatever layer a frame's box
    // gives, would come out a shade apart when only a part of the screen is drawn.
    internal override void PaintOver(SKCanvas canvas, SKRect bounds, Palette palette)
    {
        var pixels = canvas.TotalMatrix.MapRect(bounds);
        float perUnit = pixels.Height / bounds.Height;
        float top = Math.Min(Top * perUnit, pixels.Height), bottom = Math.Min(Bottom * perUnit, pixels.Height - top);
        canvas.ResetMatrix();
        Fade(canvas, palette, pixels, pixels.Top, top);
        Fade(canvas, palette, pixels, pixels.Bottom, -bottom);
    }

    /// <summary>Keeps the picture in the rows from the edge over that many pixels, inwards for a positive length, in
    /// proportion to each row's distance from the edge.</summary>
    private static void Fade(SKCanvas canvas, Palette palette, SKRect pixels, float edge, float length)
    {
        if (Math.Abs(length) < 0.5f)
        {
            return;
        }

        var (from, to) = length > 0 ? (edge, edge + length) : (edge + length, edge);
        for (int row = (int)MathF.Floor(from); row < to; row++)
        {
            float middle = row + 0.5f;
            if (middle < pixels.Top || middle > pixels.Bottom)
            {
                continue;
            }

            var paint = palette.Solid(Color.White.WithAlpha(Math.Clamp((middle - edge) / length, 0, 1)));
            (paint.BlendMode, paint.IsAntialias) = (SKBlendMode.DstIn, false);
            canvas.DrawRect(new SKRect(pixels.Left, row, pixels.Right, row + 1), paint);
        }
    }
}
