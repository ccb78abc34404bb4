using HarfBuzzSharp;
using SkiaSharp;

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
internal readonly record struct Glyph(ushort Id, int Character, float Advance, Vector2 Offset);

/// <summary>A font file, opened for shaping and for drawing. It never changes, so all runs share it.</summary>
internal sealed class Typeface
{
    private static readonly Typeface[] All = [.. Enum.GetValues<FontWeight>().Select(weight => new Typeface(weight))];

    // Carets, links and the typewriter count characters, so letters are never merged into ligatures.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly Font shaper;
    private readonly float unitsPerEm;

    private Typeface(FontWeight weight)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Fonts", $"OpenSans-{weight}.ttf");
        Outlines = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        using var file = Blob.FromFile(path);
        using var face = new Face(file, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Outlines { get; }

    public static Typeface Of(FontWeight weight) => All[(int)weight];

    public SKFont At(float size) => new(Outlines, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    public Glyph[] Shape(string text)
    {
        if (text.Length == 0)
        {
            return [];
        }

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text.Replace('\n', ' ').Replace('\t', ' '));
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var (character, place) = ((int)infos[i].Cluster, positions[i]);
            float advance = text[character] == '\n' ? 0 : place.XAdvance / unitsPerEm;
            glyphs[i] = new(
                (ushort)infos[i].Codepoint, character, advance, new Vector2(place.XOffset, -place.YOffset) / unitsPerEm);
        }

        return glyphs;
    }
}
