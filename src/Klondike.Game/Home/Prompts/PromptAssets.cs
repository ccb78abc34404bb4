namespace Klondike.Game.Home.Prompts;

/// <summary>The flight of a prop that was just given.</summary>
public sealed class PromptAssets : AssetCatalogue
{
    public PromptAssets() => Motion(
        PfxInfoAssetType.PropGet2,
        new() { Duration = 0.6f, Move = new(Ease.InOutSine, Ease.InBack), Scale = new(1.8f, 0.8f, Ease.InQuad) });
}
