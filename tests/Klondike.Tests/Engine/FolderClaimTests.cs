using System.Runtime.InteropServices;

namespace Klondike.Tests.Engine;

public sealed class FolderClaimTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("claim").FullName;

    private string Owner => Path.Combine(folder, FolderClaim.OwnerName);

    private string Moved => folder + "-moved";

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        if (Directory.Exists(Moved))
        {
            Directory.Delete(Moved, recursive: true);
        }
    }

    // However the folder is held, a second instance never runs beside the first, and the folder is free once it has gone.
    [Theory]
    [InlineData("", true, false)]
    [InlineData("read-only lock", true, false)]
    [InlineData("lock is a folder", true, true)]
    [InlineData("", false, true)]
    [InlineData("owner long gone", false, true)]
    public void A_second_instance_is_refused_until_the_first_has_ended(string setup, bool canLock, bool isByOwner)
    {
        string lockFile = Path.Combine(folder, FolderClaim.LockName);
        switch (setup)
        {
            case "read-only lock":
                File.WriteAllText(lockFile, "");
                File.SetAttributes(lockFile, FileAttributes.ReadOnly);
                break;
            case "lock is a folder":
                Directory.CreateDirectory(lockFile);
                break;
            case "owner long gone":
                File.WriteAllText(Owner, $"{int.MaxValue}\n");
                break;
        }

        using (var first = FolderClaim.Take(folder, TimeProvider.System, canLock))
        {
            Assert.Equal(isByOwner, first.Note is not null);
            var refused = Assert.Throws<ClaimRefusedException>(() => FolderClaim.Take(folder, TimeProvider.System, canLock));
            Assert.StartsWith($"Klondike is already running on {folder}", refused.Message, StringComparison.Ordinal);
        }

        Assert.False(File.Exists(Owner));
        using var next = FolderClaim.Take(folder, TimeProvider.System, canLock);
    }

    // Instances started in one instant on a folder whose owner has gone: however they interleave, one runs.
    [Fact]
    public void Of_many_instances_started_at_once_on_a_stale_owner_file_exactly_one_is_granted()
    {
        const int Rounds = 300, Instances = 8;
        var counts = new List<int>();
        for (int round = 0; round < Rounds; round++)
        {
            File.WriteAllText(Owner, $"{int.MaxValue}\n");
            using var start = new Barrier(Instances);
            var results = new FolderClaim?[Instances];
            var threads = Enumerable.Range(0, Instances).Select(index => new Thread(() =>
            {
                start.SignalAndWait();
                try
                {
                    results[index] = FolderClaim.Take(folder, TimeProvider.System, canLock: false);
                }
                catch (ClaimRefusedException)
                {
                }
            })).ToList();
            threads.ForEach(thread => thread.Start());
            threads.ForEach(thread => thread.Join());
            var granted = results.OfType<FolderClaim>().ToList();
            counts.Add(granted.Count);
            granted.ForEach(claim => claim.Dispose());
        }

        Assert.True(counts.All(count => count == 1), $"{counts.Count(count => count != 1)} of {Rounds} rounds granted {string.Join(",", counts.Distinct())}");
    }

    // A number that a gone game wrote may name any program of the same runtime now; the start must not wait for it to end.
    [Fact]
    public void An_owner_file_naming_a_living_process_that_holds_no_lease_is_taken_over()
    {
        File.WriteAllText(Owner, $"{Environment.ProcessId}\n");

        using var claim = FolderClaim.Take(folder, TimeProvider.System, canLock: false);

        Assert.Throws<ClaimRefusedException>(() => FolderClaim.Take(folder, TimeProvider.System, canLock: false));
    }

    [Fact]
    public async Task A_pipe_at_the_owner_file_does_not_hold_up_the_start()
    {
        Assert.Equal(0, MakeFifo(Owner, Convert.ToUInt32("644", 8)));

        var take = Task.Run(() => FolderClaim.Take(folder, TimeProvider.System, canLock: false));
        bool isDone = await Task.WhenAny(take, Task.Delay(TimeSpan.FromSeconds(20))) == take;
        if (!isDone)
        {
            // Lets the stuck reader go, so that the test run can end.
            using var writer = new FileStream(Owner, FileMode.Open, FileAccess.Write);
        }

        Assert.True(isDone, "the start hung on the pipe");
        (await take).Dispose();
    }

    [Fact]
    public void A_link_at_the_lock_file_is_not_followed()
    {
        string elsewhere = Directory.CreateDirectory(Moved).FullName, target = Path.Combine(elsewhere, "someone's file");
        File.CreateSymbolicLink(Path.Combine(folder, FolderClaim.LockName), target);

        using var claim = FolderClaim.Take(folder, TimeProvider.System);

        Assert.False(File.Exists(target));
        Assert.Throws<ClaimRefusedException>(() => FolderClaim.Take(folder, TimeProvider.System));
    }

    // The folder moved away under a running game is made anew by its next save, which must hold it again at once.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_that_a_save_makes_anew_is_held_again(bool canLock)
    {
        using var claim = FolderClaim.Take(folder, TimeProvider.System, canLock);
        using var game = GameSession.Start(options: new() { DataFolder = folder });
        Directory.Move(folder, Moved);

        game.BeginGame();
        game.WinAtOnce();

        Assert.True(File.Exists(Path.Combine(folder, "StoreV2", "AStoreData")) || File.Exists(Path.Combine(folder, "StoreV2", "BStoreData")));
        Assert.Throws<ClaimRefusedException>(() => FolderClaim.Take(folder, TimeProvider.System, canLock));
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
