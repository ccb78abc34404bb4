using System.Xml;

namespace Klondike.Engine.Drawing;

/// <summary>Finds sprites by "Atlas/name": the file Art/Atlas/name.svg, or what the atlas's source draws.</summary>
public static class Sprites
{
    /// <summary>Lets code draw the sprites of an atlas: from a name to SVG text, or to null to leave it to the files.</summary>
    public static void AddSource(string atlas, Func<string, string?> draw) => PerRun.State<Library>().Sources[atlas] = draw;

    /// <summary>Logs an error and gives null when there is no such sprite.</summary>
    public static Sprite? Get(string path)
    {
        var sprite = Find(path);
        if (sprite is null)
        {
            Log.Error($"There is no sprite \"{path}\".");
        }

        return sprite;
    }

    public static Sprite? Get(string atlas, string name) => Get($"{atlas}/{name}");

    /// <summary>For sprites that may be absent.</summary>
    public static Sprite? Find(string path)
    {
        var library = PerRun.State<Library>();
        if (!library.Loaded.TryGetValue(path, out var sprite) && (sprite = Load(library, path)) is not null)
        {
            library.Loaded[path] = sprite;
        }

        return sprite;
    }

    private static Sprite? Load(Library library, string path)
    {
        try
        {
            return (Drawn(library, path) ?? Stored(path)) is { } svg ? Sprite.FromSvg(path, svg) : null;
        }
        catch (Exception error) when (error is XmlException or FormatException || error.IsFileError())
        {
            Log.Error($"The sprite \"{path}\" cannot be read: {error.Message}");
            return null;
        }
    }

    private static string? Drawn(Library library, string path) =>
        path.LastIndexOf('/') is > 0 and int cut && library.Sources.TryGetValue(path[..cut], out var draw)
            ? draw(path[(cut + 1)..])
            : null;

    // Some names come from the save, so none may lead out of the art folder.
    private static string? Stored(string path) =>
        Folders.Content($"Art/{path}.svg") is var file && !path.Contains("..") && File.Exists(file)
            ? File.ReadAllText(file)
            : null;

    private sealed class Library
    {
        public Dictionary<string, Func<string, string?>> Sources { get; } = [];

        public Dictionary<string, Sprite> Loaded { get; } = [];
    }
}
