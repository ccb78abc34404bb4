/*
 * Turns the profile's totals into short labels, and into percentages read from logarithmic curves.
 */
using System.Globalization;

namespace Klondike.Game.Home.Profile;

/// <summary>How the profile words its numbers.</summary>
public static class StatisticsText
{
    private const int LargestShown = 99999;
    private const int EndOfCurves = 10000;

    public static string Count(int count) => count > LargestShown ? $"{LargestShown}+" : $"{count}";

    /// <summary>
    /// Drops the odd minutes from an hour on: 59 gives 59m, 125 gives 2h.
    /// </summary>
    public static string Duration(int minutes) => minutes < 60 ? $"{minutes}m" : $"{Count(minutes / 60)}h";

    public static string WinsPercent(int wins) => wins <= 200 ? Percent(wins, 9.68, 38.1) : Percent(wins, 1.73, 84.0);

    public static string TimePercent(int minutes) => minutes <= 186 ? Percent(minutes, 12.7, 1.11) : Percent(minutes, 4.96, 54.3);

    /// <summary>
    /// Cuts to two decimals instead of rounding: 200 wins give ln 200 × 9.68 + 38.1 = 89.387, shown
    /// as 89.38%. Zero skips the logarithm.
    /// </summary>
    private static string Percent(int amount, double slope, double offset)
    {
        double percent = amount switch
        {
            0 => 0,
            < 0 or > EndOfCurves => 99.99,
            _ => Math.Floor(((Math.Log(amount) * slope) + offset) * 100) / 100,
        };
        return percent.ToString("0.00", CultureInfo.InvariantCulture) + "%";
    }
}
