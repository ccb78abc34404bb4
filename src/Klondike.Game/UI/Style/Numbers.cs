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

    /// <summary>A place in a ranking, as 1st, 2nd, 3rd, 4th, 11th or 21st.</summary>
    public static string Ordinal(long place)
    {
        long tens = Math.Abs(place) % 100, units = Math.Abs(place) % 10;
        string suffix = tens is >= 11 and <= 13 ? "th" : units switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
        return $"{Grouped(place)}{suffix}";
    }
}
