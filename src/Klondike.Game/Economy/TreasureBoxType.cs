namespace Klondike.Game.Economy;

/// <summary>Whether a box gives nothing, one reward drawn from its list, or the whole list.</summary>
public enum TreasureBoxType
{
    None = 0,
    SingleReward = 1,
    AllReward = 2,
}
