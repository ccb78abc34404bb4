/*
 * Registers how reward boxes and their rewards look and move. The constructor ties widget paths
 * and effect types to factories, and motion keys to timings and curves. A request names a PfxType
 * and may add an InfoAssetType, so one kind of reward object can pop out, fly or vanish according
 * to the motion chosen. Fountain and the shake effect build the particle objects registered here.
 */
namespace Klondike.Game.Economy.Boxes;

/// <summary>The two box widgets, their lights, and the ways in which rewards come out and leave.</summary>
public sealed class BoxAssets : AssetCatalogue
{
    public BoxAssets()
    {
        Template(ValmereTreasureBox.AssetPath, () => new ValmereTreasureBox());
        Template(TreasureBoxAllReward.AssetPath, () => new TreasureBoxAllReward());

        Effect(PfxType.TBOpen, () => Fountain(stars: 22, confetti: 0));
        Effect(PfxType.TreasureBoxOpen2, () => Fountain(stars: 26, confetti: 46));
        Effect(PfxType.TreasureBoxShake, () => new TreasureBoxShakePfx());
        Effect(PfxType.TBRewardShow, () => new TreasureBoxRewardPfx()); // all the reward effects share this object

        var rise = new MoveDesc(Ease.OutCubic, Ease.OutBack);
        Motion(PfxInfoAssetType.TBRewardShow, new() { Duration = 0.45f, Move = rise, Scale = new(0.2f, 1, Ease.OutBack) });
        Motion(PfxInfoAssetType.TBRewardBigShow, new() { Duration = 0.5f, Move = rise, Scale = Pfx.PopIn });
        Motion(PfxInfoAssetType.TBRewardMulti, new() { Duration = 0.9f, Scale = new(1.5f, 1, Ease.OutElastic) });
        Motion(
            PfxInfoAssetType.TBRewardDisappearMove, new() { Duration = 0.45f, Move = Pfx.Swoop, Fade = new(1, 0, Ease.InCubic) });
        // Has no Move, so a reward shrinks where it stands. AllRewardPage picks this when the box
        // holds cards, and the moving variant above when it holds none.
        Motion(PfxInfoAssetType.TBRewardDisappearScale, new() { Duration = 0.35f, Scale = new(1, 0, Ease.InBack) });

        // Diamonds and props share this description, so a change of timing alters both flights.
        // The reward starts at 1.2 of its size and shrinks to 0.55 as it reaches its target.
        var delivery =
            new PfxInfoAsset { StayTime = 0.35f, Duration = 0.5f, Move = Pfx.Swoop, Scale = new(1.2f, 0.55f, Ease.InQuad) };
        Motion(PfxInfoAssetType.TBDiamondFly, delivery);
        Motion(PfxInfoAssetType.TBPropFly, delivery);
        Motion(
            PfxInfoAssetType.PropCollection,
            new() { Duration = 0.4f, Scale = new(1, 1.9f, Ease.OutCubic), Fade = new(0.9f, 0, Ease.InQuad) });
    }

    /// <summary>A flash and a spray of stars, then a light that stays, with glints rising through it.</summary>
    private static PfxBehaviour Fountain(int stars, int confetti)
    {
        var (flash, light) = (Look.Glow(760, Color.White).At(0, 50), Look.Glow(470).At(0, 40));
        var spray = ParticleStyle.Burst with { Count = stars, Spread = 110, Speed = (700, 1500), Life = (0.6f, 1.1f) };
        var paper = ParticleStyle.Confetti with { Count = confetti, Spread = 90, Speed = (700, 1500), Size = (16, 26) };
        var glints = ParticleStyle.Sparkles with { Spread = 50, Speed = (50, 150), Life = (0.9f, 1.6f), Rate = 9 };
        // The flash is gone at 0.5 s, while the light peaks at 0.9 and ends at 0.45. The clip does
        // not loop, so that last value is the glow that stays.
        var clip = new Clip("Flash", 0.5f)
            .Scale(flash, (0, 0.3f), (0.3f, 1, Ease.OutCubic)).Fade(flash, (0, 1), (0.5f, 0))
            .Fade(light, (0, 0), (0.2f, 0.9f), (0.5f, 0.45f));
        return new(
            light,
            flash,
            new ParticleSystem(glints).Sized(240, 50).At(0, 40),
            new ParticleSystem(spray),
            new ParticleSystem(paper),
            new ClipPlayer(clip));
    }

    /// <summary>Glints over a box that waits to be opened. The two smallest chests get a smaller cloud.</summary>
    private sealed class TreasureBoxShakePfx() : PfxBehaviour(
        new ParticleSystem(ParticleStyle.Sparkles with { Size = (70, 130) }).Sized(TreasureBox.Side * 0.9f))
    {
        public override void OnEnter(PfxInfo info)
        {
            base.OnEnter(info);
            // Arg0 carries the box id set by BoxCollectionItem. The scale is written in every
            // case, 1 included, so an earlier entry's scale cannot linger.
            this.Scaled(info.Arg0 switch { 0 => 0.8f, 1 => 0.95f, _ => 1 });
        }
    }
}
