namespace Klondike.Game.Rules;

/// <summary>How a deal is laid, and which pool it comes from.</summary>
public enum PlayType
{
    None,
    Normal,
    Collect,
    Puzzle,
    PaddingOne,
    PaddingTwo,
    Bonus,
    Aha,
}
