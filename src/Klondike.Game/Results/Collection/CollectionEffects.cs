namespace Klondike.Game.Results.Collection;

/// <summary>How a game's gains appear and fly to their events.</summary>
public sealed class CollectionEffects : AssetCatalogue
{
    // The gains stand high in the sky, so they draw back only a little before they dart down, and the top row stays under
    // the screen's top edge.
    private static readonly MoveDesc ShortSwoop =
        new(Ease.InQuad, new Curve(new(0, 0), new(0.35f, -0.02f), new(1, 1, InTangent: 3.5f)));

    // The gains stand at their own size, at which two rows of four keep their pictures clear of the counts above them.
    private const float StandingScale = 1;

    public CollectionEffects()
    {
        Motion(PfxInfoAssetType.ActivityIconShow, new() { Duration = 0.3f, Scale = new(0, StandingScale, Ease.OutBack) });
        Motion(
            PfxInfoAssetType.ActivityIconFly,
            new() { Duration = 0.45f, Move = ShortSwoop, Scale = new(StandingScale, 0.8f, Ease.InQuad) });
    }
}
