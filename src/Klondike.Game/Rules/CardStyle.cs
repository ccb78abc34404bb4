namespace Klondike.Game.Rules;

/// <summary>The suits. Clubs and spades are black.</summary>
public enum CardStyle
{
    None,
    Club,
    Heart,
    Diamond,
    Spade,
}
