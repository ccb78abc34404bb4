using System.Diagnostics;
using System.Globalization;
using Klondike.Workbench.Monkeys;
using Klondike.Workbench.Saves;

namespace Klondike.Workbench.Damage;

/// <summary>Kills a process that saves without a break, again and again, and starts the game on what each kill leaves.</summary>
internal static class KillCommand
{
    public const string Victim = "keep-saving";

    private const int PastWins = 14;
    private const int LongestLaunchMs = 1000, LongestSavingMs = 150;

    // Each save is numbered by the diamonds that it holds.
    private static ref long SaveNumber => ref PropData.Data.DiamondPropCount;

    public static bool Run(Arguments arguments)
    {
        var (times, random) = (arguments.Number("--times"), new Random(arguments.Number("--seed")));
        using var data = new ScratchFolder();
        Career.Write(new() { DataFolder = data.Path }, new(PastWins));
        long found = Start(data.Path);
        int errors = 0, midWrite = 0;
        for (int kill = 1; kill <= times; kill++)
        {
            var (last, victim) = KillWhileSaving(data.Path, random);
            long finished = last ?? found;
            midWrite += LeftBy(data.Path, victim) ? 1 : 0;
            try
            {
                // The save that was under way may have got through.
                found = Start(data.Path);
                if (found != finished && found != finished + 1)
                {
                    throw new InvalidOperationException($"Save {finished} was finished, but the start has save {found}.");
                }
            }
            catch (Exception error)
            {
                errors++;
                Console.WriteLine($"Kill {kill}: {error}");
            }
        }

        Console.WriteLine($"{midWrite} kills left a half-written file behind");
        Console.WriteLine($"{times} kills, {errors} errors");
        return errors == 0;
    }

    /// <summary>The victim: prints the number of each save once it is written.</summary>
    public static bool KeepSaving(string folder)
    {
        using var game = GameSession.Start(options: new() { DataFolder = folder });
        while (game.Errors.Count == 0)
        {
            SaveNumber++;
            DataMgr.SaveData();
            Console.WriteLine(SaveNumber);
        }

        return false;
    }

    /// <summary>Starts the workbench as another process, with its output to be read.</summary>
    public static Process StartVictim(params string[] arguments)
    {
        string program = Path.ChangeExtension(typeof(KillCommand).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
    }

    private static long Start(string folder)
    {
        using var game = GameSession.Start(options: new() { DataFolder = folder });
        return NormalModeData.Data.WinCount == PastWins ? SaveNumber : throw new InvalidOperationException("The wins are lost.");
    }

    // Each writer names its temporaries by its process, so those of earlier victims are not counted again.
    private static bool LeftBy(string folder, int victim) => new[] { $"*.{victim}.tmp", $"*.{victim}-*.tmp" }
        .Any(pattern => Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Length > 0);

    /// <returns>The last save that the victim finished, if any, and the victim's process id.</returns>
    private static (long? Last, int Victim) KillWhileSaving(string folder, Random random)
    {
        using var victim = StartVictim(Victim, folder);
        bool isLaunching = random.OneIn(10);
        string? last = isLaunching ? null : victim.StandardOutput.ReadLine();
        if (victim.WaitForExit(random.Next(isLaunching ? LongestLaunchMs : LongestSavingMs)))
        {
            throw new InvalidOperationException("The saving process ended by itself.");
        }

        victim.Kill();
        victim.WaitForExit();
        while (victim.StandardOutput.ReadLine() is { } line)
        {
            last = line;
        }

        return (last is null ? null : long.Parse(last, CultureInfo.InvariantCulture), victim.Id);
    }
}
