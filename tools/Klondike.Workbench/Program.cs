/*
 * Finds the command named by the first argument in a table, hands it the arguments after the name,
 * and turns its answer into the exit code. Success gives 0 and failure 1. An unknown name, too few
 * arguments or a UsageException from the command all end in the printed list of commands and 2, so
 * a script can tell a failed run from a wrong call. Other exceptions are not caught here.
 */
using System.Globalization;
using Klondike.Workbench.Bench;
using Klondike.Workbench.Damage;
using Klondike.Workbench.Monkeys;
using Klondike.Workbench.Play;
using Klondike.Workbench.Saves;
using Klondike.Workbench.Shots;

namespace Klondike.Workbench;

/// <summary>The command line of the workbench.</summary>
internal static class Program
{
    /// <summary>
    /// Required counts the words after the name, options and their values alike, so "--games N
    /// --seed S" makes 4. It is only a minimum, and Main checks it before Run, which is why the
    /// entries that read args[0] to args[2] by position can do so without a check of their own. The
    /// usage text lists the entries in this order.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("shots", "DIR [--width W] [--screen WxH|random] [NAME...]", 1, "pictures every page, or those whose names begin so", args =>
            ShotRunner.Run(args[0], args[1..])),
        new("play", "--games N --seed S", 4, "plays games by pointer and checks the table after every move", args =>
            PlayCommand.Run(new(args))),
        new("save", "--wins N --out DIR [--battle] [--offline] [--contest-prize]", 4, "writes a player's data folder, for XDG_DATA_HOME", args =>
            SaveCommand.Run(new(args))),
        new("monkey", "--steps N --seed S", 4, "does random things to the game until something breaks", args =>
            MonkeyCommand.Run(new(args))),
        new("kill", "--times N --seed S [--after-grant]", 4, "kills a saving process, or the game after a grant, and checks the next start", args =>
            new Arguments(args).Has("--after-grant") ? GrantKillCommand.Run(new(args)) : KillCommand.Run(new(args))),
        new(KillCommand.Victim, "DIR", 1, "is that process", args => KillCommand.KeepSaving(args[0])),
        new(GrantKillCommand.Victim, "DIR LIFE SEED", 3, "is the game that grants", args =>
            GrantKillCommand.KeepGranting(args[0], int.Parse(args[1], CultureInfo.InvariantCulture), int.Parse(args[2], CultureInfo.InvariantCulture))),
        new("full-disk", "--seed S [--data DIR | --room-made]", 2, "plays on a data folder that takes no writes, or until room is made", args =>
            FullDiskCommand.Run(new(args))),
        new(FullDiskCommand.Claimant, "DIR", 1, "is the game that claims meanwhile", args => FullDiskCommand.ClaimOnFullDisk(args[0])),
        new("mutate", "--times N --seed S", 4, "damages the game's files, one at a time, and plays on them", args =>
            MutateCommand.Run(new(args))),
        new("claim-race", "--processes N --rounds R", 4, "starts processes that all try to hold folders whose owner has gone", args =>
            ClaimRaceCommand.Run(new(args))),
        new(ClaimRaceCommand.Racer, "DIR ROUNDS START", 3, "is one of them", args =>
            ClaimRaceCommand.Race(args[0], int.Parse(args[1], CultureInfo.InvariantCulture), long.Parse(args[2], CultureInfo.InvariantCulture))),
        new("odd-files", "", 0, "puts pipes, links, folders and huge files in the place of the player's files", _ =>
            OddFilesCommand.Run()),
        new("bench", "[PROBE [RUNS]]", 0, "measures speed and memory; build for release first", BenchCommand.Run),
    ];

    private static int Main(string[] args)
    {
        // The array still holds the command's name, hence the strict comparison: "play --games 3
        // --seed 7" has 5 elements against 4 required. Without arguments the name sought is null,
        // which matches no entry.
        if (Array.Find(Commands, command => command.Name == args.FirstOrDefault()) is { } chosen && args.Length > chosen.Required)
        {
            try
            {
                return chosen.Run(args[1..]) ? 0 : 1;
            }
            catch (UsageException error)
            {
                Console.Error.WriteLine(error.Message);
            }
        }

        Console.Error.WriteLine("Usage: Klondike.Workbench <command>");
        // The padding to 38 cuts nothing: the 23 characters of play's name and arguments get 15
        // spaces, while the longer shots entry pushes its summary to the right.
        Array.ForEach(Commands, command =>
            Console.Error.WriteLine($"  {$"{command.Name} {command.Arguments}",-38}{command.Summary}"));
        return 2;
    }

    /// <param name="Required">How many arguments it needs.</param>
    /// <param name="Run">Answers whether all went well.</param>
    private sealed record Command(string Name, string Arguments, int Required, string Summary, Func<string[], bool> Run);
}
