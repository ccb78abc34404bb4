/*
 * Counts game time, which moves only through Advance, apart from real time, which is read from the
 * source on demand.
 */
namespace Klondike.Engine;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class FrameTime(TimeProvider source)
{
    private readonly long launch = source.GetTimestamp();

    public float Delta { get; private set; }

    /// <summary>
    /// A double, so short frames still add up in a long run.
    /// </summary>
    public double Elapsed { get; private set; }

    public int Frame { get; private set; }

    public double Real => source.GetElapsedTime(launch).TotalSeconds;

    public void Advance(float seconds)
    {
        Delta = seconds;
        Elapsed += seconds;
        Frame++;
    }
}
