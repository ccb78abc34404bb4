namespace Klondike.Engine.Storage;

public static class Folders
{
    /// <summary>A path in the player's data folder.</summary>
    public static string Data(string relative = "") => Path.Combine(App.Current.Setup.DataFolder, relative);

    /// <summary>A path in the read-only content that ships with the game.</summary>
    public static string Content(string relative = "") => Path.Combine(App.Current.Setup.ContentFolder, relative);

    /// <summary>Whether the file system refused, as opposed to a fault in the program.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException
        // A write past the file-size limit (ulimit -f), or past the largest file that the file system takes, is
        // raised by .NET's own writes as an argument out of range.
        or ArgumentOutOfRangeException { ParamName: "value", TargetSite.DeclaringType.Namespace: "System.IO" };
}
