namespace Klondike.Game.Rules;

/// <summary>An area of the table with a fixed number of piles, each listed from its bottom card to its top card.</summary>
public abstract class BaseZoneData(Zone zoneType, int length)
{
    private const int PileCapacity = 24;

    private readonly HolderId[] holders = [.. Enumerable.Range(0, length).Select(index => (HolderId)index)];
    private readonly List<CardData>[] piles = [.. Enumerable.Range(0, length).Select(_ => new List<CardData>(PileCapacity))];

    public Zone ZoneType => zoneType;

    public int Length => piles.Length;

    /// <summary>The zone's holders, in the order in which every search walks them.</summary>
    public ReadOnlySpan<HolderId> Holders => holders;

    /// <summary>The piles, in holder order.</summary>
    public ReadOnlySpan<List<CardData>> Cards => piles;

    public IEnumerable<CardData> AllCards => piles.SelectMany(pile => pile);

    /// <summary>Lays the card on top. The caller has taken it from any other pile.</summary>
    public void AddCard(HolderId holder, CardData card)
    {
        if (Find(holder) is { } pile)
        {
            pile.Remove(card);
            pile.Add(card);
            card.SetZoneHolder(ZoneType, holder);
        }
    }

    public void RemoveCard(HolderId holder, CardData card)
    {
        if (Find(holder) is not { } pile)
        {
            return;
        }

        if (pile.Remove(card))
        {
            card.SetZoneHolder(Zone.None, HolderId.None);
        }
        else
        {
            D.Error("[RemoveCard] The Card is not exist");
        }
    }

    /// <summary>The holder's live list; no cards for a holder that does not exist.</summary>
    public List<CardData> GetCardsById(HolderId holder)
    {
        if (Find(holder) is { } pile)
        {
            return pile;
        }

        D.Error("Cards is null, Zone: {0} Holder: {1}", ZoneType, (int)holder);
        return [];
    }

    public List<CardData> GetCardsById(int holder) => GetCardsById((HolderId)holder);

    public CardData? GetTheLastCard(HolderId holder) => Find(holder) is [.., var top] ? top : null;

    public int GetCardsCount()
    {
        int count = 0;
        foreach (var pile in piles)
        {
            count += pile.Count;
        }

        return count;
    }

    public int GetCardsCount(HolderId holder) => Find(holder)?.Count ?? 0;

    /// <summary>The number of face-down cards in the holder.</summary>
    public int GetLockCount(HolderId holder) => Find(holder)?.Count(static card => !card.IsUnlock) ?? 0;

    public HolderId GetFirstEmptyZoneId() =>
        Array.FindIndex(piles, static pile => pile.Count == 0) is >= 0 and var index ? (HolderId)index : HolderId.None;

    /// <summary>The first holder that takes the card, or <see cref="HolderId.None"/>.</summary>
    public HolderId FindHolderFor(CardData card)
    {
        foreach (var holder in holders)
        {
            if (IsReadyToJoinZone(holder, card))
            {
                return holder;
            }
        }

        return HolderId.None;
    }

    public bool Accepts(CardData card) => FindHolderFor(card) != HolderId.None;

    public virtual bool IsReadyToJoinZone(HolderId holder, CardData card) => false;

    public void Reset() => Array.ForEach(piles, static pile => pile.Clear());

    protected List<CardData>? Find(HolderId holder) => (uint)holder < piles.Length ? piles[(int)holder] : null;
}
