namespace Klondike.Game.UI.Layout;

/// <summary>The arrangements that have been read, by name. A file that cannot be understood adds none.</summary>
public sealed class LayoutHelper
{
    private readonly Dictionary<string, IReadOnlyList<LayoutConfig>> allConfigs = [];

    public static IReadOnlyList<LayoutConfig> DefaultConfig => [];

    public IReadOnlyDictionary<string, IReadOnlyList<LayoutConfig>> AllConfigs => allConfigs;

    public void LoadConfig(string text) => Load(text, LayoutFile.ReadJson);

    public void LoadConfig(byte[] bytes) => Load(bytes, LayoutFile.ReadBinary);

    public IReadOnlyList<LayoutConfig> GetConfig(string name) => allConfigs.GetValueOrDefault(name, DefaultConfig);

    private void Load<T>(T source, Func<T, (string Name, LayoutConfig?[]? Configs)[]> read)
    {
        try
        {
            foreach (var (name, configs) in read(source))
            {
                if (!allConfigs.TryAdd(name, [.. configs?.OfType<LayoutConfig>() ?? []]))
                {
                    D.Error("[Layout] {0} duplicate layout config", name);
                }
            }
        }
        catch (Exception error) when (LayoutFile.IsFormatError(error))
        {
            // The rectangles keep the places that their views gave them.
        }
    }
}
