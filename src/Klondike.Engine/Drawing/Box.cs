using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>A rounded rectangle, filled with its <see cref="Graphic.Color"/> or a gradient, with an optional border.</summary>
public class Box : Graphic
{
    /// <summary>A radius that makes any box a pill or a disc.</summary>
    public const float Round = float.MaxValue;

    // A box that only pauses, as a bar does that grows in steps, is not worth a picture each time.
    private const int FramesToSettle = 3;

    // A prepared copy is taken in at the start of the next frame, and one begun so many frames ahead is ready in time.
    private const int FramesToPrepare = 2;

    // A growing box's copy is made this much larger, and serves down to the first share of its size and up to the second.
    private const float RoomToGrow = 1.4f, LeastCover = 0.85f, MostCover = 2;

    private long stillFrames;
    private bool hasShown, hasChanged;
    private long drawnFrame = -1;
    private Shape lastShape;
    private Shape? copiedFirst;
    private Still? still;
    private Still? grown;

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

    /// <summary>Curves are drawn as paths until the box stands still and is copied from a picture of itself.</summary>
    protected internal override bool HasPathEdges => still is null && !IsPlain;

    public Box Bordered(Color color, float width)
    {
        (BorderColor, BorderWidth) = (color, width);
        return this;
    }

    /// <summary>A plain rectangle is as quick to fill as to copy.</summary>
    private bool IsPlain => Radius == 0 && BorderWidth == 0 && Gradient is null;

    /// <summary>Whether the box has yet to be drawn.</summary>
    internal bool IsUnseen => !hasShown;

    /// <summary>
    /// The copy that the box's first drawing will ask for, to be made on another thread before then, for a box that is
    /// shown with a page that opens: its first frame then copies it rather than drawing its curves and gradient as paths.
    /// </summary>
    /// <param name="bounds">The box's rectangle, as the canvas has it.</param>
    /// <param name="matrix">From that canvas to device pixels.</param>
    internal (IRasterSource Source, Vector2 Pixels)? FirstCopy(SKRect bounds, Matrix3x2 matrix, Palette palette)
    {
        var shape = ShapeOf(bounds, matrix, Color);
        if (IsPlain || Still.Of(shape, palette) is not { } first)
        {
            return null;
        }

        copiedFirst = shape;
        return (first, new(first.Area.Width, first.Area.Height));
    }

    protected internal override void Draw(DrawContext context)
    {
        var shape = ShapeOf(context.Bounds, context.Matrix, context.Tint);

        // A frame may draw the box more than once, in pieces; each piece is drawn as the first one was.
        if (drawnFrame != context.Palette.Rasters.Frame)
        {
            drawnFrame = context.Palette.Rasters.Frame;
            Settle(shape, context.Palette, context.IsAtRest);
        }

        if (still is null && grown is not null)
        {
            DrawGrown(context, shape, grown);
            return;
        }

        if (still is null || context.IsAtRest)
        {
            // Drawn as ever into a picture at rest, which then finds its copy ready once it stands still.
            if (still is not null)
            {
                context.Palette.Rasters.Prepare(still, new(still.Area.Width, still.Area.Height));
            }

            shape.Draw(context.Canvas, context.Palette, context.Opacity);
            return;
        }

        var raster = context.Palette.Rasters.Exact(still, new(still.Area.Width, still.Area.Height));
        var area = (SKRect)still.Area;
        var shift = shape.Offset(still.Shape);
        area.Offset(shift.X, shift.Y);
        context.Canvas.ResetMatrix();
        context.Canvas.DrawImage(
            raster.Image, area, shift == Vector2.Zero ? SKSamplingOptions.Default : new(SKFilterMode.Linear),
            context.Palette.Solid(Color.White.WithAlpha(context.Opacity)));
    }

    /// <summary>Decides, once a frame, whether the box is drawn as a shape or copied, and from which picture.</summary>
    private void Settle(Shape shape, Palette palette, bool isAtRest)
    {
        // Curves and gradients are slow on the CPU, so a box that stands still is drawn once and copied from then on,
        // and a box that slides, as a page's board does on its way in, is drawn once and the copy moved along.
        bool isSliding = shape.IsShiftOf(lastShape);
        bool isGrowing = shape.IsScaleOf(lastShape);
        stillFrames = isAtRest ? FramesToSettle : shape == lastShape ? stillFrames + 1 : 0;

        // Its copy made for its first frame, it stands still from then on unless it has moved since.
        if (!hasShown && shape == copiedFirst)
        {
            stillFrames = 1;
        }

        copiedFirst = null;
        bool isPlain = IsPlain;

        // One that has not changed since it was first shown, as a page's boxes, is copied from its second frame on; its
        // copy is made on another thread meanwhile.
        hasChanged |= hasShown && shape != lastShape;
        int framesToSettle = hasChanged ? FramesToSettle : 1;
        if (!hasShown && !isPlain && !isAtRest && Still.Of(shape, palette) is { } first)
        {
            palette.Rasters.Prepare(first, new(first.Area.Width, first.Area.Height));
        }

        // One that has stopped after it changed, as a board that slid in, most likely stands still now, and the copy that
        // it will be drawn from once it has stood still for long enough is begun on other threads.
        if (!isPlain && !isAtRest && hasChanged && stillFrames == FramesToSettle - FramesToPrepare
            && Still.Of(shape, palette) is { } settling)
        {
            palette.Rasters.Prepare(settling, new(settling.Area.Width, settling.Area.Height));
        }

        (lastShape, hasShown) = (shape, true);

        // The picture changes once the box has stood still long enough, so the frames until then are drawn.
        if (!isPlain && stillFrames < framesToSettle)
        {
            DrawSettled();
        }

        if (isPlain)
        {
            still = null;
        }
        else if (stillFrames >= framesToSettle || (isSliding && !shape.IsShiftOf(still?.Shape)))
        {
            still = still?.Shape == shape ? still : Still.Of(shape, palette);
        }
        else if (stillFrames == 0 && !isSliding)
        {
            still = null;
        }

        // A box that grows, as in a dialog that pops up, is scaled from a copy a little larger than it, drawn anew only
        // when it has grown past the copy's sharpness.
        grown = isPlain || !isGrowing ? null
            : grown is { } copy && copy.Shape.IsScaleOf(shape) && Cover(copy.Shape, shape) is >= LeastCover and <= MostCover ? copy
            : Still.Of(shape with { Matrix = shape.Matrix * Matrix3x2.CreateScale(RoomToGrow) }, palette);
    }

    /// <param name="tint">Multiplies the gradient, at full opacity.</param>
    private Shape ShapeOf(SKRect bounds, Matrix3x2 matrix, Color tint)
    {
        tint = tint.WithAlpha(1);
        return new(
            bounds, matrix, Radius, BorderWidth, BorderColor, Color,
            Gradient is var (top, bottom) ? (top * tint, bottom * tint) : null);
    }

    private static float Cover(Shape copy, Shape shape) => copy.Matrix.M11 / shape.Matrix.M11;

    private static void DrawGrown(in DrawContext context, Shape shape, Still copy)
    {
        Matrix3x2.Invert(copy.Shape.Matrix, out var back);
        var area = (back * shape.Matrix).ToSkia().MapRect(copy.Area);
        var raster = context.Palette.Rasters.Exact(copy, new(copy.Area.Width, copy.Area.Height));
        context.Canvas.ResetMatrix();
        context.Canvas.DrawImage(
            raster.Image, area, Palette.Smooth, context.Palette.Solid(Color.White.WithAlpha(context.Opacity)));
    }

    /// <summary>All that decides a box's pixels.</summary>
    private readonly record struct Shape(
        SKRect Bounds, Matrix3x2 Matrix, float Radius, float BorderWidth, Color Border, Color Fill, (Color, Color)? Gradient)
    {
        /// <summary>Whether the two have the same pixels, only moved.</summary>
        public bool IsShiftOf(Shape? other) =>
            other is { } then && this with { Matrix = Matrix with { M31 = then.Matrix.M31, M32 = then.Matrix.M32 } } == then &&
            (Matrix.M31, Matrix.M32) != (then.Matrix.M31, then.Matrix.M32);

        /// <summary>Whether the two have the same pixels, only scaled alike on both axes and moved, and upright.</summary>
        public bool IsScaleOf(Shape? other) =>
            other is { } then && Matrix is { M12: 0, M21: 0, M11: > 0 } && then.Matrix is { M12: 0, M21: 0, M11: > 0 } &&
            Matrix.M11 != then.Matrix.M11 && MathF.Abs((Matrix.M22 * then.Matrix.M11) - (then.Matrix.M22 * Matrix.M11)) < 1e-4f &&
            this with { Matrix = then.Matrix } == then;

        /// <summary>How far, in device pixels, this lies from <paramref name="other"/>.</summary>
        public Vector2 Offset(Shape other) => Matrix.Translation - other.Matrix.Translation;

        public void Draw(SKCanvas canvas, Palette palette, float opacity)
        {
            var paint = palette.Solid(Fill.WithAlpha(Fill.A * opacity));
            if (Gradient is var (top, bottom))
            {
                paint.Shader = palette.Gradient(top, bottom, new(0, Bounds.Top), new(0, Bounds.Bottom));
            }

            // Under a solid border the fill stops short, or it would show as a fringe along the outer edge.
            DrawInset(canvas, Border.A >= 1 ? BorderWidth / 2 : 0, paint);
            if (BorderWidth > 0)
            {
                paint = palette.Solid(Border.WithAlpha(Border.A * opacity));
                (paint.IsStroke, paint.StrokeWidth) = (true, BorderWidth);
                DrawInset(canvas, BorderWidth / 2, paint);
            }
        }

        private void DrawInset(SKCanvas canvas, float inset, SKPaint paint)
        {
            float radius = Math.Max(0, Math.Min(Radius, Math.Min(Bounds.Width, Bounds.Height) / 2) - inset);
            canvas.DrawRoundRect(SKRect.Inflate(Bounds, -inset, -inset), radius, radius, paint);
        }
    }

    /// <summary>A shape as a picture of the device pixels that it touches.</summary>
    private sealed record Still(Shape Shape, SKRectI Area, Palette Palette) : IRasterSource
    {
        public static Still? Of(Shape shape, Palette palette)
        {
            var area = SKRectI.Ceiling(shape.Matrix.ToSkia().MapRect(shape.Bounds), outwards: true);
            bool fits = area is { Width: > 0 and <= RasterCache.LongestSide, Height: > 0 and <= RasterCache.LongestSide };
            return fits ? new(shape, area, palette) : null;
        }

        /// <summary>Safe on any thread: it draws with a palette of its own, as the run's belongs to the frame's thread.</summary>
        public SKImage Rasterize(int width, int height)
        {
            using var own = new Palette(Palette.Rasters);
            using var surface = Raster.NewSurface(width, height);
            surface.Canvas.SetMatrix((Shape.Matrix * Matrix3x2.CreateTranslation(-Area.Left, -Area.Top)).ToSkia());
            Shape.Draw(surface.Canvas, own, opacity: 1);
            return surface.Snapshot();
        }
    }
}
