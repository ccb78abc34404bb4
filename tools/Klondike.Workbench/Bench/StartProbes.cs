using System.Diagnostics;
using Klondike.Workbench.Shots;

namespace Klondike.Workbench.Bench;

/// <summary>What first uses cost: the launch, and each page's first opening.</summary>
internal static class StartProbes
{
    private const int OpeningFrames = 30;
    private const int PagesNamed = 12;

    /// <summary>From the start of the process to the first picture of the home, less the time slept in the waits.</summary>
    public static IEnumerable<Figure> Launch()
    {
        using var game = LaunchAsPlayer(out var slept);
        return [new("launch_ms", (ProcessAge() - slept).TotalMilliseconds)];
    }

    /// <summary>The same with the waits cut out, which leaves the warm-up no time to get ahead.</summary>
    public static IEnumerable<Figure> RushedLaunch()
    {
        using var game = new GameSession { DrawsFrames = true, WarmsUp = true };
        game.Relaunch();
        return [new("rushed_launch_ms", ProcessAge().TotalMilliseconds)];
    }

    /// <summary>The costliest frame in the half second from any page's first opening, the opening itself included.</summary>
    public static IEnumerable<Figure> Openings()
    {
        Dictionary<UIType, double> worst = [];
        LaunchAsPlayer(out _).Dispose();
        foreach (var shot in ShotRunner.All.Where(shot => shot.Name == shot.Page.ToString()))
        {
            using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
            game.Picture();
            Dictionary<UIType, int> framesOpen = [];
            using var meter = new FrameMeter(game, cost =>
            {
                foreach (var page in UIMgr.InstOrNull?.OpenPages.Select(page => page.UIType) ?? [])
                {
                    if ((framesOpen.ContainsKey(page) || worst.TryAdd(page, 0))
                        && (framesOpen[page] = framesOpen.GetValueOrDefault(page) + 1) <= OpeningFrames)
                    {
                        worst[page] = Math.Max(worst[page], cost);
                    }
                }
            });
            shot.Stage(game);
            game.Step(OpeningFrames);
        }

        foreach (var (page, cost) in worst.OrderByDescending(page => page.Value).Take(PagesNamed))
        {
            Console.Error.WriteLine($"{page}: {cost:0.0}");
        }

        return [new("open_ms", worst.Values.Max())];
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
