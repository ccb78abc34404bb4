using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Klondike.Engine.Storage;

/// <summary>
/// Holds a folder by its owner file, where it cannot be locked. The file is only ever put in place whole, by one step of the
/// system that fails when another has taken that step first: made as a temporary of its own, it is linked to the owner's
/// name when nothing is there, and a stale one is replaced only by the start that first marks it as its own to replace.
/// </summary>
internal sealed class OwnerLease : IDisposable
{
    private const int AlreadyThere = 17;
    private const int MostAttempts = 200;
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(250), LeftoverAge = TimeSpan.FromMinutes(10);

    private readonly string path;
    private readonly FileStream file;
    private readonly TimeProvider time;
    private Lease lease;

    private OwnerLease(string path, FileStream file, TimeProvider time, Lease lease) =>
        (this.path, this.file, this.time, this.lease) = (path, file, time, lease);

    public string Path => path;

    /// <exception cref="ClaimRefusedException">Another instance holds the lease, or the lease cannot be put in place.</exception>
    /// <exception cref="IOException">The folder takes no files, so nothing in it can be overwritten either.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static OwnerLease Take(string folder, TimeProvider time, LeaseTiming timing)
    {
        string path = System.IO.Path.Combine(folder, FolderClaim.OwnerName);
        var mine = Lease.OfThisProcess(time);
        string temporary = $"{path}.{mine.Id}.tmp";
        var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            file.Write(mine.ToBytes());
            file.Flush(flushToDisk: true);
            var taken = new OwnerLease(path, file, time, mine);
            if (!TryPlace(folder, path, temporary, time, timing))
            {
                throw new ClaimRefusedException($"Klondike is already running on {folder}: other starts keep taking its place.");
            }

            Sweep(folder, time);
            return taken;
        }
        catch
        {
            file.Dispose();
            throw;
        }
        finally
        {
            TryDelete(temporary);
        }
    }

    private static bool TryPlace(string folder, string path, string temporary, TimeProvider time, LeaseTiming timing)
    {
        try
        {
            for (int attempt = 0; attempt < MostAttempts; attempt++)
            {
                if (TryLink(temporary, path))
                {
                    return true;
                }

                if (Found.At(path) is not { } found)
                {
                    continue;
                }

                found = Watched(path, found, time, timing);
                if (found.Judge(time, timing) == Standing.Live)
                {
                    throw new ClaimRefusedException(
                        $"Klondike is already running on {folder}, {found.Lease?.Describe() ?? "by another start"}: close that " +
                        "one first. If it is no longer running, start again in half a minute.");
                }

                if (TryReplace(path, found, temporary, time, timing))
                {
                    return true;
                }

                // Another start is replacing it: what it put there is judged next.
                Thread.Sleep(RandomNumberGenerator.GetInt32(5, 30));
            }

            return false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new ClaimRefusedException(
                $"Klondike cannot make sure that it runs alone on {folder}: it cannot lock it, nor put {path} in place " +
                $"({error.Message}). Remove what is in the way, or keep the game's files on a local disk.");
        }
    }

    // Temporaries and marks that starts killed on their way left behind.
    private static void Sweep(string folder, TimeProvider time)
    {
        try
        {
            foreach (string left in Directory.EnumerateFiles(folder, $"{FolderClaim.OwnerName}.*"))
            {
                if ((left.EndsWith(".tmp", StringComparison.Ordinal) || left.EndsWith(".taken", StringComparison.Ordinal))
                    && time.GetUtcNow().UtcDateTime - File.GetLastWriteTimeUtc(left) > LeftoverAge)
                {
                    TryDelete(left);
                }
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The next start sweeps again.
        }
    }

    /// <summary>Whether the owner file is still this one: nobody has taken it over or removed it.</summary>
    public bool IsInPlace()
    {
        if (FileProbe.Identity(file.SafeFileHandle) is var (device, inode, _))
        {
            return FileProbe.Identity(path) == (device, inode);
        }

        return Found.At(path)?.Lease?.Id == lease.Id;
    }

    /// <summary>Says again that this instance is alive, in the same file and at the same length.</summary>
    public void Renew()
    {
        lease = lease.Renewed(time);
        file.Position = 0;
        file.Write(lease.ToBytes());
        file.Flush(flushToDisk: true);
    }

    /// <summary>Removes the file, unless another instance has meanwhile put its own there.</summary>
    public void Dispose()
    {
        try
        {
            if (IsInPlace())
            {
                File.Delete(path);
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The lease ages, and the next start takes it over.
        }

        file.Dispose();
    }

    // A lease that the calendars call old but that comes from a clock that may be wrong is watched for a renewal.
    private static Found Watched(string path, Found found, TimeProvider time, LeaseTiming timing)
    {
        if (found.Judge(time, timing) != Standing.Unsure)
        {
            return found;
        }

        for (var waited = TimeSpan.Zero; waited < timing.Watch; waited += Glance)
        {
            Thread.Sleep(Glance);
            // A change is a renewal, or a new holder; a file gone is free.
            if (Found.At(path) is not { } now)
            {
                return found with { IsWatched = true };
            }

            if (!now.IsSame(found))
            {
                return now with { IsRenewed = true };
            }
        }

        return found with { IsWatched = true };
    }

    /// <summary>
    /// Puts the lease in the place of the stale file that was found, if it is still there, and if no other start has marked
    /// it first: the mark is a link whose name comes from what was found, which only one start can make.
    /// </summary>
    private static bool TryReplace(string path, Found found, string temporary, TimeProvider time, LeaseTiming timing)
    {
        string mark = $"{path}.{found.Sum}.taken";
        if (!TryLink(temporary, mark))
        {
            // A start that marked it and then ended leaves the mark; it goes once that start's own lease is stale.
            if (Found.At(mark) is { } other && other.Judge(time, timing) == Standing.Stale)
            {
                TryDelete(mark);
            }

            return false;
        }

        try
        {
            if (Found.At(path) is not { } now || !now.IsSame(found))
            {
                return false;
            }

            File.Move(temporary, path, overwrite: true);
            FileProbe.SyncFolder(System.IO.Path.GetDirectoryName(path)!);
            return true;
        }
        finally
        {
            TryDelete(mark);
        }
    }

    // Makes the second name of a file only where nothing has it yet, in one step.
    private static bool TryLink(string existing, string name)
    {
        if (!OperatingSystem.IsWindows())
        {
            if (Link(existing, name) == 0)
            {
                return true;
            }

            int error = Marshal.GetLastPInvokeError();
            return error == AlreadyThere
                ? false
                : throw new IOException($"{name} cannot be made: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        if (CreateHardLink(name, existing, IntPtr.Zero))
        {
            return true;
        }

        int failure = Marshal.GetLastPInvokeError();
        const int alreadyExists = 183, fileExists = 80;
        return failure is alreadyExists or fileExists
            ? false
            : throw new IOException($"{name} cannot be made: {Marshal.GetPInvokeErrorMessage(failure)}");
    }

    private static void TryDelete(string name)
    {
        try
        {
            File.Delete(name);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Left for the next start's sweep.
        }
    }

    [DllImport("kernel32", EntryPoint = "CreateHardLinkW", SetLastError = true, CharSet = CharSet.Unicode)]
    private static extern bool CreateHardLink(string name, string existing, IntPtr security);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    /// <summary>What was at the owner's name: a lease, or something else, which no holder leaves and is stale.</summary>
    private sealed record Found(FileKind Kind, (ulong, ulong)? Identity, byte[] Bytes, Lease? Lease)
    {
        public bool IsRenewed { get; init; }

        public bool IsWatched { get; init; }

        /// <summary>Names the mark of whoever replaces exactly this.</summary>
        public string Sum => Convert.ToHexStringLower(SHA256.HashData([.. Bytes, (byte)Kind, .. BitConverter.GetBytes(Identity?.Item2 ?? 0)]))[..32];

        public static Found? At(string path)
        {
            for (int reading = 0; ; reading++)
            {
                (ulong, ulong)? identity;
                FileKind kind;
                try
                {
                    identity = FileProbe.Identity(path);
                    kind = FileProbe.Look(path, followLinks: false).Kind;
                }
                catch (Exception error) when (error.IsFileError())
                {
                    return new(FileKind.Other, null, [], null);
                }

                if (kind == FileKind.Missing)
                {
                    return null;
                }

                if (kind != FileKind.Regular)
                {
                    return new(kind, identity, [], null);
                }

                byte[] bytes;
                try
                {
                    bytes = DataFile.Read(path, Lease.MostBytes);
                }
                catch (FileNotFoundException)
                {
                    return null;
                }
                catch (Exception error) when (error.IsFileError())
                {
                    return new(FileKind.Other, identity, [], null);
                }

                // A renewal may be met half written; a file that stays unreadable is not a lease.
                var lease = Lease.Parse(bytes);
                if (lease is not null || reading == 4 || !Lease.LooksLikeOne(bytes))
                {
                    return new(kind, identity, bytes, lease);
                }

                Thread.Sleep(20);
            }
        }

        public bool IsSame(Found other) => Kind == other.Kind && Identity == other.Identity && Bytes.AsSpan().SequenceEqual(other.Bytes);

        public Standing Judge(TimeProvider time, LeaseTiming timing) =>
            IsRenewed ? Standing.Live
            : Lease is null || IsWatched ? Standing.Stale
            : Lease.Judge(time, timing.Stale);
    }
}

/// <summary>How often a lease is renewed, how long without a renewal makes it stale, and how long a doubtful one is watched.</summary>
public sealed record LeaseTiming(TimeSpan Renewal, TimeSpan Stale, TimeSpan Watch)
{
    public static readonly LeaseTiming Usual = new(TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(12));
}
