namespace Klondike.Game.Rules;

/// <summary>The combos of a game, boiled down from its move codes.</summary>
/// <param name="FirstFlipComboNum">Effective moves before the first draw.</param>
/// <param name="EffectComboNumMax">The longest run of effective moves between two taps on the stock.</param>
/// <param name="EffectComboTimes">How often such a run reached two.</param>
/// <param name="DealEffectComboNumMax">The longest such run counting only moves within the tableau.</param>
/// <param name="DealEffectComboTimes">How often such a run reached two.</param>
/// <param name="CollectComboNumMax">The longest run of moves to the foundations.</param>
/// <param name="RetainSeriesFlipNum">The longest run of taps on the stock.</param>
public readonly record struct GameSummaryWithUserBehaviour(
    int FirstFlipComboNum,
    int EffectComboNumMax,
    int EffectComboTimes,
    int DealEffectComboNumMax,
    int DealEffectComboTimes,
    int CollectComboNumMax,
    int RetainSeriesFlipNum)
{
    private const int ShortestCombo = 2;

    public static GameSummaryWithUserBehaviour DefaultValue => new(-1, -1, -1, -1, -1, -1, -1);

    public static GameSummaryWithUserBehaviour Of(IReadOnlyList<string> codes)
    {
        var effects = Combos(codes, IsEffective);
        var tableau = Combos(codes, code => IsEffective(code) && IsWithinTableau(code));
        return new(
            Combos(codes.TakeWhile(code => !IsStock(code)), IsEffective).LastRun,
            effects.Longest,
            effects.Times,
            tableau.Longest,
            tableau.Times,
            LongestSeries(codes, code => IsEffective(code) && IsToFoundation(code)),
            LongestSeries(codes, IsStock));
    }

    internal static bool IsEffective(string code) => code is ['e' or 'q', ..];

    private static bool IsStock(string code) => code is ['#' or '@', ..];

    private static bool IsUndo(string code) => code is ['u', ..];

    private static bool IsWithinTableau(string code) =>
        code is [_, var from, var to, ..]
        && UserBehaviourData.PlayZoneNames.Contains(from) && UserBehaviourData.PlayZoneNames.Contains(to);

    private static bool IsToFoundation(string code) =>
        code is [_, _, var to, ..] && UserBehaviourData.ResultZoneNames.Contains(to);

    // Only the stock ends a combo, and an undo takes back the move just counted.
    private static (int Longest, int Times, int LastRun) Combos(IEnumerable<string> codes, Func<string, bool> counts)
    {
        int longest = 0, times = 0, run = 0;
        bool wasCounted = false;
        foreach (string code in codes)
        {
            if (counts(code))
            {
                times += ++run == ShortestCombo ? 1 : 0;
            }
            else if (IsUndo(code) && wasCounted)
            {
                run--;
            }
            else if (IsStock(code))
            {
                (longest, run) = (Longer(longest, run), 0);
            }

            wasCounted = counts(code);
        }

        return (Longer(longest, run), times, run);
    }

    // Anything but an undo ends a series. A single move counts as one unless it is the game's last.
    private static int LongestSeries(IEnumerable<string> codes, Func<string, bool> counts)
    {
        int longest = 0, run = 0;
        foreach (string code in codes.Where(code => !IsUndo(code)))
        {
            (longest, run) = counts(code) ? (longest, run + 1) : (Math.Max(longest, run), 0);
        }

        return Longer(longest, run);
    }

    private static int Longer(int longest, int run) => run >= ShortestCombo ? Math.Max(longest, run) : longest;
}
