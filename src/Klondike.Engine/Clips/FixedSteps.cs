namespace Klondike.Engine.Clips;

/// <summary>
/// A clock that moves in whole steps of a fixed rate, carrying the rest of each frame's time on to the next, so that a
/// looping clip comes to the same instants in every round and its poses come back as they were.
/// </summary>
internal struct FixedSteps
{
    // A frame a little early still takes its step, so that frames at about the rate each pose.
    private const double Slack = 0.002;

    private double carried;

    /// <summary>The seconds that the frame moves the clock on, if any; every frame's own with a rate of 0.</summary>
    public bool Take(float delta, int perSecond, out double seconds)
    {
        if (perSecond <= 0)
        {
            (seconds, carried) = (delta, 0);
            return true;
        }

        double step = 1.0 / perSecond;
        carried += delta;
        long steps = (long)Math.Floor((carried + Slack) / step);
        seconds = steps * step;
        carried -= seconds;
        return steps > 0;
    }
}
