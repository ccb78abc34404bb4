namespace Klondike.Game.Core.Saving;

/// <summary>Why a save did not reach the disk, as far as the player can do something about it. The most telling comes first.</summary>
public enum SaveFault
{
    None,

    /// <summary>Another instance has taken the folder over, so this one saves nothing more there.</summary>
    HeldElsewhere,
    NoRoom,
    NoPermission,
    FolderGone,
    Other,
}

public static class SaveFaults
{
    // The system's numbers for these errors, which .NET passes on as the error's HResult: Linux's and the Mac's errno, and
    // Windows' own codes under its HResult prefix.
    private const int NoSpace = 28, ReadOnlyFileSystem = 30, NotPermitted = 1, NoDevice = 19, NoDeviceOrAddress = 6;
    private const int LinuxQuota = 122, MacQuota = 69;
    private const int WindowsPrefix = unchecked((int)0x80070000);
    private const int WindowsDiskFull = WindowsPrefix | 112, WindowsHandleDiskFull = WindowsPrefix | 39;
    private const int WindowsWriteProtect = WindowsPrefix | 19, WindowsNotReady = WindowsPrefix | 21;

    /// <summary>What the error that a write met in <paramref name="folder"/> means to the player.</summary>
    public static SaveFault Of(Exception error, string folder) => error switch
    {
        FolderTakenException => SaveFault.HeldElsewhere,
        IOException { HResult: NoSpace or LinuxQuota or MacQuota or WindowsDiskFull or WindowsHandleDiskFull } => SaveFault.NoRoom,
        UnauthorizedAccessException or IOException { HResult: ReadOnlyFileSystem or NotPermitted or WindowsWriteProtect } =>
            SaveFault.NoPermission,
        DirectoryNotFoundException or DriveNotFoundException or IOException { HResult: NoDevice or NoDeviceOrAddress or WindowsNotReady } =>
            SaveFault.FolderGone,

        // A folder that a link leads away from, onto a drive that is gone, meets only "already exists".
        _ when !Directory.Exists(folder) => SaveFault.FolderGone,
        _ => SaveFault.Other,
    };

    /// <summary>The more telling of two.</summary>
    public static SaveFault MoreTelling(SaveFault a, SaveFault b) => a == SaveFault.None || (b != SaveFault.None && b < a) ? b : a;
}
