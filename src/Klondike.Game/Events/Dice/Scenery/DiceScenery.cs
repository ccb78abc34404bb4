namespace Klondike.Game.Events.Dice.Scenery;

/// <summary>A pair of dice that roll, or rest, showing the faces they are given.</summary>
public sealed class DiceScenery : BaseScenery
{
    public const string AssetPath = "Prefab/Scenery/DiceScenery";

    private const float DieSide = 190, Spread = 120;

    private readonly Die die1 = new(new(-Spread, 0), xRange: (-30, 10), zRange: (-40, 0));
    private readonly Die die2 = new(new(Spread, 0), xRange: (-10, 30), zRange: (-40, 0));

    public DiceScenery() => this.Sized(DieSide * 3, DieSide * 1.6f).With(die1.Root, die2.Root);

    /// <summary>Entry f − 1 turns face f up, in degrees about x, y and z.</summary>
    public static IReadOnlyList<Vector3> DiceAngles { get; } =
    [
        new(0, 0, 0), new(-90, 0, 0), new(0, 0, 90), new(0, 0, -90), new(90, 0, 0), new(180, 0, 0),
    ];

    public DieView Face1 => die1.Face;

    public DieView Face2 => die2.Face;

    /// <summary>The roll each die plays now.</summary>
    public (Clip First, Clip Second) Rolls => (die1.Player.Clip, die2.Player.Clip);

    public bool IsRolling => die1.Player.IsPlaying || die2.Player.IsPlaying;

    public override void Init()
    {
        die1.Settle();
        die2.Settle();
    }

    /// <summary>Turns the faces up; with animation the dice are thrown onto them, each with a roll of its own.</summary>
    public void Play(int point1, int point2, bool animate)
    {
        int count = die1.Player.Clips.Count;
        int roll1 = Rng.Range(0, count), roll2 = Rng.Range(0, count);

        // With a single roll both dice must share it, or the draw would never end.
        while (count > 1 && roll2 == roll1)
        {
            roll2 = Rng.Range(0, count);
        }

        die1.SetUp(roll1, animate);
        die2.SetUp(roll2, animate);
        die1.TurnUp(point1);
        die2.TurnUp(point2);
        if (animate)
        {
            die1.MoveRoot();
            die2.MoveRoot();
            die1.Player.Play();
            die2.Player.Play();
            AudioMgr.Inst.PlaySound(Rng.Pick(RollSounds));
        }
    }

    private static readonly SoundIndex[] RollSounds =
        [SoundIndex.ThrowTheDice1, SoundIndex.ThrowTheDice2, SoundIndex.ThrowTheDice3, SoundIndex.ThrowTheDice4];

    /// <summary>A die: its root is placed for a roll, its body hops and tumbles, its shadow stays on the table.</summary>
    private sealed class Die
    {
        private const float Spin = 10;

        private readonly Dictionary<Clip, Vector3> axes = [];
        private readonly Vector2 localPos;
        private readonly (float Low, float High) xRange, zRange;

        public Die(Vector2 localPos, (float, float) xRange, (float, float) zRange)
        {
            (this.localPos, this.xRange, this.zRange) = (localPos, xRange, zRange);
            Shadow = new Image(ParticleShapes.Glow) { Color = Color.Black.WithAlpha(0.35f) }.Sized(DieSide * 0.95f, DieSide * 0.42f)
                .At(0, -DieSide * 0.36f);
            Face = new DieView().Sized(DieSide);
            Body = new Node().Sized(DieSide).With(Face);
            Root = new Node().Sized(DieSide).At(localPos.X, localPos.Y).With(Shadow, Body);
            Player = Root.Attach(new ClipPlayer(Tumbling(), Bouncing(), Skidding()));
        }

        public Node Root { get; }

        public Node Body { get; }

        public Image Shadow { get; }

        public DieView Face { get; }

        public ClipPlayer Player { get; }

        public void Settle() => Player.Sample(Player.Clip.Length);

        public void SetUp(int roll, bool animate)
        {
            Player.Stop();
            var clip = Player.Clips[roll];
            Face.TumbleAxis = axes[clip];
            clip.Sample(animate ? 0 : clip.Length);
            Player.Clip = clip;
        }

        /// <summary>Shows the face, with a small random turn about the upright so that no two rests look alike.</summary>
        public void TurnUp(int point)
        {
            if (point >= 1 && point <= DiceAngles.Count)
            {
                var angles = DiceAngles[point - 1];
                Face.FaceAngles = angles with { Y = Rng.Range(-Spin, Spin) };
            }
        }

        public void MoveRoot()
        {
            float dx = Rng.Range(xRange.Low, xRange.High), dz = Rng.Range(zRange.Low, zRange.High);
            Root.At(localPos.X + dx, localPos.Y + dz);
        }

        // Three throws: a long tumble over the front edge, two bounces with a sideways turn, and a skid with a spin. Once
        // down, a die bounces no higher than keeps it on the felt, clear of the board's top row.
        private Clip Tumbling() => Roll("DiceRoll1", 1.5f, Vector3.UnitX, 1080, [(0, 260), (0.35f, 0), (0.62f, 36), (0.9f, 0), (1.08f, 12), (1.22f, 0)])
            .X(Body, (0, -150), (1.1f, 0, Ease.OutCubic));

        private Clip Bouncing() => Roll("DiceRoll2", 1.5f, new Vector3(0.4f, 0, 1), 900, [(0, 300), (0.4f, 0), (0.7f, 40), (1f, 0), (1.2f, 14), (1.35f, 0)])
            .X(Body, (0, 170), (1.2f, 0, Ease.OutCubic));

        private Clip Skidding() => Roll("DiceRoll3", 1.4f, new Vector3(1, 0.6f, 0.2f), 720, [(0, 220), (0.3f, 0), (0.55f, 36), (0.8f, 0)])
            .X(Body, (0, -90), (1.15f, 0, Ease.OutQuart));

        private Clip Roll(string name, float length, Vector3 axis, float turns, (float Time, float Height)[] hops)
        {
            var clip = new Clip(name, length)
                .Value(() => Face.Tumble, tumble => Face.Tumble = tumble, (0, turns), (length * 0.85f, 0, Ease.OutQuart))
                .Y(Body, [.. hops.Select((hop, index) => new ClipKey<float>(hop.Time, hop.Height, index % 2 == 1 ? Ease.InQuad : Ease.OutQuad))])
                .Scale(Shadow, [.. hops.Select(hop => new ClipKey<float>(hop.Time, 1 - (hop.Height / 600)))]);
            axes[clip] = axis;
            return clip;
        }
    }
}
