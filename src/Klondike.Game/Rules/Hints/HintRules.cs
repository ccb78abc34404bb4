/*
 * Collects possible next moves from the tableau, the stock and waste, and the foundations. Search
 * empties Results and runs the rules in the order of Conditions; each rule picks candidate cards
 * and passes them on to AddFirst, AddEachPile or Add, which append a CheckResult. FindNextStep is
 * separate: it only answers whether a stock or waste card has a use, and leaves Results alone.
 */
namespace Klondike.Game.Rules.Hints;

/// <summary>
/// The game's idea of a good next move: aces, then uncovering cards, the waste, the foundations, taking cards back from
/// them, and last the stock. Each rule is named after its <see cref="HintType"/>.
/// </summary>
internal sealed class HintRules(ChessDataMgr root)
{
    private const int BaseOrder = 1000;

    /// <summary>
    /// Results are gathered in this order, while the Order of each comes from the number of its
    /// HintType, so a new rule needs both a place here and a fitting enum value. Draw serves two
    /// entries that exclude each other: with an empty waste drawing is an early hint, otherwise a
    /// late one.
    /// </summary>
    private static readonly (HintType Type, Action<HintRules> Check)[] Conditions =
    [
        (HintType.HintAceToResult, rules => rules.HintAceToResult()),
        (HintType.PlayingAceToResult, rules => rules.PlayingAceToResult()),
        (HintType.FlipCardHintInvisible, rules => rules.Draw(whenWasteIsEmpty: true)),
        (HintType.FlipCardMovePlayingK, rules => rules.FlipCardMovePlayingK()),
        (HintType.FlipCardMovePlaying, rules => rules.FlipCardMovePlaying()),
        (HintType.MoveHintKToPlaying, rules => rules.MoveHintKToPlaying()),
        (HintType.MoveHintToPlaying, rules => rules.MoveHintToPlaying()),
        (HintType.MovePlayingToResult, rules => rules.MovePlayingToResult()),
        (HintType.SplitPlayingForResult, rules => rules.SplitPlayingForResult()),
        (HintType.SinglePlayingToResult, rules => rules.SinglePlayingToResult()),
        (HintType.MoveHintToResult, rules => rules.MoveHintToResult()),
        (HintType.MovePlayingForHint, rules => rules.MovePlayingForHint()),
        (HintType.ResultBackForHintMove, rules => rules.ResultBackForHintMove()),
        (HintType.ResultBackForFlipCard, rules => rules.ResultBackForFlipCard()),
        (HintType.FlipCardHintVisible, rules => rules.Draw(whenWasteIsEmpty: false)),
        (HintType.HintReset, rules => rules.HintReset()),
        (HintType.MoveCardWhenAllFlip, rules => rules.MoveCardWhenAllFlip()),
    ];

    private readonly PlayZoneData tableau = root.PlayData;
    private readonly HideZoneData hide = root.HideData;
    private readonly ResultZoneData foundations = root.ResultData;
    private HintType current;

    public List<CheckResult> Results { get; } = [];

    public void Search()
    {
        Clear();
        foreach (var (type, check) in Conditions)
        {
            // Add stamps this type on each result, so it must be set before the rule runs.
            current = type;
            check(this);
        }
    }

    public void Clear()
    {
        // The results go back to StackFactory, so a caller must not hold on to one past the next
        // Search or Clear.
        Results.ForEach(StackFactory<CheckResult>.Recycle);
        Results.Clear();
    }

    /// <summary>Whether any card of the stock or the waste would be of use on top of the waste, reachable or not.</summary>
    public bool FindNextStep()
    {
        foreach (var pile in hide.Cards)
        {
            foreach (var card in pile)
            {
                if (foundations.Accepts(card) || tableau.Accepts(card) || CanMakeRoomFor(card))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool CanMakeRoomFor(CardData card)
    {
        // A tableau top that goes up may let the card follow: with hearts built to the four,
        // moving up the five makes room for the six.
        foreach (var pile in tableau.Cards)
        {
            if (pile is [.., var top] && top.TakesOnFoundation(card) && foundations.Accepts(top))
            {
                return true;
            }
        }

        // The other way round, a foundation top goes back to the tableau to carry the card, such
        // as a red six returned to a black seven to take a black five.
        foreach (var pile in foundations.Cards)
        {
            if (pile is [.., var top] && top.TakesOnTableau(card) && tableau.Accepts(top))
            {
                return true;
            }
        }

        return false;
    }

    private void HintAceToResult() => AddFirst(hide.WasteTop is { IsAce: true } ace ? ace : null, foundations);

    private void PlayingAceToResult()
    {
        foreach (var pile in tableau.Cards)
        {
            AddFirst(pile is [.., { IsAce: true } ace] ? ace : null, foundations);
        }
    }

    private void Draw(bool whenWasteIsEmpty)
    {
        if (hide.Stock is [.., var top] && (hide.Waste.Count == 0) == whenWasteIsEmpty)
        {
            Add(CheckResult.Create(top, Zone.Hide, HideZoneData.WasteId));
        }
    }

    private void FlipCardMovePlayingK()
    {
        foreach (var holder in tableau.Holders)
        {
            // A king gets only the first holder that takes it, so two empty piles do not give two
            // hints for it.
            AddFirst(tableau.GetCoveringBase(holder) is { IsKing: true } king ? king : null, tableau);
        }
    }

    private void FlipCardMovePlaying()
    {
        foreach (var holder in tableau.GetSortIdsByLockCountDec())
        {
            AddEachPile(tableau.GetCoveringBase(holder) is { IsKing: false } card ? card : null);
        }
    }

    private void MoveHintKToPlaying() => AddFirst(hide.WasteTop is { IsKing: true } king ? king : null, tableau);

    private void MoveHintToPlaying() => AddEachPile(hide.WasteTop is { IsAce: false, IsKing: false } card ? card : null);

    private void MovePlayingToResult()
    {
        foreach (var pile in tableau.Cards)
        {
            // At least two cards are required, since a lone card is left to SinglePlayingToResult
            // and an ace to PlayingAceToResult.
            AddFirst(pile is [_, .., { IsAce: false, IsKing: false } top] ? top : null, foundations);
        }
    }

    private void SplitPlayingForResult()
    {
        foreach (var pile in tableau.Cards)
        {
            // Looks for a face-up card that its foundation would take if it were not covered, and
            // proposes moving the cards above it. With hearts built to the six, a pile ending in
            // the seven of hearts and the six of spades offers the six of spades. The last card is
            // left out because nothing lies on it.
            for (int i = 0; i < pile.Count - 1; i++)
            {
                AddEachPile(pile[i].IsUnlock && foundations.Accepts(pile[i]) ? pile[i + 1] : null);
            }
        }
    }

    private void SinglePlayingToResult()
    {
        foreach (var pile in tableau.Cards)
        {
            AddFirst(pile is [{ IsAce: false } only] ? only : null, foundations);
        }
    }

    private void MoveHintToResult() => AddFirst(hide.WasteTop is { IsAce: false } card ? card : null, foundations);

    private void MovePlayingForHint()
    {
        foreach (var pile in tableau.Cards)
        {
            // The top is offered only when the waste card could follow it onto the same
            // foundation.
            AddFirst(pile is [.., var top] && hide.WasteTop is { } next && top.TakesOnFoundation(next) ? top : null, foundations);
        }
    }

    private void ResultBackForHintMove()
    {
        foreach (var pile in foundations.Cards)
        {
            AddEachPile(pile is [.., var top] && hide.WasteTop is { } next && top.TakesOnTableau(next) ? top : null);
        }
    }

    private void ResultBackForFlipCard()
    {
        foreach (var pile in foundations.Cards)
        {
            foreach (var to in tableau.Holders)
            {
                if (pile is not [.., var top] || !tableau.IsReadyToJoinZone(to, top))
                {
                    continue;
                }

                foreach (var other in tableau.Holders)
                {
                    // Taking the card back counts only if a run from another pile can then be laid
                    // on it. Each such run adds a hint, so one move can be listed more than once.
                    if (other != to && tableau.GetCoveringBase(other) is { } run && top.TakesOnTableau(run))
                    {
                        Add(CheckResult.Create(top, Zone.Play, to));
                    }
                }
            }
        }
    }

    private void HintReset()
    {
        // A waste that one draw turns over whole would only come back as it is.
        if (hide.Stock.Count == 0 && hide.Waste.Count > (root.IsDraw3Mode ? DrawCardCmd.MaxCount : 1))
        {
            var reset = CheckResult.Create(hide.Waste[^1], Zone.Hide, HideZoneData.StockId);
            reset.Target = null;
            Add(reset);
        }
    }

    private void MoveCardWhenAllFlip()
    {
        foreach (var pile in tableau.Cards)
        {
            // A face-up bottom card means the pile hides nothing, so it is offered whole to other
            // piles. A king is skipped because it could only go to another empty pile.
            AddEachPile(pile is [{ IsUnlock: true, IsKing: false } bottom, ..] ? bottom : null);
        }
    }

    private void AddFirst(CardData? card, BaseZoneData zone)
    {
        // A null card adds nothing, which lets the rules pass the outcome of a pattern straight
        // in.
        if (card is not null && zone.FindHolderFor(card) is not HolderId.None and var holder)
        {
            Add(CheckResult.Create(card, zone.ZoneType, holder));
        }
    }

    private void AddEachPile(CardData? card)
    {
        if (card is null)
        {
            return;
        }

        foreach (var holder in tableau.Holders)
        {
            if (tableau.IsReadyToJoinZone(holder, card))
            {
                Add(CheckResult.Create(card, Zone.Play, holder));
            }
        }
    }

    /// <summary>
    /// A type numbered 3 would get the Order 1003.
    /// </summary>
    private void Add(CheckResult hint)
    {
        (hint.HintType, hint.Order) = (current, BaseOrder + (int)current);
        Results.Add(hint);
    }
}
