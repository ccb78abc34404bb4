using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>A tapering, fading ribbon along the way that its node has just come. Disabling it wipes it.</summary>
public sealed class Trail : Graphic
{
    private readonly List<(Vector2 Place, double Time)> points = [];
    private Vector2? lastPlace;

    /// <summary>How long a point of the way stays visible.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>The ribbon's width at its head.</summary>
    public float Thickness { get; set => Change(ref field, value); } = 40;

    public bool IsAdditive { get; set => Change(ref field, value); }

    internal override float Overhang => Anywhere;

    protected internal override bool HasPathEdges => true;

    /// <summary>Forgets the way so far; call it after a jump that should leave no line.</summary>
    public void Clear()
    {
        Fade();
        points.Clear();
        lastPlace = null;
    }

    protected internal override void OnDisable() => Clear();

    protected internal override void LateUpdate()
    {
        if (!Enabled)
        {
            Clear();
            return;
        }

        if (lastPlace is { } from && from != Position)
        {
            if (points.Count == 0)
            {
                points.Add((from, Clock.Time - Clock.Delta));
            }

            points.Add((Position, Clock.Time));
        }

        lastPlace = Position;
        Fade();
        while (points.Count > 0 && points[0].Time < Clock.Time - Seconds)
        {
            points.RemoveAt(0);
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        if (points.Count < 2)
        {
            return;
        }

        // Up one side from the tail, round the head, and back down the other.
        int head = points.Count - 1;
        using var outline = new SKPathBuilder();
        outline.MoveTo(At(0).Flipped());
        for (int i = 1; i <= head; i++)
        {
            outline.LineTo((At(i) + Sideways(i)).Flipped());
        }

        var side = Sideways(head);
        var ahead = new Vector2(side.Y, -side.X) * 4 / 3;
        outline.CubicTo((At(head) + side + ahead).Flipped(), (At(head) - side + ahead).Flipped(), (At(head) - side).Flipped());
        for (int i = head - 1; i > 0; i--)
        {
            outline.LineTo((At(i) - Sideways(i)).Flipped());
        }

        using var ribbon = outline.Detach();
        var color = context.Tint.ToSkia();
        using var fade = SKShader.CreateLinearGradient(
            At(0).Flipped(), At(head).Flipped(), [color.WithAlpha(0), color], SKShaderTileMode.Clamp);
        var paint = context.Palette.Solid(Color.White, IsAdditive);
        paint.Shader = fade;
        context.Canvas.DrawPath(ribbon, paint);
    }

    internal override Rect Reach(Matrix3x2 toPixels)
    {
        if (points.Count < 2)
        {
            return new(Vector2.Transform(Rect.Center, toPixels), Vector2.Zero);
        }

        var (min, max) = (At(0), At(0));
        for (int i = 1; i < points.Count; i++)
        {
            (min, max) = (Vector2.Min(min, At(i)), Vector2.Max(max, At(i)));
        }

        // The head's rounding reaches two thirds of the thickness ahead of it.
        var margin = new Vector2(Thickness);
        return Rect.Between(min - margin, max + margin).Transform(toPixels);
    }

    internal override bool IsAnimating => points.Count > 0;

    /// <summary>The ribbon changes with the time, as long as there is any.</summary>
    private void Fade()
    {
        if (points.Count > 0)
        {
            DrawAgain();
        }
    }

    private Vector2 At(int index) => ToLocal(points[index].Place);

    /// <summary>From a point of the way to the ribbon's left edge.</summary>
    private Vector2 Sideways(int index)
    {
        var along = At(Math.Min(index + 1, points.Count - 1)) - At(index - 1);
        float freshness = 1 - ((float)(Clock.Time - points[index].Time) / Seconds);
        return along == Vector2.Zero ? along : Vector2.Normalize(new(-along.Y, along.X)) * freshness * Thickness / 2;
    }
}
