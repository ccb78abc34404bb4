using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>Darkens its rectangle except where another node lies. The hole is for the eye only; it lets no tap through.</summary>
public sealed class HoleOverlay : Graphic
{
    public HoleOverlay() => Color = Color.Black.WithAlpha(0.7f);

    /// <summary>The node whose rectangle stays lit while it is live.</summary>
    public Node? Hole { get; set => Change(ref field, value); }

    /// <summary>Rounds the hole's corners; <see cref="Box.Round"/> makes a square hole a circle.</summary>
    public float HoleRadius { get; set => Change(ref field, value); }

    internal override float Overhang => 0;

    /// <summary>Only the hole's rounded edge is a path; the rest is a plain rectangle.</summary>
    internal override Rect? EdgesReach(Matrix3x2 toPixels) =>
        Hole is { IsLive: true } hole && Matrix3x2.Invert(WorldMatrix, out var toLocal)
            ? hole.Rect.Transform(hole.WorldMatrix * toLocal * toPixels)
            : null;

    internal override int Depends =>
        Hole is { IsLive: true } hole ? HashCode.Combine(hole.WorldMatrix, hole.Rect) : 0;

    protected internal override void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        canvas.Save();
        if (Hole is { IsLive: true } && Matrix3x2.Invert(WorldMatrix, out var toLocal))
        {
            var lit = Hole.Rect.Transform(Hole.WorldMatrix * toLocal);
            float radius = Math.Min(HoleRadius, Math.Min(lit.Width, lit.Height) / 2);
            using var hole = new SKRoundRect(lit.Flipped(), radius);
            canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        }

        canvas.DrawRect(context.Bounds, context.Palette.Solid(context.Tint));
        canvas.Restore();
    }
}
