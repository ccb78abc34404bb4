/*
 * Simulates and draws short-lived sprites kept in one list of structs. Play only sets the counters
 * owed and secondsLeft; LateUpdate turns them into births through Born, then moves, ages and
 * removes particles, and asks for a redraw through Move. Draw works out each particle's look from
 * its age, and Reach bounds the same particles, so a change to how one of them places particles
 * belongs in both.
 */
using System.Runtime.InteropServices;
using Klondike.Engine.Clips;

namespace Klondike.Engine.Particles;

/// <summary>
/// Emits particles from anywhere in its rectangle, which is a point until it is sized. They are drawn in the node's place
/// in the page, under its masks and with its opacity. Playing, stopping and clearing include the emitters below it.
/// </summary>
public class ParticleSystem : Graphic
{
    private const int MostParticles = 1000;

    private readonly List<Particle> particles = [];
    private float secondsLeft;
    /// <summary>
    /// Births still due, with the fraction carried between steps: at Rate 10, steps of 0.05 seconds
    /// add half a birth each, so about every second step bears a particle.
    /// </summary>
    private float owed;

    public ParticleSystem(ParticleStyle style) => (Style, Size) = (style, Vector2.Zero);

    /// <summary>
    /// Read afresh on each step and draw, so a new style also changes the gravity, fade and sprite
    /// of particles in the air; their life, size, colour and starting speed were drawn at birth.
    /// </summary>
    public ParticleStyle Style { get; set; }

    /// <summary>Multiplies the size of the particles that are born from now on.</summary>
    public float SizeScale { get; set; } = 1;

    public bool PlayOnEnable { get; set; }

    public int ParticleCount => particles.Count;

    /// <summary>Whether this emitter has particles, or more to come.</summary>
    public bool IsPlaying => secondsLeft > 0 || owed >= 1 || particles.Count > 0;

    internal override float Overhang => Anywhere;

    public void Play() => ForAll(static emitter => emitter.Begin());

    /// <summary>Ends emission; the particles in the air live on unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        ForAll(static emitter => emitter.secondsLeft = emitter.owed = 0);
        if (clear)
        {
            Clear();
        }
    }

    public void Clear() => ForAll(static emitter =>
    {
        // Must come before the list is emptied, since Move asks for a redraw only while there are
        // particles.
        emitter.Move();
        emitter.particles.Clear();
    });

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected internal override void OnDisable()
    {
        secondsLeft = owed = 0;
        particles.Clear();
    }

    // Late, so that particles are born where this frame's tweens have put the emitter.
    protected internal override void LateUpdate()
    {
        if (!IsPlaying || !FixedSteps.Take(Clock.Delta, Style.StepsPerSecond, out double stepped))
        {
            return;
        }

        float delta = (float)stepped;
        // Only the part of the step within the duration counts: with Rate 10, 0.1 seconds left and
        // a step of 0.25, one birth is added, not 2.5.
        owed += Style.Rate * Math.Clamp(secondsLeft, 0, delta);
        secondsLeft -= delta;
        // Births above the limit are used up, not put off, so a full emitter builds up no backlog.
        for (; owed >= 1; owed--)
        {
            if (particles.Count < MostParticles)
            {
                particles.Add(Born());
            }
        }

        // Comes before the removal below, so the step in which the last particle dies is still
        // redrawn.
        Move();
        float kept = MathF.Exp(-Style.Drag * delta);
        // The refs write into the list's own storage, so nothing may be added or removed until the
        // loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity * kept) - new Vector2(0, Style.Gravity * delta);
            particle.Offset += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void Draw(DrawContext context)
    {
        var style = Style;
        var unit = style.Sprite.Size / style.Sprite.Size.X;
        var bounds = Rect.Around(Vector2.Zero, unit).Flipped();
        Matrix3x2.Invert(WorldMatrix, out var toLocal);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            float progress = particle.Age / particle.Life;
            float size = particle.Size * float.Lerp(1, style.EndScale, progress);
            size *= style.Twinkles ? MathF.Sin(progress * MathF.PI) : 1;
            float flip = style.Tumble == 0 ? 1 : MathF.Cos(particle.Phase + (particle.Age * style.Tumble * MathF.Tau));
            // Taking the birthplace back into the emitter's present space cancels the emitter's
            // movement since the birth.
            var place = particle.Offset + (style.StaysBehind ? Vector2.Transform(particle.Birthplace, toLocal) : Vector2.Zero);
            var matrix = Matrix3x2.CreateScale(size, size * flip)
                * Matrix3x2.CreateRotation(style.Spin == 0 ? 0 : particle.Phase + (particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(place.X, -place.Y);

            var color = particle.Color * context.Tint;
            // With a Fade of 0.35 a particle is opaque up to progress 0.65 and at half opacity at
            // 0.825. A Fade of 0 never reaches the division, as progress stays below 1.
            float opacity = progress > 1 - style.Fade ? (1 - progress) / style.Fade : 1;
            var raster = context.Palette.Rasters.Near(style.Sprite, unit * size * context.PixelScale);
            var paint = context.Palette.Tinting(color.WithAlpha(color.A * opacity), style.IsAdditive);
            context.Canvas.SetMatrix((matrix * context.Matrix).ToSkia());
            raster.DrawTurned(context.Canvas, bounds, paint);
        }
    }

    internal override Rect Reach(Matrix3x2 toPixels)
    {
        if (particles.Count == 0)
        {
            return new(Vector2.Transform(Rect.Center, toPixels), Vector2.Zero);
        }

        // As drawn: the birthplace of particles that stay behind is in the world, and y is flipped on the way.
        Matrix3x2.Invert(WorldMatrix, out var toLocal);
        var style = Style;
        // Half the diagonal holds the sprite at any angle: a square one of width 40 with EndScale
        // 1 gets about 28.3 units each way.
        float reach = 0.5f * new Vector2(1, style.Sprite.Size.Y / style.Sprite.Size.X).Length() * Math.Max(1, style.EndScale);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var place = particle.Offset + (style.StaysBehind ? Vector2.Transform(particle.Birthplace, toLocal) : Vector2.Zero);
            var size = new Vector2(particle.Size * reach);
            (min, max) = (Vector2.Min(min, place - size), Vector2.Max(max, place + size));
        }

        return Rect.Between(min, max).Transform(toPixels);
    }

    internal override bool IsAnimating => particles.Count > 0;

    private static float Within((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    /// <summary>Particles move with the time, as long as there are any.</summary>
    private void Move()
    {
        if (particles.Count > 0)
        {
            DrawAgain();
        }
    }

    /// <summary>
    /// The burst is only owed here and is born in the next LateUpdate. Duration is endless by
    /// default, so without a Rate it is left out, or IsPlaying would stay true.
    /// </summary>
    private void Begin() => (owed, secondsLeft) = (Style.Count, Style.Rate > 0 ? Style.Duration : 0);

    private void ForAll(Action<ParticleSystem> action)
    {
        foreach (var emitter in GetAll<ParticleSystem>())
        {
            action(emitter);
        }
    }

    private Particle Born()
    {
        // The spread is centred on the direction: 90 with a Spread of 80 gives angles from 50 to
        // 130.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction + (Style.Spread * (Rng.Value - 0.5f))));
        return new()
        {
            Birthplace = Position,
            Offset = Rect.Min + (Size * new Vector2(Rng.Value, Rng.Value)),
            Velocity = new Vector2(cos, sin) * Within(Style.Speed),
            Life = Within(Style.Life),
            Size = Within(Style.Size) * SizeScale,
            Spin = float.DegreesToRadians(Rng.Range(-Style.Spin, Style.Spin)),
            Phase = Rng.Value * MathF.Tau,
            Color = Rng.Pick(Style.Colors),
        };
    }

    private struct Particle
    {
        public Vector2 Birthplace;
        public Vector2 Offset;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
        /// <summary>
        /// A random angle in radians that starts both the turning and the flipping, so particles
        /// born together differ.
        /// </summary>
        public float Phase;
        public Color Color;
    }
}
