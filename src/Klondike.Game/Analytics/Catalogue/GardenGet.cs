namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A reward of the dig event was collected.</summary>
public struct GardenGet : IAnalyticsBundle
{
    public int Round;

    public readonly string Name => "garden_get";
}
