/*
 * Prepares one played career and one content folder, then runs numbered mutations against them.
 * For each number, Survives picks a file by weight, damages it, lets Play drive the game on it and
 * has CheckProgress start the game once more on the same data. The player's data is taken afresh
 * from the prepared folder each time, while the content folder is shared, so mutations must run
 * one after another and put back what they damage. A failure is printed with its number, and the
 * run goes on.
 */
using Klondike.Game.Core.Saving;
using Klondike.LocalKit;
using Klondike.Workbench.Monkeys;
using Klondike.Workbench.Saves;

namespace Klondike.Workbench.Damage;

/// <summary>
/// Damages one file at a time and plays on it. The game may log errors, and may refuse to start on damaged content. It may
/// not throw, hang or lose the player's progress.
/// </summary>
internal sealed class MutateCommand : IDisposable
{
    private const int PastWins = 180;
    private const string SaveA = "StoreV2/AStoreData", SaveB = "StoreV2/BStoreData";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly ScratchFolder player = new(), content = new(Path.Combine(AppContext.BaseDirectory, "Content"));
    private readonly (int Weight, Target Target)[] targets;
    private int refusals;

    private MutateCommand()
    {
        Career.Write(new() { DataFolder = player.Path }, new(PastWins));
        // Two save files exist, and the preference read after the last save tells which one is
        // current. It decides which of them gets the heavy weight below.
        bool isANewer;
        using (var game = new GameSession(new() { DataFolder = player.Path }))
        {
            // In this group a game in play is restored, so its record matters too.
            game.WriteKit(new { experiments = new { ClassicTalviTestV4 = 1 }, country = "US", rewarded = "fill", ecpm = 2.5 });
            game.Relaunch(edit: save => save.General.InstallVersion = "1.46.0");
            game.BeginGame();
            DataMgr.SaveData();
            isANewer = Prefs.GetInt("StoreV2StoreData") == 1;
        }

        Array.ForEach(Directory.GetFiles(player.Path, "*.jsonl"), File.Delete);
        // The weights add up to 100, so each is a percentage: the newer save is hit in about 48 of
        // 100 mutations, the older in 2.
        targets =
        [
            (48, Data(isANewer ? SaveA : SaveB, BuildSettings.SaveKey)),
            (2, Data(isANewer ? SaveB : SaveA, BuildSettings.SaveKey)),
            (5, Data(Prefs.FileName)), (5, Data(KitSettings.FileName)), (7, Data(KitState.FileName)),
            (10, Content("Config/Main/Main.bytes")), (4, Content("AssetBundle/config.bundle")),
            (2, Content("Config/language.csv")), (2, Content("Config/Layout/Bin/VerRight169.bytes")),
            (9, Content(LevelDefine.HeaderPath)), (1, Content(LevelDefine.DataPath)),
            (5, Data("AssetBundle/manifest.json") with { IsContent = true }),
        ];

        // The same Scramble call serves both ways: the mutation applies it once to get the JSON
        // and again to write it back.
        static Target Data(string path, string key = "") => new(
            path,
            IsContent: false,
            (bytes, random) => Mutations.OfJsonFile(bytes, random, text => StoreFile.Scramble(text, key)));

        static Target Content(string path) => new(path, IsContent: true, Mutations.OfBytes);
    }

    public static bool Run(Arguments arguments)
    {
        var (times, seed) = (arguments.Number("--times"), arguments.Number("--seed"));
        int first = arguments.Has("--from") ? arguments.Number("--from") : 0;
        using var run = new MutateCommand();
        // Count visits each number even after a failure. With --from 40 --times 3, mutations 40,
        // 41 and 42 run.
        int errors = Enumerable.Range(first, times).Count(number => !run.Survives(seed, number));
        Console.WriteLine($"{run.refusals} starts refused with a message");
        Console.WriteLine($"{times} mutations, {errors} errors");
        return errors == 0;
    }

    public void Dispose()
    {
        player.Dispose();
        content.Dispose();
    }

    // Some callers catch whatever is thrown and log it as a plain error.
    private static bool IsFault(LogEntry entry) =>
        entry.Level == LogLevel.Exception
        || (entry.Message.Split(']')[0] is "[CmdData" or "[TutorMgr" or "[PerformanceThread"
            && entry.Message.Contains("Exception"));

    // One damaged value may be either of the two counts, but never both.
    private static void CheckProgress(string folder)
    {
        using var game = new GameSession(new() { DataFolder = folder });
        int wins = 0;
        // The larger count decides: if damage sets one to 0 and the other still says 180, the
        // progress counts as kept. A count above 180 passes too.
        game.EditSave(save => wins = Math.Max(save.NormalMode.WinCount, save.Statistics.TotalWins));
        game.Errors.Clear();
        if (wins < PastWins)
        {
            throw new InvalidOperationException($"The progress is lost: {wins} wins are left.");
        }
    }

    private bool Survives(int seed, int number)
    {
        // The random source depends on the seed and the number alone, so one mutation can be
        // repeated without those before it.
        var random = Chance.For(seed, number);
        var target = random.PickByWeight(targets);
        using var data = new ScratchFolder(player.Path);
        string path = (target.IsContent ? content : data)[target.Path];
        byte[] whole = File.ReadAllBytes(path);
        var (damaged, how) = target.Mutate(whole, random);
        // Holds the seed and the --from value that repeat this mutation.
        string name = $"Seed {seed} --from {number}: {target.Path}, {how}";
        using var watchdog = new Watchdog(name, Patience);
        try
        {
            File.WriteAllBytes(path, damaged);
            Play(data.Path, target, random);
            CheckProgress(data.Path);
            return true;
        }
        catch (Exception error)
        {
            Console.WriteLine($"{name}\n{error}\n");
            return false;
        }
        finally
        {
            // Without this, damage to the shared content would carry over into later mutations.
            File.WriteAllBytes(path, whole);
        }
    }

    private void Play(string folder, Target target, Random random)
    {
        using var game = new GameSession(new() { DataFolder = folder, ContentFolder = content.Path, Seed = random.Next() });
        var monkey = new Monkey(game, random) { MindsCounts = false };
        try
        {
            // One run in three starts a day later on the game's clock.
            game.Time.Advance(TimeSpan.FromHours(random.Pick(0, 0, 24)));
            if (monkey.Launch())
            {
                monkey.PlayARound();
            }
            else
            {
                // Only damaged content may be refused. For the player's own data the throw makes
                // the mutation an error and leaves the count as it was.
                refusals += target.IsContent ? 1 : throw new InvalidOperationException("The game refuses to start.");
            }

            game.Quit();
        }
        finally
        {
            // Damage may cause ordinary logged errors, so these are dropped, and only the first
            // real fault is left in the list when the session is disposed. This happens even when
            // the play itself throws.
            var thrown = game.Errors.Find(IsFault);
            game.Errors.Clear();
            if (thrown != default)
            {
                game.Errors.Add(thrown);
            }
        }
    }

    /// <summary>
    /// IsContent chooses the folder that Path is relative to, and also whether a refused start is
    /// acceptable.
    /// </summary>
    private sealed record Target(string Path, bool IsContent, Func<byte[], Random, (byte[] Bytes, string How)> Mutate);
}
