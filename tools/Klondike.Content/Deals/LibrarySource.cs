/*
 * Reads and writes the CSV files that hold the stored deal libraries. Read puts each row through
 * its tests in turn, notes the first that fails and goes on, and throws only at the end, so one
 * run shows the faults of the whole file. A list that it returns has win rates that never fall,
 * and LibraryStep relies on that order.
 */
using System.Globalization;

namespace Klondike.Content.Deals;

/// <summary>The stored libraries as they are committed: one CSV file each under content/deals/, in record order.</summary>
public static class LibrarySource
{
    public const string Folder = "deals";

    private static readonly string[] Columns = ["ID", "CardCode", "WinRate"];

    /// <summary>
    /// A rate from 0 to 1 gives 0 to MaxPercent, which LibraryStep uses as an index into its
    /// groups. A half goes to the even neighbour.
    /// </summary>
    public static int Percent(float winRate) => (int)MathF.Round(winRate * LevelDefine.MaxPercent);

    public static IEnumerable<string> Files(ContentPaths paths) => Directory.Exists(paths.Source(Folder))
        ? Directory.GetFiles(paths.Source(Folder), "*.csv").Order(StringComparer.Ordinal)
        : [];

    /// <exception cref="ContentException">A line is no deal, or is out of order.</exception>
    public static List<NormalLevelData> Read(string file)
    {
        List<ContentProblem> problems = [];
        List<NormalLevelData> levels = [];
        foreach (var row in CsvFile.Read(file, Columns, problems))
        {
            if (!int.TryParse(row["ID"], CultureInfo.InvariantCulture, out int id))
            {
                problems.Add(new(file, row.Line, "ID", "must be a whole number"));
            }
            else if (!CardUtil.IsDeal(row["CardCode"]))
            {
                problems.Add(new(file, row.Line, "CardCode", "must name each of the 52 cards once"));
            }
            else if (!float.TryParse(row["WinRate"], CultureInfo.InvariantCulture, out float rate)
                || !(rate >= (levels.LastOrDefault()?.WinRate ?? 0) && rate <= 1))
            {
                // A rejected row is not added, so the rate is held against the last accepted one:
                // after 0.4, both 0.3 and 0.35 are reported. The negated test also catches NaN.
                problems.Add(new(file, row.Line, "WinRate", "must lie from 0 to 1, and not below that of the line before"));
            }
            else
            {
                levels.Add(new(id, row["CardCode"], rate));
            }
        }

        ContentException.ThrowIfAny(problems);
        return levels;
    }

    public static void Write(ContentPaths paths, string name, IEnumerable<NormalLevelData> levels) => CsvFile.Write(
        paths.Source($"{Folder}/{name}.csv"),
        Columns,
        levels.Select(level => new object[] { level.ID, level.CardCode, level.WinRate }));
}
