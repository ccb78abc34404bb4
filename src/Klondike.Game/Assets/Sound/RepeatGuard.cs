/*
 * Remembers the time and variant last accepted for each key, and refuses the same variant within
 * the interval.
 */
namespace Klondike.Game.Assets.Sound;

/// <summary>Keeps a burst of equal sounds or vibrations down to one.</summary>
internal sealed class RepeatGuard
{
    private const double IntervalSeconds = 0.08;

    private readonly Dictionary<int, (double Time, int Variant)> accepted = [];

    public bool CanRepeat(int key, int variant = 0)
    {
        double now = Clock.RealTime;
        if (accepted.TryGetValue(key, out var last) && now - last.Time < IntervalSeconds && last.Variant == variant)
        {
            return false;
        }

        // A refused call does not renew the time, so a steady stream still gets through at
        // intervals.
        accepted[key] = (now, variant);
        return true;
    }
}
