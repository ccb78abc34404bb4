using Klondike.Game.Core.Saving;

namespace Klondike.Tests.Game.Core;

public sealed class SaveFileTests : IDisposable
{
    private const string Key = "0123456789abcdefghijklmn";
    private const string Flag = "StoreV2StoreData";
    private const string OldFlag = "StoreStoreData";
    private const string OldPreference = "StoreKeyV2StoreData";

    private readonly HeadlessHost host = HeadlessHost.Launched();
    private readonly List<string> reports = [];
    private CustomStoreFile<StoreRoot>? store;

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

        SaveWins(1, 2, 3);

        Assert.Equal((Scrambled(3), Scrambled(2), 1), (File.ReadAllText(A), File.ReadAllText(B), Prefs.GetInt(Flag)));
        Assert.Equal(3, LoadWins());
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_file_cut_or_garbled_at_any_point_costs_at_most_the_last_save()
    {
        LoadWins();
        SaveWins(1, 2);
        foreach (var (path, survivor) in new[] { (A, 2), (B, 1) })
        {
            byte[] whole = File.ReadAllBytes(path);
            for (int at = 0; at < whole.Length; at++)
            {
                foreach (byte[] damaged in (byte[][])[whole[..at], [.. whole[..at], 0xFF, .. whole[(at + 1)..]]])
                {
                    File.WriteAllBytes(path, damaged);
                    Assert.Equal(survivor, LoadWins());
                }
            }

            File.WriteAllBytes(path, whole);
        }
    }

    [Fact]
    public void A_damaged_file_is_kept_and_neither_it_nor_the_good_copy_is_overwritten()
    {
        LoadWins();
        SaveWins(1, 2);
        string damaged = StoreFile.Scramble("""{"NormalMode":{"WinCount":"Private""" + new string('x', 2000) + "\"}}", Key);
        File.WriteAllText(B, damaged);

        Assert.Equal(1, LoadWins());
        SaveWins(3);

        Assert.Equal([Scrambled(1), Scrambled(3), damaged], new[] { A, B, B + ".damaged1" }.Select(File.ReadAllText));
        Assert.Contains("v1 decode_fail none", reports);
        Assert.DoesNotContain("Private", Assert.Single(host.Errors).ToString());
        Assert.Equal(2, host.Notes.Count(note => note.Contains("Json: ")));
    }

    [Fact]
    public void A_newer_file_without_any_member_does_not_make_a_new_player()
    {
        LoadWins();
        SaveWins(1, 2);
        File.WriteAllText(B, StoreFile.Scramble("{}", Key));

        Assert.Equal(1, LoadWins());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 2)]
    public void Without_the_flag_the_newer_file_is_loaded(int hoursAIsNewer, int wins)
    {
        LoadWins();
        SaveWins(1, 2);
        Prefs.Delete(Flag);
        Prefs.Set(OldPreference, Json(9));
        File.SetLastWriteTimeUtc(A, File.GetLastWriteTimeUtc(B).AddHours(hoursAIsNewer));

        Assert.Equal(wins, LoadWins());
    }

    [Fact]
    public void A_failed_write_changes_nothing_and_is_tried_again()
    {
        LoadWins();
        SaveWins(1);
        Directory.CreateDirectory(B);
        reports.Clear();

        SaveWins(2);
        store!.Save("");
        Directory.Delete(B);
        SaveWins(3);

        Assert.Equal(["v2 write_fail none", "v2 save_json_empty none", "v2 write_success none"], reports);
        Assert.Equal((Scrambled(1), Scrambled(3)), (File.ReadAllText(A), File.ReadAllText(B)));
    }

    [Fact]
    public void Older_copies_are_moved_and_the_preference_copy_wins()
    {
        WriteOldFile(Scrambled(5));
        Prefs.Set(OldPreference, Json(6));

        Assert.Equal(6, LoadWins());
        Assert.Equal(Scrambled(5), File.ReadAllText(A));
        Assert.False(Directory.Exists(Folders.Data("Store")) || Prefs.Has(OldFlag) || Prefs.Has(OldPreference));
    }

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

    private static void WriteOldFile(string content)
    {
        AtomicFile.Write(OldA, content);
        Prefs.Set(OldFlag, 1);
    }

    private int LoadWins() => (store = new("StoreData", Key)).Load().NormalMode.WinCount;

    private void SaveWins(params int[] counts) => Array.ForEach(counts, wins => store!.Save(Json(wins)));
}
