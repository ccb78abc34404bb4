namespace Klondike.Game.Events.Dice;

/// <summary>The kinds of jump that the marker makes.</summary>
public enum MonopolyJumpAnimType
{
    None,
    Common,
    Prepare,
    BigReward,
}
