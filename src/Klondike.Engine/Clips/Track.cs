namespace Klondike.Engine.Clips;

/// <summary>One animated number of one object. A switch jumps at its keys.</summary>
internal sealed record Channel(object Owner, string Property, Func<float> Get, Action<float> Set, bool IsSwitch = false);

/// <summary>The keys of one channel in one clip, in order of time.</summary>
internal sealed class Track(Channel channel, ClipKey<float>[] keys)
{
    public Channel Channel => channel;

    public float ValueAt(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length || channel.IsSwitch)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, new Easing(to.Ease).Evaluate((time - from.Time) / (to.Time - from.Time)));
    }
}
