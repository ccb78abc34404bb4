using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Klondike.Engine.Storage;

/// <summary>
/// The system's lock on a folder's lock file, which dies with the process. Only a regular file is locked: a link is not
/// followed, and a pipe or a device is never opened in a way that could wait.
/// </summary>
internal static class FolderLock
{
    private const int ReadOnly = 0, ReadWrite = 2, Create = 0x40, NoWait = 0x800, NoFollow = 0x20000, CloseOnExec = 0x80000;
    private const int NoSuchFile = 2, NoRight = 13, ReadOnlySystem = 30, IsALink = 40;

    /// <summary>What the system reports for a file that another process has locked.</summary>
    public static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>The locked file, or null when it cannot be locked, with the reason.</summary>
    /// <exception cref="ClaimRefusedException">Another process holds the lock.</exception>
    public static SafeFileHandle? TryTake(string path, string folder, out string reason)
    {
        SafeFileHandle file;
        try
        {
            file = OperatingSystem.IsLinux() ? Open(path) : OpenManaged(path);
        }
        catch (IOException error) when (error.HResult == LockedCode)
        {
            throw Running(folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            reason = error.Message;
            return null;
        }

        if (FileProbe.Identity(file) is { Kind: not FileKind.Regular })
        {
            file.Dispose();
            reason = "it is not a regular file";
            return null;
        }

        const int exclusive = 2, noWait = 4;
        if (OperatingSystem.IsWindows() || Flock(file, exclusive | noWait) == 0)
        {
            reason = "";
            return file;
        }

        int code = Marshal.GetLastPInvokeError();
        file.Dispose();
        reason = Marshal.GetPInvokeErrorMessage(code);
        return code == LockedCode ? throw Running(folder) : null;
    }

    public static ClaimRefusedException Running(string folder) => new($"Klondike is already running on {folder}.");

    // A lock file that the player made read-only is locked through reading: the lock needs no right to write.
    private static SafeFileHandle Open(string path)
    {
        const int mode = 420;
        int handle = Native.open(path, ReadWrite | Create | NoFollow | NoWait | CloseOnExec, mode);
        int error = handle < 0 ? Marshal.GetLastPInvokeError() : 0;
        if (handle < 0 && error is NoRight or ReadOnlySystem)
        {
            // Where there is no file to read, the reason is that none could be made.
            handle = Native.open(path, ReadOnly | NoFollow | NoWait | CloseOnExec, mode);
            error = handle >= 0 ? 0 : Marshal.GetLastPInvokeError() == NoSuchFile ? error : Marshal.GetLastPInvokeError();
        }

        return handle >= 0
            ? new SafeFileHandle(handle, ownsHandle: true)
            : throw new IOException(error == IsALink
                ? $"{path} is a link, which is not followed"
                : $"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    // On Windows the share mode is the lock.
    private static SafeFileHandle OpenManaged(string path)
    {
        if (FileProbe.Look(path, followLinks: false).Kind is not (FileKind.Regular or FileKind.Missing))
        {
            throw new IOException($"{path} is not a regular file");
        }

        var share = OperatingSystem.IsWindows() ? FileShare.None : FileShare.ReadWrite;
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, share);
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, share);
        }
    }

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(SafeFileHandle file, int operation);

    // The system's own names.
    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);
    }
}
