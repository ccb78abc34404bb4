namespace Klondike.Game.Economy.Draws;

/// <summary>
/// The night sky that prizes are revealed on: deep and lighter where they come. Cards come in a blue one with slow beams
/// behind them, and boxes, which bring beams of their own, open in a plum one that sets off their gold.
/// </summary>
public sealed record RevealSky(Color Top, Color Bottom, Color Light, Color? Beams)
{
    public static readonly RevealSky Cards = new(Color.Hex(0x1d2c6b), Color.Hex(0x0a1030), Color.Hex(0x4f74d8, 0.55f), Color.Hex(0xbcd0ff, 0.07f));

    public static readonly RevealSky Boxes = new(Color.Hex(0x3d1a4f), Color.Hex(0x12071c), Color.Hex(0xa2489a, 0.5f), null);

    /// <summary>The blue sky's parts, to lie over a page's backdrop and fade with it; the light stands at that height.</summary>
    public static Node[] Parts(float lightY) => Cards.PartsAt(lightY);

    public Node[] PartsAt(float lightY) =>
    [
        Backdrop(),
        Look.Glow(1500, Light).At(0, lightY),
        .. Beams is { } beams ? [Look.Rays(1900, beams).At(0, lightY)] : Array.Empty<Node>(),
    ];

    /// <summary>The sky's colour alone, for a page whose prizes bring lights of their own.</summary>
    public Box Backdrop() => new Box(Top, Bottom).Fill();
}
