namespace Klondike.Game.Events.Adventure;

/// <summary>The adventure's avatar, the hops and dives of its contestants, the octopus, the sinking island and the balloon.</summary>
public sealed class AdventureEffects : AssetCatalogue
{
    public const float HopSeconds = 0.6f, JumpSeconds = 0.9f;

    private const float SplashAt = 0.66f;

    /// <summary>The fail balloon's size, its tail with it.</summary>
    public static readonly Vector2 FailBalloonSize = new(580, 176);

    public AdventureEffects()
    {
        Template(AdventurePlayerItem.AssetPath, () => new AdventurePlayerItem());
        Effect(PfxType.PlayerAnim, Flight);
        Effect(PfxType.AdventureOctopus, Octopus);
        Effect(PfxType.IslandDestroy, Sinking);
        Effect(PfxType.AdventureFailBalloon, Balloon);
        Effect(PfxType.AdvBomb, () => Pfx.Burst(120, count: 16));
        // The hop goes evenly along the way while its lift rises and falls as the dotted way does, so that it follows the dots.
        Motion(PfxInfoAssetType.AdventurePlayerStand, new() { Duration = HopSeconds, Move = new(Ease.Linear, Ease.Linear) });
        Motion(PfxInfoAssetType.AdventurePlayerJump, new() { Duration = JumpSeconds, Move = new(Ease.OutSine, Ease.InOutSine) });
    }

    /// <summary>The avatar hops in an arc to its new place, or leaps up and drops into the sea with a splash.</summary>
    private static PlayerAnimPfx Flight()
    {
        var icon = new AdventurePlayerItem();
        var body = new Node().With(icon);
        var splash = new Image("Adventure/splash").Pivoted(Anchor.Bottom).Hidden();
        var ripple = new Image("Adventure/ripple").Sized(120, 36).Hidden();
        var hop = new Clip("Hop", HopSeconds)
            .Y(body, (0, 0), (HopSeconds * 0.5f, RouteDrawer.Bow / 2, Ease.OutQuad), (HopSeconds, 0, Ease.InQuad))
            .ScaleY(body, (0, 1), (0.08f, 0.85f), (0.2f, 1.08f), (HopSeconds - 0.06f, 1), (HopSeconds, 0.88f));
        var jump = new Clip("Jump", JumpSeconds)
            .Y(body, (0, 0), (0.3f, 120, Ease.OutQuad), (SplashAt, -20, Ease.InQuad))
            .Rotate(body, (0, 0), (SplashAt, 200, Ease.InQuad))
            .Scale(body, (0, 1), (SplashAt, 0.75f))
            .Fade(body, (SplashAt - 0.08f, 1), (SplashAt + 0.02f, 0))
            .Show(splash, (0, false), (SplashAt, true))
            .Scale(splash, (SplashAt, 0.2f), (SplashAt + 0.12f, 0.8f, Ease.OutBack), (JumpSeconds, 0.9f))
            .Fade(splash, (SplashAt, 1), (JumpSeconds - 0.1f, 1), (JumpSeconds, 0))
            .Show(ripple, (0, false), (SplashAt, true))
            .Scale(ripple, (SplashAt, 0.3f), (JumpSeconds, 1.3f, Ease.OutCubic))
            .Fade(ripple, (SplashAt, 1), (JumpSeconds, 0));
        return new PlayerAnimPfx(icon, [hop, jump], ripple, splash, body);
    }

    /// <summary>Four arms rise out of rings of waves round the island, slam down on it, and sink again.</summary>
    private static AdventureOctopusPfx Octopus()
    {
        var island = new Node();
        // The side arms stand just inside the island's ends, so that their splashes stay on a screen whose map is large.
        (Anchor Side, float X, float Y, bool Mirrored, float Delay)[] places =
        [
            (Anchor.Left, 10, 0, false, 0), (Anchor.Right, -10, 10, true, 0.12f),
            (Anchor.BottomLeft, 50, -20, false, 0.22f), (Anchor.BottomRight, -40, -24, true, 0.3f),
        ];
        var arms = new List<(Skeleton, string)>();
        var lateWaves = new List<ClipPlayer>();
        foreach (var (side, x, y, mirrored, delay) in places)
        {
            var ripple = new Image("Adventure/ripple").Sized(150, 44);
            var arm = new Tentacle(mirrored, delay);
            var foot = island.Add(new Node().From(side, x, y).With(ripple, arm));
            foot.Attach(new ClipPlayer(new Clip("Waves", 1).Scale(ripple, (0, 0.6f), (1, 1.2f)).Fade(ripple, (0, 1), (1, 0.2f)).Looping()));
            arms.Add((arm, Tentacle.Attack));

            var late = foot.Add(new Image("Adventure/splash").Pivoted(Anchor.Bottom).Scaled(0));
            lateWaves.Add(foot.Attach(new ClipPlayer(new Clip("LateWave", 0.92f)
                .Scale(late, (0, 0.3f), (0.3f, 1.1f, Ease.OutBack), (0.92f, 0.6f))
                .Fade(late, (0, 1), (0.6f, 1), (0.92f, 0)))));
        }

        return new AdventureOctopusPfx(island, [.. arms], [.. lateWaves]);
    }

    /// <summary>A copy of the island shudders, tilts and goes under in a spray of foam.</summary>
    private static IslandDestroyPfx Sinking()
    {
        var island = new Image();
        var foam = new ParticleSystem(ParticleStyle.Burst with
        {
            Sprite = ParticleShapes.Disc,
            Colors = [Color.White, Color.Hex(0xbff0ff), Color.Hex(0x8fdcf5)],
            Count = 26,
            Speed = (200, 520),
            Spread = 70,
            Gravity = 900,
            Size = (14, 30),
            Life = (0.5f, 0.9f),
        }).At(0, -40);
        var clip = new Clip("Sink", 1.66f)
            .X(island, (0, 0), (0.08f, -8), (0.16f, 8), (0.24f, -7), (0.32f, 7), (0.4f, -4), (0.5f, 0))
            .Y(island, (0, 0), (0.5f, 0), (1.6f, -90, Ease.InQuad))
            .Rotate(island, (0, 0), (0.5f, 0), (1.6f, -7))
            .Fade(island, (0, 1), (0.9f, 1), (1.6f, 0));
        var sink = new IslandDestroyPfx(island, new ClipPlayer(clip));
        sink.Add(foam);
        return sink;
    }

    /// <summary>
    /// A speech balloon that pops up by the island where the player fell, and bobs there. It says too what the page's
    /// button does now that the player is out.
    /// </summary>
    private static AdventureFailBalloonPfx Balloon()
    {
        var text = new LangText(Styles.Body with
        {
            Size = 38,
            Color = Tone.Red.Edge,
            Weight = FontWeight.ExtraBold,
            Wraps = false,
            MinSize = Styles.LeastFitSize,
        });
        // The player's own face rides on the bubble's edge: the avatar has gone under with the island, and this says who fell.
        const float face = 84, margin = 20;
        var head = new Image();
        var avatar = Look.Icon("Profile/head_frame", face).With(head.Fitted(face * 0.72f));
        float words = FailBalloonSize.X - (face / 2) - (2 * margin);
        var bubble = new Image("Adventure/balloon").Sized(FailBalloonSize.X, FailBalloonSize.Y - 26).With(
            avatar.At((-FailBalloonSize.X / 2) + (face / 4), 4),
            text.Sized(words, FailBalloonSize.Y - 60).At((FailBalloonSize.X / 2) - margin - (words / 2), 4));
        var tail = new Image("Adventure/balloon_tail");
        var balloon = new Node().Sized(FailBalloonSize.X, FailBalloonSize.Y).With(tail.Dock(Anchor.Bottom), bubble.Dock(Anchor.Top));
        var clip = new Clip("Bob", 2.4f)
            .Scale(bubble, (0, 0), (0.35f, 1, Ease.OutBack))
            .Y(balloon, (0.35f, 0), (1.35f, 10), (2.4f, 0));
        clip.Looping();
        return new AdventureFailBalloonPfx(balloon, bubble, tail, text, head, new ClipPlayer(clip));
    }

    /// <summary>
    /// An arm of five joints under one smooth skin. Its one animation rises, curls, strikes and sinks in the octopus' time.
    /// </summary>
    private sealed class Tentacle : Skeleton
    {
        public const string Attack = nameof(Attack);

        // Short enough to curl over its own island without reaching the one above it in the same column.
        private const float TipLength = 44, TipWidth = 30, EndWidth = 8;

        private static readonly (float Width, float Height)[] Parts = [(70, 58), (60, 52), (50, 46), (40, 40)];

        public Tentacle(bool mirrored, float delay)
        {
            var root = Add(new Node().Scaled(0));
            var joints = new List<Node>();
            var spine = new List<(Node, Vector2, float)>();
            var parent = root;
            foreach (var (width, height) in Parts)
            {
                var joint = parent.Add(new Node());
                joints.Add(joint);
                spine.Add((joint, Vector2.Zero, width));
                parent = joint.Add(new Node().At(0, height - 6));
            }

            var tip = parent.Add(new Node());
            joints.Add(tip);
            spine.Add((tip, Vector2.Zero, TipWidth));
            spine.Add((tip, new(0, TipLength), EndWidth));
            root.Add(new TentacleShape(spine, Parts.Sum(part => part.Height) + TipLength));

            // Foam round the arm's foot, where it comes out of the water.
            root.Add(new Image("Adventure/foam").Sized(Parts[0].Width * 1.5f, 40).At(0, 2));
            if (mirrored)
            {
                Scale = new(-1, 1);
            }

            float Rise(float t) => delay + t;
            var attack = new Clip(Attack, 3.25f)
                .Scale(root, (0, 0), (Rise(0), 0), (Rise(0.45f), 1, Ease.OutBack), (2.5f, 1), (3.1f, 0, Ease.InBack))
                .Y(root, (0, -40), (Rise(0.45f), 0, Ease.OutQuad), (2.5f, 0), (3.1f, -50, Ease.InQuad));
            // Each joint bends a little more than the one below it, so the arm curls like a hook over the island, and it
            // keeps its curl as it sinks rather than standing up straight.
            foreach (var (index, joint) in joints.Index())
            {
                float curl = 8 + (index * 5);
                float sway = index * 0.07f;
                attack.Rotate(
                    joint,
                    (0, -curl),
                    (Rise(0.45f) + sway, curl * 0.4f),
                    (1.1f + sway, -curl),
                    (1.55f, -curl * 1.6f, Ease.InQuad),
                    (1.75f, -curl * 2.2f, Ease.OutQuad),
                    (2.5f, -curl * 1.9f),
                    (3.1f, -curl * 2.4f, Ease.InQuad));
            }

            AddAnimations(attack);
        }
    }
}
