using Newtonsoft.Json;

namespace Klondike.LocalKit;

/// <summary>Reads the kit's JSON files in the data folder.</summary>
internal static class KitFile
{
    // Far above any real one: a larger file is taken for damage.
    private const int MostBytes = 1 << 20;

    /// <summary>A missing file gives the defaults; so does one that is malformed or cannot be read, with one line in the log.</summary>
    public static T Read<T>(string name, MissingMemberHandling unknownKeys) where T : new()
    {
        string path = Folders.Data(name);
        var settings = new JsonSerializerSettings
        {
            MissingMemberHandling = unknownKeys,
            NullValueHandling = NullValueHandling.Ignore,
            DateParseHandling = DateParseHandling.None,
        };
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<T>(DataFile.ReadText(path, MostBytes), settings) ?? new() : new();
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Error($"[LocalKit] {name} is ignored and the defaults are used: {error.Message}");
            return new();
        }
    }
}
