/*
 * Turns a finished layout into Skia text blobs once, so that drawing only has to set colours and
 * strokes. The constructor fixes the glyphs, their places and the gradient; tint, outline and
 * shadow are passed to each Draw and can change without a new picture. Draw paints from back to
 * front: shadow, outline, then the letters.
 */
using SkiaSharp;

namespace Klondike.Engine.Typography;

/// <summary>A laid-out text in the form the canvas draws fastest: one blob for each run of one colour and size.</summary>
internal sealed class TextPicture
{
    /// <summary>
    /// A null colour marks untagged text, which takes the tint and the gradient.
    /// </summary>
    private readonly List<(SKTextBlob Blob, Color? Color, float Thickening)> runs = [];
    private readonly SKShader? shade;

    public TextPicture(TextLayout layout, int visibleCharacters, TextGradient? gradient)
    {
        Layout = layout;
        var (shaped, glyphs) = (layout.Shaped, layout.Shaped.Glyphs);
        // Used as the length of a prefix, so glyphs must come in rising character order.
        int count = glyphs.Count(glyph => glyph.Character < visibleCharacters);
        for (int start = 0, end = 0; start < count; start = end)
        {
            var (style, face) = (shaped.Markup.StyleAt(glyphs[start].Character), glyphs[start].Face);
            // A run may cross lines, since each glyph carries its own position.
            while (end < count && shaped.Markup.StyleAt(glyphs[end].Character) == style && glyphs[end].Face == face)
            {
                end++;
            }

            float size = shaped.SizeOf(glyphs[start], layout.FontSize);
            using var font = face.At(size);
            using var builder = new SKTextBlobBuilder();
            // Layout heights grow upwards and Skia's downwards, hence the negated Y.
            builder.AddPositionedRun(
                [.. glyphs[start..end].Select(glyph => glyph.Id)],
                font,
                [.. layout.Origins[start..end].Select(origin => new SKPoint(origin.X, -origin.Y))]);
            runs.Add((builder.Build()!, style.Color, face.Thickening * size));
        }

        if (gradient is var (top, bottom))
        {
            var first = layout.Lines[0].Box;
            // From the top of one line to the top of the next, so the gradient starts afresh on
            // each: a 25 high line at spacing 1.2 gives 30.
            float period = layout.Lines.Count > 1 ? first.Max.Y - layout.Lines[1].Box.Max.Y : first.Height;
            shade = SKShader.CreateLinearGradient(
                new(0, -first.Max.Y), new(0, period - first.Max.Y), [top.ToSkia(), bottom.ToSkia()], [0.25f, 0.75f],
                SKShaderTileMode.Repeat);
        }
    }

    public TextLayout Layout { get; }

    public void Draw(DrawContext context, SKPaint paint, TextOutline? outline, TextShadow? shadow)
    {
        // Half of a stroke falls inside the letter's edge, so an outline of 3 needs a stroke of 6.
        // The shadow uses it too and matches the outlined shape.
        float stroke = 2 * (outline?.Width ?? 0);
        if (shadow is var (shadowColor, offset))
        {
            DrawSilhouette(context, paint, shadowColor, stroke, offset);
        }

        if (outline is { } edge)
        {
            DrawSilhouette(context, paint, edge.Color, stroke, Vector2.Zero);
        }

        foreach (var (blob, tagged, thickening) in runs)
        {
            // A tagged colour takes only alpha from the tint: 0.5 under a tint of 0.5 draws at
            // 0.25.
            var color = tagged?.WithAlpha(tagged.Value.A * context.Tint.A) ?? context.Tint;
            paint.Color = color.ToSkia();
            paint.Shader = tagged is null ? shade : null;
            Thicken(paint, thickening);
            context.Canvas.DrawText(blob, 0, 0, paint);
        }

        // The paint belongs to the caller, and a shader left on it would colour the next
        // silhouette.
        paint.Shader = null;
    }

    private void DrawSilhouette(DrawContext context, SKPaint paint, Color color, float stroke, Vector2 offset)
    {
        // Squared, so that a fading text does not darken where its outline shows through the letters.
        paint.Color = color.WithAlpha(color.A * context.Tint.A * context.Tint.A).ToSkia();
        foreach (var (blob, _, thickening) in runs)
        {
            // Adding the letters' own thickening keeps the outline's full width visible around
            // them.
            Thicken(paint, stroke + thickening);
            context.Canvas.DrawText(blob, offset.X, -offset.Y, paint);
        }
    }

    private static void Thicken(SKPaint paint, float stroke)
    {
        paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = stroke;
    }
}
