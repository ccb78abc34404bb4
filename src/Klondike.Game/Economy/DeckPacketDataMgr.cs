/*
 * Keeps each deck's cards in memory as a set of letters, built from the deck table at Init and
 * then filled from the saved record. Badges, opened boxes and the deck in use are copied to the
 * record as they change, while cards reach it only through SaveData. DeckPackets and
 * PacketsInGroup hold the same deck objects, so a card added through one shows in the other.
 */
namespace Klondike.Game.Economy;

/// <summary>The deck collection: owned cards, their badges, opened boxes and the deck in use.</summary>
public sealed partial class DeckPacketDataMgr : Singleton<DeckPacketDataMgr>
{
    public Dictionary<int, DeckPacket> DeckPackets { get; } = [];

    public Dictionary<int, List<DeckPacket>> PacketsInGroup { get; } = [];

    /// <summary>The cards that are still marked new, by deck.</summary>
    public Dictionary<int, HashSet<char>> NewCardInfos { get; } = [];

    public IReadOnlyList<int> OpenedBoxIds => Data.OpenedBoxIds;

    public int UsingDeckId => Data.UsingDeckId;

    private static DeckPacketData Data => DeckPacketData.Data;

    public static void Create() => new DeckPacketDataMgr().Init();

    public void SetDeckUsingId(int id)
    {
        if (Data.UsingDeckId != id)
        {
            Data.UsingDeckId = id;
            DataMgr.MarkDirty();
        }
    }

    public bool IsDeckInUsing(int id) => id == UsingDeckId;

    public bool IsDeckCollected(int id) => Find(id) is { IsComplete: true };

    public bool IsCardCollected(int id, char card) => Find(id)?.Cards.Contains(card) == true;

    public bool IsUsingBigCardDeck() => ConfDeckPacket.Get(UsingDeckId)?.GroupId == DeckPacketDefine.LargeGroupId
        || (AbTestMgr.Inst.DeckLarge && DeckPacketDefine.LargeDeckIdList.Contains(UsingDeckId));

    public int GetDeckCount() => DeckPackets.Values.Count(deck => deck.IsComplete);

    /// <summary>
    /// Counts against the whole table, so an incomplete deck whose art is missing also keeps this
    /// false.
    /// </summary>
    public bool IsDeckPacketAllCollected() => GetDeckCount() == DeckPackets.Count;

    /// <summary>
    /// Fills the set directly instead of through TryAddCard, so no badge is set and no message goes
    /// out.
    /// </summary>
    public void AddDeckPacketWithoutNewCardInfo(int id)
    {
        if (Find(id) is { IsComplete: false } deck)
        {
            deck.Cards.UnionWith(DeckPacketDefine.CollectCardsCode);
            DataMgr.MarkDirty();
        }
    }

    /// <summary>
    /// Goes card by card so that only the missing ones get a badge: a deck with 10 of its 12 cards
    /// gains two.
    /// </summary>
    public void AddDeckPacketWithNewCardInfo(int id)
    {
        foreach (char card in DeckPacketDefine.CollectCardsCode)
        {
            TryAddCard(id, card);
        }
    }

    public void TryAddNewCardInfo(int id, char card)
    {
        if (NewCardInfos.TryGetValue(id, out var badges))
        {
            badges.Add(card);
            // The record gets a fresh list, not the live set, so each change to the badges has to
            // be copied again.
            Data.NewCardInfos[id] = [.. badges];
            Messager.Dispatch(MessageCmd.OnNewCardInfoUpdate);
        }
    }

    public void TryRemoveNewCardInfo(int id)
    {
        // A deck without badges is skipped, so listeners hear only of real changes.
        if (NewCardInfos.GetValueOrDefault(id) is { Count: > 0 } badges)
        {
            badges.Clear();
            Data.NewCardInfos[id] = [];
            Messager.Dispatch(MessageCmd.OnNewCardInfoUpdate);
        }
    }

    public void MarkOpenBox(int id)
    {
        if (!Data.OpenedBoxIds.Contains(id))
        {
            Data.OpenedBoxIds.Add(id);
            DataMgr.MarkDirty();
        }
    }

    /// <summary>Completes every deck that has one of these faces.</summary>
    public void FilterDeckPackets(IReadOnlyCollection<int> faceIds)
    {
        // Completing a deck changes its card set but not the dictionary, which can therefore be
        // walked meanwhile.
        foreach (var deck in DeckPackets.Values.Where(deck => faceIds.Contains(deck.Conf.FaceId)))
        {
            AddDeckPacketWithoutNewCardInfo(deck.Id);
        }
    }

    /// <summary>Writes the owned cards into the record. Everything else is written as it changes.</summary>
    public void SaveData()
    {
        // Without the deck table the collection only looks empty.
        if (DeckPackets.Count > 0)
        {
            // Both maps are replaced whole and end up with exactly the decks of the table.
            Data.Packets = DeckPackets.Values.ToDictionary(deck => deck.Id, deck => string.Concat(deck.Cards));
            Data.PacketsUpdatedTimeMap = DeckPackets.Values.ToDictionary(deck => deck.Id, deck => deck.UpdateTimeMap);
        }
    }

    private DeckPacket? Find(int id) => DeckPackets.GetValueOrDefault(id);

    private bool TryAddCard(int id, char card)
    {
        // False for a card already owned and for an unknown deck alike; Lottery pays a duplicate
        // on it. Upper and lower case are different cards.
        bool isNew = Find(id)?.Cards.Add(card) == true;
        if (isNew)
        {
            TryAddNewCardInfo(id, card);
            DataMgr.MarkDirty();
        }

        return isNew;
    }

    private void Init()
    {
        // The order matters: the table creates the decks that the record then fills, and
        // DownloadMiss reads the HasRes set here.
        InitFromConfig();
        DeSerializeData();
        DownloadMiss();
    }

    private void InitFromConfig()
    {
        foreach (var conf in ConfDeckPacket.Data.Values)
        {
            var deck = DeckPackets[conf.ID] = new(conf) { HasRes = DeckHasRes(conf.ID) };
            NewCardInfos[conf.ID] = [];
            PacketsInGroup.TryAdd(conf.GroupId, []);
            PacketsInGroup[conf.GroupId].Add(deck);
        }
    }

    private void DeSerializeData()
    {
        foreach (var (id, badges) in Data.NewCardInfos)
        {
            // Replaces the empty set made from the table, and also adds sets for saved ids that
            // the table lacks.
            NewCardInfos[id] = [.. badges ?? []];
        }

        foreach (var deck in DeckPackets.Values)
        {
            if (Data.Packets.GetValueOrDefault(deck.Id) is { Length: > 0 } letters)
            {
                // Letters outside the twelve are dropped, because IsComplete only compares counts
                // and a stray one could make a deck look finished.
                deck.Cards.UnionWith(letters.Where(DeckPacketDefine.CollectCardsCode.Contains));
                deck.UpdateTimeMap = Data.PacketsUpdatedTimeMap.GetValueOrDefault(deck.Id);
            }
        }
    }
}
