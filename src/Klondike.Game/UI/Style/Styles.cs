namespace Klondike.Game.UI.Style;

/// <summary>The game's text styles. All shrink to fit their box, but never below what can be read.</summary>
public static class Styles
{
    /// <summary>The least size at which a text is set: a caption or a badge under it reads as small on a phone.</summary>
    public const float SmallestSize = 36;

    /// <summary>How far a text set larger may shrink to fit a long line into its box.</summary>
    public const float LeastFitSize = 32;

    /// <summary>Sentences on paper.</summary>
    public static readonly TextStyle Body = new(FontWeight.SemiBold, 44, Colors.Brown) { MinSize = LeastFitSize };

    /// <summary>Remarks on paper.</summary>
    public static readonly TextStyle Small = Body with { Size = 38, Color = Colors.LightBrown };

    /// <summary>Headings on paper.</summary>
    public static readonly TextStyle Heading = Body with { Weight = FontWeight.ExtraBold, Size = 54 };

    /// <summary>Numbers and names on paper.</summary>
    public static readonly TextStyle Number = Heading with { Size = 44, Wraps = false };

    /// <summary>Sentences on the felt or the dimmed screen.</summary>
    public static readonly TextStyle Light = Body with { Color = Color.White, Shadow = new(Colors.Shade, new(0, -3)) };

    /// <summary>Numbers and short words that must read on any picture.</summary>
    public static readonly TextStyle Outlined = On(Color.Hex(0x4a2a0c), 44);

    /// <summary>On a red ribbon.</summary>
    public static readonly TextStyle Title = On(Tone.Red.Edge, 64);

    /// <summary>Large golden words of praise.</summary>
    public static readonly TextStyle Hero = On(Color.Hex(0x7a3c08), 104) with
    {
        Gradient = new(Color.Hex(0xfff7c2), Color.Hex(0xffb62b)),
    };

    /// <summary>White letters edged in a colour, as on a button.</summary>
    public static TextStyle On(Color edge, float size) => new(FontWeight.ExtraBold, size, Color.White)
    {
        MinSize = LeastFitSize,
        Wraps = false,
        Outline = new(edge, size / 15),
        Shadow = new(edge, new(0, -size / 18)),
    };
}
