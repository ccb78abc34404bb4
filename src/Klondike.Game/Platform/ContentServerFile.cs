namespace Klondike.Game.Platform;

/// <summary>A small file that a feature fetches from the content server, and the copy of it that is kept.</summary>
/// <param name="feature">The name of its folder, on the server and in the player's data.</param>
public sealed class ContentServerFile(string feature, string formatVersion, string keptName)
{
    private const string ProductKey = "valmere-solitaire";
    private const float TimeoutSeconds = 7;

    public static bool CanDownload => HostSystem.IsInternetReachable && HostSystem.ContentServer.Length > 0;

    private string KeptPath => Folders.Data(Path.Combine(feature, keptName));

    public Download Fetch(string name)
    {
        string folder = $"{HostSystem.ContentServer.TrimEnd('/')}/{ProductKey}/{feature}/release/{PlatformDefine.Platform}";
        return new($"{folder}/{formatVersion}/{Uri.EscapeDataString(name)}", TimeoutSeconds);
    }

    /// <summary>Null when there is no copy, or it cannot be read.</summary>
    public byte[]? ReadKept()
    {
        try
        {
            return File.Exists(KeptPath) ? DataFile.Read(KeptPath, Download.DefaultLimit) : null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Note($"[{feature}] {error.Message}");
            return null;
        }
    }

    public bool Keep(byte[] body)
    {
        try
        {
            AtomicFile.Write(KeptPath, body);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Note($"[{feature}] {error.Message}");
            return false;
        }
    }
}
