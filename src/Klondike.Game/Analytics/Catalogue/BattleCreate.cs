/*
 * Bundles a battle's layer, level and difficulty for the battle_create event.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A battle began.</summary>
public struct BattleCreate : IAnalyticsBundle
{
    public int Qlayer, AdventureLevel;
    public string? Diff;

    public readonly string Name => "battle_create";
}
