namespace Klondike.Game.Analytics;

/// <summary>Counts by the stretch of a game in which they fell: steps 0 to 30, 31 to 60, 61 to 90 and 91 to 120.</summary>
internal readonly record struct StepRanges(int To30, int To60, int To90, int To120)
{
    public static StepRanges Of(IEnumerable<int> steps) => Of(steps.CountBy(step => step));

    public static StepRanges Of(IEnumerable<KeyValuePair<int, int>> countsByStep)
    {
        int Sum(int first, int last) => countsByStep.Where(at => at.Key >= first && at.Key <= last).Sum(at => at.Value);
        return new(Sum(0, 30), Sum(31, 60), Sum(61, 90), Sum(91, 120));
    }
}
