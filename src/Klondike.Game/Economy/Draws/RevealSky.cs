namespace Klondike.Game.Economy.Draws;

/// <summary>The night sky that cards are revealed on: deep blue, lighter where they come, with slow beams behind them.</summary>
public static class RevealSky
{
    /// <summary>Its parts, to lie over a page's backdrop and fade with it; the light stands at that height.</summary>
    public static Node[] Parts(float lightY) =>
    [
        new Box(Color.Hex(0x1d2c6b), Color.Hex(0x0a1030)).Fill(),
        Look.Glow(1500, Color.Hex(0x4f74d8, 0.55f)).At(0, lightY),
        Look.Rays(1900, Color.Hex(0xbcd0ff, 0.07f)).At(0, lightY),
    ];
}
