using System.Runtime.InteropServices;

namespace Klondike.Engine.Storage;

public enum FileKind
{
    Missing,
    Regular,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket: reading or writing it may never end.</summary>
    Other,
}

/// <summary>What lies at a path, asked of the system itself, since .NET cannot tell a pipe or a device from a file.</summary>
public static partial class FileProbe
{
    private const int CurrentFolder = -100, NoFollow = 0x100, EmptyPath = 0x1000;
    private const uint AskType = 0x1, AskInode = 0x100, AskSize = 0x200;
    private const int TypeMask = 0xF000, RegularType = 0x8000, FolderType = 0x4000, LinkType = 0xA000;
    private const int NoSuchFile = 2, NoSuchFolder = 20;
    private const int ReadOnly = 0, CloseOnExec = 0x80000;

    /// <summary>The kind and length of what is at the path; with <paramref name="followLinks"/>, of what a link leads to.</summary>
    public static (FileKind Kind, long Length) Look(string path, bool followLinks = true)
    {
        if (!OperatingSystem.IsLinux())
        {
            return LookManaged(path, followLinks);
        }

        if (Native.statx(CurrentFolder, path, followLinks ? 0 : NoFollow, AskType | AskSize, out var facts) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NoSuchFolder
                ? (FileKind.Missing, 0)
                : throw new IOException($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        return (KindOf(facts.Mode), (long)Math.Min(facts.Size, long.MaxValue));
    }

    /// <summary>
    /// Which file is at the path, itself and not what a link leads to, or null when nothing is; so a holder can tell that
    /// another file has taken the place of its own. Null too where the system cannot say.
    /// </summary>
    public static (ulong Device, ulong Inode)? Identity(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        if (Native.statx(CurrentFolder, path, NoFollow, AskInode, out var facts) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NoSuchFolder
                ? null
                : throw new IOException($"{path} cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        return facts.Identity;
    }

    /// <summary>Which file an open handle reaches, and its kind; null where the system cannot say.</summary>
    public static (ulong Device, ulong Inode, FileKind Kind)? Identity(SafeHandle file)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        if (Native.statx((int)file.DangerousGetHandle(), "", EmptyPath, AskType | AskInode, out var facts) != 0)
        {
            throw new IOException($"An open file cannot be looked at: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }

        var (device, inode) = facts.Identity;
        return (device, inode, KindOf(facts.Mode));
    }

    /// <summary>
    /// Makes the entries of a folder, such as a file just renamed into it, outlast a power cut. Where the system cannot
    /// sync a folder, the rename is only as safe as the file system makes it.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        int handle = Native.open(folder, ReadOnly | CloseOnExec);
        if (handle < 0)
        {
            return;
        }

        int result = Native.fsync(handle);
        int error = Marshal.GetLastPInvokeError();
        Native.close(handle);
        if (result != 0 && error == Native.InputOutputError)
        {
            throw new IOException($"{folder} could not be synced: {Marshal.GetPInvokeErrorMessage(error)}");
        }
    }

    private static FileKind KindOf(ushort mode) => (mode & TypeMask) switch
    {
        RegularType => FileKind.Regular,
        FolderType => FileKind.Folder,
        LinkType => FileKind.Link,
        _ => FileKind.Other,
    };

    private static (FileKind, long) LookManaged(string path, bool followLinks)
    {
        FileSystemInfo entry = Directory.Exists(path) ? new DirectoryInfo(path) : new FileInfo(path);
        if (!entry.Exists && entry.LinkTarget is null)
        {
            return (FileKind.Missing, 0);
        }

        if (entry.LinkTarget is not null && followLinks && entry.ResolveLinkTarget(returnFinalTarget: true) is { } target)
        {
            entry = target;
        }

        return entry switch
        {
            { LinkTarget: not null } when !followLinks => (FileKind.Link, 0),
            DirectoryInfo => (FileKind.Folder, 0),
            FileInfo { Exists: true } file => (FileKind.Regular, file.Length),
            _ => (FileKind.Missing, 0),
        };
    }

    // Only the members in use; the layout is the same on every Linux.
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Facts
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Inode;

        [FieldOffset(40)]
        public ulong Size;

        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;

        public readonly (ulong, ulong) Identity => (((ulong)DeviceMajor << 32) | DeviceMinor, Inode);
    }

    // The system's own names.
    private static class Native
    {
        public const int InputOutputError = 5;

        [DllImport("libc", SetLastError = true)]
        public static extern int statx(
            int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out Facts facts);

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc")]
        public static extern int close(int handle);
    }
}
