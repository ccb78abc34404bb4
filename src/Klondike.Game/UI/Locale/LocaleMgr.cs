using nietras.SeparatedValues;

namespace Klondike.Game.UI.Locale;

/// <summary>Translates text keys, and answers questions about the player's language and country.</summary>
public static class LocaleMgr
{
    /// <summary>A comma-separated table of a key column and one column a language, packed from content/texts.</summary>
    public const string TablePath = "Config/language.csv";
    public const string KeyColumn = "Key";
    public const string LanguageColumn = "English";

    private const string LanguageCode = "en";

    private static Dictionary<string, string> Terms => PerRun.State<Store>().Terms;

    public static void Create() => LoadRemoteLanguage();

    public static void LoadRemoteLanguage()
    {
        string path = Folders.Content(TablePath);
        try
        {
            if (File.Exists(path))
            {
                Import(File.ReadAllText(path));
            }
        }
        catch (Exception error) when (error is InvalidDataException or KeyNotFoundException or ArgumentException
            or NotSupportedException || error.IsFileError())
        {
            D.Error("[LocaleMgr] The texts are damaged: {0}", error.Message);
        }
    }

    /// <summary>Adds a table's new keys and updates the known ones; nothing is removed.</summary>
    public static void Import(string table)
    {
        using var rows = Sep.New(',').Reader(options => options with { Unescape = true }).FromText(table);
        foreach (var row in rows)
        {
            Terms[row[KeyColumn].ToString()] = row[LanguageColumn].ToString();
        }
    }

    public static bool Has(string key)
    {
        // The splash and loading pages are on screen before the launch gets as far as Create.
        if (Terms.Count == 0)
        {
            LoadRemoteLanguage();
        }

        return Terms.ContainsKey(key);
    }

    /// <summary>An unknown key is an error and reads as nothing, so that a player never sees a key.</summary>
    public static string Translate([TextKey] string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (Has(key))
        {
            return Terms[key];
        }

        D.Error("[LocaleMgr] There is no text for the key {0}", key);
        return "";
    }

    public static string GetLanguageCode() => LanguageCode;

    public static string GetCountry() => NativeUtils.GetDeviceCountry().ToUpperInvariant();

    public static bool IsUsUser() => GetCountry() == "US";

    public static bool IsRtl() => GetLanguageCode() is "ar" or "fa" or "he" or "ur";

    /// <summary>Joins two texts in reading order.</summary>
    public static string ContactText(string a, string b) => IsRtl() ? b + a : a + b;

    private sealed class Store
    {
        public Dictionary<string, string> Terms { get; } = [];
    }
}
