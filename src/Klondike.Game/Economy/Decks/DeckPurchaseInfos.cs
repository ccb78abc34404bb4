namespace Klondike.Game.Economy.Decks;

/// <summary>What the confirmation asks about: a deck, its back and price, and the shop's tab to go back to.</summary>
/// <param name="SureCallback">Buys the deck; true when it was bought.</param>
/// <param name="RejectCallback">Gets <see cref="CurIndex"/> on cancel.</param>
public sealed record ConfirmNodeInfo(
    int Cost,
    Sprite? PurchaseDeck,
    Func<int, SuccessNodeInfo, bool>? SureCallback,
    Action<int>? RejectCallback,
    int DeckId,
    int CurIndex);

/// <summary>The bought deck's back, and what reopens the shop on its tab when the success page has closed.</summary>
public sealed record SuccessNodeInfo(int CurIndex, Sprite? PurchaseDeck, Action<int>? CloseCallback);
