using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>Multiplies by a colour that changes from the top of the node to its bottom.</summary>
public sealed class GradientEffect : LayerEffect
{
    public Color Top { get; set => Show(ref field, value); } = Color.White;

    public Color Bottom { get; set => Show(ref field, value); } = Color.White;

    internal override void PaintOver(SKCanvas canvas, SKRect bounds, Palette palette)
    {
        var paint = palette.Solid(Color.White);
        paint.Shader = palette.Gradient(Top, Bottom, new(0, bounds.Top), new(0, bounds.Bottom));
        paint.BlendMode = SKBlendMode.Modulate;
        canvas.DrawPaint(paint);
    }
}
