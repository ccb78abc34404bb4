using Klondike.Content.Solving;

namespace Klondike.Content.Deals;

/// <summary>
/// Solves random draw-three deals with unlimited resets. A player who knows every card wins 81.945 % of them (Blake and
/// Gent, 2019), which checks the solver's rules from outside.
/// </summary>
public sealed record Survey(int Won, int Lost, int Unknown)
{
    private const int Seed = 2019;

    public static Survey Run(int count, int effort = Solver.Thorough)
    {
        var verdicts = AllCores.Run(count, (number, solver) =>
        {
            var deal = Position.Deal(Shuffles.Deal(Shuffles.Source(Seed, number)), PlayType.Normal, DrawCardCmd.MaxCount);
            return solver.Solve(deal, effort: effort).Verdict;
        });
        return new(Count(Verdict.Won), Count(Verdict.Lost), Count(Verdict.Unknown));

        int Count(Verdict wanted) => verdicts.Count(verdict => verdict == wanted);
    }

    public override string ToString() => $"won {Won} lost {Lost} unknown {Unknown}";
}
