/*
 * Moves Card between the piles named in Info, with DoCmd noting the index of a card that was not
 * on top so that UndoCmd can return it there.
 */
namespace Klondike.Game.Rules.Commands;

/// <summary>Moves one card.</summary>
public sealed class MoveCardCmd : BaseMoveCmd
{
    /// <summary>Where the card lay when it was pulled from inside its pile; otherwise -1.</summary>
    public int CardDataIndex { get; private set; } = -1;

    /// <summary>The card's suit when it newly reaches the foundations.</summary>
    public CardStyle ForwardCardStyle { get; private set; }

    public override void DoCmd()
    {
        // Read before Move, while the card is still in its old pile: pulling 6 out of [5, 6, 7]
        // stores 1.
        var source = Root.GetCardsById(Info.FromZone, Info.FromHolder);
        if (source[^1] != Card)
        {
            CardDataIndex = source.IndexOf(Card);
        }

        Move(Card);
        if (Info.ToZone == Zone.Play)
        {
            // Counted after the move, so the card itself is included: five cards give index 4.
            ForwardPosIndex = Root.PlayData.GetCardsCount(Info.ToHolder) - 1;
        }
        else if (Info is { ToZone: Zone.Result, FromZone: not Zone.Result })
        {
            ForwardCardStyle = Card.CardStyle;
        }

        ReportMove(Card, isDrag: Info.IsDrag);
    }

    public override void UndoCmd()
    {
        if (CardDataIndex >= 0)
        {
            BackPosIndex = CardDataIndex;
        }
        else if (Info.FromZone == Zone.Play)
        {
            // Counted before the move, so the count is already the index the returning card takes.
            BackPosIndex = Root.PlayData.GetCardsCount(Info.FromHolder);
        }

        Move(Card);
        ReportMove(Card);
    }

    public override void Release()
    {
        base.Release();
        (CardDataIndex, ForwardCardStyle) = (-1, CardStyle.None);
    }

    internal override BaseCardCmd Copy()
    {
        var copy = Copy<MoveCardCmd>();
        // Without the index, a copy would undo a pull from inside a pile onto its top.
        copy.CardDataIndex = CardDataIndex;
        return copy;
    }
}
