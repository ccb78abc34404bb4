using Klondike.Game.Core.Saving;

namespace Klondike.Tests.Game.Core;

/// <summary>Saves that fail and then land: what the player holds waits in memory, and the screen says so until it is safe.</summary>
public sealed class FailedSaveTests
{
    private const int Diamonds = 200;

    /// <summary>
    /// Both copies refuse their writes; room is made again, and with no other change the save lands within seconds, while
    /// the warning stays up until then and says afterwards, for a moment, that progress is safe.
    /// </summary>
    [Fact]
    public void A_failed_save_is_tried_again_until_it_lands_and_the_warning_stays_until_then()
    {
        using var game = GameSession.Start();
        long before = PropDataManager.Inst.GetPropCount(PropType.Diamond);
        string[] blocks = Block(game);

        PropDataManager.Inst.AddProp(PropType.Diamond, Diamonds);
        game.Run(12);
        game.ExpectError("[StoreFileV2] Write data exception");
        Assert.Equal(SaveWarningText("SaveFailedText"), WarningText(game));

        Array.ForEach(blocks, Directory.Delete);
        game.Run(5);
        Assert.Equal(SaveWarningText("SaveSafeText"), WarningText(game));
        game.Run(5);
        Assert.Null(WarningText(game));

        game.Kill();
        game.Relaunch();
        Assert.Equal(before + Diamonds, PropDataManager.Inst.GetPropCount(PropType.Diamond));
    }

    /// <summary>The retries wait between them: a folder that never takes a write is not tried at every frame, nor logged.</summary>
    [Fact]
    public void A_folder_that_never_takes_a_write_is_tried_only_every_few_seconds()
    {
        using var game = GameSession.Start();
        Block(game);
        PropDataManager.Inst.AddProp(PropType.Diamond, Diamonds);
        var tries = new List<double>();
        for (double end = Clock.RealTime + 30; Clock.RealTime < end;)
        {
            int before = FailedSaves(game);
            game.Step();
            tries.AddRange(Enumerable.Repeat(Clock.RealTime, FailedSaves(game) - before));
        }

        game.ExpectError("[StoreFileV2] Write data exception");
        Assert.Empty(game.Errors);
        Assert.InRange(tries.Count, 6, 30);
        Assert.All(tries.Zip(tries.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.4, 5.1));
    }

    /// <summary>A folder whose link leads to a drive that is gone: the warning says so, rather than blaming the room.</summary>
    [Fact]
    public void A_save_folder_that_is_gone_is_named_as_the_cause()
    {
        using var game = GameSession.Start();
        string copies = Path.Combine(game.DataFolder, "StoreV2");
        Directory.Delete(copies, recursive: true);
        File.CreateSymbolicLink(copies, Path.Combine(game.DataFolder, "unplugged", "StoreV2"));

        PropDataManager.Inst.AddProp(PropType.Diamond, Diamonds);
        game.Step();
        game.ExpectError("[StoreFileV2] Create directory exception");
        Assert.Equal(SaveWarningText("SaveFolderGoneText"), WarningText(game));
    }

    public static TheoryData<string, SaveFault> Errors => new()
    {
        { "No space left on device", SaveFault.NoRoom },
        { "Disk quota exceeded", SaveFault.NoRoom },
        { "Permission denied", SaveFault.NoPermission },
        { "Read-only file system", SaveFault.NoPermission },
        { "Could not find a part of the path", SaveFault.FolderGone },
        { "File exists", SaveFault.Other },
        { "File too large", SaveFault.Other },
    };

    /// <summary>
    /// The errors as .NET raises them for a write on Linux, each a failed write and not a fault of the program. The first is
    /// met for real, on a device that is always full, and so is the last, which a file-size limit (<c>ulimit -f</c>) raises
    /// as it does a write past the largest file that the file system takes.
    /// </summary>
    [Theory]
    [MemberData(nameof(Errors))]
    public void The_cause_is_named_from_the_error_that_the_write_met(string error, SaveFault fault)
    {
        Exception met = error switch
        {
            "No space left on device" => WriteToAFullDevice(),
            "File too large" => WritePastTheLargestFile(),
            "Disk quota exceeded" => new IOException(error, 122),
            "Permission denied" => new UnauthorizedAccessException(error),
            "Read-only file system" => new IOException(error, 30),
            "Could not find a part of the path" => new DirectoryNotFoundException(error),
            _ => new IOException(error, 17),
        };

        Assert.True(met.IsFileError(), $"{met.GetType().Name} does not count as a failed write");
        Assert.Equal(fault, SaveFaults.Of(met, Path.GetTempPath()));
    }

    /// <summary>
    /// A record that one feature's preparation chokes on (here the table's undo history, gone from a game in play) keeps
    /// none of the rest off the disk: the diamonds are written, the player is told, and the fault is logged once.
    /// </summary>
    [Fact]
    public void A_preparation_that_throws_keeps_the_rest_of_the_tree_on_disk()
    {
        using var game = GameSession.Start();
        game.EnterGame();
        game.PlayNextMove();
        long before = PropDataManager.Inst.GetPropCount(PropType.Diamond);
        StoreRoot.Inst.Game.UndoToken = null!;

        PropDataManager.Inst.AddProp(PropType.Diamond, Diamonds);
        game.Run(10);
        int faults = game.Errors.Count;
        game.ExpectError("NullReferenceException");
        Assert.Equal(1, faults);
        Assert.NotNull(WarningText(game));

        game.Kill();
        game.Relaunch();
        Assert.Equal(before + Diamonds, PropDataManager.Inst.GetPropCount(PropType.Diamond));
    }

    private static IOException WriteToAFullDevice()
    {
        try
        {
            using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
            full.Write(new byte[64]);
            full.Flush(flushToDisk: true);
        }
        catch (IOException error)
        {
            return error;
        }

        throw new InvalidOperationException("/dev/full took a write.");
    }

    private static Exception WritePastTheLargestFile()
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("too-large").FullName, "file");
        try
        {
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
            file.Seek(long.MaxValue - 8, SeekOrigin.Begin);
            file.Write(new byte[8]);
            file.Flush();
        }
        catch (Exception error)
        {
            return error;
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }

        throw new InvalidOperationException("A write past the largest file went through.");
    }

    private static int FailedSaves(GameSession game) =>
        game.Kit.Analytics.Named("storage_monitor").Count(pairs => pairs["state"] is "save_fail");

    // A folder in the place of each copy's temporary stops the writes on any system, even an administrator's.
    private static string[] Block(GameSession game)
    {
        string[] blocks = [.. new[] { "StoreV2/AStoreData", "StoreV2/BStoreData" }
            .Select(name => AtomicFile.TemporaryOf(Path.Combine(game.DataFolder, name)))];
        Array.ForEach(blocks, block => Directory.CreateDirectory(block));
        return blocks;
    }

    private static string? WarningText(GameSession game) =>
        UIMgr.Inst.GetPfxRoot().Children.OfType<SaveWarning>().SingleOrDefault()?.GetAll<LangText>().Single().Text;

    private static string SaveWarningText(string key) => LocaleMgr.Translate(key);
}
