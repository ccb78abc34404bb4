namespace Klondike.Game.Economy;

/// <summary>The names that rewards show beside their counts.</summary>
public static class PropNames
{
    /// <summary>
    /// The text key of the name, for the kinds whose picture alone does not tell a player what they get (a card back or a
    /// pack of cards could be anything); null for the everyday props, whose icons are on the table all game long.
    /// </summary>
    public static string? ShownKey(PropType type) => type switch
    {
        PropType.CardBack => "PropCardBack",
        PropType.Deck => "PropDeck",
        PropType.DeckOne => "PropDeckOne",
        PropType.DeckPkg => "PropDeckPkg",
        PropType.DressUp => "PropDressUp",
        _ => null,
    };
}
