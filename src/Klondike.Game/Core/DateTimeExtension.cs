using System.Globalization;

namespace Klondike.Game.Core;

/// <summary>Hours, days and weeks counted from 1970 on the local clock as it stands, and the texts of dates.</summary>
public static class DateTimeExtension
{
    public static readonly DateTime ZeroTime = new(1970, 1, 1);

    private const int DaysPerWeek = 7;

    // 1970 began on a Thursday, and weeks begin on Monday.
    private const int DaysSinceFirstMonday = 3;

    public static DateTime NowTime => Clock.Now;

    private static DateTime LocalEpoch => Clock.ToLocal(DateTime.UnixEpoch);

    public static long TimestampSecond(this DateTime time) => (time - ZeroTime).Ticks / TimeSpan.TicksPerSecond;

    public static long TotalOfSeconds(this DateTime time) => time.TimestampSecond();

    public static long TimestampHours(this DateTime time) => (time - ZeroTime).Ticks / TimeSpan.TicksPerHour;

    public static long TimestampDays(this DateTime time) => (time - ZeroTime).Days;

    public static long TimestampWeeks(this DateTime time) => (time.TimestampDays() + DaysSinceFirstMonday) / DaysPerWeek;

    /// <summary>Monday 00:00 of that week.</summary>
    public static DateTime WeekIndexToTimestamp(this long week) => ((week * DaysPerWeek) - DaysSinceFirstMonday).DaysToDateTime();

    /// <summary>Counted with the zone's offset of 1970, so it differs from Unix time by any change of offset since.</summary>
    public static long TimestampMs(this DateTime time) => (time - LocalEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>The inverse of <see cref="TimestampMs"/>.</summary>
    public static DateTime ConvertToDateTime(this long milliseconds) => LocalEpoch + TimeSpan.FromMilliseconds(milliseconds);

    public static bool IsSameHour(this DateTime a, DateTime b) => a.IsSameDay(b) && a.Hour == b.Hour;

    public static bool IsSameDay(this DateTime a, DateTime b) => a.Date == b.Date;

    public static bool IsSameMonth(this DateTime a, DateTime b) => a.Year == b.Year && a.Month == b.Month;

    /// <summary>Whether the hour of <paramref name="time"/> lies at most that many hours ahead, or in the past.</summary>
    public static bool IsInHours(this DateTime current, DateTime time, int hours) =>
        time.TimestampHours() - current.TimestampHours() <= hours;

    /// <summary>The short date of the player's language; American when none is given.</summary>
    public static string TimeLocalization(this DateTime time, CultureInfo? culture = null) =>
        culture is { Name.Length: > 0 } ? time.ToString("d", culture) : time.ToString("M/d/yyyy", CultureInfo.InvariantCulture);

    public static string ToCustomDateString(this DateTime time) => $"{time.Year}-{time.Month}-{time.Day}";

    public static string GetMonthLangKey(this DateTime time) => $"DcMonth{time.Month}Text";

    public static string GetWeekLangKey(this DayOfWeek day) => day switch
    {
        DayOfWeek.Sunday => "DcDay7Text",
        >= DayOfWeek.Monday and <= DayOfWeek.Saturday => $"DcDay{(int)day}Text",
        _ => "",
    };
}
