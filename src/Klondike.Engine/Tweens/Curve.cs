namespace Klondike.Engine.Tweens;

/// <summary>A point of a <see cref="Curve"/>. Tangents are slopes; weights are the handles' share of the gap to the neighbour.</summary>
public readonly record struct Keyframe(
    float Time, float Value, float InTangent = 0, float OutTangent = 0, float InWeight = 1 / 3f, float OutWeight = 1 / 3f);

/// <summary>A value over time, made of cubic Bézier pieces between keys. It keeps its end values beyond them.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    private const int Bisections = 24;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time || time >= keys[^1].Time)
        {
            return time <= keys[0].Time ? keys[0].Value : keys[^1].Value;
        }

        int next = 1;
        while (keys[next].Time <= time)
        {
            next++;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        float gap = to.Time - from.Time;
        float share = (time - from.Time) / gap;
        float low = 0, high = share == 0 ? 0 : 1;
        for (int i = 0; i < Bisections; i++)
        {
            float middle = (low + high) / 2;
            (low, high) = Bezier(0, from.OutWeight, 1 - to.InWeight, 1, middle) < share ? (middle, high) : (low, middle);
        }

        float leaving = from.Value + (from.OutTangent * from.OutWeight * gap);
        float arriving = to.Value - (to.InTangent * to.InWeight * gap);
        return Bezier(from.Value, leaving, arriving, to.Value, low);
    }

    private static float Bezier(float a, float b, float c, float d, float t)
    {
        float u = 1 - t;
        return (u * u * ((u * a) + (3 * t * b))) + (t * t * ((3 * u * c) + (t * d)));
    }
}
