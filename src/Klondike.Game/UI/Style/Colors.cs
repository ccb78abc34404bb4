/*
 * Fixes the shared colours that Look's builders and Counter draw with, so changing one value
 * recolours all the controls that use it. Callers that need a fainter shade derive it with
 * WithAlpha instead of adding an entry.
 */
namespace Klondike.Game.UI.Style;

/// <summary>The game's palette.</summary>
public static class Colors
{
    public static readonly Color Felt = Color.Hex(0x23955c);
    public static readonly Color DarkFelt = Color.Hex(0x0b4f31);
    public static readonly Color Paper = Color.Hex(0xfffaf0);
    public static readonly Color DarkPaper = Color.Hex(0xfbe9c6);
    public static readonly Color Gold = Color.Hex(0xffe98f);
    public static readonly Color DarkGold = Color.Hex(0xf5a91f);

    /// <summary>A hollow in the paper.</summary>
    public static readonly Color Sand = Color.Hex(0xf0dbb0);
    /// <summary>
    /// Look.Divider and the rim of Look.Input use it as it is, while Look.Well's border takes it at
    /// 0.6 alpha, so a change shows more weakly there.
    /// </summary>
    public static readonly Color DarkSand = Color.Hex(0xdcbf8a);

    public static readonly Color Ink = Color.Hex(0x1d2330);
    public static readonly Color Brown = Color.Hex(0x6b4210);
    public static readonly Color LightBrown = Color.Hex(0x946a35);
    public static readonly Color Green = Color.Hex(0x2b8a1f);
    public static readonly Color Link = Color.Hex(0x2259c2);

    /// <summary>Numbers that stand out in a sentence.</summary>
    public static readonly Color Accent = Color.Hex(0xd3430b);

    /// <summary>Lies under white text on a picture.</summary>
    public static readonly Color Shade = Color.Hex(0x0a1a24, 0.45f);
}
