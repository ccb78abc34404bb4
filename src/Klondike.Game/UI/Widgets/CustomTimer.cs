namespace Klondike.Game.UI.Widgets;

/// <summary>Counts down in the label it is attached to, a tick every <paramref name="updateDuration"/> seconds.</summary>
/// <remarks>
/// It announces no end: its owner knows the deadline. Each tick reads the clock, so a window that slept or a clock that
/// was set still shows the time that is really left.
/// </remarks>
public class CustomTimer(int updateDuration = 1) : Component
{
    private ITimeFormatter formatter = new HourMaxFormat();
    private DateTime deadline;
    private double kickTime;

    /// <summary>Turns the seconds that remain into text.</summary>
    public interface ITimeFormatter
    {
        string Format(long seconds);
    }

    public bool IsCounting { get; private set; }

    /// <summary>The seconds left, below zero a second after the deadline. Ticks fall on whole seconds, give or take a frame.</summary>
    private long Second => (long)Math.Round((deadline - Clock.Now).TotalSeconds);

    public void SetTime(TimeSpan span) => SetTimeSecond(Math.Max((long)span.TotalSeconds, 0));

    public void SetTimeSecond(long seconds)
    {
        var now = Clock.Now;
        deadline = seconds < (DateTime.MaxValue - now).TotalSeconds ? now.AddSeconds(seconds) : DateTime.MaxValue;
    }

    public void SetFormatter(ITimeFormatter newFormatter) =>
        formatter = newFormatter ?? throw new ArgumentNullException(nameof(newFormatter));

    public void StartCountDown()
    {
        Refresh();
        (IsCounting, kickTime) = (true, Clock.Time + updateDuration);
    }

    public void Pause()
    {
        Refresh();
        IsCounting = false;
    }

    public void Resume()
    {
        if (!IsCounting)
        {
            Refresh();
            IsCounting = true;
        }
    }

    protected virtual void SetText(string text) => ((Label)Node).Text = text;

    protected override void Update()
    {
        if (IsCounting && Clock.Time >= kickTime)
        {
            kickTime = Clock.Time + updateDuration;
            Refresh();
            IsCounting = Second >= 0;
        }
    }

    private void Refresh() => SetText(formatter.Format(Math.Max(Second, 0)));

    /// <summary>Days and hours beyond one day, else hours and minutes.</summary>
    public sealed class HourMaxFormat : ITimeFormatter
    {
        private const long Day = TimeSpan.SecondsPerDay;
        private const long Hour = TimeSpan.SecondsPerHour;

        public string Format(long seconds) => seconds > Day
            ? $"{seconds / Day:00}d {seconds % Day / Hour:00}h"
            : $"{seconds / Hour:00}h {seconds % Hour / TimeSpan.SecondsPerMinute:00}m";
    }
}
