using Klondike.Workbench.Shots;

namespace Klondike.Workbench.Bench;

/// <summary>
/// What each page's first opening costs: its costliest frame in the half second from the opening, the opening itself
/// included, beside the bare frame drawn in the same game. Each page opens in a game of its own, staged as its shot stages
/// it, so that it rasterises its art anew, while a launch's warm-up compiles the code as it does for a player. Entering a
/// game from the home's play button is timed apart, right after the launch, up to the first frame at rest on the table.
/// </summary>
internal static class OpeningProbes
{
    public const string Ms = "open_ms", BareMs = "open_bare_ms", Ratio = "open_ratio";

    private const int OpeningFrames = 30;
    private const float PageSeconds = 10;

    // From the launch on, the warm-up takes about two seconds to compile the code and three to read the art.
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(3);

    public static IEnumerable<Figure> Openings()
    {
        // The launch stays open on a thread of its own, so that its warm-up finishes compiling and reading the art before the
        // pages open, as it does while a player looks at the home.
        var entry = new TaskCompletionSource<Figure[]>();
        Exception? failure = null;
        using var done = new ManualResetEventSlim();
        var launch = new Thread(() =>
        {
            try
            {
                using var game = StartProbes.LaunchAsPlayer(out _);
                entry.SetResult([.. Entry(game)]);
                done.Wait();
            }
            catch (Exception error)
            {
                failure = error;
                entry.TrySetException(error);
            }
        });
        launch.Start();
        List<Figure> figures;
        try
        {
            figures = [.. entry.Task.Result];
            Thread.Sleep(WarmUpTime);
            foreach (var shot in ShotRunner.All.Where(shot => shot.Page is { } page && shot.Name == page.ToString()))
            {
                var (cost, bare) = Opening(shot);
                figures.AddRange(
                [
                    new($"{Ms}:{shot.Name}", cost),
                    new($"{BareMs}:{shot.Name}", bare),
                    new($"{Ratio}:{shot.Name}", cost / bare),
                ]);
            }
        }
        finally
        {
            done.Set();
            launch.Join();
        }

        return failure is null ? figures : throw new InvalidOperationException("The launch failed.", failure);
    }

    /// <summary>The first game of a launch, at once, from the tap on the home's play button to the cards at rest.</summary>
    private static IEnumerable<Figure> Entry(GameSession game)
    {
        var home = game.WaitFor<BaseHomePage>();
        var (cost, bare) = Costliest(game, () => true, () =>
        {
            game.Tap(home.View.ButtonNewGame);
            game.RunUntil(() => GameSession.IsPlayersTurn, PageSeconds, "the dealt cards to rest");
        });
        return [new("entry_ms", cost), new("entry_bare_ms", bare), new("entry_ratio", cost / bare)];
    }

    private static (double Cost, double Bare) Opening(Shot shot)
    {
        var page = shot.Page!.Value;
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        int counted = 0;
        return Costliest(game, () => IsOpen(page) && counted++ < OpeningFrames, () =>
        {
            if (IsOpen(page))
            {
                // A page of the launch is timed in a launch of its own, at the pace of the window's frames.
                game.Quit();
                game.Launch();
            }
            else
            {
                shot.Stage(game);
            }

            game.RunUntil(() => counted >= OpeningFrames, PageSeconds, $"{page} to stay open");
        });
    }

    /// <summary>The costliest frame that counts while the work runs, and the median bare frame drawn after each.</summary>
    private static (double Cost, double Bare) Costliest(GameSession game, Func<bool> counts, Action work)
    {
        game.Picture();
        using var bare = new BareFrame(game.Draw());
        double costliest = 0;
        using (new FrameMeter(game, cost =>
        {
            if (counts())
            {
                costliest = Math.Max(costliest, cost);
                bare.Measure();
            }
        }))
        {
            work();
        }

        return (costliest, bare.Costs.Median());
    }

    private static bool IsOpen(UIType page) => UIMgr.InstOrNull?.IsOpen(page) == true;
}
