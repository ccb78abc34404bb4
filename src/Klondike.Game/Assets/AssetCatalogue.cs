namespace Klondike.Game.Assets;

/// <summary>
/// Declares the assets that a feature builds in code: templates, effects and their stored motions. Every subclass is
/// found by itself, once for the process, so a recipe must make everything it uses afresh.
/// </summary>
public abstract class AssetCatalogue
{
    private readonly Dictionary<string, Func<Node>> templates = [];
    private readonly Dictionary<string, PfxInfoAsset> infoAssets = [];

    public static IReadOnlyList<AssetCatalogue> All { get; } =
    [
        .. typeof(AssetCatalogue).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(AssetCatalogue)) && !type.IsAbstract)
            .Select(type => (AssetCatalogue)Activator.CreateInstance(type)!),
    ];

    public IReadOnlyDictionary<string, Func<Node>> TemplateRecipes => templates;

    public IReadOnlyDictionary<string, PfxInfoAsset> InfoAssets => infoAssets;

    protected void Template(string path, Func<Node> build) => templates.Add(path, build);

    protected void Effect(PfxType type, Func<PfxBehaviour> build) => Template(PfxDefine.PfxPath[type], build);

    protected void Motion(PfxInfoAssetType type, PfxInfoAsset asset) => infoAssets.Add(PfxDefine.InfoAssetPath[type], asset);
}
