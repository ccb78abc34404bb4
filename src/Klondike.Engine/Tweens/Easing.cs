/*
 * Turns time between 0 and 1 into the progress that tweens blend by. Evaluate asks the curve if
 * there is one; otherwise it reduces the named shape to its family's In formula and mirrors or
 * halves that for the out and in-out forms.
 */
namespace Klondike.Engine.Tweens;

/// <summary>Turns a fraction of time into a fraction of the way: a standard ease or a keyed curve.</summary>
public readonly record struct Easing(Ease Ease, Curve? Curve = null)
{
    private const float BackOvershoot = 1.70158f;

    public static implicit operator Easing(Ease ease) => new(ease);

    public static implicit operator Easing(Curve curve) => new(Ease.Linear, curve);

    public float Evaluate(float time)
    {
        if (Curve is not null)
        {
            return Curve.Evaluate(time);
        }

        // The ends are made exact here, since InExpo, for one, would give 2 to the power of -10
        // rather than 0 at time 0.
        if (time <= 0 || time >= 1 || Ease == Ease.Linear)
        {
            return Math.Clamp(time, 0, 1);
        }

        // The arithmetic relies on the enum listing each family as in, out, in-out from InSine on.
        // OutQuad gives form 1 and family InQuad, so a time of 0.25 becomes 1 - 0.75 * 0.75 =
        // 0.4375.
        var ease = Ease == Ease.Unset ? Ease.OutQuad : Ease;
        int form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - (In(family, 2 - (2 * time)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (((BackOvershoot + 1) * t) - BackOvershoot),
        _ => 1 - Bounce(1 - t),
    };

    // Four arcs of one parabola, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, floor) = x < 1 ? (0, 0) : x < 2 ? (1.5f, 0.75f) : x < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return ((x - middle) * (x - middle)) + floor;
    }
}
