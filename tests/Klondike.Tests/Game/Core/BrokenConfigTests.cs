/*
 * Launches the game on damaged configuration files and checks that it tells the player and then
 * exits. Each test case gets its own copy of the shipped content, damages a file in it and points
 * the session there. The copy is made in the constructor and deleted in Dispose, so the shipped
 * files that other tests read stay whole.
 */
using Klondike.Workbench;

namespace Klondike.Tests.Game.Core;

public sealed class BrokenConfigTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("klondike-content-").FullName;

    public BrokenConfigTests()
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "Content");
        foreach (string file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(content, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlayerIsToldAndTheSaveIsLeftAlone(bool isMissing)
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 7, options: new() { ContentFolder = content });
        game.Quit();
        // Reads the stored files in name order, so that the two snapshots compare file by file.
        string[] Saves() =>
            [.. Directory.GetFiles(Path.Combine(game.DataFolder, "StoreV2")).Order().Select(file => File.ReadAllText(file))];
        string[] before = Saves();
        string main = Path.Combine(content, Configs.FileName(ConfigFile.Main));
        // Cuts the last three bytes, which leaves a file that is there but incomplete; the other
        // case deletes it altogether.
        File.WriteAllBytes(main, File.ReadAllBytes(main)[..^3]);
        if (isMissing)
        {
            File.Delete(main);
        }

        // Lets a day pass, so that a launch which wrongly went on to daily changes would have
        // something new to save.
        game.Time.Advance(TimeSpan.FromDays(1));
        game.Launch();
        game.Tap(game.WaitFor<MessagePage>().View.YesBtn);

        Assert.True(game.App.IsExitRequested);
        Assert.Null(GameMgr.InstOrNull);
        game.Quit();
        Assert.Equal(before, Saves());
        game.ExpectError("[ConfigMgr] Load config failed");
        game.Errors.Clear();
    }

    [Theory]
    [InlineData("Config/language.csv")]
    [InlineData("Config/Layout/Bin/VerRight169.bytes")]
    public void DamageThatTheFormatsMissOrChokeOnStopsTheLaunchToo(string file)
    {
        byte[] bytes = File.ReadAllBytes(Path.Combine(content, file));
        // Zeroes bytes 97 to 156 and keeps the length, so a check of the size alone would not
        // notice.
        bytes.AsSpan(97, 60).Clear();
        File.WriteAllBytes(Path.Combine(content, file), bytes);
        using var game = new GameSession(new() { ContentFolder = content });

        game.Launch();
        game.Tap(game.WaitFor<MessagePage>(seconds: 30).View.YesBtn);

        Assert.True(game.App.IsExitRequested);
        game.ExpectError(file);
        game.Errors.RemoveAll(entry => entry.Level == LogLevel.Error);
    }
}
