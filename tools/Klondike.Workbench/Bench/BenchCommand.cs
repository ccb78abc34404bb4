using System.Diagnostics;
using System.Globalization;

namespace Klondike.Workbench.Bench;

/// <summary>
/// Prints one "name value" line a figure. Each probe runs in fresh processes, so that it pays for first uses as a player
/// does, and the median of its runs counts. Named alone, a probe runs once in this process and also says what was slowest.
/// </summary>
internal static class BenchCommand
{
    private static readonly (string Name, int Runs, Func<IEnumerable<Figure>> Measure)[] Probes =
    [
        ("table", 3, TableProbes.DealAndRest),
        ("victory", 3, TableProbes.Victories),
        ("move", 3, TableProbes.Moves),
        ("open", 3, StartProbes.Openings),
        ("launch", 3, StartProbes.Launch),
        ("rush", 3, StartProbes.RushedLaunch),
        ("wear", 1, WearProbe.Run),
    ];

    private static readonly Dictionary<string, double> Limits = new()
    {
        ["table_ratio"] = 1.5,
        ["worst_ratio"] = 3,
        ["idle_bytes"] = 0,
        ["move_us"] = 100,
        ["open_ms"] = 50,
        ["launch_ms"] = 1000,
        ["save_ms"] = 10,
        ["growth_pct"] = 10,
    };

    public static bool Run(string[] args)
    {
        if (args.Length == 0)
        {
            return RunAll();
        }

        if (Array.Find(Probes, probe => probe.Name == args[0]).Measure is not { } measure)
        {
            Console.Error.WriteLine($"The probes are: {string.Join(", ", Probes.Select(probe => probe.Name))}");
            return false;
        }

        measure().ToList().ForEach(figure => Console.WriteLine(figure));
        return true;
    }

    private static bool RunAll()
    {
#if DEBUG
        Console.Error.WriteLine("This is a debug build; the limits are meant for -c Release.");
#endif
        foreach (var (name, runs, _) in Probes)
        {
            List<Figure> figures = [];
            for (int run = 0; run < runs; run++)
            {
                if (RunApart(name) is not { } measured)
                {
                    return false;
                }

                figures.AddRange(measured);
            }

            foreach (var values in figures.GroupBy(figure => figure.Name, figure => figure.Value))
            {
                var figure = new Figure(values.Key, values.Median());
                Console.WriteLine(figure);
                if (Limits.TryGetValue(figure.Name, out double limit) && figure.Value > limit)
                {
                    Console.Error.WriteLine(FormattableString.Invariant($"  over its limit of {limit}; see \"bench {name}\""));
                }
            }
        }

        return true;
    }

    private static List<Figure>? RunApart(string probe)
    {
        string host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(BenchCommand).Assembly.Location] : [];
        using var process = Process.Start(
            new ProcessStartInfo(host, [.. program, "bench", probe])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        var remarks = process.StandardError.ReadToEndAsync();
        string[] lines = process.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"The probe \"{probe}\" failed:\n{remarks.Result}");
            return null;
        }

        return [.. lines.Select(line => line.Split(' '))
            .Select(words => new Figure(words[0], double.Parse(words[1], CultureInfo.InvariantCulture)))];
    }
}
