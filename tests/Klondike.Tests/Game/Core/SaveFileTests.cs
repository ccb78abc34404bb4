/*
 * Checks how CustomStoreFile keeps a save in two alternating copies, numbered in the order of
 * writing, and what it loads when copies are damaged, unnumbered, blocked or left by an older
 * layout. LoadWins opens a new store, as a restart would, and SaveWins writes through that same
 * store, so a load must come first. Expected files are built whole by Copy, Scrambled and Json and
 * compared as text.
 */
using Klondike.Game.Core.Saving;

namespace Klondike.Tests.Game.Core;

public sealed class SaveFileTests : IDisposable
{
    private const string Key = "0123456789abcdefghijklmn";
    /// <summary>
    /// Holds 1 when A was written last and 0 when B was. It decides only when the copies' numbers
    /// cannot.
    /// </summary>
    private const string Flag = "StoreV2StoreData";
    private const string OldFlag = "StoreStoreData";
    private const string OldPreference = "StoreKeyV2StoreData";

    private readonly HeadlessHost host = HeadlessHost.Launched();
    private readonly List<string> reports = [];
    private CustomStoreFile<StoreRoot>? store;

    /// <summary>
    /// Each report is flattened to its values joined by spaces, such as "v2 write_fail none", so
    /// that whole sequences can be compared.
    /// </summary>
    public SaveFileTests() => StoreHelper.AddEventListener((_, report) => reports.Add(string.Join(' ', report.Values)));

    private static string A => Folders.Data("StoreV2/AStoreData");

    private static string B => Folders.Data("StoreV2/BStoreData");

    private static string OldA => Folders.Data("Store/AStoreData");

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_first_start_is_fresh_and_saves_alternate()
    {
        Assert.Equal(0, LoadWins());
        Assert.Equal(["v2 first_not_exist none", "v2 second_not_exist none", "v1 clear_data reset_init"], reports);

        // Save 1 goes to A, 2 to B and 3 to A again, which leaves A with number 3 and B with
        // number 2.
        SaveWins(1, 2, 3);

        Assert.Equal((Copy(3, 3), Copy(2, 2), 1), (File.ReadAllText(A), File.ReadAllText(B), Prefs.GetInt(Flag)));
        Assert.Equal(3, LoadWins());

        // Older versions decode the numbered copy as the tree it always was.
        Assert.Equal(3, StoreSerializer.Decode<StoreRoot>(StoreFile.Scramble(File.ReadAllText(A), Key))!.NormalMode.WinCount);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_file_cut_or_garbled_at_any_point_costs_at_most_the_last_save()
    {
        LoadWins();
        SaveWins(1, 2);
        // Wins 1 are in A and 2 in B, so spoiling A leaves 2 and spoiling B leaves 1.
        foreach (var (path, survivor) in new[] { (A, 2), (B, 1) })
        {
            byte[] whole = File.ReadAllBytes(path);
            for (int at = 0; at < whole.Length; at++)
            {
                // At every position the file is once cut off there, which at 0 leaves it empty,
                // and once has that byte replaced by 0xFF, which cannot occur in UTF-8.
                foreach (byte[] damaged in (byte[][])[whole[..at], [.. whole[..at], 0xFF, .. whole[(at + 1)..]]])
                {
                    File.WriteAllBytes(path, damaged);
                    Assert.Equal(survivor, LoadWins());
                }
            }

            // Made whole again, or the next round would have no good copy to fall back on.
            File.WriteAllBytes(path, whole);
        }
    }

    [Fact]
    public void A_damaged_file_is_kept_and_neither_it_nor_the_good_copy_is_overwritten()
    {
        LoadWins();
        SaveWins(1, 2);
        string text = """{"NormalMode":{"WinCount":"Pri\""" + "\0\r\n\u2028vate" + new string('x', 200_000) + "\"}}";
        string damaged = StoreFile.Scramble(text, Key);
        File.WriteAllText(B, damaged);

        Assert.Equal(1, LoadWins());
        SaveWins(3);

        // The next save takes B's place, not that of the good A, and its number follows the loaded
        // copy's: 1 becomes 2. The damaged text has moved aside unchanged.
        Assert.Equal([Copy(1, 1), Copy(3, 2), damaged], new[] { A, B, B + ".damaged1" }.Select(File.ReadAllText));
        Assert.Contains("v1 decode_fail none", reports);
        Assert.DoesNotContain("vate", Assert.Single(host.Errors).ToString());

        // The size and the start tell what it was, without flooding the log or copying whatever stood in its place, and
        // with what would break a line or hide in it spelt out, so that each note is one line.
        var notes = host.Notes.FindAll(note => note.StartsWith("[StoreSerializer]", StringComparison.Ordinal));
        string start = """{"NormalMode":{"WinCount":"Pri\\\u0000\u000D\u000A\u2028vate""" + new string('x', 25);
        Assert.Contains(notes, note => note.EndsWith($", Length: {text.Length}, Json: {start}", StringComparison.Ordinal));
        Assert.InRange(notes.Sum(note => note.Length), 1, 2000);
        Assert.All(notes, note => Assert.DoesNotContain(note, character => char.IsControl(character) || character == '\u2028'));
    }

    [Fact]
    public void A_newer_file_without_any_member_does_not_make_a_new_player()
    {
        LoadWins();
        SaveWins(1, 2);
        // This decodes without an error, so being readable is not enough for the newer copy to
        // win.
        File.WriteAllText(B, StoreFile.Scramble("{}", Key));

        Assert.Equal(1, LoadWins());
    }

    [Fact]
    public void Numbered_copies_load_the_newest_whatever_the_flag_and_the_dates_say()
    {
        LoadWins();
        SaveWins(1655, 1855);

        // A clock set back, or a copied folder, makes the older copy look newer; the flag may be lost or stale.
        File.SetLastWriteTimeUtc(A, File.GetLastWriteTimeUtc(B).AddHours(1));
        // Deleted or set to 1, the flag fails to point at B, and the dates favour A as well, yet
        // B's number 2 beats A's 1.
        foreach (var spoil in new Action[] { () => Prefs.Delete(Flag), () => Prefs.Set(Flag, 1) })
        {
            spoil();
            Assert.Equal(1855, LoadWins());
        }

        SaveWins(1900);
        Assert.Equal((Copy(1900, 3), Copy(1855, 2)), (File.ReadAllText(A), File.ReadAllText(B)));
    }

    [Theory]
    [InlineData("A", 0, 1)]
    [InlineData("B", 0, 2)]
    [InlineData(null, 1, 1)]
    [InlineData(null, -1, 2)]
    public void Unnumbered_copies_follow_the_flag_then_the_dates(string? flag, int hoursAIsNewer, int wins)
    {
        AtomicFile.Write(A, Scrambled(1));
        AtomicFile.Write(B, Scrambled(2));
        if (flag is not null)
        {
            Prefs.Set(Flag, flag == "A" ? 1 : 0);
        }

        // A preference left by the older layout must not win while copies of the newer one exist:
        // 9 is never an expected result.
        Prefs.Set(OldPreference, Json(9));
        File.SetLastWriteTimeUtc(A, File.GetLastWriteTimeUtc(B).AddHours(hoursAIsNewer));

        Assert.Equal(wins, LoadWins());

        // A numbered copy and one of an older version: the flag still tells.
        SaveWins(3);
        Assert.Equal(3, LoadWins());
    }

    [Fact]
    public void A_copy_that_cannot_be_written_leaves_the_saves_to_the_other()
    {
        LoadWins();
        SaveWins(1);
        Directory.CreateDirectory(B);
        reports.Clear();

        // Save 2 is due for B, fails there and goes to A within the same call. Save 3 goes
        // straight to A, which is why the reports show a single failure.
        SaveWins(2, 3);
        Assert.Equal((3, Copy(3, 3)), (LoadWins(), File.ReadAllText(A)));
        Assert.Equal(["v2 write_fail none", "v2 write_success none", "v2 write_success none"], reports);

        Directory.Delete(B);
        // The load above opened a new store that knows nothing of the failure, so B gets its turn
        // again with number 4.
        SaveWins(4);
        Assert.Equal((Copy(3, 3), Copy(4, 4)), (File.ReadAllText(A), File.ReadAllText(B)));
        Assert.Single(host.Errors, entry => entry.Message.Contains("[StoreFileV2] Write data exception"));
    }

    [Fact]
    public void When_neither_copy_can_be_written_nothing_changes_and_the_next_save_tries_again()
    {
        LoadWins();
        SaveWins(1, 2);
        // A folder at the temporary path makes the write fail before the copy itself is touched.
        Array.ForEach([A, B], path => Directory.CreateDirectory(AtomicFile.TemporaryOf(path)));
        reports.Clear();

        Assert.Equal(SaveFault.Other, store!.Save(Json(3)));
        // Empty text is refused without trying either file, so it adds no write_fail report.
        Assert.Equal(SaveFault.Other, store.Save(""));
        Array.ForEach([A, B], path => Directory.Delete(AtomicFile.TemporaryOf(path)));
        SaveWins(4);

        Assert.Equal(
            ["v2 write_fail none", "v2 write_fail none", "v2 save_fail Other", "v2 save_json_empty none", "v2 save_fail Other", "v2 write_success none"],
            reports);
        // The failed saves used up no number: A goes from 1 to 3, just after B's 2.
        Assert.Equal((Copy(4, 3), Copy(2, 2)), (File.ReadAllText(A), File.ReadAllText(B)));
    }

    [Fact]
    public void Older_copies_are_moved_and_the_preference_copy_wins()
    {
        WriteOldFile(Scrambled(5));
        Prefs.Set(OldPreference, Json(6));

        Assert.Equal(6, LoadWins());
        // The file is moved first and the preference second, so the preference's 6 gets the higher
        // number and wins.
        Assert.Equal((Copy(5, 1), Copy(6, 2)), (File.ReadAllText(A), File.ReadAllText(B)));
        Assert.False(Directory.Exists(Folders.Data("Store")) || Prefs.Has(OldFlag) || Prefs.Has(OldPreference));
    }

    /// <summary>
    /// In the first case the old copy is read, but a file blocks the new folder, so the 5 wins are
    /// played on with while the old copy stays. In the second the old copy is unreadable and the
    /// game starts from 0, again without deleting it.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void An_older_copy_that_could_not_be_read_or_written_is_kept(bool isReadable, int wins)
    {
        WriteOldFile(isReadable ? Scrambled(5) : "garbage");
        if (isReadable)
        {
            File.WriteAllText(Folders.Data("StoreV2"), "A file where the folder belongs.");
        }

        Assert.Equal(wins, LoadWins());
        Assert.True(File.Exists(OldA) && Prefs.Has(OldFlag));
    }

    private static string Json(int wins) => $"{{\"NormalMode\":{{\"WinCount\":{wins}}}}}";

    private static string Scrambled(int wins) => StoreFile.Scramble(Json(wins), Key);

    // A copy as this version writes it: numbered in the order of writing.
    private static string Copy(int wins, int sequence) => StoreFile.Scramble($"{{\"SaveSequence\":{sequence},{Json(wins)[1..]}", Key);

    private static void WriteOldFile(string content)
    {
        AtomicFile.Write(OldA, content);
        Prefs.Set(OldFlag, 1);
    }

    private int LoadWins() => (store = new("StoreData", Key)).Load().NormalMode.WinCount;

    private void SaveWins(params int[] counts) => Array.ForEach(counts, wins => store!.Save(Json(wins)));
}
