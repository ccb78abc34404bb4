namespace Klondike.Game.Rules;

/// <summary>How a card of a collection goal is collected.</summary>
public enum CollectionMethod
{
    None = 0,
    PlayFlip = 1,
    PlayToResult = 2,
    HideToPlay = 4,
    HideToResult = 8,
    RecoverToResult = 10,
    FlipToDeal = 15,
}
