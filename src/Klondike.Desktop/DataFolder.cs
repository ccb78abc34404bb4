namespace Klondike.Desktop;

/// <summary>The folder of the player's files, held against a second instance for as long as this one runs.</summary>
internal sealed class DataFolder(string path, FileStream? claim) : IDisposable
{
    public string Path => path;

    /// <summary>What the system reports for a file that another process has locked.</summary>
    private static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public static DataFolder Claim()
    {
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        string path = System.IO.Path.GetFullPath(System.IO.Path.Combine(home, "Klondike"));
        try
        {
            // The lock dies with the process, so a crash never leaves a stale one.
            Directory.CreateDirectory(path);
            return new(path, File.Open($"{path}/instance.lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (error.HResult == LockedCode)
        {
            throw new StartException($"Klondike is already running on {path}.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The game can be played all the same, and says so whenever a save fails.
            Console.Error.WriteLine($"Klondike cannot keep its files in {path}: {error.Message}");
            return new(path, claim: null);
        }
    }

    public void Dispose() => claim?.Dispose();
}
