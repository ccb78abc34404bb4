namespace Klondike.Game.Economy.Decks;

/// <summary>The deck that the guide shows off.</summary>
/// <param name="Callback">Runs when the page has closed.</param>
public sealed record DeckGuideUIInfo(int DeckId, Action? Callback, ScrShow.SourceEnum Source);
