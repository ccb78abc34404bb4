using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Klondike.Engine.Storage;

/// <summary>
/// Holds a data folder against every other instance, for as long as this one runs: two games on one folder would each
/// overwrite the other's progress. The system's lock comes first, since it dies with the process. Where the folder cannot
/// be locked, a file names the process that holds it, and a claim that finds that process alive is refused.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    public const string LockName = "instance.lock", OwnerName = "instance.owner";

    /// <summary>A starting instance may take a second to write its number into the owner file.</summary>
    private const int OwnerReadings = 20, ReadingPauseMs = 50;

    private readonly FileStream? held;
    private readonly string? owner;

    private FolderClaim(FileStream? held, string? owner, string? note) => (this.held, this.owner, Note) = (held, owner, note);

    /// <summary>How the folder is held, when that is not by its lock: for the log and the player.</summary>
    public string? Note { get; }

    /// <summary>What the system reports for a file that another process has locked.</summary>
    private static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <exception cref="ClaimRefusedException">Another instance holds the folder, or may hold it.</exception>
    /// <param name="canLock">False acts as a file system without locks.</param>
    public static FolderClaim Take(string folder, bool canLock = true)
    {
        string lockPath = Path.Combine(folder, LockName);
        string reason = "the file system keeps no locks";
        try
        {
            var stream = OpenLock(lockPath);
            var state = canLock ? Lock(stream, out reason) : LockState.Unavailable;
            if (state == LockState.Taken)
            {
                return new(stream, owner: null, note: null);
            }

            stream.Dispose();
            if (state == LockState.Held)
            {
                throw Running(folder);
            }
        }
        catch (IOException error) when (error.HResult == LockedCode)
        {
            throw Running(folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            reason = error.Message;
        }

        return TakeByOwner(folder, $"Klondike cannot lock {lockPath} ({reason})");
    }

    /// <summary>The folder is free again; the lock goes with the process in any case.</summary>
    public void Dispose()
    {
        held?.Dispose();
        if (owner is not null)
        {
            try
            {
                File.Delete(owner);
            }
            catch (Exception error) when (error.IsFileError())
            {
                // The next start finds the process gone, and takes the folder all the same.
            }
        }
    }

    private static ClaimRefusedException Running(string folder) => new($"Klondike is already running on {folder}.");

    // A lock file that the player made read-only is locked through reading: the lock needs no right to write.
    private static FileStream OpenLock(string path)
    {
        try
        {
            return new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, Share);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            return new(path, FileMode.Open, FileAccess.Read, Share);
        }
    }

    // On Windows the share mode is the lock. Elsewhere the runtime passes over a file system that cannot lock, so the lock
    // is taken here, where its failure can be told from another holder.
    private static FileShare Share => OperatingSystem.IsWindows() ? FileShare.None : FileShare.ReadWrite;

    private static LockState Lock(FileStream stream, out string reason)
    {
        const int exclusive = 2, noWait = 4;
        reason = "";
        if (OperatingSystem.IsWindows() || Flock(stream.SafeFileHandle, exclusive | noWait) == 0)
        {
            return LockState.Taken;
        }

        int code = Marshal.GetLastPInvokeError();
        reason = Marshal.GetPInvokeErrorMessage(code);
        return code == LockedCode ? LockState.Held : LockState.Unavailable;
    }

    private static FolderClaim TakeByOwner(string folder, string cannotLock)
    {
        string path = Path.Combine(folder, OwnerName);
        for (int attempt = 0; attempt < 3; attempt++)
        {
            try
            {
                using (var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read))
                {
                    file.Write(System.Text.Encoding.ASCII.GetBytes($"{Environment.ProcessId}\n"));
                    file.Flush(flushToDisk: true);
                }

                return new(held: null, path, $"{cannotLock}, so {path} names this process as the one that uses the folder.");
            }
            catch (IOException) when (File.Exists(path))
            {
                if (OwnerOf(path) is { } running)
                {
                    throw new ClaimRefusedException(
                        $"Klondike is already running on {folder}: it cannot lock the folder, and {path} names process {running}.");
                }

                TryDelete(path);
            }
            catch (Exception error) when (error.IsFileError())
            {
                throw new ClaimRefusedException(
                    $"Klondike cannot make sure that it runs alone on {folder}: {cannotLock}, nor write {path} ({error.Message}).");
            }
        }

        throw Running(folder);
    }

    /// <summary>The living instance that the file names, or null when it has gone. A file still being written is waited for.</summary>
    private static int? OwnerOf(string path)
    {
        for (int reading = 1; ; reading++)
        {
            string text;
            try
            {
                text = File.ReadAllText(path);
            }
            catch (Exception error) when (error.IsFileError())
            {
                return null;
            }

            if (int.TryParse(text.Trim(), out int id))
            {
                return IsOurs(id) ? id : null;
            }

            if (reading == OwnerReadings)
            {
                return null;
            }

            Thread.Sleep(ReadingPauseMs);
        }
    }

    // A number of a process that has ended may have been given to another, so the program is compared too.
    private static bool IsOurs(int id)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            using var self = Process.GetCurrentProcess();
            return !process.HasExited && process.ProcessName == self.ProcessName;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The next attempt reports what stands in the way.
        }
    }

    private enum LockState
    {
        Taken,
        Held,
        Unavailable,
    }

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(SafeFileHandle file, int operation);
}

/// <summary>The folder is held by another instance, or might be. The message is the one line that the player reads.</summary>
public sealed class ClaimRefusedException(string message) : Exception(message);
