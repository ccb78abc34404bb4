using Klondike.Game.Core.Saving;
using Klondike.LocalKit;
using Klondike.Workbench.Monkeys;
using Klondike.Workbench.Saves;

namespace Klondike.Workbench.Damage;

/// <summary>
/// Plays on a data folder that takes no writes: the player must be told, play on, and keep the old save. With
/// <c>--room-made</c>, the room comes back under a game that has claimed something meanwhile, which is then killed.
/// </summary>
internal static partial class FullDiskCommand
{
    private const int PastWins = 14;

    private static readonly string[] Written =
        ["StoreV2/AStoreData", "StoreV2/BStoreData", Prefs.FileName, KitState.FileName];

    public static bool Run(Arguments arguments) => arguments.Has("--room-made") ? RunRoomMade(arguments) : RunBlocked(arguments);

    private static bool RunBlocked(Arguments arguments)
    {
        using var scratch = new ScratchFolder();
        string folder = arguments.Has("--data") ? arguments.Text("--data") : Block(scratch);
        using var game = new GameSession(new() { DataFolder = folder });
        var monkey = new Monkey(game, new Random(arguments.Number("--seed")));
        monkey.Launch();
        int wins = NormalModeData.Data.WinCount;
        monkey.PlayARound();
        game.PauseAndResume();
        string? told = WarningText();
        bool hasWon = NormalModeData.Data.WinCount > wins;
        game.Quit();
        monkey.Launch();
        (string What, bool Holds)[] checks =
        [
            ("the failure is logged", game.Errors.Exists(entry => entry.Message.StartsWith("[StoreFileV2]"))),
            ($"the player is told: {told?.ReplaceLineEndings(" ")}", told is not null),
            ("a game is won meanwhile", hasWon),
            ("nothing is thrown", !game.Errors.Exists(entry => entry.Level == LogLevel.Exception)),
            ($"the old save keeps its {wins} wins", NormalModeData.Data.WinCount == wins),
        ];
        game.Errors.Clear();
        Array.ForEach(checks, check => Console.WriteLine($"{(check.Holds ? "yes" : "NO ")} {check.What}"));
        return checks.All(check => check.Holds);
    }

    private static string? WarningText() =>
        UIMgr.Inst.GetPfxRoot().Children.OfType<SaveWarning>().FirstOrDefault()?.GetAll<LangText>().Single().Text;

    private static string Block(ScratchFolder data)
    {
        Career.Write(new() { DataFolder = data.Path }, new(PastWins));
        Block(data.Path);
        return data.Path;
    }

    // A folder in the place of each temporary file of this process stops its writes on any system, and even those of an
    // administrator. Removing them makes room again.
    private static string[] Block(string folder)
    {
        string[] blocks = [.. Written.Select(file => AtomicFile.TemporaryOf(Path.Combine(folder, file)))];
        Array.ForEach(blocks, block => Directory.CreateDirectory(block));
        return blocks;
    }
}
