using System.Collections.Concurrent;
using SkiaSharp;

namespace Klondike.Engine.Typography;

/// <summary>
/// Finds a font of the system's for a letter that the game's own fonts lack. The font manager is asked first; where it
/// knows no fonts, as where the drawing library comes without the system's font configuration, the usual font folders
/// are read, upright sans faces of the nearest weight first. A file is opened at most once a process.
/// </summary>
internal static class SystemFonts
{
    private static readonly string[] Kinds = [".ttf", ".otf", ".ttc"];

    // Faces that make poor stand-ins for the game's upright sans, tried last.
    private static readonly string[] Unlike = ["italic", "oblique", "mono", "serif", "condensed", "light", "thin", "math"];

    private static readonly Lazy<string[]> Files = new(ListFiles);
    private static readonly ConcurrentDictionary<string, SKTypeface?> Opened = new();

    public static SKTypeface? Find(int letter, bool isBold)
    {
        var style = new SKFontStyle(
            isBold ? SKFontStyleWeight.ExtraBold : SKFontStyleWeight.SemiBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        if (SKFontManager.Default.MatchCharacter(null, style, null, letter) is { } matched && Has(matched, letter))
        {
            return matched;
        }

        return Files.Value
            .OrderBy(file => Unlike.Count(word => Path.GetFileName(file).Contains(word, StringComparison.OrdinalIgnoreCase)))
            .ThenBy(file => Path.GetFileName(file).Contains("bold", StringComparison.OrdinalIgnoreCase) == isBold ? 0 : 1)
            .Select(file => Opened.GetOrAdd(file, path => SKTypeface.FromFile(path)))
            .FirstOrDefault(face => face is not null && Has(face, letter));
    }

    private static bool Has(SKTypeface face, int letter)
    {
        using var probe = new SKFont(face);
        return probe.ContainsGlyph(letter);
    }

    private static string[] ListFiles()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string data = Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } given
            ? given
            : Path.Combine(home, ".local", "share");
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            Path.Combine(data, "fonts"),
            Path.Combine(home, ".fonts"),
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            "/System/Library/Fonts",
            "/Library/Fonts",
            Path.Combine(home, "Library", "Fonts"),
        ];
        return [.. folders.Where(folder => folder.Length > 0 && Directory.Exists(folder)).Distinct().SelectMany(Within)];

        static IEnumerable<string> Within(string folder)
        {
            try
            {
                return Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
                    .Where(file => Kinds.Contains(Path.GetExtension(file).ToLowerInvariant()))
                    .ToList();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return [];
            }
        }
    }
}
