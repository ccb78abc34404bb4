namespace Klondike.Game.Events;

/// <summary>The stretch of every week in which an event runs, both ends included, counted from Monday 00:00.</summary>
public readonly record struct EventWindow(TimeSpan First, TimeSpan Last)
{
    private static readonly TimeSpan ThursdayNoon = TimeSpan.FromDays(3.5), Week = TimeSpan.FromDays(7), Tick = new(1);

    public static readonly EventWindow Always = new(TimeSpan.Zero, Week);
    public static readonly EventWindow BeforeThursdayNoon = new(TimeSpan.Zero, ThursdayNoon - Tick);
    public static readonly EventWindow ThroughThursdayNoon = new(TimeSpan.Zero, ThursdayNoon);
    public static readonly EventWindow FromThursdayNoon = new(ThursdayNoon, Week - Tick);

    public bool Contains(DateTime time)
    {
        var intoWeek = time - time.TimestampWeeks().WeekIndexToTimestamp();
        return intoWeek >= First && intoWeek <= Last;
    }

    /// <summary>When the window of that week closes: Thursday 12:00 or the next Monday 00:00.</summary>
    public DateTime EndOf(long week) => week.WeekIndexToTimestamp() + TimeSpan.FromHours(Math.Round(Last.TotalHours));
}
