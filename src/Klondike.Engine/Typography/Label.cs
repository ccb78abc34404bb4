using SkiaSharp;

namespace Klondike.Engine.Typography;

/// <summary>
/// Draws a text in its <see cref="Graphic.Color"/>. It is as large as its text until it is given a size: with a width
/// it wraps and grows in height, with both it shrinks the text to fit when <see cref="BestFit"/> is on.
/// </summary>
public class Label : Graphic
{
    // Skia draws glyphs of about this many pixels and more as paths.
    private const float LargeGlyphs = 128;

    // A text that changes now and then, as a counter does, is not worth a picture each time.
    private const int FramesToSettle = 3;

    private ShapedText? shaped;
    private TextLayout? layout;
    private TextPicture? picture;
    private TextRaster? moving;
    private TextStill? still;
    private Matrix3x2? lastMatrix;
    private long drawnFrame = -1;
    private int stillFrames;
    private (TextPicture?, Matrix3x2, Color, TextOutline?, TextShadow?) lastLook;
    private bool isMoving;

    public Label(string text = "", TextStyle? style = null)
    {
        if (style is not null)
        {
            Apply(style);
        }

        AutoSize = Axes.Both;
        Text = text;
    }

    /// <summary>May hold nested <c>color</c>, <c>size</c> and <c>a href</c> tags.</summary>
    public string Text { get; set => Reshape(ref field, value ?? ""); } = "";

    /// <summary>Switch off for what players type: tags then show as written.</summary>
    public bool RichText { get; set => Reshape(ref field, value); } = true;

    public FontWeight Weight { get; set => Reshape(ref field, value); }

    /// <summary>With <see cref="BestFit"/>, the largest size.</summary>
    public float FontSize { get; set => Reshape(ref field, value); } = 40;

    public bool BestFit { get; set => Reflow(ref field, value); }

    public float MinFontSize { get; set => Reflow(ref field, value); } = 10;

    public bool Wraps { get; set => Reflow(ref field, value); } = true;

    /// <summary>Breaks each paragraph into lines of like length rather than filling each line in turn.</summary>
    public bool Balanced { get; set => Reflow(ref field, value); }

    /// <summary>How wide the label may grow while its width follows its text.</summary>
    public float MaxWidth { get; set => Reflow(ref field, value); } = float.PositiveInfinity;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing { get; set => Reflow(ref field, value); } = 1;

    public Anchor Alignment { get; set => Reflow(ref field, value); } = Anchor.Center;

    public TextOutline? Outline { get; set => Change(ref field, value); }

    public TextShadow? Shadow { get; set => Change(ref field, value); }

    public TextGradient? Gradient { get; set => Repaint(ref field, value); }

    /// <summary>Only this many characters are drawn, each where it stands in the whole text.</summary>
    public int VisibleCharacters { get; set => Repaint(ref field, value); } = int.MaxValue;

    /// <summary>Outlines are stroked, and large glyphs drawn, along paths, until the text rests and is copied from a picture.</summary>
    protected internal override bool HasPathEdges => still is null && IsStroked;

    private bool IsStroked =>
        Outline is not null || Layout.FontSize * Math.Abs(WorldScale.Y) * Screen.PixelsPerWorldUnit >= LargeGlyphs;

    /// <summary>The text's width without wrapping.</summary>
    public float PreferredWidth => Measure(FontSize, float.PositiveInfinity).X;

    /// <summary>The text's height at the label's present width.</summary>
    public float PreferredHeight => Measure(FontSize, Width).Y;

    public bool IsOverflowing => Text.Length > 0 && Layout.Overflows;

    /// <summary>The lines, character boxes and links of the text as it is shown now.</summary>
    public TextLayout Layout => layout is not null && layout.Area == Rect ? layout : layout = LayOut();

    /// <summary>The size that best fit may go down to.</summary>
    protected virtual float SmallestFit => MinFontSize;

    /// <summary>The text that is laid out, for a label that adds tags of its own.</summary>
    protected virtual string ShownText => Text;

    private ShapedText Shaped => shaped ??= new(ShownText, RichText, Weight, FontSize);

    public void Apply(TextStyle style)
    {
        (Weight, FontSize, Color, Wraps) = (style.Weight, style.Size, style.Color, style.Wraps);
        (BestFit, MinFontSize) = (style.MinSize is not null, style.MinSize ?? MinFontSize);
        (Outline, Shadow, Gradient) = (style.Outline, style.Shadow, style.Gradient);
    }

    // Glyphs may stand out of their lines by accents and tails, and outlines and shadows stand beyond the glyphs.
    internal override Rect Reach(Matrix3x2 toPixels) => Inked(Rect, Layout.FontSize / 2).Transform(toPixels);

    /// <summary>Only the lines' boxes: a clip that passes a glyph's tail merely leaves the tail as it was.</summary>
    internal override Rect? EdgesReach(Matrix3x2 toPixels) =>
        HasPathEdges && Text.Length > 0 ? Inked(Layout.Lines[0].Box, 0).Transform(toPixels) : null;

    private Rect Inked(Rect start, float overhang)
    {
        if (Text.Length == 0)
        {
            return new(Rect.Center, Vector2.Zero);
        }

        // By index, for the list's enumerator would make garbage in every frame listed.
        var (min, max, lines) = (start.Min, start.Max, Layout.Lines);
        for (int i = 0; i < lines.Count; i++)
        {
            (min, max) = (Vector2.Min(min, lines[i].Box.Min), Vector2.Max(max, lines[i].Box.Max));
        }

        var margin = new Vector2(overhang + (Outline?.Width ?? 0)) + Vector2.Abs(Shadow?.Offset ?? Vector2.Zero);
        return Rect.Between(min - margin, max + margin);
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Text.Length == 0 || !IsOnCanvas(context))
        {
            return;
        }

        if (picture?.Layout != Layout)
        {
            picture = new(Layout, VisibleCharacters, Gradient);
        }

        var tools = PerRun.State<Tools>();
        if (IsMoving(context))
        {
            DrawCopy(context);
        }
        else if (still is not null)
        {
            still.Draw(context);
        }
        else
        {
            picture.Draw(context, tools.Paint, Outline, Shadow);
        }

        tools.Bars.Clear();
        for (int i = 0; i < Components.Count; i++)
        {
            if (Components[i] is ITextDecoration decoration and Component { Enabled: true })
            {
                decoration.Decorate(Layout, tools.Bars);
            }
        }

        foreach (var (box, color) in tools.Bars)
        {
            tools.Paint.Color = color.WithAlpha(color.A * context.Tint.A).ToSkia();
            context.Canvas.DrawRect(box.Min.X, -box.Max.Y, box.Width, box.Height, tools.Paint);
        }
    }

    protected internal override void OnSizeChanged() => FitToText();

    /// <summary>Decides once a frame: whether an outlined or shadowed text has moved since the frame before.</summary>
    private bool IsMoving(in DrawContext context)
    {
        var rasters = context.Palette.Rasters;
        if (drawnFrame != rasters.Frame)
        {
            drawnFrame = rasters.Frame;
            isMoving = (Outline is not null || Shadow is not null) && lastMatrix is { } last && last != context.Matrix &&
                !context.IsAtRest;
            lastMatrix = context.Matrix;

            // Once it stands still, it is stroked as ever, in the frame after its last step.
            if (isMoving)
            {
                DrawSettled();
            }

            Settle(context);
        }

        return isMoving;
    }

    /// <summary>
    /// A text that strokes paths or draws twice is kept as a picture of its pixels once it has been drawn alike for a
    /// few frames, which are drawn until then.
    /// </summary>
    private void Settle(in DrawContext context)
    {
        var look = (picture!, context.Matrix, context.Tint, Outline, Shadow);
        bool isCostly = IsStroked || Shadow is not null;
        stillFrames = isCostly && look == lastLook ? stillFrames + 1 : 0;
        lastLook = look;
        if (stillFrames < FramesToSettle)
        {
            still = null;
            if (isCostly)
            {
                DrawSettled();
            }
        }
        else
        {
            still ??= TextStill.Of(picture!, Inked(Rect, Layout.FontSize / 2).Flipped(), context, Outline, Shadow);
        }
    }

    // Only what reaches the pixels drawn counts as seen, so that a frame drawn whole and one drawn where it changed see
    // the text move alike.
    private bool IsOnCanvas(in DrawContext context) =>
        Reach(WorldMatrix * context.View).Overlaps(OnCanvas(context.Canvas.DeviceClipBounds));

    private static Rect OnCanvas(SKRectI clip) => new(new(clip.Left, clip.Top), new(clip.Width, clip.Height));

    private void DrawCopy(in DrawContext context)
    {
        var area = Inked(Rect, Layout.FontSize / 2).Flipped();
        var tint = context.Tint.WithAlpha(1);
        if (moving is null || moving.Picture != picture || moving.Area != area || moving.Tint != tint
            || moving.Outline != Outline || moving.Shadow != Shadow)
        {
            moving = new(picture!, area, tint, Outline, Shadow);
        }

        var raster = context.Palette.Rasters.Near(moving, area.Extent() * context.Matrix.Stretch());
        context.Canvas.DrawImage(
            raster.Image, area, Palette.Smooth, context.Palette.Solid(Color.White.WithAlpha(context.Tint.A)));
    }

    protected override void OnAutoSizeChanged() => FitToText();

    private List<GlyphLine> Break(float fontSize, float width) => Shaped.Break(fontSize, Wraps ? width : float.PositiveInfinity, Balanced);

    private Vector2 Measure(float fontSize, float width) => TextLayout.Measure(Break(fontSize, width), LineSpacing);

    private float FittingSize(Vector2 room)
    {
        float size = FontSize;
        float smallest = BestFit ? Math.Clamp(SmallestFit, 1, Math.Max(size, 1)) : size;
        while (size > smallest && !TextLayout.Fits(Break(size, room.X), LineSpacing, room))
        {
            size = Math.Max(size - 1, smallest);
        }

        return size;
    }

    private TextLayout LayOut()
    {
        float size = FittingSize(Size);
        return new(Shaped, Break(size, Width), size, LineSpacing, Rect, Alignment);
    }

    private void FitToText()
    {
        if (AutoSize != Axes.None)
        {
            var room = new Vector2(
                (AutoSize & Axes.Horizontal) != 0 ? MaxWidth : Width,
                (AutoSize & Axes.Vertical) != 0 ? float.PositiveInfinity : Height);
            var size = Measure(FittingSize(room), room.X);
            FitTo(size with { X = Math.Min(size.X, MaxWidth) });
        }
    }

    private void Reshape<T>(ref T store, T value)
    {
        if (Change(ref store, value))
        {
            (shaped, layout) = (null, null);
            FitToText();
        }
    }

    private void Reflow<T>(ref T store, T value)
    {
        if (Change(ref store, value))
        {
            layout = null;
            FitToText();
        }
    }

    private void Repaint<T>(ref T store, T value)
    {
        if (Change(ref store, value))
        {
            picture = null;
        }
    }

    private sealed class Tools : IDisposable
    {
        public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        public List<(Rect Box, Color Color)> Bars { get; } = [];

        public void Dispose() => Paint.Dispose();
    }
}
