using System.Globalization;
using System.Text.Json;

namespace Klondike.Engine.Storage;

/// <summary>Small values by key that outlast the run. Every change is written at once.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    // Far above what the values take, even with the copy of a save that older installations kept here.
    private const int MostBytes = 16 << 20;

    private static Dictionary<string, string?> Values => PerRun.State<Store>().Values;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        if (Values.GetValueOrDefault(key) != value)
        {
            Values[key] = value;
            Write();
        }
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
        {
            Write();
        }
    }

    private static void Write()
    {
        var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
        }

        var store = PerRun.State<Store>();
        try
        {
            AtomicFile.Write(Folders.Data(FileName), buffer.ToArray());
            store.HasToldWriteFailure = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Told once until a write succeeds, since every save sets a value.
            if (!store.HasToldWriteFailure)
            {
                store.HasToldWriteFailure = true;
                Log.Error($"[Prefs] The preferences could not be written: {error.Message}");
            }
        }
    }

    private sealed class Store
    {
        public Store()
        {
            string path = Folders.Data(FileName);
            try
            {
                using var json = JsonDocument.Parse(File.Exists(path) ? DataFile.ReadText(path, MostBytes) : "{}");
                foreach (var entry in json.RootElement.EnumerateObject())
                {
                    Values[entry.Name] = entry.Value.GetString();
                }
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException || error.IsFileError())
            {
                // Told a frame later, because a listener of the log may itself read a preference.
                App.Current.Post(() => Log.Error($"[Prefs] The preferences could not be read: {error.Message}"));
            }
        }

        public Dictionary<string, string?> Values { get; } = [];

        public bool HasToldWriteFailure { get; set; }
    }
}
