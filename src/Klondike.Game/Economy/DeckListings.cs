namespace Klondike.Game.Economy;

/// <summary>A group as the collection and the shop list it.</summary>
/// <param name="Total">Its decks, also those whose art is missing.</param>
/// <param name="Current">Its complete decks.</param>
public sealed record UIDeckPacketGroup(
    int Id, string NameKey, string IapNameKey, int Total, int Current, int CollectedCards, List<UIDeckPacket> DeckPackets);

/// <summary>A deck in a list, of whose <paramref name="Total"/> cards the player has <paramref name="Current"/>.</summary>
public sealed record UIDeckPacket(int Id, int LevelId, int SortIndex, int Total, int Current, int Cost);

/// <summary>A deck as its own page shows it.</summary>
public sealed record UIDeck(
    int Id, string NameKey, int GroupId, bool IsUsing, int CurrentCardNum, int TotalCardNum, bool HasOpenedBox);
