/*
 * Generates the deals and the tables that refer to them, then writes everything as CSV tables and
 * library sources. Run fills the pools, the layer tables and the draw-three deals, searches for
 * the library deals, and only then writes. AddDeal gives a deal its card id, and AddRow collects
 * rows in memory by table type. The finder continues one sequence of shuffles from search to
 * search, so changing the order or size of the searches changes the deals found later, even with
 * the same seed.
 */
using Klondike.Content.Solving;

namespace Klondike.Content.Deals;

/// <summary>Makes all deals anew: the stored libraries, the pools with their layers, and the draw-three deals.</summary>
public sealed class DealGenerator(ContentPaths paths, int seed, TextWriter progress)
{
    public const int DefaultSeed = 1;
    public const int DealsPerLayer = 100;
    public const int DrawThreeCount = 1000;

    private const int DealsPerPercent = 100;
    private const int StarterCount = 10;
    private const int EasyCount = 500;
    private const int EasyPercent = 90;
    private const int FirstLibraryId = 100_001;
    /// <summary>
    /// Must not be less than DealsPerLayer, or the ids of neighbouring layers would collide. Layer
    /// 3 uses 3000 to 3099.
    /// </summary>
    private const int MapIdsPerLayer = 1000;
    private const int MoveRounding = 5;

    // Each pool's layers divide its range of win rates among them, the highest going to layer 1.
    private static readonly Pool[] Pools =
    [
        new(PlayType.Normal, typeof(ConfNormalCardMap), Highest: 100, PercentPerLayer: 9),
        new(PlayType.PaddingOne, typeof(ConfPaddingOneCardMap), Highest: 90, PercentPerLayer: 8),
        new(PlayType.PaddingTwo, typeof(ConfPaddingTowCardMap), Highest: 80, PercentPerLayer: 7),
        new(PlayType.Bonus, typeof(ConfBonusCardMap), Highest: 100, PercentPerLayer: 6),
        new(PlayType.Aha, typeof(ConfAhaCardMap), Highest: 100, PercentPerLayer: 3),
    ];

    private readonly DealFinder finder = new(seed, progress);
    /// <summary>
    /// A deal's card id is its position in this list, counted from 1.
    /// </summary>
    private readonly List<RatedDeal> tableDeals = [];
    private readonly Dictionary<Type, List<object[]>> tables = [];

    /// <summary>
    /// The second argument of Range is a count, so the last layer equals MaxQLayer only while
    /// MinQLayer is 1.
    /// </summary>
    private static IEnumerable<int> Layers => Enumerable.Range(DynamicData.MinQLayer, DynamicData.MaxQLayer);

    public void Run()
    {
        Array.ForEach(Pools, AddPool);
        AddLayerTables();
        // The next deal to be added gets this id, so it must be read before the draw-three deals
        // are added. The row below stores it with the id after the last one: after 4000 pool
        // deals, 4001 and 5001.
        int firstDrawThree = tableDeals.Count + 1;
        finder.FindDrawThree(DrawThreeCount).ForEach(deal => AddDeal(deal, isBattleDeal: true));
        AddRow(typeof(ConfCommon), 0, firstDrawThree, tableDeals.Count + 1);
        var libraries = FindLibraries();

        // Written only now, so that an interrupted run leaves the old content whole.
        foreach (var (type, rows) in tables)
        {
            var schema = TableSchema.Of(type);
            CsvFile.Write(paths.Source($"tables/{schema.Name}.csv"), schema.Columns.Select(column => column.Name), rows);
        }

        int id = FirstLibraryId;
        foreach (var (name, deals) in libraries)
        {
            // Ids run on from one library to the next, in ascending order of win rate. The query
            // is lazy and raises id while it is enumerated, so a second pass would give out new
            // ids.
            var levels = deals.OrderBy(deal => deal.WinRate)
                .Select(deal => new NormalLevelData(id++, deal.Letters, deal.WinRate));
            LibrarySource.Write(paths, name, levels);
        }
    }

    private static int FirstMapId(int layer) => layer * MapIdsPerLayer;

    /// <summary>
    /// The lowest layer gets exactly the easiest value and the highest layer the hardest, with even
    /// steps between them.
    /// </summary>
    private static float ByLayer(int layer, float easiest, float hardest) =>
        float.Lerp(easiest, hardest, (float)(layer - DynamicData.MinQLayer) / (DynamicData.MaxQLayer - DynamicData.MinQLayer));

    /// <summary>
    /// Rounds up to a multiple of 5: 101 moves with a room of 1.2 make 121.2, and the limit becomes
    /// 125.
    /// </summary>
    private static int MoveLimit(RatedDeal deal, float room) =>
        (int)MathF.Ceiling(deal.Moves * room / MoveRounding) * MoveRounding;

    private void AddPool(Pool pool)
    {
        // The bands touch without overlapping. With a highest rate of 100 and 9 percent for each
        // layer, layer 1 takes 92 to 100 and layer 2 takes 83 to 91.
        Band[] bands =
        [
            .. Layers.Select(layer => pool.Highest - ((layer - 1) * pool.PercentPerLayer))
                .Select(highest => new Band(highest - pool.PercentPerLayer + 1, highest, DealsPerLayer)),
        ];
        foreach (var (layer, deals) in Layers.Zip(finder.Find(pool.PlayType.ToString(), pool.PlayType, bands)))
        {
            foreach (var (index, deal) in deals.Index())
            {
                int id = FirstMapId(layer) + index, cardId = AddDeal(deal, isBattleDeal: pool.PlayType == PlayType.Normal);
                int moves = MoveLimit(deal, ByLayer(layer, easiest: 1.7f, hardest: 1.2f));
                int testMoves = MoveLimit(deal, ByLayer(layer, easiest: 1.5f, hardest: 1.1f));

                // The reset that uses up the limit loses the game, so one is always added.
                int resets = (int)MathF.Ceiling(deal.Resets + ByLayer(layer, easiest: 3, hardest: 0.5f)) + 1;
                // The maps of these two pools have a further column for the test limit; the number
                // and order of cells must match the columns of the map's table.
                bool hasTestLimit = pool.PlayType is PlayType.Normal or PlayType.Aha;
                AddRow(pool.Map, hasTestLimit ? [id, cardId, moves, testMoves, resets] : [id, cardId, moves, resets]);
            }
        }
    }

    private void AddLayerTables()
    {
        foreach (int layer in Layers)
        {
            // A high layer is harder to climb from and easier to fall from.
            int wins = (int)MathF.Round(ByLayer(layer, easiest: 2, hardest: 4));
            int losses = layer <= DynamicData.MaxQLayer / 2 ? 2 : 1;
            // One pair for each pool, all alike because every map numbers its rows by the same
            // rule. The second id is one past the layer's last.
            object[] ranges = [.. Pools.SelectMany(_ => new object[] { FirstMapId(layer), FirstMapId(layer) + DealsPerLayer })];
            AddRow(typeof(ConfDynamicRandom), [layer, wins, losses, .. ranges]);
            AddRow(typeof(ConfDynamicBattle), [layer, wins, losses, .. ranges]);
            AddRow(typeof(ConfDynamicJourney), [layer, wins + 1, 1, wins + 1, 1, .. ranges]);
            AddRow(typeof(ConfDynamicDC), [layer, wins + 1, 1, wins + 1, 1, .. ranges]);
        }
    }

    private (string Name, IEnumerable<RatedDeal> Deals)[] FindLibraries()
    {
        // The band of 0 percent can be filled too: the finder accepts a deal that the solver wins,
        // even if the imperfect player's rate is 0.
        Band[] everyPercent = [.. Enumerable.Range(0, LevelDefine.MaxPercent + 1).Select(p => new Band(p, p, DealsPerPercent))];
        var normal = finder.Find("library", PlayType.Normal, everyPercent).SelectMany(deals => deals);
        // Starter and easy deals come from one search of 510, so that the 10 with the highest win
        // rates, and among equals the fewest moves, can become the starter library.
        var easiest = new Band(EasyPercent, LevelDefine.MaxPercent, EasyCount + StarterCount);
        var easy = finder.Find("easy library", PlayType.Normal, [easiest])[0]
            .OrderByDescending(deal => deal.WinRate).ThenBy(deal => deal.Moves).ToList();
        return [("starter", easy[..StarterCount]), ("easy", easy[StarterCount..]), ("normal", normal)];
    }

    private int AddDeal(RatedDeal deal, bool isBattleDeal)
    {
        // Added before the rows are made, so that Count is already this deal's id in both tables
        // and in the result.
        tableDeals.Add(deal);
        AddRow(typeof(ConfCardData), tableDeals.Count, deal.Letters, deal.WinRate);
        if (isBattleDeal)
        {
            AddRow(typeof(ConfBattleFakePlayerDesc), BattlePace.Row(tableDeals.Count, deal));
        }

        return tableDeals.Count;
    }

    /// <summary>
    /// Cells must be in the order of the table's schema, since Run writes the header from the
    /// schema and the cells as they are.
    /// </summary>
    private void AddRow(Type table, params object[] cells)
    {
        tables.TryAdd(table, []);
        tables[table].Add(cells);
    }

    private sealed record Pool(PlayType PlayType, Type Map, int Highest, int PercentPerLayer);
}
