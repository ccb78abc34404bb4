using System.Collections.Concurrent;
using Microsoft.Win32.SafeHandles;

namespace Klondike.Engine.Storage;

/// <summary>
/// Holds a data folder against every other instance, for as long as this one runs: two games on one folder would each
/// overwrite the other's progress. The system's lock comes first, since it dies with the process. Where the folder cannot
/// be locked, the owner file is a lease that this process renews, and that another start takes over only once it has gone
/// stale. A folder that takes no files at all holds nothing that another instance could overwrite, and is held as soon as
/// it takes them. Every file replaced in the folder asks the claim first (<see cref="MakeFolder"/>), so a folder made anew is held
/// again before anything is written into it, and one that another instance holds now is written no more.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    public const string LockName = "instance.lock", OwnerName = "instance.owner";

    // The folders that this process holds, by their full path.
    private static readonly ConcurrentDictionary<string, FolderClaim> Held = new();

    private readonly string folder;
    private readonly TimeProvider time;
    private readonly bool canLock;
    private readonly LeaseTiming timing;
    private readonly Lock gate = new();
    private readonly ITimer renewals;
    private SafeFileHandle? locked;
    private OwnerLease? lease;
    private string? lost;
    private bool isDisposed;

    private FolderClaim(string folder, TimeProvider time, bool canLock, LeaseTiming timing)
    {
        (this.folder, this.time, this.canLock, this.timing) = (folder, time, canLock, timing);
        renewals = time.CreateTimer(_ => Renew(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>How the folder is held, when that is not by its lock: for the log and the player.</summary>
    public string? Note { get; private set; }

    private string LockPath => Path.Combine(folder, LockName);

    /// <exception cref="ClaimRefusedException">Another instance holds the folder, or may hold it.</exception>
    /// <param name="time">The real clock, which the lease's renewals keep to.</param>
    /// <param name="canLock">False acts as a file system without locks.</param>
    public static FolderClaim Take(string folder, TimeProvider time, bool canLock = true, LeaseTiming? timing = null)
    {
        var claim = new FolderClaim(Path.GetFullPath(folder), time, canLock, timing ?? LeaseTiming.Usual);
        try
        {
            claim.Hold();
        }
        catch
        {
            claim.Dispose();
            throw;
        }

        Held[claim.folder] = claim;
        return claim;
    }

    /// <summary>
    /// Makes a folder that a file is about to be written into. Where it lies in a folder that this process holds, the claim
    /// comes first: taken again when the folder has to be made anew or its lock or lease has been removed, and refused, as
    /// a write that fails, when another instance holds the folder now.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be made.</exception>
    /// <exception cref="FolderTakenException">Another instance holds the folder now.</exception>
    public static void MakeFolder(string path)
    {
        string full = Path.GetFullPath(path);
        foreach (var (root, claim) in Held)
        {
            if (full == root || full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                claim.Keep(makeFolder: true);
            }
        }

        Directory.CreateDirectory(full);
    }

    /// <summary>The folder is free again; the lock goes with the process in any case.</summary>
    public void Dispose()
    {
        Held.TryRemove(new(folder, this));
        lock (gate)
        {
            isDisposed = true;
            Release();
        }

        renewals.Dispose();
    }

    // A lease that is not renewed goes stale; one that is no longer in place is taken again, or given up.
    private void Renew()
    {
        try
        {
            Keep(makeFolder: false);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Told by the next write, which asks the claim again.
        }
    }

    private void Keep(bool makeFolder)
    {
        lock (gate)
        {
            if (isDisposed)
            {
                return;
            }

            if (lost is not null)
            {
                throw new FolderTakenException(lost);
            }

            if (!Directory.Exists(folder))
            {
                if (!makeFolder)
                {
                    return;
                }

                Directory.CreateDirectory(folder);
            }

            if (IsInPlace())
            {
                lease?.Renew();
                return;
            }

            Release();
            try
            {
                Hold();
            }
            catch (ClaimRefusedException refused)
            {
                lost = $"Another instance now holds {folder}, so this one saves nothing more there: {refused.Message}";
                throw new FolderTakenException(lost);
            }
        }
    }

    private bool IsInPlace()
    {
        if (locked is not null)
        {
            return FileProbe.Identity(locked) is not var (device, inode, _) || FileProbe.Identity(LockPath) == (device, inode);
        }

        return lease?.IsInPlace() == true;
    }

    private void Hold()
    {
        string reason = "the file system keeps no locks";
        if (canLock && FolderLock.TryTake(LockPath, folder, out reason) is { } file)
        {
            (locked, Note) = (file, null);
            return;
        }

        try
        {
            lease = OwnerLease.Take(folder, time, timing);
            Note = $"Klondike cannot lock {LockPath} ({reason}), so {lease.Path} holds the folder: a lease that this process " +
                $"renews every {timing.Renewal.TotalSeconds:0.#} seconds, and that another start takes over only once it has " +
                $"not been renewed for {timing.Stale.TotalSeconds:0.#} seconds.";
            renewals.Change(timing.Renewal, timing.Renewal);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Note = $"Klondike cannot lock {LockPath} ({reason}) nor write to {folder} ({error.Message}); no other instance " +
                "can overwrite anything there either, and this one holds the folder once it can write to it.";
        }
    }

    private void Release()
    {
        renewals.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        locked?.Dispose();
        lease?.Dispose();
        (locked, lease) = (null, null);
    }
}

/// <summary>A write refused because another instance has taken the folder over from this one.</summary>
public sealed class FolderTakenException(string message) : IOException(message);

/// <summary>The folder is held by another instance, or might be. The message is the one line that the player reads.</summary>
public sealed class ClaimRefusedException(string message) : Exception(message);
