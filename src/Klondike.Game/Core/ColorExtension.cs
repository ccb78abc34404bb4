namespace Klondike.Game.Core;

/// <summary>The two ends of a fade.</summary>
public static class ColorExtension
{
    public static Color Alpha0(this Color color) => color with { A = 0 };

    public static Color Alpha1(this Color color) => color with { A = 1 };
}
