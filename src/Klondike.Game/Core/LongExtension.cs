namespace Klondike.Game.Core;

/// <summary>From a day index back to the calendar.</summary>
public static class LongExtension
{
    /// <summary>The midnight that begins the day.</summary>
    public static DateTime DaysToDateTime(this long day) => DateTimeExtension.ZeroTime.AddDays(day);
}
