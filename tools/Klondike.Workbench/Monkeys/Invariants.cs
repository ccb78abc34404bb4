using System.Text.RegularExpressions;
using Klondike.Game.Core.Saving;

namespace Klondike.Workbench.Monkeys;

/// <summary>What must hold whatever the player does. Each check throws when it does not.</summary>
public static partial class Invariants
{
    private const float SamePlace = 0.02f;

    private static ChessDataMgr Model => ChessDataMgr.Inst;

    /// <summary>The piles of a game in play hold each card once.</summary>
    public static void CheckPiles()
    {
        if (!Model.IsPlaying())
        {
            return;
        }

        int[] cards = [.. Model.PlayData.AllCards.Concat(Model.HideData.AllCards).Concat(Model.ResultData.AllCards)
            .Select(card => card.Index).Order()];
        if (cards.Length > 0 && !cards.SequenceEqual(Enumerable.Range(0, CardUtil.SuitSize * ResultZoneData.PileCount)))
        {
            throw new InvalidOperationException($"A card is lost or doubled: {string.Join(' ', cards)}");
        }
    }

    /// <summary>Cards at rest lie as the rules have them.</summary>
    public static void CheckRestingCards()
    {
        foreach (var card in Model.CacheCards)
        {
            var view = ChessViewMgr.Inst.CardViews[card.Index];
            if (Vector2.Distance(view.Position, ChessViewMgr.Inst.GetRestPosition(card)) > SamePlace
                || view.IsFaceUp != card.IsUnlock)
            {
                throw new InvalidOperationException($"A card rests away from where the rules have it: {card}");
            }
        }
    }

    /// <summary>The animations alone brought every card to its place, without the table's tidying up.</summary>
    public static void CheckNoStrays()
    {
        if (ChessViewMgr.Inst.LastStray is { } stray)
        {
            throw new InvalidOperationException($"A card came to rest away from where the rules have it: {stray}");
        }
    }

    /// <summary>Quick enough for every step.</summary>
    public static void CheckProps()
    {
        var props = PropData.Data;
        if ((props.DiamondPropCount | props.HintPropCount | props.UndoPropCount | (long)props.MagicWandPropCount) < 0)
        {
            CheckAllCounts();
        }
    }

    public static void CheckAllCounts()
    {
        if (NegativeCount().Match(StoreSerializer.Encode(StoreRoot.Inst)) is { Success: true } count)
        {
            throw new InvalidOperationException($"A count is negative: {count}");
        }
    }

    // The counts that are left out stand at -1 until they begin.
    [GeneratedRegex("""
        "(?!AfterAllEventsUnlockWinCount|CurPlayersNum)\w*(Count|Num|Score|Wins|Streak|Days)":-\d+
        """)]
    private static partial Regex NegativeCount();
}
