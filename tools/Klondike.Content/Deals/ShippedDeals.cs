using Klondike.Content.Solving;

namespace Klondike.Content.Deals;

/// <summary>A deal as the game can hand it out. A limit of 0 is none.</summary>
public sealed record ShippedDeal(string Source, PlayType PlayType, int DrawCount, int MoveLimit, int ResetLimit, string Letters)
{
    public Solution Solve(Solver solver) => solver.Solve(Position.Deal(Letters, PlayType, DrawCount), MoveLimit, ResetLimit);

    public override string ToString() => string.Join('\t', Source, PlayType, DrawCount, MoveLimit, ResetLimit, Letters);
}

/// <summary>Every deal that the loaded tables and libraries can hand out, and the proof that each can be won.</summary>
public static class ShippedDeals
{
    /// <summary>The layouts that a draw-three deal can be laid in, the one that is most often lost first.</summary>
    public static IReadOnlyList<PlayType> DrawThreeLayouts { get; } =
        [PlayType.PaddingTwo, PlayType.Bonus, PlayType.PaddingOne, PlayType.Normal];

    public static IEnumerable<ShippedDeal> All() => [.. DealPool.All.SelectMany(OfPool), .. DrawThree(), .. OfLibraries()];

    /// <summary>Writes a line with a solution for each deal of the compiled content, and returns their number.</summary>
    /// <exception cref="ContentException">A deal could not be read or solved.</exception>
    public static int WriteProofs(string file)
    {
        using var host = HeadlessHost.Launched();
        D.IsDebug = true;
        ConfigMgr.Create();
        LevelRepositoryManager.Create();
        ShippedDeal[] deals = [.. All()];
        var solutions = AllCores.Run(deals.Length, (i, solver) => deals[i].Solve(solver));
        ContentException.ThrowIfAny(
        [
            .. host.Errors.Select(error => new ContentProblem(Folders.Content(), 0, "", error.Message)),
            .. deals.Where((_, i) => !solutions[i].IsWon)
                .Select(deal => new ContentProblem(deal.Source, 0, "", $"not won: {deal}")),
        ]);
        AtomicFile.Write(file, string.Concat(deals.Zip(solutions, (deal, solution) => $"{deal}\t{solution}\n")));
        return deals.Length;
    }

    private static IEnumerable<ShippedDeal> OfPool(DealPool pool) =>
        from id in LayerRows().SelectMany(layer => Ids(pool.Range(layer))).Distinct().Order()
        let row = pool.Row(id)
        where row is not null
        let table = TableSchema.Of(row.GetType()).Name
        select new ShippedDeal(table, pool.PlayType, 1, Math.Min(row.Move, row.MoveTest), row.ResetLimit, Letters(row.CardId));

    private static IEnumerable<ShippedDeal> DrawThree() =>
        from playType in DrawThreeLayouts.Reverse()
        from id in ConfCommon.Get(0) is { } common ? Ids((common.Draw3Begin, common.Draw3End)) : []
        select new ShippedDeal(
            "common", playType, DrawCardCmd.MaxCount, DynamicData.DefaultMoveLimit, DynamicData.DefaultResetLimit, Letters(id));

    private static IEnumerable<ShippedDeal> OfLibraries() =>
        from library in LevelRepositoryManager.Inst.Libraries
        from index in Enumerable.Range(0, library.Value.LevelCount)
        select LevelRepositoryManager.Inst.TryReadLevel(library.Key, index, out var level)
            ? new ShippedDeal(library.Key, PlayType.Normal, 1, 0, 0, level.LevelCardCode)
            : throw new IOException($"Record {index} of the library \"{library.Key}\" cannot be read.");

    private static IEnumerable<IDifficultyRow> LayerRows() =>
    [
        .. ConfDynamicRandom.Data.Values, .. ConfDynamicJourney.Data.Values,
        .. ConfDynamicDC.Data.Values, .. ConfDynamicBattle.Data.Values,
    ];

    internal static IEnumerable<int> Ids((int Begin, int End) range) =>
        Enumerable.Range(range.Begin, Math.Max(0, range.End - range.Begin));

    private static string Letters(int cardId) =>
        ConfCardData.Get(cardId)?.CardArray ?? throw new IOException($"\"carddata\" has no row {cardId}.");
}
