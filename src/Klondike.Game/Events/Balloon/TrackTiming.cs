namespace Klondike.Game.Events.Balloon;

/// <summary>
/// When a balloon that follows an easing curve passes a height: the curve read the other way round. It is sampled once
/// and searched, since a curve's keys cannot simply be mirrored: that would invert its tangents, not the curve.
/// </summary>
public sealed class TrackTiming
{
    private const int Samples = 256;

    private readonly float[] values = new float[Samples + 1];

    public TrackTiming(Curve curve)
    {
        // A curve that dips back on the way keeps its highest value so far, so that the table only grows.
        float highest = 0;
        for (int i = 0; i <= Samples; i++)
        {
            values[i] = highest = Math.Max(highest, curve.Evaluate((float)i / Samples));
        }
    }

    /// <returns>The share of the flight's time, within 0..1, at which the balloon has come that share of the way.</returns>
    public float TimeShareAt(float distanceShare)
    {
        float share = Math.Clamp(distanceShare, 0, 1);
        int after = Array.FindIndex(values, value => value >= share);
        if (after <= 0)
        {
            return after == 0 ? 0 : 1;
        }

        float below = values[after - 1], above = values[after];
        float within = above > below ? (share - below) / (above - below) : 0;
        return Math.Clamp((after - 1 + within) / Samples, 0, 1);
    }
}
