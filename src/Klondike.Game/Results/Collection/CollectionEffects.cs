namespace Klondike.Game.Results.Collection;

/// <summary>How a game's gains appear and fly to their events.</summary>
public sealed class CollectionEffects : AssetCatalogue
{
    public CollectionEffects()
    {
        Motion(PfxInfoAssetType.ActivityIconShow, new() { Duration = 0.3f, Scale = new(0, 1.25f, Ease.OutBack) });
        Motion(PfxInfoAssetType.ActivityIconFly, new() { Duration = 0.45f, Move = Pfx.Swoop, Scale = new(1.25f, 0.8f, Ease.InQuad) });
    }
}
