using System.Security.Cryptography;

namespace Klondike.Game.Core.Config;

/// <summary>
/// Tells whether the installed tables, texts and layouts are as the build left them. Their formats notice little: most
/// damage still reads, as a wrong number that breaks the game much later.
/// </summary>
public static class ConfigChecksums
{
    public const string FileName = "checksums.txt";
    public const string Folder = "Config";

    /// <summary>The list's line for one file of the content folder.</summary>
    public static string Line(string contentFolder, string file) =>
        $"{Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(Path.Combine(contentFolder, file))))} {file}";

    /// <returns>False, after logging why, when a listed file differs or is missing.</returns>
    public static bool Verify()
    {
        string? fault;
        try
        {
            fault = Array.Find(File.ReadAllLines(Folders.Content(FileName)), line =>
                line != Line(Folders.Content(), line[(line.IndexOf(' ') + 1)..]));
        }
        catch (Exception error) when (error is ArgumentException || error.IsFileError())
        {
            fault = error.Message;
        }

        if (fault is not null)
        {
            D.Error("[ConfigChecksums] A file is damaged: {0}", fault);
        }

        return fault is null;
    }
}
