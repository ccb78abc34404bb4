namespace Klondike.Game.Rules;

/// <summary>The ranks; one is the ace.</summary>
public enum CardValue
{
    None,
    One,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
}
