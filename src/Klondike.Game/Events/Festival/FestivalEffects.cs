/*
 * Registers a single motion on construction, in which the picture swoops away while it shrinks and
 * fades to nothing.
 */
namespace Klondike.Game.Events.Festival;

/// <summary>How a festival reward leaves its row.</summary>
public sealed class FestivalEffects : AssetCatalogue
{
    public FestivalEffects() => Motion(
        PfxInfoAssetType.MonthlyFestivalPropGet,
        new() { StayTime = 0.15f, Duration = 0.6f, Move = Pfx.Swoop, Scale = new(1.25f, 0.7f, Ease.InQuad), Fade = new(1, 0, Ease.InQuad) });
}
