/*
 * Estimates how often a person would win a deal by playing it many times with chance lapses. Rate
 * starts each game from the same deal, and Play repeats one cycle: try the tableau, then the
 * waste, then tap the stock. The methods below choose a move, and Try makes it or overlooks it.
 * They share the fields that Play sets for each game; openings must be found anew after each move,
 * while a tap of the stock leaves it valid.
 */
namespace Klondike.Content.Solving;

/// <summary>How the games of one deal went.</summary>
/// <param name="Moves">The average of the games that were won, as is <paramref name="Resets"/>.</param>
public readonly record struct Rating(int Games, int Wins, float Moves, float Resets)
{
    public int Percent => (int)Math.Round(100.0 * Wins / Games);
}

/// <summary>
/// Plays as people do: seeing only face-up cards, taking what comes, overlooking some of it and never undoing. Only
/// when a whole pass through the stock has brought nothing does it look carefully, and after a second it gives up.
/// </summary>
public sealed class ImperfectPlayer(Random random)
{
    private const double MostOverlooked = 0.25;

    private Position table;
    private Openings openings;
    private double overlooks;
    private double hoards;
    private bool isCareful;
    private int moves;

    public Rating Rate(Position deal, int games)
    {
        int wins = 0, allMoves = 0, allResets = 0;
        for (int game = 0; game < games; game++)
        {
            if (Play(deal, out int resets))
            {
                (wins, allMoves, allResets) = (wins + 1, allMoves + moves, allResets + resets);
            }
        }

        // With no win the sums are 0 too, so dividing by 1 gives averages of 0.
        return new(games, wins, (float)allMoves / Math.Max(1, wins), (float)allResets / Math.Max(1, wins));
    }

    private bool Play(Position deal, out int resets)
    {
        // Each game is another person: more or less attentive, more or less slow to send cards home.
        (overlooks, hoards) = (random.NextDouble() * MostOverlooked, random.NextDouble());
        (table, openings, moves, resets, isCareful) = (deal, deal.FindOpenings(), 0, 0, false);
        // Once the tableau has yielded nothing it is left alone until a move or a reset, so a move
        // overlooked there stays so while the stock is drawn.
        bool hasMovedInPass = false, mayMoveTableau = true;
        while (!table.IsAutoComplete)
        {
            if ((mayMoveTableau && TryTableau()) || TryWaste())
            {
                (hasMovedInPass, mayMoveTableau, isCareful) = (true, true, false);
                continue;
            }

            moves++;
            mayMoveTableau = table.TapStock() == Step.Reset;
            if (mayMoveTableau)
            {
                // A move clears isCareful, so it is still set here only if the careful pass
                // brought nothing. The first pass without a move thus makes the next one careful,
                // and a second in a row loses the game.
                if (isCareful)
                {
                    return false;
                }

                (isCareful, hasMovedInPass, resets) = (!hasMovedInPass, false, resets + 1);
            }
        }

        return true;
    }

    private bool TryTableau()
    {
        int first = random.Next(Position.Piles);
        for (int i = 0; i < Position.Piles; i++)
        {
            int pile = (first + i) % Position.Piles;
            if (table.Height(pile) > 0 && (TryTop(pile) || TryRun(pile) || (isCareful && TrySplit(pile))))
            {
                return true;
            }
        }

        return false;
    }

    private bool TryTop(int pile)
    {
        int top = table.Top(pile), index = table.Height(pile) - 1;
        // The top card is the only face-up one, so taking it turns up a card or empties the pile;
        // it then goes home without asking WantsHome.
        bool uncovers = index == table.Hidden(pile);
        return table.CanFound(top) && (uncovers || WantsHome(top)) && Try(new(pile, index, Position.Foundations));
    }

    private bool TryRun(int pile)
    {
        int index = table.Hidden(pile), card = table.At(pile, index);
        // Moves the whole face-up run. A king at the bottom of its pile stays, as another empty
        // pile gains nothing.
        return (index > 0 || !Position.IsKing(card)) && Try(new(pile, index, openings.FirstFor(card)));
    }

    private bool TrySplit(int pile)
    {
        for (int i = table.Hidden(pile) + 1; i < table.Height(pile); i++)
        {
            // Cuts a run above a card that can go home: with a red 6 on a black 7 and the other
            // black 7 open, the 6 moves over and the first 7 goes home.
            if (table.CanFound(table.At(pile, i - 1)) && Try(new(pile, i, openings.FirstFor(table.At(pile, i)))))
            {
                // Careful play overlooks nothing, so this half succeeds once the first has.
                return Try(new(pile, i - 1, Position.Foundations));
            }
        }

        return false;
    }

    private bool TryWaste()
    {
        if (table.WasteCount == 0)
        {
            return false;
        }

        int index = table.WasteCount - 1, card = table.TalonAt(index), pile = openings.FirstFor(card);
        // A card that no pile takes goes home if it can; if it can do neither, pile is None and
        // Try refuses it.
        bool goesHome = table.CanFound(card) && (pile == Position.None || WantsHome(card));
        return Try(new(Position.Talon, index, goesHome ? Position.Foundations : pile));
    }

    /// <summary>
    /// With hoards at 0.7, a card that is not safe is sent home in about 3 of 10 tries, unless play
    /// is careful.
    /// </summary>
    private bool WantsHome(int card) => isCareful || table.IsSafe(card) || random.NextDouble() >= hoards;

    private bool Try(Move move)
    {
        if (move.To == Position.None || (!isCareful && random.NextDouble() < overlooks))
        {
            return false;
        }

        table.Apply(move);
        openings = table.FindOpenings();
        moves++;
        return true;
    }
}
