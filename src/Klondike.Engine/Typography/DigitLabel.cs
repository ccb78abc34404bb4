/*
 * Draws digits and colons from pictures that the constructor makes once per sign. SetText only
 * copies the characters; Draw adds up their widths, scales the line to the node and steps the
 * canvas from sign to sign.
 */
using SkiaSharp;

namespace Klondike.Engine.Typography;

/// <summary>
/// A centred line of digits and colons, squeezed if it is wider than the node. Each sign is laid out once, so a clock can tick
/// in it without making garbage.
/// </summary>
public sealed class DigitLabel : Graphic
{
    public const int MostSigns = 16;

    private const string Signs = "0123456789:";

    private readonly TextStyle style;
    private readonly (TextPicture Picture, float Width)[] signs;
    private readonly List<char> shown = new(MostSigns);

    public DigitLabel(TextStyle style)
    {
        (this.style, Color) = (style, style.Color);
        signs = [.. Signs.Select(sign => new Label($"{sign}", style))
            .Select(label => (new TextPicture(label.Layout, int.MaxValue, style.Gradient), label.Width))];
    }

    public string Text => string.Concat(shown);

    /// <summary>
    /// The text may hold only characters of Signs, since Draw looks each one up there and uses the
    /// index found. More than MostSigns works, but makes the list grow.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        shown.Clear();
        shown.AddRange(text);
        Invalidate();
    }

    protected internal override bool HasPathEdges => true;

    protected internal override void Draw(DrawContext context)
    {
        float width = 0;
        foreach (char sign in shown)
        {
            width += signs[Signs.IndexOf(sign)].Width;
        }

        var canvas = context.Canvas;
        canvas.Translate(context.Bounds.MidX, context.Bounds.MidY);
        canvas.Scale(Math.Min(1, Width / width));
        canvas.Translate(-width / 2, 0);
        var paint = context.Palette.Solid(Color);
        paint.StrokeJoin = SKStrokeJoin.Round;
        foreach (char sign in shown)
        {
            var (picture, advance) = signs[Signs.IndexOf(sign)];
            // Moves half the advance before and half after, so each picture is drawn about the
            // middle of its sign.
            canvas.Translate(advance / 2, 0);
            picture.Draw(context, paint, style.Outline, style.Shadow);
            canvas.Translate(advance / 2, 0);
        }
    }
}
