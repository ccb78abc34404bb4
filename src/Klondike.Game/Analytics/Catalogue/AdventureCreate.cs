/*
 * Bundles a round's difficulty and count for the adventure_create event.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>An adventure round began.</summary>
public struct AdventureCreate : IAnalyticsBundle
{
    public string? AdventureDiff;
    public int Count;

    public readonly string Name => "adventure_create";
}
