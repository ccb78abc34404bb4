using Klondike.Game.Core.Saving;
using Klondike.LocalKit;
using Klondike.Workbench.Monkeys;
using Klondike.Workbench.Saves;

namespace Klondike.Workbench.Damage;

/// <summary>Plays on a data folder that takes no writes: the player must be told, play on, and keep the old save.</summary>
internal static class FullDiskCommand
{
    private const int PastWins = 14;

    private static readonly string[] Written =
        ["StoreV2/AStoreData", "StoreV2/BStoreData", Prefs.FileName, KitState.FileName];

    public static bool Run(Arguments arguments)
    {
        using var scratch = new ScratchFolder();
        string folder = arguments.Has("--data") ? arguments.Text("--data") : Block(scratch);
        using var game = new GameSession(new() { DataFolder = folder });
        var monkey = new Monkey(game, new Random(arguments.Number("--seed")));
        monkey.Launch();
        int wins = NormalModeData.Data.WinCount;
        monkey.PlayARound();
        game.PauseAndResume();
        bool isTold = game.App.Root.GetAll<SaveWarning>().Any(), hasWon = NormalModeData.Data.WinCount > wins;
        game.Quit();
        monkey.Launch();
        (string What, bool Holds)[] checks =
        [
            ("the failure is logged", game.Errors.Exists(entry => entry.Message.StartsWith("[StoreFileV2]"))),
            ("the player is told", isTold),
            ("a game is won meanwhile", hasWon),
            ("nothing is thrown", !game.Errors.Exists(entry => entry.Level == LogLevel.Exception)),
            ($"the old save keeps its {wins} wins", NormalModeData.Data.WinCount == wins),
        ];
        game.Errors.Clear();
        Array.ForEach(checks, check => Console.WriteLine($"{(check.Holds ? "yes" : "NO ")} {check.What}"));
        return checks.All(check => check.Holds);
    }

    // A folder in the place of each temporary file stops the writes on any system, and even those of an administrator.
    private static string Block(ScratchFolder data)
    {
        Career.Write(new() { DataFolder = data.Path }, new(PastWins));
        Array.ForEach(Written, file => Directory.CreateDirectory(AtomicFile.TemporaryOf(data[file])));
        return data.Path;
    }
}
