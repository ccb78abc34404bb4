namespace Klondike.Game.Core.Config;

/// <summary>Loads configuration files: runs of tables, each a name, a row count, a byte length and the rows.</summary>
public static class ConfigLoader
{
    public delegate void ConfigCreateFunc(ConfigBinLoader loader);

    private static Dictionary<string, ConfigLoaderItem> LoadItems => PerRun.State<Dictionary<string, ConfigLoaderItem>>();

    /// <summary>Registers a table, which may be done only once.</summary>
    public static void Add(string file, ConfigCreateFunc callback) => LoadItems.Add(file, new(file, callback));

    public static ConfigLoaderItem? GetLoaderItem(string file) => LoadItems.GetValueOrDefault(file);

    /// <summary>Loads the registered tables of a file, or those of them that <paramref name="accepts"/> lets in.</summary>
    /// <returns>False, after logging why, when any of it was damaged. What could be read stays loaded.</returns>
    public static bool LoadConfig(byte[]? bytes, Predicate<string>? accepts = null)
    {
        if (bytes is null)
        {
            D.Error("[ConfigLoader] Byte is null");
            return false;
        }

        using var file = new ByteArray(bytes);
        bool isWhole = true;
        try
        {
            while (file.ReadAvailable())
            {
                string name = file.ReadUTF();
                int rowCount = file.ReadInt();
                int length = file.ReadInt();
                byte[] data = file.ReadBytes(length);
                bool isRead = GetLoaderItem(name) is not { } item || accepts?.Invoke(name) == false
                    || CreateConfig(data, item.ItemFile, rowCount, item.Callback);
                if (isRead && data.Length < length)
                {
                    throw new EndOfStreamException("The file ends inside a table.");
                }

                isWhole &= isRead;
            }
        }
        catch (EndOfStreamException error)
        {
            D.Error("[ConfigLoader] The file is damaged: {0}", error.Message);
            return false;
        }

        return isWhole;
    }

    /// <summary>Builds one table. Without data it keeps the rows it had.</summary>
    public static bool CreateConfig(byte[]? bytes, string name, int rowCount, ConfigCreateFunc create)
    {
        if (bytes is null or [])
        {
            return true;
        }

        using var loader = new ConfigBinLoader(bytes, rowCount);
        try
        {
            create(loader);
            return true;
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException or ArgumentException)
        {
            D.Error("[ConfigLoader] Read buff of [{0}] error. \n Exception: {1}", name, error);
            return false;
        }
    }

    /// <summary>A registered table.</summary>
    public sealed record ConfigLoaderItem(string ItemFile, ConfigCreateFunc Callback);
}
