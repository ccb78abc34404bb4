/*
 * Run writes a stale owner into one folder per round, starts the racers and checks what they
 * print; Race is the racers' side, trying the folders one after another. The two share only the
 * scratch path, the number of rounds and the start instant, passed as arguments, and lines of
 * round and answer on standard output, so a change to that format must be made in both.
 */
using System.Globalization;

namespace Klondike.Workbench.Damage;

/// <summary>
/// Starts several processes that each try, in the same instants, to hold folders that cannot be locked and whose owner has
/// gone: in every folder exactly one of them must be granted it.
/// </summary>
internal static class ClaimRaceCommand
{
    public const string Racer = "claim-racer";

    private static readonly TimeSpan Gap = TimeSpan.FromMilliseconds(150), StartUp = TimeSpan.FromSeconds(3);

    public static bool Run(Arguments arguments)
    {
        int processes = arguments.Number("--processes"), rounds = arguments.Number("--rounds");
        using var scratch = new Saves.ScratchFolder();
        for (int round = 0; round < rounds; round++)
        {
            string folder = Directory.CreateDirectory(scratch[$"{round}"]).FullName;
            // The lease is this process's own except for the process number, set to the largest
            // int so that its owner counts as gone.
            var gone = Lease.OfThisProcess(TimeProvider.System) with { Process = int.MaxValue };
            File.WriteAllBytes(Path.Combine(folder, FolderClaim.OwnerName), gone.ToBytes());
        }

        // Lies ahead so that the racers are running before the first round is due.
        long start = (TimeProvider.System.GetUtcNow() + StartUp).ToUnixTimeMilliseconds();
        var racers = Enumerable.Range(0, processes)
            .Select(_ => KillCommand.StartVictim(Racer, scratch.Path, $"{rounds}", $"{start}")).ToList();
        // Reading begins before the wait, since a racer whose output pipe filled up would never
        // exit.
        var said = racers.Select(racer => racer.StandardOutput.ReadToEndAsync()).ToList();
        racers.ForEach(racer => racer.WaitForExit());
        var answers = said.SelectMany(task => task.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            .Select(line => line.Split(' ')).ToLookup(words => words[0], words => words[1]);
        // With 4 processes, one granted and three refused pass; a missing answer or a second grant
        // makes the folder wrong.
        var wrong = Enumerable.Range(0, rounds).Select(round => (Round: round, Answers: answers[$"{round}"].ToList()))
            .Where(one => one.Answers.Count != processes || one.Answers.Count(answer => answer == "granted") != 1).ToList();
        wrong.ForEach(one => Console.WriteLine($"folder {one.Round}: {string.Join(", ", one.Answers)}"));
        bool isWell = wrong.Count == 0 && racers.All(racer => racer.ExitCode == 0);
        Console.WriteLine($"{processes} processes on {rounds} folders with a stale owner: {wrong.Count} folders not granted to exactly one");
        racers.ForEach(racer => racer.Dispose());
        return isWell;
    }

    /// <summary>Tries each folder at its instant, and holds the ones granted until every other racer has tried.</summary>
    public static bool Race(string scratch, int rounds, long start)
    {
        var held = new List<FolderClaim>();
        for (int round = 0; round < rounds; round++)
        {
            // Reckoned from the shared start, so delays do not add up: round 4 is due 600 ms after
            // it. A racer that is late skips the wait.
            var moment = DateTimeOffset.FromUnixTimeMilliseconds(start) + (Gap * round);
            if (moment - TimeProvider.System.GetUtcNow() is { Ticks: > 0 } wait)
            {
                Thread.Sleep(wait);
            }

            try
            {
                held.Add(FolderClaim.Take(Path.Combine(scratch, round.ToString(CultureInfo.InvariantCulture)), TimeProvider.System, canLock: false));
                Console.WriteLine($"{round} granted");
            }
            catch (ClaimRefusedException)
            {
                Console.WriteLine($"{round} refused");
            }
        }

        // A claim given up at once could be granted again to a late racer and be counted as a
        // second grant.
        Thread.Sleep(StartUp);
        held.ForEach(claim => claim.Dispose());
        return true;
    }
}
