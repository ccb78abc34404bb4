using System.Runtime.InteropServices;

namespace Klondike.Content.Solving;

/// <summary>What a search found out.</summary>
public enum Verdict
{
    Won,

    /// <summary>Every line of play was tried. That is a proof only where the search had no move or reset limit.</summary>
    Lost,

    /// <summary>The search gave up.</summary>
    Unknown,
}

/// <summary>A verdict and, for a win, the steps up to where the game completes itself.</summary>
public sealed record Solution(Verdict Verdict, IReadOnlyList<Step> Steps)
{
    public bool IsWon => Verdict == Verdict.Won;

    public int Resets => Steps.Count(step => step == Step.Reset);

    /// <summary>How many of a whole deal's cards the steps leave to auto-complete.</summary>
    public int CardsLeft => CardUtil.DeckSize - Steps.Where(step => step.CardId >= 0).GroupBy(step => step.CardId)
        .Count(moves => moves.Last().IsToFoundation);

    public override string ToString() => string.Join(' ', Steps);
}

/// <summary>
/// Finds a short win for a player who knows every card, by a best-first search. The same question always gets the same
/// answer. An instance keeps its memory from one search to the next, and serves one thread.
/// </summary>
public sealed class Solver
{
    /// <summary>Enough positions for nearly every deal that can be won.</summary>
    public const int Thorough = 300_000;

    // What the search believes each of these still costs, in moves. Overrating them finds a win sooner but a longer one.
    private const int HiddenCardCost = 9;
    private const int TalonCardCost = 2;
    private const int DrawThreeTalonCardCost = 5;
    private const int UnfoundedCardCost = 1;
    private const int ResetCost = 4;

    private readonly List<Visited> visited = [];
    private readonly HashSet<long> seen = [];
    private readonly PriorityQueue<Candidate, long> open = new();
    private readonly List<Move> moves = [];

    /// <param name="moveLimit">As in the game, a limit that is reached is a loss; 0 for none.</param>
    /// <param name="effort">How many positions to examine before giving up.</param>
    public Solution Solve(Position start, int moveLimit = 0, int resetLimit = 0, int effort = Thorough)
    {
        visited.Clear();
        seen.Clear();
        open.Clear();
        seen.Add(start.Key);
        visited.Add(new(start, new(Position.None, default, 0, 0)));
        while (!visited[^1].Position.IsAutoComplete)
        {
            Expand(moveLimit > 0 ? moveLimit : int.MaxValue, resetLimit > 0 ? resetLimit : int.MaxValue);
            if (!open.TryDequeue(out var next, out _) || visited.Count >= effort)
            {
                return new(visited.Count < effort ? Verdict.Lost : Verdict.Unknown, []);
            }

            var position = visited[next.Parent].Position;
            position.Apply(next.Move);
            visited.Add(new(position, next));
        }

        return new(Verdict.Won, Steps(start));
    }

    private static int Estimate(in Position position) =>
        (position.HiddenCount * HiddenCardCost)
        + (position.TalonCount * (position.DrawCount == 1 ? TalonCardCost : DrawThreeTalonCardCost))
        - (position.FoundedCount * UnfoundedCardCost);

    // The taps on the stock that bring the card of a move to the top of the waste.
    private static (int Taps, int Resets) Reach(in Position position, Move move)
    {
        int size = position.DrawCount, waste = position.WasteCount, wanted = move.Index + 1;
        if (move.From != Position.Talon)
        {
            return (0, 0);
        }

        return MoveFinder.IsAhead(position, wanted)
            ? (Draws(wanted - waste), 0)
            : (Draws(position.TalonCount - waste) + 1 + Draws(wanted), 1);

        int Draws(int cards) => (cards + size - 1) / size;
    }

    private void Expand(int moveLimit, int resetLimit)
    {
        ref readonly var node = ref CollectionsMarshal.AsSpan(visited)[^1];
        MoveFinder.Find(node.Position, moves);
        foreach (var move in moves)
        {
            var (taps, resets) = Reach(node.Position, move);
            var next = new Candidate(visited.Count - 1, move, node.Way.Moves + taps + 1, node.Way.Resets + resets);
            var position = node.Position;
            position.Apply(move);
            if (next.Moves < moveLimit && next.Resets < resetLimit && seen.Add(position.Key))
            {
                // Among equals the newest goes first, which follows a line to its end.
                long cost = next.Moves + (next.Resets * ResetCost) + Estimate(position);
                open.Enqueue(next, (cost << 32) - seen.Count);
            }
        }
    }

    private List<Step> Steps(Position position)
    {
        var line = new Stack<Move>();
        for (var way = visited[^1].Way; way.Parent != Position.None; way = visited[way.Parent].Way)
        {
            line.Push(way.Move);
        }

        List<Step> steps = [];
        foreach (var move in line)
        {
            while (move.From == Position.Talon && position.WasteCount != move.Index + 1)
            {
                steps.Add(position.TapStock());
            }

            // Drawing the last card can be all that was missing.
            if (!position.IsAutoComplete)
            {
                steps.Add(new(position.CardOf(move), move.To));
                position.Apply(move);
            }
        }

        return steps;
    }

    private readonly record struct Candidate(int Parent, Move Move, int Moves, int Resets);

    private readonly struct Visited(Position position, Candidate way)
    {
        public readonly Position Position = position;
        public readonly Candidate Way = way;
    }
}
