namespace Klondike.Game.Analytics.Catalogue;

/// <summary>The dice were thrown on the dice board.</summary>
public struct DiceRoll : IAnalyticsBundle
{
    public int Id, Rank, Value;

    public readonly string Name => "dice_roll";
}
