namespace Klondike.Game.Rules;

/// <summary>What happened to a card.</summary>
[Flags]
public enum CardAction
{
    None = 0,
    Move = 1,
    FlipFront = 2,
    FlipBack = 4,
    Flip = FlipFront | FlipBack,
}
