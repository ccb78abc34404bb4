using System.Runtime.InteropServices;
using Klondike.Game.Core.Saving;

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
            File.WriteAllBytes(Owner, Forged(lease => lease with { Process = int.MaxValue }));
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

    private static readonly LeaseTiming Quick = new(TimeSpan.FromMilliseconds(100), TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(1));

    // Who wrote the lease, and how long ago it was renewed; a start takes it over or is refused, and says who holds it.
    [Theory]
    [InlineData("a process of this boot that has ended", true, "")]
    [InlineData("its number now names another process", true, "")]
    [InlineData("an earlier boot of this machine", true, "")]
    [InlineData("another machine, renewed now", false, "on the computer \"garden\"")]
    [InlineData("another machine, renewed long ago and not since", true, "")]
    [InlineData("another machine with a clock far behind, renewing", false, "on the computer \"garden\"")]
    [InlineData("another process space, renewed now", false, "of another process space")]
    [InlineData("another process space, renewed a minute ago", true, "")]
    public void A_lease_is_taken_over_only_when_its_holder_has_surely_gone_or_stopped_renewing_it(
        string holder, bool isTaken, string told)
    {
        var elsewhere = (Lease lease) => lease with { Machine = "other", Host = "garden" };
        var anotherSpace = (Lease lease) => lease with { Space = "pid:[1]", Process = int.MaxValue };
        Func<Lease, Lease> forge = holder switch
        {
            "a process of this boot that has ended" => lease => lease with { Process = int.MaxValue },
            "its number now names another process" => lease => lease with { Started = lease.Started + 1 },
            "an earlier boot of this machine" => lease => lease with { Boot = "an earlier one" },
            "another machine, renewed now" => elsewhere,
            "another machine, renewed long ago and not since" or "another machine with a clock far behind, renewing" =>
                lease => elsewhere(lease) with { RenewedAt = lease.RenewedAt - 3_600_000 },
            "another process space, renewed now" => anotherSpace,
            _ => lease => anotherSpace(lease) with { RenewedOnBoot = lease.RenewedOnBoot - 60_000 },
        };
        File.WriteAllBytes(Owner, Forged(forge));
        // The holder renews on a thread of its own, so that a busy pool of the tests' tasks cannot hold its renewals up past
        // the watch, and the start begins only once it renews.
        bool isRenewing = holder.EndsWith("renewing", StringComparison.Ordinal);
        using var renewing = new CancellationTokenSource();
        using var firstRenewal = new ManualResetEventSlim(!isRenewing);
        var renewals = new Thread(() =>
        {
            for (int renewal = 1; !renewing.IsCancellationRequested; renewal++)
            {
                // As a holder renews: in place, at the same length.
                using (var file = new FileStream(Owner, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                {
                    file.Write(Forged(lease => forge(lease) with { RenewedAt = forge(lease).RenewedAt + renewal }));
                }

                firstRenewal.Set();
                renewing.Token.WaitHandle.WaitOne(100);
            }
        })
        { IsBackground = true };
        if (isRenewing)
        {
            renewals.Start();
        }

        firstRenewal.Wait(TimeSpan.FromSeconds(30));
        var timing = isRenewing ? Quick with { Watch = TimeSpan.FromSeconds(5) } : Quick;

        try
        {
            if (isTaken)
            {
                using var claim = FolderClaim.Take(folder, TimeProvider.System, canLock: false, timing);
                Assert.Throws<ClaimRefusedException>(() => FolderClaim.Take(folder, TimeProvider.System, canLock: false, timing));
            }
            else
            {
                var refused = Assert.Throws<ClaimRefusedException>(() => FolderClaim.Take(folder, TimeProvider.System, canLock: false, timing));
                Assert.Contains(told, refused.Message, StringComparison.Ordinal);
                Assert.Contains("close that one first", refused.Message, StringComparison.Ordinal);
            }
        }
        finally
        {
            renewing.Cancel();
            if (isRenewing)
            {
                renewals.Join();
            }
        }
    }

    // The running game renews its lease in place; once another instance has taken the folder over, nothing more is written.
    [Fact]
    public void A_held_lease_is_renewed_and_a_lease_taken_over_stops_the_writes()
    {
        using var claim = FolderClaim.Take(folder, TimeProvider.System, canLock: false, Quick);
        var first = Lease.Parse(File.ReadAllBytes(Owner))!;
        var renewed = first;
        for (int glance = 0; glance < 200 && renewed.RenewedOnBoot == first.RenewedOnBoot; glance++)
        {
            Thread.Sleep(50);
            renewed = Lease.Parse(File.ReadAllBytes(Owner)) ?? first;
        }

        Assert.Equal(first.Id, renewed.Id);
        Assert.True(renewed.RenewedOnBoot > first.RenewedOnBoot, "the lease was not renewed");
        AtomicFile.Write(Path.Combine(folder, "StoreV2", "AStoreData"), "written");

        // What a start elsewhere does when it finds the lease stale.
        string taken = Owner + ".elsewhere";
        File.WriteAllBytes(taken, Forged(lease => lease with { Machine = "other", Host = "garden" }));
        File.Move(taken, Owner, overwrite: true);

        var refused = Assert.Throws<FolderTakenException>(() => AtomicFile.Write(Path.Combine(folder, "StoreV2", "AStoreData"), "lost"));
        Assert.Contains("Another instance now holds", refused.Message, StringComparison.Ordinal);
        Assert.Equal("written", File.ReadAllText(Path.Combine(folder, "StoreV2", "AStoreData")));
    }

    // Nobody can write to a folder that cannot even be made, so two instances may start on it; the first that can write
    // there once it can holds it, and the other writes nothing.
    [Fact]
    public void A_folder_that_takes_no_files_is_played_and_held_once_it_takes_them()
    {
        string blocked = Path.Combine(folder, "blocked"), data = Path.Combine(blocked, "Klondike");
        File.WriteAllText(blocked, "a file where a folder should be");

        using var first = FolderClaim.Take(data, TimeProvider.System);
        using var second = FolderClaim.Take(data, TimeProvider.System);
        Assert.Contains("no other instance can overwrite anything there", first.Note, StringComparison.Ordinal);
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(Path.Combine(data, "prefs"), "nowhere"));

        File.Delete(blocked);
        AtomicFile.Write(Path.Combine(data, "prefs"), "held");

        Assert.Throws<ClaimRefusedException>(() => FolderClaim.Take(data, TimeProvider.System));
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

    // The player of a game whose folder another instance has taken over is told that, and not that something unnamed failed.
    [Fact]
    public void A_game_whose_folder_another_instance_took_says_so()
    {
        using var claim = FolderClaim.Take(folder, TimeProvider.System, canLock: false);
        using var game = GameSession.Start(options: new() { DataFolder = folder });
        string taken = Owner + ".elsewhere";
        File.WriteAllBytes(taken, Forged(lease => lease with { Machine = "other", Host = "garden" }));
        File.Move(taken, Owner, overwrite: true);

        PropDataManager.Inst.AddProp(PropType.Diamond, 200);
        game.Run(2);

        game.ExpectError("Another instance now holds");
        var warning = UIMgr.Inst.GetPfxRoot().Children.OfType<SaveWarning>().Single();
        Assert.Equal(LocaleMgr.Translate("SaveHeldElsewhereText"), warning.GetAll<LangText>().Single().Text);
    }

    private static byte[] Forged(Func<Lease, Lease> change) => change(Lease.OfThisProcess(TimeProvider.System)).ToBytes();

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
