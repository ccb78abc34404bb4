namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A tile of the dig event was dug.</summary>
public struct GardenUse : IAnalyticsBundle
{
    public int Round;

    public readonly string Name => "garden_use";
}
