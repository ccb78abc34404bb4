/*
 * Requires a table row for each sound and music index after the first of its enum, then loads the
 * clip of every row and measures its samples. Measure scales them to about -1 to 1 and judges the
 * loudest sample and the jump from the end back to the start.
 */
namespace Klondike.Content.Checks;

/// <summary>Every sound that the code can name exists, is audible without clipping, and ends or loops without a click.</summary>
public sealed class SoundCheck : IContentCheck
{
    private const double QuietestPeak = 0.1;
    private const double LoudestPeak = 0.7;

    public void Run(CheckReport report)
    {
        report.RequireRows<ConfSound>(Enum.GetValues<SoundIndex>().Skip(1).Select(index => (int)index));
        report.RequireRows<ConfMusic>(Enum.GetValues<MusicIndex>().Skip(1).Select(index => (int)index));
        foreach (var row in ConfSound.Data.Values)
        {
            Measure(report, row, row.Clip);
        }

        foreach (var row in ConfMusic.Data.Values)
        {
            Measure(report, row, row.Clip);
        }
    }

    private static void Measure(CheckReport report, ConfRow row, string path)
    {
        const string Column = nameof(ConfSound.Clip);
        double[] wave = [.. (ResManager.LoadClip(path)?.Samples.ToArray() ?? []).Select(sample => (double)sample / short.MaxValue)];
        // A missing clip arrives here as an empty wave. Two samples are the least that give a step
        // to average; with fewer, Average would throw.
        if (report.Require(wave.Length > 1, row, Column, "no recipe makes this clip"))
        {
            double peak = wave.Max(Math.Abs);
            double usualStep = wave.Zip(wave.Skip(1), (a, b) => Math.Abs(a - b)).Average();
            report.Require(peak is >= QuietestPeak and <= LoudestPeak, row, Column, $"its peak of {peak:0.00} is out of range");
            // The allowed jump grows with the clip's own movement: an average step of 0.01 permits
            // 0.04 between the last and first samples.
            report.Require(Math.Abs(wave[0] - wave[^1]) <= 4 * usualStep, row, Column, "it clicks where its ends meet");
        }
    }
}
