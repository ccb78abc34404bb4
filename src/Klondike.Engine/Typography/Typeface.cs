using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Klondike.Engine.Typography;

public enum FontWeight
{
    /// <summary>For sentences.</summary>
    SemiBold,

    /// <summary>For titles, buttons and numbers.</summary>
    ExtraBold,
}

/// <summary>One glyph of a shaped text. Distances are in ems, so one shaping serves every font size.</summary>
/// <param name="Character">The index of the first character it stands for.</param>
/// <param name="Face">The font it comes from: the game's own, or one of the system's for what the game's lacks.</param>
internal readonly record struct Glyph(ushort Id, int Character, float Advance, Vector2 Offset, Typeface Face);

/// <summary>
/// A font file, opened for shaping and for drawing. It never changes, so all runs share it. What the game's own fonts
/// cannot draw, such as other scripts and emoji, a font of the system's draws where the system has one.
/// </summary>
internal sealed class Typeface
{
    private static readonly Typeface[] All = [.. Enum.GetValues<FontWeight>().Select(weight => new Typeface(weight))];

    // The system's fonts do not change while the process runs, so what was found for a letter holds for every run.
    private static readonly ConcurrentDictionary<(FontWeight, int), Typeface?> Fallbacks = new();
    private static readonly ConcurrentDictionary<(string, int, FontWeight), Typeface> SystemFaces = new();

    // Carets, links and the typewriter count characters, so letters are never merged into ligatures.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    // How much thicker the game's extra bold strokes are than its semi-bold ones, in parts of the size.
    private const float BoldGain = 0.06f;

    private readonly Font shaper;
    private readonly float unitsPerEm;
    private readonly FontWeight weight;

    // Only asked which letters the font has, which never changes it.
    private readonly SKFont probe;

    private Typeface(FontWeight weight)
        : this(OpenOwn(weight), weight)
    {
    }

    private Typeface(SKTypeface outlines, FontWeight weight)
    {
        (Outlines, this.weight, probe) = (outlines, weight, new SKFont(outlines));

        // A system's stand-in of a lighter weight than the bold it stands in for is drawn thicker, so that a letter that
        // the game's fonts lack does not look thin beside the rest of a name.
        Thickening = weight == FontWeight.ExtraBold && outlines.FontWeight < (int)SKFontStyleWeight.Bold ? BoldGain : 0;
        using var stream = outlines.OpenStream(out int index) ?? throw new InvalidOperationException("A font cannot be read.");
        using var file = stream.ToHarfBuzzBlob();
        using var face = new Face(file, index);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }

    /// <summary>How much thicker than its outlines its strokes are drawn, in parts of the size: for a stand-in, by as much as
    /// the game's own letters grow from its semi-bold to its extra bold.</summary>
    public float Thickening { get; }

    public static Typeface Of(FontWeight weight) => All[(int)weight];

    /// <summary>Whether some font, the game's or the system's, has a glyph for every letter of the text.</summary>
    public static bool CanDraw(string text, FontWeight weight = FontWeight.SemiBold) =>
        text.EnumerateRunes().All(rune => IsJoiner(rune) || Of(weight).FaceFor(rune.Value) is not null);

    public SKFont At(float size) => new(Outlines, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>The text in runs of one font each, each run shaped by its own font.</summary>
    public Glyph[] Shape(string text)
    {
        if (text.Length == 0)
        {
            return [];
        }

        string source = text;
        text = text.Replace('\n', ' ').Replace('\t', ' ');
        List<Glyph> glyphs = [];
        int start = 0;
        var face = this;
        for (int at = 0; at < text.Length;)
        {
            var rune = Rune.GetRuneAt(text, at);
            var next = IsJoiner(rune) ? face : FaceFor(rune.Value) ?? this;
            if (next != face)
            {
                face.ShapeRun(text, source, start, at - start, glyphs);
                (face, start) = (next, at);
            }

            at += rune.Utf16SequenceLength;
        }

        face.ShapeRun(text, source, start, text.Length - start, glyphs);
        return [.. glyphs];
    }

    // Marks, variation selectors, joiners and skin tones belong with the letter before them.
    private static bool IsJoiner(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
            or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format
        || rune.Value is (>= 0xfe00 and <= 0xfe0f) or (>= 0x1f3fb and <= 0x1f3ff) or (>= 0xe0020 and <= 0xe007f);

    private static SKTypeface OpenOwn(FontWeight weight)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Fonts", $"OpenSans-{weight}.ttf");
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
    }

    /// <summary>This font where it has the letter, else the system's font for it, else none.</summary>
    private Typeface? FaceFor(int letter) =>
        letter < 0x20 || probe.ContainsGlyph(letter) ? this : Fallbacks.GetOrAdd((weight, letter), Find);

    private static Typeface? Find((FontWeight Weight, int Letter) key) =>
        SystemFonts.Find(key.Letter, key.Weight == FontWeight.ExtraBold) is { } found
            ? SystemFaces.GetOrAdd((found.FamilyName, found.FontWeight, key.Weight), _ => new Typeface(found, key.Weight))
            : null;

    /// <param name="source">The text before its line feeds became blanks: a line feed takes no room.</param>
    private void ShapeRun(string text, string source, int start, int length, List<Glyph> glyphs)
    {
        if (length == 0)
        {
            return;
        }

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var (character, place) = ((int)infos[i].Cluster, positions[i]);
            glyphs.Add(new(
                (ushort)infos[i].Codepoint,
                character,
                source[character] == '\n' ? 0 : place.XAdvance / unitsPerEm,
                new Vector2(place.XOffset, -place.YOffset) / unitsPerEm,
                this));
        }
    }
}
