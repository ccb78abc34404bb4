/*
 * Carries a measurement, printed as the line that BenchCommand splits at spaces, so a name must
 * hold none.
 */
namespace Klondike.Workbench.Bench;

/// <summary>One measured value.</summary>
internal readonly record struct Figure(string Name, double Value)
{
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.###}");
}
