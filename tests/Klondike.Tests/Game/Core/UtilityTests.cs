/*
 * Pins down small helpers by their edge values: day and week numbers, millisecond stamps, range
 * wrapping and weighted choice. The tests are independent; those that need the game's clock or
 * random source launch a headless host first.
 */
namespace Klondike.Tests.Game.Core;

public sealed class UtilityTests
{
    [Theory]
    [InlineData("1970-01-04 23:59", 3, 0, "1969-12-29")]
    [InlineData("1970-01-05 00:00", 4, 1, "1970-01-05")]
    [InlineData("2024-01-07 23:59", 19729, 2818, "2024-01-01")]
    [InlineData("2024-01-08 00:00", 19730, 2819, "2024-01-08")]
    public void Days_turn_at_midnight_and_weeks_on_Monday(DateTime time, long day, long week, DateTime monday)
    {
        // The rows fit week = (day + 3) / 7 rounded down, as 1970 began on a Thursday: day 3 gives
        // 0, day 4 gives 1.
        Assert.Equal((day, week), (time.TimestampDays(), time.TimestampWeeks()));
        Assert.Equal((time.Date, monday), (day.DaysToDateTime(), week.WeekIndexToTimestamp()));
    }

    [Fact]
    public void Millisecond_stamps_are_Unix_time_and_read_back()
    {
        // Nine hours off UTC, so mixing up local and universal time would show.
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);
        using var host = HeadlessHost.Launched(new() { Zone = zone });

        Assert.Equal(Clock.UnixMilliseconds, Clock.Now.TimestampMs());
        Assert.Equal(Clock.Now, Clock.UnixMilliseconds.ConvertToDateTime());
    }

    /// <summary>
    /// The inputs run from -2 to 7: those below 1 give 1, while 4 wraps to 1 and 5 to 2.
    /// </summary>
    [Fact]
    public void Repeat_wraps_upwards_and_clamps_downwards() =>
        Assert.Equal([1, 1, 1, 1, 2, 3, 1, 2, 3, 1], Enumerable.Range(-2, 10).Select(value => MathUtil.Repeat(value, 1, 3)));

    [Fact]
    public void Weighted_choice_follows_the_widths()
    {
        using var host = HeadlessHost.Launched();
        var random = new CustomRandom();
        // A width of zero can never be drawn, so alone it yields no result.
        random.AddCandidate(5, 0);
        Assert.Null(random.GetResult());

        random.AddCandidate(7, 1);
        random.AddCandidate(9, 3);
        var counts = Enumerable.Range(0, 4000).CountBy(_ => random.GetResult()!.Value).ToDictionary();

        Assert.Equal([7, 9], counts.Keys.Order());
        // Widths 1 and 3 give 7 a quarter of 4000 draws, about 1000, with 100 allowed either way
        // for chance.
        Assert.InRange(counts[7], 900, 1100);
    }
}
