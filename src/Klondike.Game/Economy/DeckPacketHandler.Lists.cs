/*
 * Turns the collection's current state into rows for the pages: GetDeckPackets has ListGroup build
 * each group, and SortDeckPacketByCost can then reorder the result. The rows are copies made at
 * the call, so a page has to ask again after cards or art change.
 */
namespace Klondike.Game.Economy;

// What the deck pages list.
public static partial class DeckPacketHandler
{
    private static int CardsInDeck => DeckPacketDefine.CollectCardsCode.Length;

    public static bool IsDeckBoxOpened(int id) => Decks.OpenedBoxIds.Contains(id);

    public static bool HasUnopenedDeckBox() => Decks.DeckPackets.Values.Any(deck => deck.IsComplete && !IsDeckBoxOpened(deck.Id));

    // Badges are also kept for decks that are gone from the table, and nobody could clear those.
    public static bool HasAnyNewCard() => Decks.DeckPackets.Keys.Any(HasNewCard);

    public static bool HasNewCard(int id) => Decks.NewCardInfos.GetValueOrDefault(id)?.Count > 0;

    public static bool IsNewCard(int id, char card) => Decks.NewCardInfos.GetValueOrDefault(id)?.Contains(card) == true;

    /// <summary>
    /// Groups come in ascending id. One whose decks are all filtered out still appears, with no
    /// rows.
    /// </summary>
    public static List<UIDeckPacketGroup> GetDeckPackets(bool withoutComplete) =>
        [.. Decks.PacketsInGroup.Keys.Order().Select(groupId => ListGroup(ConfDeckPacketGroup.Data[groupId], withoutComplete))];

    /// <summary>
    /// Sorts the given lists in place. List.Sort does not keep the order of equals, so SortIndex
    /// settles equal costs.
    /// </summary>
    public static void SortDeckPacketByCost(List<UIDeckPacketGroup> groups) =>
        groups.ForEach(group => group.DeckPackets.Sort((a, b) => (a.Cost, a.SortIndex).CompareTo((b.Cost, b.SortIndex))));

    public static UIDeck GetDeck(int id)
    {
        var deck = Decks.DeckPackets.GetValueOrDefault(id);
        // An unknown id yields a record with no name, group 0 and no cards, not null.
        int owned = deck?.Cards.Count ?? 0;
        var conf = deck?.Conf;
        return new(id, conf?.Name ?? "", conf?.GroupId ?? 0, IsDeckInUsing(id), owned, CardsInDeck, IsDeckBoxOpened(id));
    }

    private static UIDeckPacketGroup ListGroup(ConfDeckPacketGroup group, bool withoutComplete)
    {
        var all = Decks.PacketsInGroup[group.ID];
        var available = all.FindAll(deck => deck.HasRes);
        var listed =
            from deck in available
            where !(withoutComplete && deck.IsComplete)
            let conf = deck.Conf
            orderby conf.SortIndex
            select new UIDeckPacket(deck.Id, conf.LevelId, conf.SortIndex, CardsInDeck, deck.Cards.Count, GetDeckCost(deck.Id));
        // Total counts decks without art, the other figures do not. With 8 decks, one lacking art
        // and 3 complete among the rest, Total is 8, Current 3, and withoutComplete leaves 4 rows.
        return new(
            group.ID,
            group.Desc,
            group.IapDesc,
            Total: all.Count,
            Current: available.Count(deck => deck.IsComplete),
            CollectedCards: available.Sum(deck => deck.Cards.Count),
            [.. listed]);
    }
}
