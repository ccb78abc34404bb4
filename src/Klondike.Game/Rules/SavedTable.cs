/*
 * Judges saved data in two separate steps: IsSound looks at the piles, and CountUndoable replays
 * the undo steps to see how many still fit. The replay works on lists of card indices copied from
 * the model, so the table itself is not touched. TryUndo changes those lists with each step, which
 * is why the steps must come newest first.
 */
namespace Klondike.Game.Rules;

/// <summary>Checks what a save file says about the table before any of it is believed.</summary>
internal static class SavedTable
{
    /// <summary>Whether the saved piles hold each card once, lying as the rules could have left it.</summary>
    public static bool IsSound(GameData game, IReadOnlyList<CardData> cards)
    {
        List<List<CardToken>> piles = [.. game.PlayZone, .. game.HideZone, .. game.ResultZone];
        // The order matters: null piles are ruled out before they are read, and the ids are
        // matched before IsFoundation uses them as indices. The sorted ids must equal the indices
        // of the cards in list order, so a lost, doubled or unknown card fails.
        return game.PlayZone.Count == PlayZoneData.PileCount
            && game.HideZone.Count == HideZoneData.PileCount
            && game.ResultZone.Count == ResultZoneData.PileCount
            && piles.All(pile => pile is not null)
            && piles.SelectMany(pile => pile).Select(token => token.Id).Order().SequenceEqual(cards.Select(card => card.Index))
            && game.PlayZone.All(pile => pile is [] or [.., { Flip: true }])
            && game.ResultZone.All(IsFoundation);

        bool IsFoundation(List<CardToken> pile) =>
            pile.Count == 0
            || (cards[pile[0].Id].IsAce
                && pile.Zip(pile.Skip(1)).All(p => cards[p.First.Id].TakesOnFoundation(cards[p.Second.Id])));
    }

    /// <summary>How many of the steps, newest first, can be undone one after another from the model's table.</summary>
    public static int CountUndoable(List<CardCmdToken> steps, ChessDataMgr model)
    {
        var piles = new Dictionary<(Zone, HolderId), List<int>>();
        foreach (var zone in (BaseZoneData[])[model.PlayData, model.HideData, model.ResultData])
        {
            foreach (var holder in zone.Holders)
            {
                piles[(zone.ZoneType, holder)] = zone.GetCardsById(holder).ConvertAll(card => card.Index);
            }
        }

        return steps.TakeWhile(step => TryUndo(step, piles)).Count();
    }

    private static bool TryUndo(CardCmdToken step, Dictionary<(Zone, HolderId), List<int>> piles)
    {
        if (!piles.TryGetValue((step.FromZone, step.FromHolder), out var from)
            || !piles.TryGetValue((step.ToZone, step.ToHolder), out var to)
            || from == to
            || (step.Flip != CardCmdToken.NoFlip && (step.FromZone != Zone.Play || from.Count == 0 || from[^1] != step.Flip)))
        {
            return false;
        }

        var stock = piles[(Zone.Hide, HideZoneData.StockId)];
        // The number of cards to take back, or -1 for a step that does not fit. For a group, a
        // pile of 7 with the card at index 5 gives 2; a card not found gives 7 + 1, which the
        // check below refuses.
        int count = (step.Name, step.FromZone, step.ToZone) switch
        {
            (CardCmdToken.Draw, Zone.Hide, Zone.Hide) when from == stock && step.Id <= DrawCardCmd.MaxCount => step.Id,
            (CardCmdToken.DrawReset, Zone.Hide, Zone.Hide) when to == stock && from.Count == 0 => to.Count,
            (CardCmdToken.MoveCard, _, not Zone.Hide) when from != stock && to.Count > 0 && to[^1] == step.Id => 1,
            (CardCmdToken.MovePlayGroup, Zone.Play, Zone.Play) => to.Count - to.IndexOf(step.Id),
            _ => -1,
        };
        if (count < 0 || count > to.Count)
        {
            return false;
        }

        var moved = to[^count..];
        to.RemoveRange(to.Count - count, count);
        // A stock of a, b, c with c on top is drawn as c, b, a, so the cards must go back
        // reversed.
        if (step.ToZone == Zone.Hide)
        {
            moved.Reverse();
        }

        from.AddRange(moved);
        return true;
    }
}
