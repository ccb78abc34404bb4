namespace Klondike.Engine;

/// <summary>The run's one clock: the calendar, frame time and real time.</summary>
public static class Clock
{
    /// <summary>The player's local date and time.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static long UnixMilliseconds => Source.GetUtcNow().ToUnixTimeMilliseconds();

    public static TimeZoneInfo Zone => Source.LocalTimeZone;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => App.Current.Time.Delta;

    /// <summary>The sum of all frames so far, in seconds.</summary>
    public static double Time => App.Current.Time.Elapsed;

    /// <summary>Seconds since launch. Unlike <see cref="Time"/> it also moves within a frame.</summary>
    public static double RealTime => App.Current.Time.Real;

    public static int Frame => App.Current.Time.Frame;

    private static TimeProvider Source => App.Current.Setup.Time;

    public static DateTime ToLocal(DateTime utc)
    {
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc));
        return Shift(utc, offset, DateTimeKind.Unspecified);
    }

    public static DateTime ToUtc(DateTime local)
    {
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return Shift(local, -offset, DateTimeKind.Utc);
    }

    // Clamped, because "never" is stored as the first or the last date there is.
    private static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), kind);
}
