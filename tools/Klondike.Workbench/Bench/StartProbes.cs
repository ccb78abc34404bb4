using System.Diagnostics;

namespace Klondike.Workbench.Bench;

/// <summary>What the launch costs.</summary>
internal static class StartProbes
{
    /// <summary>
    /// From the start of the process to the first picture of the home, less the time slept in the waits; and that over the
    /// bare frame drawn right after it, on which a slower machine weighs alike.
    /// </summary>
    public static IEnumerable<Figure> Launch()
    {
        using var game = LaunchAsPlayer(out var slept);
        double launch = (ProcessAge() - slept).TotalMilliseconds;
        double floor = BareFrame.Median(game);
        return [new("launch_ms", launch), new("launch_bare_ms", floor), new("launch_ratio", launch / floor)];
    }

    /// <summary>The same with the waits cut out, which leaves the warm-up no time to get ahead.</summary>
    public static IEnumerable<Figure> RushedLaunch()
    {
        using var game = new GameSession { DrawsFrames = true, WarmsUp = true };
        game.Relaunch();
        return [new("rushed_launch_ms", ProcessAge().TotalMilliseconds)];
    }

    /// <summary>A game launched at the pace of the clock on the wall, so that its waits last as long as a player's.</summary>
    public static GameSession LaunchAsPlayer(out TimeSpan slept)
    {
        var game = new GameSession { DrawsFrames = true, WarmsUp = true };
        var (wall, asleep) = (Stopwatch.StartNew(), TimeSpan.Zero);
        game.FrameEnded += KeepPace;
        game.Relaunch();
        game.FrameEnded -= KeepPace;
        slept = asleep;
        return game;

        void KeepPace() => asleep += Samples.Time(() =>
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Clock.Time - wall.Elapsed.TotalSeconds))));
    }

    private static TimeSpan ProcessAge()
    {
        var now = DateTime.UtcNow;
        using var process = Process.GetCurrentProcess();
        return now - process.StartTime.ToUniversalTime();
    }
}
