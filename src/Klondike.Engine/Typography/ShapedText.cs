namespace Klondike.Engine.Typography;

/// <summary>The glyphs from <paramref name="Start"/> up to <paramref name="End"/> that share a line.</summary>
/// <param name="Width">Without the blanks at its end.</param>
/// <param name="FontSize">That of its largest glyph.</param>
internal readonly record struct GlyphLine(int Start, int End, float Width, float FontSize, bool SplitsWord);

/// <summary>A text turned into glyphs, ready to be broken into lines at any size and width.</summary>
internal sealed class ShapedText
{
    /// <summary>Forgives the rounding in a box that was sized to this very text.</summary>
    public const float Tolerance = 0.01f;

    private readonly float baseSize;

    public ShapedText(string source, bool isRich, FontWeight weight, float baseSize)
    {
        this.baseSize = baseSize;
        Markup = new Markup(source, isRich);
        Typeface = Typeface.Of(weight);
        Glyphs = Typeface.Shape(Markup.Text);
    }

    public Markup Markup { get; }

    public Typeface Typeface { get; }

    public Glyph[] Glyphs { get; }

    /// <summary>Sizes set by tags shrink along with the rest of the text.</summary>
    public float SizeOf(Glyph glyph, float fontSize) =>
        Markup.StyleAt(glyph.Character).Size is { } tagged ? tagged * fontSize / baseSize : fontSize;

    public int CharacterAt(int glyph) => glyph < Glyphs.Length ? Glyphs[glyph].Character : Markup.Text.Length;

    /// <summary>
    /// There is always a line, and one more after a final line feed, so that a caret has somewhere to stand. Balanced, each
    /// paragraph is broken at the narrowest width that keeps its number of lines, so that its lines come out alike in length
    /// and no short last line dangles under long ones.
    /// </summary>
    public List<GlyphLine> Break(float fontSize, float maxWidth, bool balanced = false)
    {
        List<GlyphLine> lines = [];
        do
        {
            int start = lines.Count == 0 ? 0 : lines[^1].End;
            var paragraph = Paragraph(start, fontSize, maxWidth);
            lines.AddRange(balanced && paragraph.Count > 1 ? Balance(paragraph, start, fontSize, maxWidth) : paragraph);
        }
        while (lines[^1].End < Glyphs.Length);

        if (Markup.Text.EndsWith('\n'))
        {
            lines.Add(new(Glyphs.Length, Glyphs.Length, 0, fontSize, false));
        }

        return lines;
    }

    /// <summary>The lines from <paramref name="start"/> to the end of its paragraph.</summary>
    private List<GlyphLine> Paragraph(int start, float fontSize, float maxWidth)
    {
        List<GlyphLine> lines = [];
        do
        {
            lines.Add(NextLine(lines.Count == 0 ? start : lines[^1].End, fontSize, maxWidth));
        }
        while (lines[^1].End < Glyphs.Length && Markup.Text[Glyphs[lines[^1].End - 1].Character] != '\n');

        return lines;
    }

    private List<GlyphLine> Balance(List<GlyphLine> paragraph, int start, float fontSize, float maxWidth)
    {
        const int Steps = 12;
        bool splits = paragraph.Any(line => line.SplitsWord);
        var (narrow, wide) = (paragraph.Max(line => line.Width) / paragraph.Count, maxWidth);
        var best = paragraph;
        for (int step = 0; step < Steps; step++)
        {
            float width = (narrow + wide) / 2;
            var tried = Paragraph(start, fontSize, width);
            if (tried.Count == paragraph.Count && (splits || !tried.Any(line => line.SplitsWord)))
            {
                (wide, best) = (width, tried);
            }
            else
            {
                narrow = width;
            }
        }

        return best;
    }

    private GlyphLine NextLine(int start, float fontSize, float maxWidth)
    {
        var line = new GlyphLine(start, start, 0, start < Glyphs.Length ? 0 : fontSize, false);
        GlyphLine? atLastBreak = null, atBreakBefore = null;
        float pen = 0;
        for (int i = start; i < Glyphs.Length; i++)
        {
            char character = Markup.Text[Glyphs[i].Character];
            bool isBlank = character is ' ' or '\t' or '\n';
            float size = SizeOf(Glyphs[i], fontSize);
            pen += Glyphs[i].Advance * size;
            if (!isBlank && pen > maxWidth + Tolerance && i > start)
            {
                // A paragraph's last word does not stand alone on its line when the word before it can go down with it.
                return atBreakBefore is { } before && EndsParagraph(i) && Width(before.End, fontSize) <= maxWidth + Tolerance
                    ? before
                    : atLastBreak ?? line with { SplitsWord = true };
            }

            line = new(start, i + 1, isBlank ? line.Width : pen, Math.Max(line.FontSize, size), false);
            if (character == '\n')
            {
                break;
            }

            if (isBlank || (character == '-' && i > start && char.IsLetter(Markup.Text[Glyphs[i - 1].Character])))
            {
                (atBreakBefore, atLastBreak) = (atLastBreak, line);
            }
        }

        return line;
    }

    /// <summary>Whether no other word follows the one at <paramref name="glyph"/> before the paragraph ends.</summary>
    private bool EndsParagraph(int glyph)
    {
        bool blank = false;
        for (int i = glyph; i < Glyphs.Length; i++)
        {
            char character = Markup.Text[Glyphs[i].Character];
            if (character == '\n')
            {
                return true;
            }

            if (blank && character is not (' ' or '\t'))
            {
                return false;
            }

            blank = character is ' ' or '\t';
        }

        return true;
    }

    /// <summary>The width from <paramref name="start"/> to the paragraph's end, without the blanks there.</summary>
    private float Width(int start, float fontSize)
    {
        float pen = 0, inked = 0;
        for (int i = start; i < Glyphs.Length && Markup.Text[Glyphs[i].Character] != '\n'; i++)
        {
            pen += Glyphs[i].Advance * SizeOf(Glyphs[i], fontSize);
            inked = Markup.Text[Glyphs[i].Character] is ' ' or '\t' ? inked : pen;
        }

        return inked;
    }
}
