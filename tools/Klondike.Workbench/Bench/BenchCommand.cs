using System.Diagnostics;
using System.Globalization;

namespace Klondike.Workbench.Bench;

/// <summary>
/// Prints one "name value" line a figure. Each probe runs in fresh processes, so that it pays for first uses as a player
/// does, and the median of its runs counts. Named alone, a probe runs once in this process and also says what was slowest;
/// named with a number, it runs that many times apart.
/// </summary>
internal static class BenchCommand
{
    // How a run apart is told to print its figures as they are.
    private const string Apart = "--apart";

    // How the window's probe has games played in a window on its display.
    private const string InWindow = "--games-in-window";

    private static readonly (string Name, int Runs, Func<IEnumerable<Figure>> Measure)[] Probes =
    [
        ("table", 3, TableProbes.DealAndRest),
        ("victory", 3, TableProbes.Victories),
        ("move", 3, TableProbes.Moves),
        ("open", 3, OpeningProbes.Openings),
        ("launch", 3, StartProbes.Launch),
        ("rush", 3, StartProbes.RushedLaunch),
        ("wear", 1, WearProbe.Run),
        ("rest", 3, RestProbes.AtRest),
        ("window", 3, WindowProbes.AtRest),
    ];

    private static readonly Dictionary<string, double> Limits = new()
    {
        ["table_ratio"] = 1.5,
        ["play_ratio"] = 2.5,
        ["play_most_ratio"] = 2.5,
        ["rest_ratio"] = 2.5,
        ["rest_most_ratio"] = 2.5,
        ["worst_ratio"] = 2.5,
        ["idle_bytes"] = 0,
        ["move_us"] = 100,
        ["open_ratio"] = 12,
        ["entry_ratio"] = 14,
        ["launch_ratio"] = 760,
        ["save_ms"] = 10,
        ["growth_pct"] = 10,
        ["rest_core_welcome"] = 5,
        ["rest_core_home"] = 5,
        ["rest_core_guide"] = 5,
        ["rest_core_table"] = 2,
        ["rest_process_table"] = 2,
        ["rest_process_guide"] = 3,
        ["rss_mb_welcome"] = 250,
        ["rss_mb_games"] = 250,
        ["rss_growth_pct"] = 15,
    };

    public static bool Run(string[] args)
    {
        if (args.Length == 0)
        {
            return RunAll();
        }

        if (args is [InWindow])
        {
            WindowGames.Run().ToList().ForEach(figure => Console.WriteLine(figure));
            return true;
        }

        if (Array.Find(Probes, probe => probe.Name == args[0]).Measure is not { } measure)
        {
            Console.Error.WriteLine($"The probes are: {string.Join(", ", Probes.Select(probe => probe.Name))}");
            return false;
        }

        if (args is [_, Apart])
        {
            measure().ToList().ForEach(figure => Console.WriteLine(figure));
            return true;
        }

        if (args.Length == 1)
        {
            return Report(args[0], measure());
        }

        return int.TryParse(args[1], CultureInfo.InvariantCulture, out int runs) && runs > 0
            ? Measure(args[0], runs)
            : throw new UsageException("The number of runs is a whole number from 1.");
    }

    private static bool RunAll()
    {
#if DEBUG
        Console.Error.WriteLine("This is a debug build; the limits are meant for -c Release.");
#endif
        return Probes.All(probe => Measure(probe.Name, probe.Runs));
    }

    private static bool Measure(string probe, int runs)
    {
        List<Figure> figures = [];
        for (int run = 0; run < runs; run++)
        {
            if (RunApart(probe) is not { } measured)
            {
                return false;
            }

            figures.AddRange(measured);
        }

        return Report(probe, figures);
    }

    /// <summary>Prints the median of each figure, the figures of many pages as a table.</summary>
    private static bool Report(string probe, IEnumerable<Figure> figures)
    {
        var medians = FrameSeries.Collapse(figures.GroupBy(figure => figure.Name, figure => figure.Value)
            .Select(values => new Figure(values.Key, values.Median())));
        var pages = medians.Where(PageTable.IsRow).ToList();
        foreach (var figure in medians.Except(pages).Concat(PageTable.Print(pages)))
        {
            Console.WriteLine(figure);
            if (Limits.TryGetValue(figure.Name, out double limit) && figure.Value > limit)
            {
                Console.Error.WriteLine(FormattableString.Invariant($"  over its limit of {limit}; see \"bench {probe}\""));
            }
        }

        return true;
    }

    /// <summary>The figures of games played in a window on that display, by another process.</summary>
    public static List<Figure> GamesInWindow(DisplayServer display) =>
        RunApart("games in the window", [InWindow], display) ?? throw new InvalidOperationException("No games were played.");

    private static List<Figure>? RunApart(string probe) => RunApart(probe, [probe, Apart]);

    private static List<Figure>? RunApart(string probe, string[] arguments, DisplayServer? display = null)
    {
        string host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(BenchCommand).Assembly.Location] : [];
        var start = new ProcessStartInfo(host, [.. program, "bench", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display.Name;
        }

        using var process = Process.Start(start)!;
        var remarks = process.StandardError.ReadToEndAsync();
        string[] lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"The probe \"{probe}\" failed:\n{remarks.Result}");
            return null;
        }

        // The games in the window say where their memory is.
        if (display is not null)
        {
            Console.Error.Write(remarks.Result);
        }

        return [.. lines.Select(line => line.Split(' '))
            .Select(words => new Figure(words[0], double.Parse(words[1], CultureInfo.InvariantCulture)))];
    }
}
