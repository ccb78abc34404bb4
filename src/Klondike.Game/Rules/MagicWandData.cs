/*
 * DoCheck scans the face-down tableau cards first, and turns to the stock and waste only if none
 * of those fits anywhere. Pick walks one group, Place looks for a pile that takes the card, and
 * Rate judges what the move would open up. They share priority, lastPlaced and Result, which
 * DoCheck clears first, so a pick holds only until the next call.
 */
namespace Klondike.Game.Rules;

/// <summary>Picks the card that the magic wand frees, preferring one that another card can then follow.</summary>
public sealed class MagicWandData(ChessDataMgr root)
{
    private MagicPriority priority;
    private CardData? lastPlaced;

    /// <summary>
    /// Ordered by worth, since Pick and Place compare the values.
    /// </summary>
    private enum MagicPriority
    {
        Unspecified,
        CanMove,
        HideCardCanMoveToThis,
        PlayCardCanMoveToThis,
    }

    /// <summary>The pick of the last <see cref="DoCheck"/> that found one.</summary>
    public CheckResult Result { get; } = new();

    public bool DoCheck()
    {
        Result.Reset();
        (priority, lastPlaced) = (MagicPriority.Unspecified, null);
        return root.IsPlaying()
            && (Pick(root.PlayData.AllCards.Where(card => !card.IsUnlock), enough: MagicPriority.PlayCardCanMoveToThis)
                || Pick(root.HideData.AllCards, enough: MagicPriority.CanMove));
    }

    private bool Pick(IEnumerable<CardData> candidates, MagicPriority enough)
    {
        foreach (var card in candidates)
        {
            // Once a card has been placed, only higher ones are tried on the tableau: after a
            // seven, a six is skipped and a nine is not.
            bool mayTryTableau = lastPlaced is null || lastPlaced.CardValue < card.CardValue;
            if (mayTryTableau && !card.IsAce)
            {
                Place(card, root.PlayData);
            }

            if (priority < enough)
            {
                Place(card, root.ResultData);
            }

            if (priority >= enough)
            {
                break;
            }
        }

        return priority != MagicPriority.Unspecified;
    }

    private void Place(CardData card, BaseZoneData zone)
    {
        var holder = zone.FindHolderFor(card);
        if (holder == HolderId.None)
        {
            return;
        }

        lastPlaced = card;
        var rating = Rate(card, isOnTableau: zone.ZoneType == Zone.Play);
        // Strictly greater, so the first of equally rated cards stays the pick.
        if (rating > priority)
        {
            priority = rating;
            Result.Set(card, zone.ZoneType, holder);
        }
    }

    private MagicPriority Rate(CardData card, bool isOnTableau)
    {
        Func<CardData, bool> follows = isOnTableau ? card.TakesOnTableau : card.TakesOnFoundation;
        foreach (var holder in root.PlayData.Holders)
        {
            // A run moves as a whole, so its base decides on the tableau; a foundation takes
            // single cards, so the top one does.
            var next = isOnTableau ? root.PlayData.GetRunBase(holder) : root.PlayData.GetTheLastCard(holder);
            if (next is not null && follows(next))
            {
                return MagicPriority.PlayCardCanMoveToThis;
            }
        }

        return root.HideData.AllCards.Any(follows) ? MagicPriority.HideCardCanMoveToThis : MagicPriority.CanMove;
    }
}
