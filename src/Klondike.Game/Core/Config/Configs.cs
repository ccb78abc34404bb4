namespace Klondike.Game.Core.Config;

/// <summary>The three configuration files, and the registration of the tables that each carries.</summary>
public static class Configs
{
    public const string MainPath = "Config/Main/Main";
    public const string BundlePath = "Config/Bundle.bytes";
    public const string QuestionnairePath = "Config/Questionnaire/Questionnaire";

    /// <summary>Where a file lies in the shipped content.</summary>
    public static string FileName(ConfigFile file) => Path.ChangeExtension(
        file switch
        {
            ConfigFile.Main => MainPath,
            ConfigFile.Bundle => BundlePath,
            _ => QuestionnairePath,
        },
        ".bytes");

    public static void InitMain() => Register(ConfigFile.Main);

    public static void InitBundle() => Register(ConfigFile.Bundle);

    public static void InitQuestionnaire() => Register(ConfigFile.Questionnaire);

    /// <summary>Loads a questionnaire file. It may be a download, so any other table in it is ignored.</summary>
    public static bool LoadQuestionnaire(byte[] bytes)
    {
        var names = TableSchema.In(ConfigFile.Questionnaire).Select(table => table.Name).ToList();
        if (ConfigLoader.GetLoaderItem(names[0]) is null)
        {
            InitQuestionnaire();
        }

        return ConfigLoader.LoadConfig(bytes, names.Contains);
    }

    /// <summary>Whether the bytes hold the questionnaires' tables, whole and readable. Nothing is loaded or logged.</summary>
    public static bool IsQuestionnaire(byte[] bytes)
    {
        var missing = TableSchema.In(ConfigFile.Questionnaire).ToDictionary(table => table.Name);
        using var file = new ByteArray(bytes);
        try
        {
            while (file.ReadAvailable())
            {
                var (name, rowCount) = (file.ReadUTF(), file.ReadInt());
                using var rows = new ConfigBinLoader(file.ReadBytes(file.ReadCount()), rowCount);
                if (missing.Remove(name, out var table) && !HasUniqueRows(table, rows))
                {
                    return false;
                }
            }
        }
        catch (EndOfStreamException)
        {
            return false;
        }

        return missing.Count == 0;
    }

    private static bool HasUniqueRows(TableSchema table, ConfigBinLoader rows)
    {
        HashSet<int> ids = [];
        while (rows.Next())
        {
            if (!ids.Add(table.NewRow(column => rows.Get(column.Type)).ID))
            {
                return false;
            }
        }

        return true;
    }

    private static void Register(ConfigFile file)
    {
        foreach (var table in TableSchema.In(file))
        {
            ConfigLoader.Add(table.Name, table.Create);
        }
    }
}
