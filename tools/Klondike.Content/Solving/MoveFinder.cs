namespace Klondike.Content.Solving;

/// <summary>Lists the moves worth trying. A move is left out only where another is known to do at least as well.</summary>
internal static class MoveFinder
{
    public static void Find(in Position position, List<Move> moves)
    {
        moves.Clear();
        for (int pile = 0; pile < Position.Piles; pile++)
        {
            if (position.Top(pile) is not Position.None and var top && position.CanFound(top))
            {
                var move = new Move(pile, position.Height(pile) - 1, Position.Foundations);
                if (position.IsSafe(top))
                {
                    moves.Clear();
                    moves.Add(move);
                    return;
                }

                moves.Add(move);
            }
        }

        var openings = position.FindOpenings();
        AddRuns(position, openings, moves);
        AddTalon(position, openings, moves);
        for (int suit = 0; suit < Position.Suits; suit++)
        {
            if (position.FoundationTop(suit) is not Position.None and var top && !position.IsSafe(top))
            {
                AddEach(openings.For(top), Position.Foundations, suit, moves);
            }
        }
    }

    /// <summary>Whether drawing on, without a reset, leaves the waste with that many cards.</summary>
    public static bool IsAhead(in Position position, int wasteCount) =>
        wasteCount >= position.WasteCount
        && (wasteCount == position.TalonCount || (wasteCount - position.WasteCount) % position.DrawCount == 0);

    private static void AddRuns(in Position position, in Openings openings, List<Move> moves)
    {
        for (int pile = 0; pile < Position.Piles; pile++)
        {
            for (int i = position.Hidden(pile); i < position.Height(pile); i++)
            {
                // A run is split only to send home the card under the cut, and a king never moves between empty piles.
                int card = position.At(pile, i);
                if (i > position.Hidden(pile) ? position.CanFound(position.At(pile, i - 1)) : i > 0 || !Position.IsKing(card))
                {
                    AddEach(openings.For(card), pile, i, moves);
                }
            }
        }
    }

    private static void AddTalon(in Position position, in Openings openings, List<Move> moves)
    {
        for (int i = 0; i < position.TalonCount; i++)
        {
            if ((i + 1) % position.DrawCount == 0 || IsAhead(position, i + 1))
            {
                int card = position.TalonAt(i);
                AddEach(openings.For(card) | (position.CanFound(card) ? 1 << Position.Foundations : 0), Position.Talon, i, moves);
            }
        }
    }

    private static void AddEach(int targets, int from, int index, List<Move> moves)
    {
        for (; targets != 0; targets &= targets - 1)
        {
            moves.Add(new(from, index, BitOperations.TrailingZeroCount(targets)));
        }
    }
}
