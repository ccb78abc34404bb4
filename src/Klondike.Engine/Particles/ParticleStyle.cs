namespace Klondike.Engine.Particles;

/// <summary>
/// How an emitter's particles are born, move and die, in design units, seconds and degrees. Pairs are ranges to draw from.
/// Start from a preset: <c>ParticleStyle.Burst with { Count = 40 }</c>.
/// </summary>
public sealed record ParticleStyle
{
    private static readonly Color[] Golds = [Color.Hex(0xffe98f), Color.Hex(0xffc93c), Color.White];

    /// <summary>Stars that shoot out from a point and slow down.</summary>
    public static ParticleStyle Burst { get; } = new()
    {
        Sprite = ParticleShapes.Star,
        Colors = Golds,
        Count = 22,
        Life = (0.45f, 0.85f),
        Speed = (350, 1100),
        Drag = 4,
        Gravity = 350,
        Size = (26, 62),
        EndScale = 0.3f,
        Spin = 300,
    };

    /// <summary>Coloured paper that is thrown up and flutters down.</summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        Sprite = ParticleShapes.Paper,
        Colors = [.. new[] { 0xf2545b, 0xffc93c, 0x6fd04a, 0x45a8f5, 0xb878f0, 0xff8fc0 }.Select(rgb => Color.Hex(rgb))],
        Count = 80,
        Life = (1.8f, 2.8f),
        Speed = (700, 2600),
        Spread = 80,
        Drag = 2.6f,
        Gravity = 1000,
        Size = (26, 44),
        Spin = 360,
        Tumble = 1.6f,
    };

    /// <summary>Glints that come and go all over the emitter until it is stopped.</summary>
    public static ParticleStyle Sparkles { get; } = new()
    {
        Sprite = ParticleShapes.Sparkle,
        Colors = Golds,
        Rate = 10,
        Life = (0.6f, 1.1f),
        Speed = (5, 40),
        Size = (36, 84),
        Twinkles = true,
    };

    /// <summary>Glitter that a moving emitter leaves behind.</summary>
    public static ParticleStyle Stardust { get; } = Sparkles with
    {
        Rate = 70,
        Life = (0.3f, 0.6f),
        Speed = (20, 130),
        Size = (26, 60),
        EndScale = 0.2f,
        Twinkles = false,
        StaysBehind = true,
    };

    public Sprite Sprite { get; init; } = ParticleShapes.Glow;

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many are born at once when the emitter is played.</summary>
    public int Count { get; init; }

    /// <summary>How many more are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Counter-clockwise from the right; 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan around the direction.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>Air resistance: alone it stops a particle after speed / drag units.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (40, 40);

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The fastest turning, either way. With 0 particles stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>Flips a second, as of falling paper.</summary>
    public float Tumble { get; init; }

    /// <summary>Swells from nothing and shrinks to nothing.</summary>
    public bool Twinkles { get; init; }

    /// <summary>The last share of its life, over which a particle fades out.</summary>
    public float Fade { get; init; } = 0.35f;

    public bool IsAdditive { get; init; }

    /// <summary>Particles stay where they were born in the world when the emitter moves on.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>
    /// How often a second the particles move at most, on the steps of the game's clock at that rate, as a figure posed at
    /// that rate; 0 is every frame.
    /// </summary>
    public int StepsPerSecond { get; init; }
}
