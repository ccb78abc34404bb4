namespace Klondike.Engine.Hosting;

/// <summary>A clock that moves only when told to.</summary>
public sealed class VirtualTime(DateTime localStart, TimeZoneInfo? zone = null) : TimeProvider
{
    private long elapsedTicks;

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>The calendar. Setting it is the player changing the device's clock: no real time passes.</summary>
    public DateTime Now
    {
        get => GetLocalNow().DateTime;
        set => UtcNow = ToUtc(value, LocalTimeZone);
    }

    private DateTimeOffset UtcNow { get; set; } = ToUtc(localStart, zone ?? TimeZoneInfo.Utc);

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public override long GetTimestamp() => elapsedTicks;

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        elapsedTicks += span.Ticks;
    }

    private static DateTimeOffset ToUtc(DateTime local, TimeZoneInfo zone) =>
        new DateTimeOffset(local.Ticks, zone.GetUtcOffset(local)).ToOffset(TimeSpan.Zero);
}
