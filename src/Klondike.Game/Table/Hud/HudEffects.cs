/*
 * Registers how flying things look, by PfxType, and how they move, by PfxInfoAssetType; a caller
 * names both when it shows a flight. The static helpers play the landing, and the widgets call
 * them once a flight has finished. They keep no state of their own, so any widget can use them.
 */
namespace Klondike.Game.Table.Hud;

/// <summary>The things that fly into the in-game page's buttons and counters, and how they land.</summary>
public sealed class HudEffects : AssetCatalogue
{
    public HudEffects()
    {
        Effect(PfxType.PropGet, () => new ImagePfx(120, Pfx.Stardust()));
        Effect(PfxType.GemCollectFly, () => new ImagePfx(90, Pfx.Stardust()));
        Effect(PfxType.MonthlyFestivalFly, () => new ImagePfx(90, Pfx.Stardust()));
        Effect(PfxType.MonthlyFestivalLevelUp, () => Pfx.Burst(220, count: 26));
        // The caption comes from Arg1 here and from Arg0 for ReviveSuccess, so a caller must fill
        // the matching one. Invariant upper case keeps the letter independent of the device's
        // language.
        Effect(PfxType.ValmereLetterFly, () => new CaptionPfx(96, Tone.Amber, info => $"{info.Arg1}".ToUpperInvariant()));
        Effect(PfxType.ValmereLetterFlush, () => Pfx.Burst(120, count: 8, Color.White, ParticleShapes.Sparkle));
        Effect(PfxType.ReviveSuccess, () => new CaptionPfx(150, Tone.Green, info => $"+{info.Arg0}"));
        Effect(PfxType.PopHeart, () => Pfx.Burst(190, count: 12, Color.Hex(0xff5f8a), ParticleShapes.Heart));

        // One asset serves both the gems and the festival shards, so a change here alters both
        // flights.
        var collected = new PfxInfoAsset { Duration = 0.65f, Move = Pfx.Swoop, Scale = new(1.3f, 0.9f, Ease.InQuad) };
        var granted = new PfxInfoAsset { StayTime = 0.25f, Duration = 0.55f, Move = Pfx.Swoop, Scale = new(2, 0.8f) };
        Motion(PfxInfoAssetType.GemCollectFly, collected);
        Motion(PfxInfoAssetType.MonthlyFestivalFly, collected);
        Motion(PfxInfoAssetType.PropGet, granted); // the letters fly by it too
        Motion(PfxInfoAssetType.ReviveSuccess, granted);
        // The 1.2 stands in both Corgi motions: the second starts at the size where the first
        // ends, and changing one alone would make the size jump.
        Motion(
            PfxInfoAssetType.CorgiPropFly1,
            new() { Duration = 0.45f, Move = new(Ease.OutCubic, Ease.OutBack), Scale = new(0, 1.2f, Ease.OutBack) });
        Motion(PfxInfoAssetType.CorgiPropFly2, new() { Duration = 0.6f, Move = Pfx.Arc, Scale = new(1.2f, 0.85f) });
    }

    /// <summary>The chime and the buzz of something that arrives.</summary>
    public static void Chime()
    {
        AudioMgr.Inst.PlaySound(SoundIndex.PropGet);
        VibrationMgr.Inst.PlayVibrate(VibrationLevel.Level3);
    }

    public static void Burst(PfxType type, Vector2 position, Node? parent = null, float seconds = 1) =>
        PfxMgr.Inst.Show(new(type) { OriginPos = position, Parent = parent, Duration = seconds });

    /// <summary>Makes a node give way for a moment, as if it were hit.</summary>
    public static void Dent(Node node)
    {
        // A hit during an earlier dent would otherwise start from a half-shrunk size, say 0.95,
        // and return to that instead of 1.
        node.KillTweens();
        node.Scale = Vector2.One;
        // Two yoyo loops are one way down to 0.9 and one way back, 0.2 seconds in all, which
        // leaves the node at full size.
        node.ScaleTo(0.9f, 0.1f).Looped(2, LoopType.Yoyo);
    }

    /// <summary>A flying tile with a letter or a number on it.</summary>
    private sealed class CaptionPfx : PfxBehaviour
    {
        private readonly Label label;
        /// <summary>
        /// Turns the info of a flight into its text, so that letters and numbers can share this
        /// class.
        /// </summary>
        private readonly Func<PfxInfo, string> caption;

        public CaptionPfx(float side, Tone tone, Func<PfxInfo, string> caption)
        {
            (this.caption, label) = (caption, new Label("", Styles.On(tone.Edge, 62)));
            this.With(Pfx.Stardust(), new Box(tone.Top, tone.Bottom, side / 3).Bordered(Color.White, 5).Sized(side), label);
        }

        public override void OnEnter(PfxInfo info)
        {
            base.OnEnter(info);
            // The text is set on entry because the factories above build the tile before any info
            // is known.
            label.Text = caption(info);
        }
    }
}
