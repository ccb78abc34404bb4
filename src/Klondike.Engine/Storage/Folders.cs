namespace Klondike.Engine.Storage;

public static class Folders
{
    /// <summary>A path in the player's data folder.</summary>
    public static string Data(string relative = "") => Path.Combine(App.Current.Setup.DataFolder, relative);

    /// <summary>A path in the read-only content that ships with the game.</summary>
    public static string Content(string relative = "") => Path.Combine(App.Current.Setup.ContentFolder, relative);

    /// <summary>Whether the file system refused, as opposed to a fault in the program.</summary>
    public static bool IsFileError(this Exception error) =>
        error is IOException or UnauthorizedAccessException || IsWritePastTheLargestFile(error);

    /// <summary>
    /// A write past the file-size limit (ulimit -f), or past the largest file that the file system takes, is raised by
    /// .NET's own writes as an argument out of range. Where it is thrown from depends on how the runtime compiled the
    /// writes (a throw helper once they are optimised), so any frame of the file classes on its way up tells it.
    /// </summary>
    private static bool IsWritePastTheLargestFile(Exception error) =>
        error is ArgumentOutOfRangeException { ParamName: "value" } &&
        new System.Diagnostics.StackTrace(error).GetFrames().Any(frame => frame.GetMethod()?.DeclaringType?.Namespace is { } space &&
            (space == "System.IO" || space.StartsWith("System.IO.", StringComparison.Ordinal)));
}
