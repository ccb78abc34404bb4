namespace Klondike.Game.Events.Dice;

/// <summary>The types of field on the dice board.</summary>
public enum MonopolyGridType
{
    None = 0,
    Start = 1,
    Empty = 2,
    Reward1 = 3,
    Reward2 = 4,
    Reward3 = 5,
}
