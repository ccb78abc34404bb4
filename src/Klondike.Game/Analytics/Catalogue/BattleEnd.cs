/*
 * Bundles a battle's layer, level, difficulty and ending for the battle_end event.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>A battle ended.</summary>
public struct BattleEnd : IAnalyticsBundle
{
    public int Qlayer, AdventureLevel;
    public string? Diff;
    public EndingTypeEnum EndingType;

    public readonly string Name => "battle_end";

    /// <summary>
    /// Failing and losing are distinct endings, so "fail" must not stand in for "lose".
    /// </summary>
    public readonly record struct EndingTypeEnum(string? Value) : IValueList<string?>
    {
        public static readonly EndingTypeEnum
            EndingTypeFail = new("fail"), EndingTypeLose = new("lose"), EndingTypeWin = new("win");
    }
}
