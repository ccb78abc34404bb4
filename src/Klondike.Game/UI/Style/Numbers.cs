using System.Globalization;

namespace Klondike.Game.UI.Style;

/// <summary>How a count is written for the player: in groups of three, as 1,200, so that a large one reads at a glance.</summary>
public static class Numbers
{
    public static string Grouped(long number) => number.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>A count that is won, as +1,200.</summary>
    public static string Gain(long number) => $"+{Grouped(number)}";

    /// <summary>A count of a reward, as x1,200.</summary>
    public static string Times(long number) => $"x{Grouped(number)}";
}
