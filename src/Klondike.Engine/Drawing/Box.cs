using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>A rounded rectangle, filled with its <see cref="Graphic.Color"/> or a gradient, with an optional border.</summary>
public class Box : Graphic
{
    /// <summary>A radius that makes any box a pill or a disc.</summary>
    public const float Round = float.MaxValue;

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public Box(Color top, Color bottom, float radius = 0) => (Gradient, Radius) = ((top, bottom), radius);

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>Multiplied by the box's colour.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set => Change(ref field, value); }

    /// <summary>Independent of the box's colour, so a clear box is an outline.</summary>
    public Color BorderColor { get; set => Change(ref field, value); }

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth { get; set => Change(ref field, value); }

    internal override float Overhang => 0;

    public Box Bordered(Color color, float width)
    {
        (BorderColor, BorderWidth) = (color, width);
        return this;
    }

    protected internal override void Draw(DrawContext context)
    {
        var bounds = context.Bounds;
        var paint = context.Palette.Solid(context.Tint);
        if (Gradient is var (top, bottom))
        {
            var tint = context.Tint.WithAlpha(1);
            paint.Shader = context.Palette.Gradient(top * tint, bottom * tint, new(0, bounds.Top), new(0, bounds.Bottom));
        }

        // Under a solid border the fill stops short, or it would show as a fringe along the outer edge.
        DrawInset(context, BorderColor.A >= 1 ? BorderWidth / 2 : 0, paint);
        if (BorderWidth > 0)
        {
            paint = context.Palette.Solid(BorderColor.WithAlpha(BorderColor.A * context.Opacity));
            (paint.IsStroke, paint.StrokeWidth) = (true, BorderWidth);
            DrawInset(context, BorderWidth / 2, paint);
        }
    }

    private void DrawInset(in DrawContext context, float inset, SKPaint paint)
    {
        float radius = Math.Max(0, Math.Min(Radius, Math.Min(Width, Height) / 2) - inset);
        context.Canvas.DrawRoundRect(SKRect.Inflate(context.Bounds, -inset, -inset), radius, radius, paint);
    }
}
