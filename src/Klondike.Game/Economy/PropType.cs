namespace Klondike.Game.Economy;

/// <summary>What a reward can consist of. Saves hold both these names and their numbers.</summary>
public enum PropType
{
    None,
    Exp,
    Hint,
    Undo,
    CardBack,
    MagicWand,
    Diamond,
    Deck,
    DeckOne,
    DeckPkg,
    DressUp,
}
