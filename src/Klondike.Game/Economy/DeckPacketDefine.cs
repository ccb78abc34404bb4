namespace Klondike.Game.Economy;

/// <summary>The fixed numbers of the deck collection.</summary>
public static class DeckPacketDefine
{
    /// <summary>The cards that complete a deck: the kings, the queens and the jacks.</summary>
    public const string CollectCardsCode = "mMzZlLyYkKxX";

    public const int CardsInPack = 10;

    /// <summary>The deck that is in use until the player picks another, and its face and back.</summary>
    public const int DefaultDeckId = 19, DefaultFaceId = 32, DefaultBackId = 64;

    /// <summary>Given together with the default deck when the collection opens.</summary>
    public const int GiftDeckId = 0;

    /// <summary>The deck that the shop's guide has the player buy, with the diamonds it hands out.</summary>
    public const int GuideDeckId = 1, GuideDiamonds = 1000;

    /// <summary>The decks of this group always have large cards.</summary>
    public const int LargeGroupId = 1;

    public const int ConstantRowId = 1;

    /// <summary>The decks that have large cards under the large-card experiment.</summary>
    public static IReadOnlyList<int> LargeDeckIdList { get; } = [1, 2, 3, 4, 5, 6, 7, 8, 11, 12, 15];
}
