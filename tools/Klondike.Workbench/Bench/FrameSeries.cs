namespace Klondike.Workbench.Bench;

/// <summary>
/// Every frame of a scripted stretch as a figure of its own, named "series@frame". The script does the same work in each
/// run, so a frame's median over the runs leaves out what other work on the machine happened to cost it, while a frame that
/// is slow in itself stays slow. The costliest of those medians stands for the series.
/// </summary>
internal static class FrameSeries
{
    private const char Mark = '@';

    public static IEnumerable<Figure> Of(string series, IEnumerable<double> frames) =>
        frames.Select((value, frame) => new Figure($"{series}{Mark}{frame}", value));

    /// <summary>Puts the costliest frame of each series where the series began.</summary>
    public static List<Figure> Collapse(IEnumerable<Figure> figures)
    {
        var all = figures.ToList();
        var costliest = all.Where(IsFrame).GroupBy(SeriesOf).ToDictionary(series => series.Key, series => series.Max(f => f.Value));
        return [.. all.Select(figure => IsFrame(figure) ? new Figure(SeriesOf(figure), costliest[SeriesOf(figure)]) : figure).Distinct()];
    }

    private static bool IsFrame(Figure figure) => figure.Name.Contains(Mark);

    private static string SeriesOf(Figure figure) => figure.Name.Split(Mark)[0];
}
