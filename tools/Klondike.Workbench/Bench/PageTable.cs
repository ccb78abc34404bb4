namespace Klondike.Workbench.Bench;

/// <summary>
/// The openings of the pages, one row a page, from the slowest against its bare frame down. A page's figures are named
/// "figure:page"; what stands for all of them is the slowest page's.
/// </summary>
internal static class PageTable
{
    public static bool IsRow(Figure figure) => figure.Name.Contains(':');

    /// <returns>The slowest page's figures.</returns>
    public static IEnumerable<Figure> Print(IReadOnlyList<Figure> figures)
    {
        if (figures.Count == 0)
        {
            return [];
        }

        var rows = figures.GroupBy(figure => figure.Name.Split(':')[1])
            .Select(page => (Name: page.Key, Values: page.ToDictionary(figure => figure.Name.Split(':')[0], figure => figure.Value)))
            .OrderByDescending(row => row.Values[OpeningProbes.Ratio]).ToList();
        Console.WriteLine($"{"page",-30}{"ms",8}{"bare ms",9}{"ratio",7}");
        foreach (var (name, values) in rows)
        {
            Console.WriteLine(FormattableString.Invariant(
                $"{name,-30}{values[OpeningProbes.Ms],8:0.0}{values[OpeningProbes.BareMs],9:0.00}{values[OpeningProbes.Ratio],7:0.0}"));
        }

        var ratios = rows.Select(row => row.Values[OpeningProbes.Ratio]).ToList();
        Console.WriteLine(FormattableString.Invariant(
            $"{rows.Count} pages: the slowest, {rows[0].Name}, takes {ratios[0]:0.0} bare frames; the median page {ratios.Median():0.0}."));
        return [new(OpeningProbes.Ms, rows.Max(row => row.Values[OpeningProbes.Ms])), new(OpeningProbes.Ratio, ratios[0])];
    }
}
