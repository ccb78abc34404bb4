namespace Klondike.Game.Tutorial.Guides;

/// <summary>How a feature's picture flies onto its tab when the feature is first shown.</summary>
public sealed class GuideAssets : AssetCatalogue
{
    public GuideAssets() =>
        Motion(PfxInfoAssetType.HomeIconGet, new() { StayTime = 0.35f, Duration = 0.8f, Move = Pfx.Arc, Scale = new(1.4f, 0.7f, Ease.InQuad) });
}
