namespace Klondike.Game.Rules;

/// <summary>The tableau.</summary>
public sealed class PlayZoneData() : BaseZoneData(Zone.Play, PileCount)
{
    public const int PileCount = 7;

    private readonly HolderId[] ranking = new HolderId[PileCount];

    public override bool IsReadyToJoinZone(HolderId holder, CardData card) =>
        GetTheLastCard(holder)?.TakesOnTableau(card) ?? card.IsKing;

    /// <summary>A new list of the card and those lying on it; empty when the card is not in that pile.</summary>
    public List<CardData> GetCardsFromIndex(HolderId holder, CardData card) =>
        Find(holder) is { } pile && pile.IndexOf(card) is >= 0 and var index ? pile[index..] : [];

    /// <summary>The lowest face-up card of a pile.</summary>
    public CardData? GetRunBase(HolderId holder) => Find(holder)?.Find(static card => card.IsUnlock);

    /// <summary>The lowest face-up card of a pile, when face-down cards lie under it.</summary>
    public CardData? GetCoveringBase(HolderId holder) => Find(holder) is [{ IsUnlock: false }, ..] ? GetRunBase(holder) : null;

    /// <summary>The holders, those with most face-down cards first. Valid until the next call.</summary>
    public ReadOnlySpan<HolderId> GetSortIdsByLockCountDec()
    {
        Span<int> counts = stackalloc int[PileCount];
        for (int i = 0; i < PileCount; i++)
        {
            ranking[i] = (HolderId)i;
            counts[i] = GetLockCount(ranking[i]);
        }

        // The order these exchanges leave among equal piles decides which hint is shown first.
        for (int i = 0; i < PileCount; i++)
        {
            for (int j = PileCount - 1; j > i; j--)
            {
                if (counts[i] < counts[j])
                {
                    (counts[i], counts[j]) = (counts[j], counts[i]);
                    (ranking[i], ranking[j]) = (ranking[j], ranking[i]);
                }
            }
        }

        return ranking;
    }

    public int GetLockCardCount()
    {
        int count = 0;
        foreach (var holder in Holders)
        {
            count += GetLockCount(holder);
        }

        return count;
    }
}
