/*
 * Checks that the fallback plan and the plans 201 and 506 exist, that a plan with a country also
 * has a country plan, and that the packed libraries can serve each row of the card distribution
 * table. Run loads the libraries once, then hands each row to CheckThresholds, which compares the
 * row's columns with each other, and to CheckLibraries, which looks up the libraries that the row
 * names.
 */
namespace Klondike.Content.Checks;

/// <summary>The plans that players can be given exist, and every choice of theirs finds deals in the packed libraries.</summary>
public sealed class PlanCheck : IContentCheck
{
    private const int FewestInWindow = 200;

    public void Run(CheckReport report)
    {
        report.RequireRows<ConfPlan>(PlanMgr.FallbackPlan, 201, 506);
        foreach (var plan in ConfPlan.Data.Values)
        {
            bool isWhole = plan.Country == "" || plan.CountryPlan >= 0;
            report.Require(isWhole, plan, nameof(plan.CountryPlan), "is needed with a country");
        }

        // Count reads LevelRepositoryManager.Inst, so this must come before the rows are checked.
        LevelRepositoryManager.Create();
        foreach (var row in ConfCardDistribute.Data.Values)
        {
            CheckThresholds(report, row);
            CheckLibraries(report, row);
        }
    }

    private static void CheckThresholds(CheckReport report, ConfCardDistribute row)
    {
        // An empty text splits into one empty entry, so it still needs one threshold.
        OneEach(row.CardLib.Split(';').Length, row.Input, nameof(row.CardLib));
        OneEach(row.ReverseExploreCardLib.Split(';').Length, row.Input, nameof(row.ReverseExploreCardLib));
        OneEach(row.ReverseExploreRatio.Length, row.ReverseExploreInput, nameof(row.ReverseExploreRatio));
        OneEach(row.NewPlayerPlayCount.Length, row.NewPlayerInput, nameof(row.NewPlayerPlayCount));
        OneEach(row.LoopCardLib.Split('|').Length, row.LoopInput, nameof(row.LoopCardLib));

        void OneEach(int count, float[] thresholds, string column) => report.Require(
            count == thresholds.Length && thresholds.SequenceEqual(thresholds.Order()),
            row,
            column,
            "needs one entry for each threshold, and the thresholds must ascend");
    }

    private static void CheckLibraries(CheckReport report, ConfCardDistribute row)
    {
        // NoneStr stands for no library; left in, it would be looked up as a name and reported as
        // missing.
        string loop = row.LoopCardLib == CardDistributeDataMgr.NoneStr ? "" : row.LoopCardLib;
        foreach (string name in Names($"{row.CardLib},{row.ReverseExploreCardLib},{row.NewPlayerCardLib},{row.LevelWarm},{loop}"))
        {
            report.Require(Count(name) > 0, row, "", $"the library \"{name}\" is missing or empty");
        }

        // Without play counts the maximum is 0 and the check passes, where Max alone would throw
        // on an empty array.
        report.Require(
            Names(row.NewPlayerCardLib).Sum(Count) >= row.NewPlayerPlayCount.DefaultIfEmpty().Max(),
            row,
            nameof(row.NewPlayerCardLib),
            "holds fewer deals than a new player is given");

        foreach (string group in row.CardDistributeType == CardDistributeType.WinRate ? row.CardLib.Split(';') : [])
        {
            // A group is judged by its worst percentage: windows of 450, 180 and 300 deals give
            // 180, which is below 200 and is reported.
            int thinnest = Enumerable.Range(0, LevelDefine.MaxPercent + 1)
                .Min(percent => Names(group).Sum(name => LibraryPicks.Window(name, percent).Count));
            report.Require(thinnest >= FewestInWindow, row, nameof(row.CardLib), $"a window of win rates holds {thinnest} deals");
        }
    }

    private static string[] Names(string lists) => lists.Split([',', ';', '|'], StringSplitOptions.RemoveEmptyEntries);

    private static int Count(string library) => LevelRepositoryManager.Inst.Libraries.GetValueOrDefault(library)?.LevelCount ?? 0;
}
