/*
 * Runs the scenario in two processes that speak through standard output. RunRoomMade starts
 * ClaimOnFullDisk as a child and reads its prefixed lines in the order they are printed: blocked
 * paths, the claim, the warning, then word of safety. A background task moves those lines into a
 * queue, from which Read takes them under a time limit. The parent removes the blocks while the
 * child still runs, kills it, and compares a fresh start on the same folder with what the child
 * had claimed.
 */
using Klondike.Game.Core.Saving;
using System.Collections.Concurrent;
using Klondike.Workbench.Saves;

namespace Klondike.Workbench.Damage;

// The store's diamonds claimed while no write lands, room made again under the running game, and a kill: the next start
// must have the claim, which only the game's own retry can have written.
internal static partial class FullDiskCommand
{
    public const string Claimant = "claim-on-full-disk";

    /// <summary>
    /// Both processes use these prefixes, so a change to one changes what is printed and what is
    /// awaited together.
    /// </summary>
    private const string Blocked = "blocked ", Claimed = "claimed ", Told = "told ", Safe = "safe";
    private const int LongestWaitMs = 10_000, MostMsBeforeRoom = 3000, MostMsBeforeKill = 300, FrameMs = 16;

    /// <summary>The claimant: blocks its writes, claims, and plays on at the window's pace, saying what the warning says.</summary>
    public static bool ClaimOnFullDisk(string folder)
    {
        // The blocks must stand before the session starts, or an early save could land. They are
        // named for this process, so the parent learns the paths from these lines.
        Array.ForEach(Block(folder), block => Console.WriteLine(Blocked + block));
        using var game = GameSession.Start(options: new() { DataFolder = folder });
        GrantKillCommand.TakeStoreDiamonds(game);
        Console.WriteLine(Claimed + GameSession.Holdings);
        // Line breaks are flattened because the parent reads one line per message. Without a
        // warning only the prefix is printed, and the parent's check of the length fails.
        Console.WriteLine(Told + WarningText()?.ReplaceLineEndings(" "));
        string safe = LocaleMgr.Translate(SaveWarning.TextKeyOf(SaveFault.None));
        bool isSafe = false;
        // There is no way out but the parent's kill or an exception.
        while (true)
        {
            game.Step();
            if (!isSafe && WarningText() == safe)
            {
                isSafe = true;
                Console.WriteLine(Safe);
            }

            Thread.Sleep(FrameMs);
        }
    }

    private static bool RunRoomMade(Arguments arguments)
    {
        var random = new Random(arguments.Number("--seed"));
        using var data = new ScratchFolder();
        Career.Write(new() { DataFolder = data.Path }, new(PastWins));
        using var claimant = KillCommand.StartVictim(Claimant, data.Path);
        var lines = new BlockingCollection<string>();
        // ReadLine cannot time out, so it blocks here instead of in the checks. When the
        // claimant's output ends, CompleteAdding releases a waiting reader at once.
        _ = Task.Run(() =>
        {
            while (claimant.StandardOutput.ReadLine() is { } line)
            {
                lines.Add(line);
            }

            lines.CompleteAdding();
        });

        string Next(string start) => Read(lines, start) ?? throw new InvalidOperationException(
            $"The claimant said no \"{start.Trim()}\" within {LongestWaitMs / 1000} s.");

        var blocks = new List<string>();
        string line = Next("");
        // An empty prefix matches whatever comes next, so the line that ends this loop is already
        // taken from the queue and must be examined below.
        for (; line.StartsWith(Blocked, StringComparison.Ordinal); line = Next(""))
        {
            blocks.Add(line[Blocked.Length..]);
        }

        string claimed = line.StartsWith(Claimed, StringComparison.Ordinal)
            ? line[Claimed.Length..]
            : throw new InvalidOperationException($"The claimant said \"{line}\".");
        string told = Next(Told)[Told.Length..];

        Thread.Sleep(random.Next(MostMsBeforeRoom));
        blocks.ForEach(Directory.Delete);
        // Silence gives null and so a failed check, not an exception as in Next.
        bool isSafe = Read(lines, Safe) is not null;
        Thread.Sleep(random.Next(MostMsBeforeKill));
        claimant.Kill();
        claimant.WaitForExit();

        using var game = GameSession.Start(options: new() { DataFolder = data.Path });
        (string What, bool Holds)[] checks =
        [
            ($"the player is told while no write lands: {told}", told.Length > 0),
            ("the player is told that progress is safe once there is room", isSafe),
            ("the next start has the claim", GameSession.Holdings == claimed),
            ($"the old save keeps its {PastWins} wins", NormalModeData.Data.WinCount == PastWins),
        ];
        Array.ForEach(checks, check => Console.WriteLine($"{(check.Holds ? "yes" : "NO ")} {check.What}"));
        return checks.All(check => check.Holds);
    }

    // The next line that begins so, or null when none comes in time.
    private static string? Read(BlockingCollection<string> lines, string start)
    {
        // The limit covers the whole call, however many other lines are skipped and lost on the
        // way.
        using var time = new CancellationTokenSource(LongestWaitMs);
        try
        {
            foreach (string line in lines.GetConsumingEnumerable(time.Token))
            {
                if (line.StartsWith(start, StringComparison.Ordinal))
                {
                    return line;
                }
            }
        }
        catch (OperationCanceledException)
        {
        }

        return null;
    }
}
