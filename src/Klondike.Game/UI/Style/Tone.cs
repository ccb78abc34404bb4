namespace Klondike.Game.UI.Style;

/// <summary>The colours of a glossy piece: its face from top to bottom, and its lip and edge.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Edge)
{
    /// <summary>Go.</summary>
    public static readonly Tone Green = Of(0x7ddb45, 0x36a627, 0x22741a);

    /// <summary>The second choice.</summary>
    public static readonly Tone Amber = Of(0xffc84a, 0xf28c1a, 0xb05a0a);

    /// <summary>Videos and information.</summary>
    public static readonly Tone Blue = Of(0x56a2f7, 0x2561cc, 0x183f8f);

    /// <summary>Closing, giving up and alerts.</summary>
    public static readonly Tone Red = Of(0xf7666a, 0xc8202f, 0x8f1420);

    public static readonly Tone Violet = Of(0xb888fa, 0x7b3fd4, 0x4f2394);
    public static readonly Tone Gold = Of(0xffe98f, 0xf5a91f, 0xb8741a);

    /// <summary>Cannot be used now.</summary>
    public static readonly Tone Grey = Of(0x979186, 0x6a6459, 0x46413a);

    public static Tone Of(int top, int bottom, int edge) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(edge));
}
