namespace Klondike.Desktop;

/// <summary>The folder of the player's files, held against a second instance for as long as this one runs.</summary>
internal sealed class DataFolder(string path, FolderClaim claim) : IDisposable
{
    public string Path => path;

    /// <summary>How the folder is held, when that is not in the usual way; for the log.</summary>
    public string? Note => claim.Note;

    public static DataFolder Claim()
    {
        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        string path = System.IO.Path.GetFullPath(System.IO.Path.Combine(home, "Klondike"));
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A folder that cannot even be made holds nothing that another instance could overwrite; the claim holds it once
            // a save can make it, and each failed save tells the player.
            Terminal.Say($"Klondike cannot keep its files in {path}: {error.Message}");
        }

        try
        {
            var claim = FolderClaim.Take(path, TimeProvider.System);
            if (claim.Note is { } note)
            {
                Terminal.Say(note);
            }

            return new(path, claim);
        }
        catch (ClaimRefusedException refused)
        {
            throw new StartException(refused.Message);
        }
    }

    public void Dispose() => claim.Dispose();
}
