namespace Klondike.Game.Economy.Decks;

/// <summary>The decks that the detail page steps through, the one it shows first, and where its back flies in from.</summary>
/// <param name="RemoveNewCallback">Gets the ids of every deck shown, when the page has closed.</param>
/// <param name="MoveListCallback">Gets the group of each deck stepped to.</param>
public sealed record DeckDetailsInfo(
    int FirstShowDeckId,
    IReadOnlyList<UIDeck> UIDeckList,
    Action<IReadOnlySet<int>>? RemoveNewCallback,
    Action<int>? MoveListCallback)
{
    public ScrShow.SourceEnum Source { get; init; }

    /// <summary>In the world.</summary>
    public Vector2 FromPos { get; init; }

    public Vector2 FromScale { get; init; } = Vector2.One;
}
