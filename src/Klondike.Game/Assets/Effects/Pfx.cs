namespace Klondike.Game.Assets.Effects;

/// <summary>The kinds that most effects are made of: burst, glow, floating text and the paths of flights.</summary>
public static class Pfx
{
    /// <summary>Grows from nothing, a little too far, and settles.</summary>
    public static ScaleDesc PopIn { get; } = new(0, 1, Ease.OutBack);

    /// <summary>Sets off sideways, then curves up or down into the target.</summary>
    public static MoveDesc Arc { get; } = new(Ease.InOutSine, Ease.InCubic);

    /// <summary>Draws back before it darts to the target.</summary>
    public static MoveDesc Swoop { get; } = new(Ease.InQuad, Ease.InBack);

    /// <summary>A flash and a widening ring, with stars flying out to about that radius.</summary>
    public static PfxBehaviour Burst(float radius, int count = 14, Color? color = null, Sprite? shape = null)
    {
        var tint = color ?? Colors.Gold;
        var flash = new Image(ParticleShapes.Glow) { Color = tint }.Sized(radius * 2);
        var ring = new Image(ParticleShapes.Ring) { Color = tint }.Sized(radius * 1.5f);
        var clip = new Clip("Burst", 0.4f)
            .Scale(flash, (0, 0.4f), (0.25f, 1, Ease.OutCubic)).Fade(flash, (0, 0.9f), (0.35f, 0))
            .Scale(ring, (0, 0.2f), (0.4f, 1, Ease.OutCubic)).Fade(ring, (0, 0.9f), (0.4f, 0));
        return new(flash, ring, new ParticleSystem(Stars(radius, count, color, shape)), new ClipPlayer(clip));
    }

    /// <summary>
    /// Only the stars of a burst, with no flash or ring: a light touch, such as a tap's, that leaves no pale disc lying
    /// over the button it landed on.
    /// </summary>
    public static PfxBehaviour Sparks(float radius, int count, Color color, Sprite shape) =>
        new(new ParticleSystem(Stars(radius, count, color, shape)));

    private static ParticleStyle Stars(float radius, int count, Color? color, Sprite? shape) => ParticleStyle.Burst with
    {
        Sprite = shape ?? ParticleShapes.Star,
        Colors = color is { } tint ? [tint, Color.Lerp(tint, Color.White, 0.6f)] : ParticleStyle.Burst.Colors,
        Count = count,
        Speed = (radius * 2, radius * 4.6f),
        Gravity = radius,
        Size = (12 + (radius * 0.08f), 16 + (radius * 0.17f)),
        Life = (0.35f, 0.65f),
    };

    /// <summary>A breathing light with glints in it.</summary>
    public static PfxBehaviour Glow(float side, Color? color = null)
    {
        var light = Look.Glow(side, color);
        var breath = new Clip("Breath", 1.4f).Scale(light, (0, 0.85f), (0.7f, 1.05f), (1.4f, 0.85f)).Looping();
        return new(light, new ParticleSystem(ParticleStyle.Sparkles).Sized(side * 0.6f), new ClipPlayer(breath));
    }

    /// <summary>Makes a node pop up, drift upward and fade. Give the result to the effect along with the node.</summary>
    public static ClipPlayer Floating(Node node, float seconds = 1, float rise = 110) => new(new Clip("Float", seconds)
        .Scale(node, (0, 0.3f), (seconds * 0.25f, 1, Ease.OutBack))
        .Y(node, (0, 0), (seconds, rise, Ease.OutSine))
        .Fade(node, (seconds * 0.65f, 1), (seconds, 0)));

    /// <summary>The glitter behind a flying thing.</summary>
    public static ParticleSystem Stardust() => new ParticleSystem(ParticleStyle.Stardust).Sized(30);
}
