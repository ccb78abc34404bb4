/*
 * Each test brings a session to a known save, changes the files between Quit and Relaunch or under
 * the running game, and then checks what the player still has and which error was logged. The save
 * lives in two copies, A and B, that take turns, so most cases damage or block one and expect the
 * other to carry the game on. Saves and NewerSave find those copies.
 */
using Klondike.Game.Core.Saving;
using Klondike.LocalKit;

namespace Klondike.Tests.Game.Core;

/// <summary>The player's files as anything may leave them: grown past reason, replaced, or with a link in the way.</summary>
public sealed class PlayerFileTests
{
    private const int Diamonds = 400;

    /// <summary>
    /// The preference and kit sizes are one byte over 16 MiB and 1 MiB, that is 16,777,217 and
    /// 1,048,577 bytes.
    /// </summary>
    [Theory]
    [InlineData("save", 1_100_000_000L, "[StoreFileV2] Read first data exception")]
    [InlineData(Prefs.FileName, (16 << 20) + 1L, "[Prefs] The preferences could not be read")]
    [InlineData(KitSettings.FileName, (1 << 20) + 1L, "[LocalKit] kit.json is ignored")]
    [InlineData(KitState.FileName, (1 << 20) + 1L, "[LocalKit] kit-state.json is ignored")]
    public void A_file_past_its_limit_is_left_unread_and_the_game_goes_on_from_what_it_has(string name, long size, string told)
    {
        using var game = GameSession.Start(save => save.Prop.DiamondPropCount = Diamonds, kit: new { country = "US" });
        // The pause and the Quit each save, so the copy that is left also holds the 400 diamonds
        // when the newer one is spoilt.
        game.PauseAndResume();
        game.Quit();
        string path = name == "save" ? NewerSave(game) : Path.Combine(game.DataFolder, name);

        // Valid JSON that a reader without a limit would take whole, or for the save a hole of 1.1 GB, which takes no disk.
        using (var file = new FileStream(path, FileMode.Create))
        {
            file.SetLength(size);
            if (name != "save")
            {
                // A brace, size - 2 spaces and a brace fill the length exactly: 1,048,577 bytes
                // hold 1,048,575 spaces.
                file.Write([(byte)'{', .. Enumerable.Repeat((byte)' ', (int)size - 2), (byte)'}']);
            }
        }

        game.Relaunch();

        Assert.Equal(Diamonds, PropDataManager.Inst.GetPropCount(PropType.Diamond));
        game.ExpectError(told);
    }

    [Fact]
    public void Writes_replace_a_link_left_in_their_way_and_never_write_through_it()
    {
        using var game = GameSession.Start();
        game.Quit();
        string decoy = Path.Combine(game.DataFolder, "decoy");
        File.WriteAllText(decoy, "untouched");
        string[] saved = [.. new[] { "StoreV2/AStoreData", "StoreV2/BStoreData", Prefs.FileName, "log.txt" }
            .Select(name => Path.Combine(game.DataFolder, name))];
        foreach (string path in saved)
        {
            // The two saves and the preferences are written to a temporary file that then takes
            // their place, so the link is laid at that temporary path. The log, last in the list,
            // is appended to directly and gets the link at its own path.
            File.CreateSymbolicLink(path == saved[^1] ? path : AtomicFile.TemporaryOf(path), decoy);
        }

        game.Relaunch(edit: save => save.Prop.DiamondPropCount = Diamonds);
        game.PauseAndResume();
        using (var log = DataFile.OpenToAppend(saved[^1]))
        {
            log.Write("a line\n"u8);
        }

        Assert.Equal("untouched", File.ReadAllText(decoy));
        // Looking without following links matters: a link to the decoy would otherwise pass as a
        // regular file.
        Assert.All(saved, path => Assert.Equal(FileKind.Regular, FileProbe.Look(path, followLinks: false).Kind));
        game.Relaunch();
        Assert.Equal(Diamonds, PropDataManager.Inst.GetPropCount(PropType.Diamond));
    }

    [Fact]
    public void A_copy_that_cannot_be_written_leaves_the_saves_of_the_session_to_the_other()
    {
        using var game = GameSession.Start();
        game.PauseAndResume();
        // The older copy is the one whose turn is next, so the folder put in its place meets the
        // very next save.
        string blocked = Saves(game).First(path => path != NewerSave(game));
        File.Delete(blocked);
        Directory.CreateDirectory(blocked);

        long before = PropDataManager.Inst.GetPropCount(PropType.Diamond);
        PropDataManager.Inst.AddProp(PropType.Diamond, Diamonds);
        game.PauseAndResume();
        // A second addition and save show that the working copy goes on being used: both lots, 800
        // diamonds in all, must survive.
        PropDataManager.Inst.AddProp(PropType.Diamond, Diamonds);
        game.Relaunch();

        Assert.Equal(before + (2 * Diamonds), PropDataManager.Inst.GetPropCount(PropType.Diamond));
        game.ExpectError("[StoreFileV2] Write data exception");
    }

    // A player of many wins whose newer copy, or both, cannot be decoded, or whose newer copy is a folder, is told so once,
    // in words rather than the names that the data folder keeps the copies under, and goes on from the older copy or afresh.
    [Theory]
    [InlineData("garbled", false)]
    [InlineData("garbled", true)]
    [InlineData("a folder", false)]
    public void A_damaged_save_is_told_once_that_it_was_kept(string damage, bool isOlderDamagedToo)
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 160);
        game.PauseAndResume();
        long before = PropDataManager.Inst.GetPropCount(PropType.Diamond);
        // Added after the pause, these diamonds are in the copy that Quit writes and not in the
        // older one. Falling back to the older copy therefore shows as the count returning to its
        // former value.
        PropDataManager.Inst.AddProp(PropType.Diamond, Diamonds);
        game.Quit();
        string newer = NewerSave(game);
        string[] damaged = isOlderDamagedToo ? Saves(game) : [newer];
        foreach (string path in damaged)
        {
            if (damage == "a folder")
            {
                // Whatever the player or a program put in it is theirs, and stays.
                File.Delete(path);
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "theirs.txt"), "theirs");
            }
            else
            {
                File.WriteAllText(path, "\0{\r\n not a save");
            }
        }

        game.Relaunch();

        var message = game.WaitFor<MessagePage>().View;
        string told = message.MessageText.Text;
        Assert.Contains(isOlderDamagedToo ? "starts over" : "loaded the save made before it", told);
        Assert.Contains("set aside on your device", told);
        Assert.DoesNotContain(".damaged", told);
        // The damaged copy is renamed, folder and contents included, so nothing of the player's is
        // deleted.
        Assert.All(damaged, path => Assert.True(Path.Exists(path + ".damaged1")));
        Assert.All(damaged, path => Assert.True(damage != "a folder" || File.Exists(Path.Combine(path + ".damaged1", "theirs.txt"))));
        Assert.Equal(isOlderDamagedToo ? 0 : 160, NormalModeData.Data.WinCount);
        Assert.True(isOlderDamagedToo || PropDataManager.Inst.GetPropCount(PropType.Diamond) == before);
        game.Tap(message.YesBtn);
        game.WaitForClose<MessagePage>();
        game.RunUntil(() => !WorkFlowMgr.Inst.IsWorking<AfterSetupWorkFlow>());

        // The damage was dealt with in the launch before, so this one must open no message.
        game.Relaunch();
        game.Run(2);
        Assert.False(UIMgr.Inst.IsOpen(UIType.Message));
        game.ExpectError(damage == "a folder" ? "[StoreFileV2] Read first data exception" : "[StoreSerializer] Decode error");
    }

    private static string[] Saves(GameSession game) =>
        [Path.Combine(game.DataFolder, "StoreV2/AStoreData"), Path.Combine(game.DataFolder, "StoreV2/BStoreData")];

    /// <summary>
    /// Picks the copy with the highest sequence number, since dates could mislead. Scrambling the
    /// stored text again turns it back into plain text, from which the number is read. File.Exists
    /// leaves out missing copies and folders; at least one copy must exist, as MaxBy gives null for
    /// an empty list.
    /// </summary>
    private static string NewerSave(GameSession game) => Saves(game).Where(File.Exists)
        .MaxBy(path => StoreFile.SequenceOf(StoreFile.Scramble(File.ReadAllText(path), BuildSettings.SaveKey)))!;
}
