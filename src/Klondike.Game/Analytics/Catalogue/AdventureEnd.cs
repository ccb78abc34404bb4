/*
 * Bundles a finished round's difficulty, count, level and ending for the adventure_end event.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>An adventure round ended.</summary>
public struct AdventureEnd : IAnalyticsBundle
{
    public string? AdventureDiff;
    public int Count, AdventureLevel;
    public EndingTypeEnum EndingType;

    public readonly string Name => "adventure_end";

    /// <summary>
    /// Running out of time has its own value, apart from failing the game.
    /// </summary>
    public readonly record struct EndingTypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly EndingTypeEnum
            EndingTypeGameFail = new("game_fail"), EndingTypeSuccess = new("success"), EndingTypeTimePass = new("time_pass");
    }
}
