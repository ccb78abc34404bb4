using System.Diagnostics;
using Klondike.Workbench.Shots;

namespace Klondike.Workbench.Bench;

/// <summary>What first uses cost: the launch, and each page's first opening.</summary>
internal static class StartProbes
{
    private const int OpeningFrames = 30;
    private const int PagesNamed = 12;

    /// <summary>From the start of the process to the first picture after the loading page, with the waits passed over.</summary>
    public static IEnumerable<Figure> Launch()
    {
        using var game = new GameSession { DrawsFrames = true, WarmsUp = true };
        game.Relaunch();
        game.Picture();
        using var process = Process.GetCurrentProcess();
        return [new("launch_ms", (DateTime.Now - process.StartTime).TotalMilliseconds)];
    }

    /// <summary>The costliest frame in the half second from any page's first opening, the opening itself included.</summary>
    public static IEnumerable<Figure> Openings()
    {
        Dictionary<UIType, double> worst = [];
        LaunchAsPlayer().Dispose();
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
    public static GameSession LaunchAsPlayer()
    {
        var game = new GameSession { DrawsFrames = true, WarmsUp = true };
        var wall = Stopwatch.StartNew();
        game.FrameEnded += KeepPace;
        game.Relaunch();
        game.FrameEnded -= KeepPace;
        return game;

        void KeepPace() => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Clock.Time - wall.Elapsed.TotalSeconds)));
    }
}
