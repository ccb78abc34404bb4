namespace Klondike.Engine.Clips;

/// <summary>
/// A clock that moves in whole steps of a fixed rate, so that a looping clip comes to the same instants in every round and
/// its poses come back as they were. The steps fall where the game's clock passes a whole step of the rate, whenever the
/// clock began: two figures posed at the same rate change in the same frames, rather than taking turns and leaving no frame
/// between their poses that draws nothing.
/// </summary>
internal static class FixedSteps
{
    // A frame a little early still takes its step, so that frames at about the rate each pose.
    private const double Slack = 0.002;

    /// <summary>The seconds that the frame moves the clock on, if any; every frame's own with a rate of 0.</summary>
    public static bool Take(float delta, int perSecond, out double seconds)
    {
        if (perSecond <= 0)
        {
            seconds = delta;
            return true;
        }

        double step = 1.0 / perSecond, now = Clock.Time;
        long steps = (long)Math.Floor((now + Slack) / step) - (long)Math.Floor((now - delta + Slack) / step);
        seconds = steps * step;
        return steps > 0;
    }
}
