using SkiaSharp;

namespace Klondike.Game.Events.Adventure;

/// <summary>
/// The skin of an octopus arm: one smooth, tapering body drawn along the arm's joints as they bend, with a pale stripe
/// down one side and suckers down the other, so that the arm curls without kinks or square ends.
/// </summary>
public sealed class TentacleShape : Graphic
{
    // Points drawn along each bend between two joints, which is enough for the outline to read as a curve.
    private const int Steps = 8;
    private const float EdgeWidth = 3.5f, SuckerEvery = 5;

    private static readonly SKColor Skin = new(0x9a, 0x48, 0xc8), Edge = new(0x4a, 0x16, 0x70);
    private static readonly SKColor Shade = new(0x6e, 0x2a, 0x9c), Belly = new(0xe2, 0x9c, 0xe8);
    private static readonly SKColor Stripe = new(0xff, 0xff, 0xff, 0x70), Sucker = new(0xf8, 0xb4, 0xdc), SuckerEdge = new(0xb8, 0x46, 0x7e);

    private readonly IReadOnlyList<(Node Joint, Vector2 At, float Width)> spine;
    private float pose;

    /// <param name="spine">The points that the arm passes through from its foot to its tip: a point given in a joint's own
    /// space, and the arm's width there.</param>
    /// <param name="reach">How far from its foot the arm can ever reach, which bounds what it draws.</param>
    public TentacleShape(IReadOnlyList<(Node Joint, Vector2 At, float Width)> spine, float reach)
    {
        this.spine = spine;
        Size = new(2 * reach);
    }

    protected override bool HasPathEdges => true;

    protected override void LateUpdate()
    {
        // The joints turn by their clip, which this graphic does not hear, so their pose is what it redraws by.
        float sum = 0;
        foreach (var (joint, at, _) in spine)
        {
            var place = ToLocal(joint.ToWorld(at));
            sum = (sum * 31) + place.X + (place.Y * 7);
        }

        Change(ref pose, sum);
    }

    protected override void Draw(DrawContext context)
    {
        var (middle, widths) = Curve();
        if (middle.Count < 2)
        {
            return;
        }

        var (left, right) = (new List<SKPoint>(), new List<SKPoint>());
        for (int i = 0; i < middle.Count; i++)
        {
            var along = middle[Math.Min(i + 1, middle.Count - 1)] - middle[Math.Max(i - 1, 0)];
            var side = along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new(-along.Y, along.X));
            left.Add(Flip(middle[i] + (side * widths[i] / 2)));
            right.Add(Flip(middle[i] - (side * widths[i] / 2)));
        }

        using var body = new SKPathBuilder();
        body.MoveTo(left[0]);
        left.Skip(1).ToList().ForEach(point => body.LineTo(point));

        // A round end at the tip, then back down the other side.
        var (tip, before) = (Flip(middle[^1]), Flip(middle[^2]));
        body.QuadTo(new(tip.X + ((tip.X - before.X) * 1.5f), tip.Y + ((tip.Y - before.Y) * 1.5f)), right[^1]);
        for (int i = right.Count - 2; i >= 0; i--)
        {
            body.LineTo(right[i]);
        }

        body.Close();
        using var path = body.Detach();
        byte alpha = (byte)(context.Tint.A * 255);

        // Darker at the foot, where the arm comes out of the water, and lighter towards the tip.
        using var skin = SKShader.CreateLinearGradient(
            Flip(middle[0]), Flip(middle[^1]), [Shade.WithAlpha(alpha), Skin.WithAlpha(alpha)], [0, 0.6f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = skin };
        context.Canvas.DrawPath(path, paint);
        paint.Shader = null;

        // A pale belly down the side of the suckers.
        using var belly = new SKPathBuilder();
        belly.MoveTo(right[0]);
        for (int i = 1; i < right.Count; i++)
        {
            belly.LineTo(right[i]);
        }

        for (int i = middle.Count - 1; i >= 0; i--)
        {
            var inner = Flip(middle[i]);
            belly.LineTo(new((right[i].X * 0.45f) + (inner.X * 0.55f), (right[i].Y * 0.45f) + (inner.Y * 0.55f)));
        }

        belly.Close();
        using var bellyPath = belly.Detach();
        paint.Color = Belly.WithAlpha((byte)(alpha * 0.85f));
        context.Canvas.DrawPath(bellyPath, paint);

        // A pale stripe a third of the way in from the left edge.
        using var stripe = new SKPathBuilder();
        for (int i = 0; i < middle.Count - 2; i++)
        {
            var point = new SKPoint((left[i].X * 0.7f) + (Flip(middle[i]).X * 0.3f), (left[i].Y * 0.7f) + (Flip(middle[i]).Y * 0.3f));
            if (i == 0)
            {
                stripe.MoveTo(point);
            }
            else
            {
                stripe.LineTo(point);
            }
        }

        using var stripePath = stripe.Detach();
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        (paint.Color, paint.StrokeWidth) = (Stripe.WithAlpha((byte)(Stripe.Alpha * context.Tint.A)), 5);
        context.Canvas.DrawPath(stripePath, paint);

        (paint.Color, paint.StrokeWidth, paint.StrokeJoin) = (Edge.WithAlpha(alpha), EdgeWidth, SKStrokeJoin.Round);
        context.Canvas.DrawPath(path, paint);

        // Suckers down the right side, smaller towards the tip.
        for (int i = (int)SuckerEvery / 2; i < middle.Count - 3; i += (int)SuckerEvery)
        {
            var centre = new SKPoint((right[i].X * 0.62f) + (Flip(middle[i]).X * 0.38f), (right[i].Y * 0.62f) + (Flip(middle[i]).Y * 0.38f));
            float radius = widths[i] * 0.12f;
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, Sucker.WithAlpha(alpha));
            context.Canvas.DrawCircle(centre, radius, paint);
            (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, SuckerEdge.WithAlpha(alpha), 2.5f);
            context.Canvas.DrawCircle(centre, radius, paint);
        }
    }

    private static SKPoint Flip(Vector2 point) => new(point.X, -point.Y);

    /// <summary>The middle of the arm, sampled along a smooth curve through the joints, and its width at each sample.</summary>
    private (List<Vector2> Middle, List<float> Widths) Curve()
    {
        var points = spine.Select(part => ToLocal(part.Joint.ToWorld(part.At))).ToArray();
        var (middle, widths) = (new List<Vector2>(), new List<float>());
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var (before, from, to, after) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Length - 1)]);
            for (int step = 0; step < Steps || (i + 2 == points.Length && step == Steps); step++)
            {
                float t = (float)step / Steps;
                middle.Add(Bend(before, from, to, after, t));
                widths.Add(float.Lerp(spine[i].Width, spine[i + 1].Width, t));
            }
        }

        return (middle, widths);
    }

    /// <summary>The even curve through four points, between the middle two.</summary>
    private static Vector2 Bend(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * ((2 * from) + ((to - before) * t) + (((2 * before) - (5 * from) + (4 * to) - after) * t2)
            + (((3 * from) - before - (3 * to) + after) * t3));
    }
}
