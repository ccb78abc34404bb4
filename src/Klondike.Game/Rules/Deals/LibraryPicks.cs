/*
 * Picks a deal by treating a list of libraries as one long row of records. Whole or Window turns
 * each library into a range of start and count, TakeAny draws a place at random over the summed
 * counts, and Take walks the ranges to the record at that place. Read then fetches it through
 * LevelRepositoryManager. A failed pick comes back as the default CardDataInfo.
 */
namespace Klondike.Game.Rules.Deals;

/// <summary>The ways of taking one deal from a list of stored libraries.</summary>
public static class LibraryPicks
{
    /// <summary>How many percent a deal's win rate may lie from the one asked for.</summary>
    public const int WindowPercent = 5;

    private const string ByList = "GetLevelConfigByConfigLibs";
    private const string ByWindow = "GetLevelConfigByWinRate";

    /// <summary>The deal at that place, counted from 0 through the libraries in turn.</summary>
    public static CardDataInfo At(string[] libraries, int place) => Take(Whole(libraries), place, ByList);

    public static CardDataInfo Random(string[] libraries) => TakeAny(Whole(libraries), ByList);

    public static CardDataInfo ByWinRate(string[] libraries, int percent) =>
        TakeAny(Array.ConvertAll(libraries, name => Window(name, percent)), ByWindow);

    /// <summary>The records of a library whose win rate is near the percentage.</summary>
    public static (string Library, int Start, int Count) Window(string library, int percent)
    {
        // Groups are indexed by percent, so at least 101 are needed; a missing library or a
        // shorter table yields an empty range.
        if (Header(library)?.LevelGroups is not { Length: > LevelDefine.MaxPercent } groups)
        {
            return (library, 0, 0);
        }

        var low = groups[Math.Clamp(percent - WindowPercent, 0, LevelDefine.MaxPercent)];
        var high = groups[Math.Clamp(percent + WindowPercent, 0, LevelDefine.MaxPercent)];
        // This relies on the groups lying in ascending order. For 50 percent, groups 45 and 55
        // with starts 120 and 300 and a high Count of 10 give 190 records.
        return (library, low.StartIndex, high.StartIndex + high.Count - low.StartIndex);
    }

    private static LevelRepositoryHeaderData? Header(string library) =>
        LevelRepositoryManager.Inst.TryGetLevelRepositoryHeaderData(library, out var header) ? header : null;

    private static (string, int, int)[] Whole(string[] libraries) =>
        Array.ConvertAll(libraries, name => (name, 0, Header(name)?.LevelCount ?? 0));

    private static CardDataInfo TakeAny((string, int, int Count)[] ranges, string pick) =>
        Take(ranges, Rng.Range(0, ranges.Sum(range => range.Count)), pick);

    private static CardDataInfo Take((string Library, int Start, int Count)[] ranges, int place, string pick)
    {
        foreach (var (library, start, count) in ranges)
        {
            if (place < count)
            {
                return Read(library, start + place, pick);
            }

            // With counts of 10 and 20, place 15 becomes place 5 of the second library.
            place -= count;
        }

        // Reached when the place lies past the last range, also when all are empty; the start of
        // the first range is then tried.
        return ranges is [var first, ..] ? Read(first.Library, first.Start, pick) : default;
    }

    private static CardDataInfo Read(string library, int index, string pick)
    {
        if (!LevelRepositoryManager.Inst.TryReadLevel(library, index, out var level))
        {
            D.Error("[CardDistributeDataMgr] {0} error ! {1} not found level {2}", pick, library, index);
            return default;
        }

        var deal = new CardDataInfo(-1, level.LevelID, level.LevelCardCode, level.LevelWinRate, library);
        return deal.CheckLetters() ? deal : default;
    }
}
