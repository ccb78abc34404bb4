namespace Klondike.Engine.Typography;

/// <summary>
/// One line of a label: the characters from <paramref name="Start"/> up to, not including, <paramref name="End"/>.
/// </summary>
/// <param name="Box">In the label's own space, without the blanks at the line's end.</param>
public readonly record struct TextLine(int Start, int End, Rect Box, float Baseline);

/// <summary>
/// Where each line and character of a label lies, in the label's own space. Characters are counted without tags.
/// </summary>
public sealed class TextLayout
{
    /// <summary>A line's height for a font size of 1.</summary>
    public const float LineHeight = 1.25f;

    // Puts the middle of a capital letter in the middle of its line, which is what makes a button look centred.
    private const float Ascent = 0.98f;

    private readonly Rect[] boxes;

    internal TextLayout(ShapedText shaped, List<GlyphLine> broken, float fontSize, float lineSpacing, Rect area, Anchor alignment)
    {
        (Shaped, FontSize, Area) = (shaped, fontSize, area);
        Size = Measure(broken, lineSpacing);
        Overflows = !Fits(broken, lineSpacing, area.Size);
        Origins = new Vector2[shaped.Glyphs.Length];
        boxes = new Rect[Text.Length];
        var side = alignment.Fraction();
        float top = area.Max.Y - ((area.Height - Size.Y) * (1 - side.Y));
        var lines = new TextLine[broken.Count];
        for (int i = 0; i < lines.Length; i++)
        {
            float height = broken[i].FontSize * LineHeight;
            var corner = new Vector2(area.Min.X + ((area.Width - broken[i].Width) * side.X), top - height);
            lines[i] = Place(broken[i], new(corner, new(broken[i].Width, height)));
            top -= height * lineSpacing;
        }

        Lines = lines;
    }

    /// <summary>The text as it reads, without tags.</summary>
    public string Text => Shaped.Markup.Text;

    /// <summary>The size that best fit settled on.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>The text leaves its box, or a word had to be cut in two.</summary>
    public bool Overflows { get; }

    public IReadOnlyList<TextLine> Lines { get; }

    public IReadOnlyList<TextLink> Links => Shaped.Markup.Links;

    internal ShapedText Shaped { get; }

    internal Rect Area { get; }

    /// <summary>Each glyph's place on its baseline.</summary>
    internal Vector2[] Origins { get; }

    /// <summary>As wide as the character and as high as its line.</summary>
    public Rect CharacterBox(int index) => boxes[index];

    /// <summary>The box around a line's share of the characters from start up to end, if it has any that show.</summary>
    public Rect? BoxOnLine(int line, int start, int end)
    {
        (start, end) = (Math.Max(start, Lines[line].Start), Math.Min(end, Lines[line].End));
        if (start >= end)
        {
            return null;
        }

        var max = Vector2.Min(boxes[end - 1].Max, Lines[line].Box.Max);
        return max.X > boxes[start].Min.X ? Rect.Between(boxes[start].Min, max) : null;
    }

    /// <summary>One box for each line that the characters from start up to end touch.</summary>
    public IEnumerable<Rect> Boxes(int start, int end) =>
        Enumerable.Range(0, Lines.Count).Select(line => BoxOnLine(line, start, end)).OfType<Rect>();

    /// <summary>The box, without width, of a caret that stands before that character.</summary>
    public Rect CaretBox(int index)
    {
        if (index < boxes.Length)
        {
            return boxes[index] with { Size = new(0, boxes[index].Height) };
        }

        var last = Lines[^1];
        return new(last.Box.Min with { X = last.Start < last.End ? boxes[^1].Max.X : last.Box.Min.X }, new(0, last.Box.Height));
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int CaretAt(Vector2 point)
    {
        var line = Lines.FirstOrDefault(candidate => point.Y >= candidate.Box.Min.Y, Lines[^1]);
        int last = line == Lines[^1] ? line.End : line.End - 1;
        int index = line.Start;
        while (index < last && (point.X > boxes[index].Center.X || char.IsLowSurrogate(Text[index])))
        {
            index++;
        }

        return index;
    }

    internal static Vector2 Measure(List<GlyphLine> lines, float lineSpacing)
    {
        var size = new Vector2(0, lines[^1].FontSize * LineHeight * (1 - lineSpacing));
        foreach (var line in lines)
        {
            size = new(Math.Max(size.X, line.Width), size.Y + (line.FontSize * LineHeight * lineSpacing));
        }

        return size;
    }

    internal static bool Fits(List<GlyphLine> lines, float lineSpacing, Vector2 room)
    {
        // A line's box is higher than its letters, and that margin may stick out.
        var excess = Measure(lines, lineSpacing) - room - new Vector2(0, lines[0].FontSize * (LineHeight - 1));
        return excess is { X: <= ShapedText.Tolerance, Y: <= ShapedText.Tolerance } && !lines.Exists(line => line.SplitsWord);
    }

    private TextLine Place(GlyphLine line, Rect box)
    {
        var pen = new Vector2(box.Min.X, box.Max.Y - (line.FontSize * Ascent));
        for (int i = line.Start; i < line.End; i++)
        {
            var glyph = Shaped.Glyphs[i];
            float size = Shaped.SizeOf(glyph, FontSize);
            Origins[i] = pen + (glyph.Offset * new Vector2(size, -size));
            var cell = new Rect(box.Min with { X = pen.X }, new(glyph.Advance * size, box.Height));
            boxes.AsSpan(glyph.Character..Shaped.CharacterAt(i + 1)).Fill(cell);
            pen.X += cell.Width;
        }

        return new(Shaped.CharacterAt(line.Start), Shaped.CharacterAt(line.End), box, pen.Y);
    }
}
