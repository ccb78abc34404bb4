using System.Diagnostics;

namespace Klondike.Workbench.Bench;

/// <summary>
/// The game in its real window, on a display of the probe's own at 540 × 960, drawing as it chooses there: what the whole
/// process takes of a core in ten seconds at rest, and what it holds in memory. Each scene is staged in a data folder by a
/// windowless run beforehand, which the window then opens as a player's.
/// </summary>
internal static class WindowProbes
{
    // The share of a core above which a window is still busy with its launch.
    private const double SettledShare = 0.2;

    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(20), Rest = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(2), LongestSettle = TimeSpan.FromSeconds(60);

    // Where the home's button that deals a game lies on the game's screen, from its left and from its top.
    private static readonly Vector2 PlayButton = new(0.5f, 0.58f);

    /// <summary>Each scene: how its folder is staged, and where in the window a player then taps to reach it.</summary>
    private static IEnumerable<(string Name, Action<HeadlessOptions>? Stage, Vector2? Tap)> Scenes =>
    [
        ("welcome", null, null),
        ("home", options => Stage(GameSession.Start(options: options)), null),
        ("guide", options =>
        {
            // The first guide is shown once, and the staged run has just shown it.
            var game = GameSession.Start(options: options, offersTutors: true);
            GeneralData.Data.HasPlayGuide = false;
            Stage(game);
        }, null),

        // A player coming back meets the home, so the game is dealt from there, as the player deals it.
        ("table", options => Stage(GameSession.Start(options: options)), PlayButton),
    ];

    public static IEnumerable<Figure> AtRest()
    {
        using (var game = GameSession.Start())
        {
            yield return new("rest_process_bare_ms", BareFrame.Median(game));
        }

        using var display = DisplayServer.Start();
        foreach (var (name, stage, tap) in Scenes)
        {
            var folder = Directory.CreateTempSubdirectory("klondike-window-");
            try
            {
                // The window keeps its files in Klondike/ under the folder named by XDG_DATA_HOME.
                var options = new HeadlessOptions
                {
                    DataFolder = Path.Combine(folder.FullName, "Klondike"),
                    Start = DateTime.Now,
                    Zone = TimeZoneInfo.Local,
                };
                stage?.Invoke(options);
                var (share, resident) = MeasureAtRest(display, folder.FullName, tap);
                Console.Error.WriteLine($"{name}: {share:0.00} % of a core, {resident:0} MB resident");
                yield return new($"rest_process_{name}", share);
                if (name == "welcome")
                {
                    yield return new("rss_mb_start", resident);
                }
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }

        foreach (var figure in BenchCommand.GamesInWindow(display))
        {
            yield return figure;
        }
    }

    /// <summary>The game that the staged run leaves behind, saved as closing its window saves it.</summary>
    private static void Stage(GameSession game)
    {
        game.Run(1);
        game.Quit();
        game.Dispose();
    }

    /// <summary>The share of a core, in percent, that the window's whole process takes at rest, and its memory then.</summary>
    private static (double Share, double Resident) MeasureAtRest(DisplayServer display, string data, Vector2? tap)
    {
        using var window = StartWindow(display, data);
        try
        {
            AwaitSettled(window);
            if (tap is { } place)
            {
                display.Click(place);
                AwaitSettled(window);
            }

            var before = ProcessUse.CpuTime(window.Id);
            var clock = Stopwatch.StartNew();
            Thread.Sleep(Rest);
            var spent = ProcessUse.CpuTime(window.Id) - before;
            double share = 100 * spent / clock.Elapsed;
            return window.HasExited
                ? throw new InvalidOperationException($"The window ended with {window.ExitCode}; see the log in {data}.")
                : (share, ProcessUse.ResidentMegabytes(window.Id));
        }
        finally
        {
            if (!window.HasExited)
            {
                window.Kill();
            }

            window.WaitForExit();
        }
    }

    /// <summary>
    /// Waits for the launch to settle, and then, on a busy machine where the compiling ahead takes longer, for the process
    /// to stop taking a large share of a core.
    /// </summary>
    private static void AwaitSettled(Process window)
    {
        Thread.Sleep(Settle);
        for (var waited = TimeSpan.Zero; waited < LongestSettle; waited += Glance)
        {
            var before = ProcessUse.CpuTime(window.Id);
            Thread.Sleep(Glance);
            if (ProcessUse.CpuTime(window.Id) - before < Glance * SettledShare)
            {
                return;
            }
        }
    }

    private static Process StartWindow(DisplayServer display, string data)
    {
        var start = new ProcessStartInfo("dotnet", [WindowProgram()])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["XDG_DATA_HOME"] = data;
        start.Environment.Remove("WAYLAND_DISPLAY");
        var window = Process.Start(start)!;

        // Its sound library complains of the display server's missing sound card; the game's own log is in its folder.
        window.OutputDataReceived += (_, _) => { };
        window.ErrorDataReceived += (_, _) => { };
        window.BeginOutputReadLine();
        window.BeginErrorReadLine();
        return window;
    }

    /// <summary>The window's program, built beside the workbench in the same configuration.</summary>
    private static string WindowProgram()
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string program = Path.Combine(own.Parent!.Parent!.FullName, "Klondike.Desktop", own.Name, "Klondike.Desktop.dll");
        return File.Exists(program)
            ? program
            : throw new InvalidOperationException($"Build the window first: {program} is missing.");
    }
}
