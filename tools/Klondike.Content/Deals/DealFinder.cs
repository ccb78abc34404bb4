using Klondike.Content.Solving;

namespace Klondike.Content.Deals;

/// <summary>A deal that has been solved, and played many times by the imperfect player.</summary>
public sealed record RatedDeal(string Letters, Rating Rating, Solution Solution)
{
    public float WinRate => Rating.Percent / 100f;

    /// <summary>What a person's win takes: the imperfect player's average, and never less than the solver's.</summary>
    public float Moves => Math.Max(Rating.Moves, Solution.Steps.Count);

    public float Resets => Math.Max(Rating.Resets, Solution.Resets);
}

/// <summary>So many deals are wanted whose win rate lies within these percentages, both included.</summary>
public sealed record Band(int Lowest, int Highest, int Count);

/// <summary>Shuffles until it has enough deals that can be won. The result depends on the seed alone.</summary>
public sealed class DealFinder(int seed, TextWriter progress)
{
    private const int BatchSize = 2000;
    private const int Games = 200;
    private const int TrialGames = 12;
    private const int TrialTolerance = 20;
    private const int Effort = 5000;
    private const int FewResets = 2;

    private int shuffled;

    /// <summary>The draw-one deals of each band.</summary>
    public List<RatedDeal>[] Find(string name, PlayType playType, IReadOnlyList<Band> bands) =>
        Fill(name, bands, (letters, player, solver, open) =>
        {
            var deal = Position.Deal(letters, playType, drawCount: 1);

            // Most deals are never won or lie far from what is still missing, and a few games show it.
            int trial = player.Rate(deal, TrialGames).Percent;
            if (!open.Any(band => trial == 0 ? band.Lowest == 0 : Contains(band, trial, TrialTolerance)))
            {
                return null;
            }

            var rating = player.Rate(deal, Games);
            return open.Any(band => Contains(band, rating.Percent))
                && solver.Solve(deal, effort: Effort) is { IsWon: true } solution
                ? new(letters, rating, SaveResets(solver, deal, solution))
                : null;
        });

    /// <summary>
    /// Draw-three deals within the default limits. A challenge lays them in its own layout, so each is won in all of them.
    /// </summary>
    public List<RatedDeal> FindDrawThree(int count) =>
        Fill("draw three", [new(0, 100, count)], (letters, player, solver, _) =>
        {
            Solution? solution = null;
            foreach (var playType in ShippedDeals.DrawThreeLayouts)
            {
                var layout = Position.Deal(letters, playType, DrawCardCmd.MaxCount);
                solution = solver.Solve(layout, DynamicData.DefaultMoveLimit, DynamicData.DefaultResetLimit, Effort);

                // The moves must also last for a player who carries every card home by hand.
                if (!solution.IsWon || solution.Steps.Count + solution.CardsLeft >= DynamicData.DefaultMoveLimit)
                {
                    return null;
                }
            }

            return new(letters, player.Rate(Position.Deal(letters, PlayType.Normal, DrawCardCmd.MaxCount), Games), solution!);
        })[0];

    // The first win that the solver finds often goes round the stock far more often than it has to.
    private static Solution SaveResets(Solver solver, Position deal, Solution solution) =>
        solution.Resets > FewResets && solver.Solve(deal, 0, solution.Resets, Effort) is { IsWon: true } better
            ? SaveResets(solver, deal, better)
            : solution;

    private static bool Contains(Band band, int percent, int tolerance = 0) =>
        percent >= band.Lowest - tolerance && percent <= band.Highest + tolerance;

    private List<RatedDeal>[] Fill(
        string name, IReadOnlyList<Band> bands, Func<string, ImperfectPlayer, Solver, Band[], RatedDeal?> examine)
    {
        List<RatedDeal>[] found = [.. bands.Select(_ => new List<RatedDeal>())];
        int wanted = bands.Sum(band => band.Count), first = shuffled;
        while (bands.Where((band, i) => found[i].Count < band.Count).ToArray() is [_, ..] open)
        {
            var batch = AllCores.Run(BatchSize, (number, solver) =>
            {
                var random = Shuffles.Source(seed, shuffled + number);
                return examine(Shuffles.Deal(random), new ImperfectPlayer(random), solver, open);
            });
            shuffled += BatchSize;
            foreach (var deal in batch.OfType<RatedDeal>())
            {
                found.Where((deals, i) => deals.Count < bands[i].Count && Contains(bands[i], deal.Rating.Percent))
                    .FirstOrDefault()?.Add(deal);
            }

            progress.Write($"\r{name}: {found.Sum(deals => deals.Count)} of {wanted} from {shuffled - first} shuffles");
        }

        progress.WriteLine();
        return found;
    }
}
