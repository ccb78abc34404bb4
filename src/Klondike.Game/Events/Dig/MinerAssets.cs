namespace Klondike.Game.Events.Dig;

/// <summary>The dig's gardens, its boxes, and the crumbs, shovels and flights of its effects.</summary>
public sealed class MinerAssets : AssetCatalogue
{
    private static readonly Tone[] GardenTones =
    [
        Tone.Of(0xc6f0a0, 0x6fbf3f, 0x3d7a1f), Tone.Of(0xffe3a8, 0xf2b24a, 0xa8640e), Tone.Of(0xc9e9ff, 0x5fb1ec, 0x2a6fa8),
        Tone.Of(0xf3d2ff, 0xb77ae8, 0x6b3aa0), Tone.Of(0xffd0c4, 0xf0786a, 0xa8352a),
    ];

    private static readonly Color Soil = Color.Hex(0x9a6a3a), LightSoil = Color.Hex(0xe0b072), DarkSoil = Color.Hex(0x7a4a22);

    public MinerAssets()
    {
        foreach (var (index, path) in MinerPage.CollectionGroupPaths.Index())
        {
            Template(path, () => new MinerCollectionGroup(index + 1, GardenTones[index % GardenTones.Length]));
        }

        Template(MinerBoxCollectionItem.AssetPath, () => new MinerBoxCollectionItem());
        Effect(PfxType.MinerCubeLight, () => new ParticleSizePfx(Crumbs(LightSoil)));
        Effect(PfxType.MinerCubeDark, () => new ParticleSizePfx(Crumbs(DarkSoil)));
        Effect(PfxType.MinerBomb, () => Pfx.Burst(120, count: 10, Soil, ParticleShapes.Disc));
        Effect(PfxType.MinerKnockGrid, () => Knock());
        Effect(PfxType.MinerCollectAll, () => Pfx.Burst(300, count: 28));
        Effect(PfxType.MinerCollectSingle, () => Pfx.Burst(110, count: 10, Color.White, ParticleShapes.Sparkle));
        Effect(PfxType.MinerCollectionFly, () => new ImagePfx(140, Pfx.Stardust()));
        Effect(PfxType.MinerHammerAppear, () => new ShovelPfx(appears: true));
        Effect(PfxType.MinerHammerCollect, () => new ShovelPfx(appears: false));

        Motion(PfxInfoAssetType.MinerCollectionScale, new() { Duration = 0.5f, Scale = new(1, MinerPage.FlyScale, Ease.OutBack) });
        Motion(PfxInfoAssetType.MinerCollectionScale2, new() { Duration = 0.3f, Scale = new(1.35f, 1, Ease.OutBack) });
        Motion(PfxInfoAssetType.MinerHammerCollect, new() { Move = Pfx.Arc, Scale = new(1, 0.55f, Ease.InQuad) });
    }

    public const string Shovel = $"{MinerGridItem.Atlas}/miner_shovel";

    /// <summary>Lumps of soil thrown up and falling back, as large as the tile was.</summary>
    private static ParticleSystem Crumbs(Color soil) => new ParticleSystem(ParticleStyle.Burst with
    {
        Sprite = ParticleShapes.Disc,
        Colors = [soil, Color.Lerp(soil, Color.White, 0.25f), Color.Lerp(soil, Color.Black, 0.25f)],
        Count = 16,
        Speed = (260, 720),
        Gravity = 1600,
        Size = (22, 48),
        Life = (0.5f, 0.9f),
        Duration = 0.05f,
    }).Sized(150);

    /// <summary>The shovel that comes down on the tile.</summary>
    private static PfxBehaviour Knock()
    {
        var shovel = new Image(Shovel).Fitted(170).Pivoted(Anchor.Bottom);
        var holder = new Node().With(shovel.At(40, -40));
        var clip = new Clip("Knock", 0.6f)
            .Rotate(shovel, (0, 35), (0.1f, -25, Ease.InQuad), (0.3f, -15), (0.6f, -15))
            .Fade(holder, (0, 1), (0.35f, 1), (0.6f, 0));
        return new(holder, new ClipPlayer(clip) { PlayOnEnable = true });
    }

    private const float ShovelSide = 150, PopScale = 1.2f;

    /// <summary>How far from its middle the shovel that pops up reaches at its largest, tilted, with a little room.</summary>
    public const float ShovelReach = (ShovelSide / 2 * PopScale) + 16;

    /// <summary>Shovels and their count, which pop up where they were won and fly to the counter.</summary>
    private sealed class ShovelPfx : PfxBehaviour
    {
        // The count stands over the shovel, so that the pair takes no more room across than the shovel.
        // The count stands in the corner over the shovel's blade, no higher than the button beside it, so that it keeps off
        // the bed over the button.
        private readonly Label count = new Label("", Styles.Outlined with { Size = 84 }).At(ShovelSide * 0.5f, ShovelSide * 0.25f);

        public ShovelPfx(bool appears)
        {
            var group = new Node().With(Look.Glow(260, Colors.Gold), new Image(Shovel).Fitted(ShovelSide), count);
            Add(group);
            if (appears)
            {
                Attach(new ClipPlayer(new Clip("Appear", 0.9f)
                    .Scale(group, (0, 0), (0.3f, PopScale, Ease.OutBack), (0.45f, 1))
                    .Rotate(group, (0.45f, 0), (0.6f, -10), (0.75f, 8), (0.9f, 0)))
                { PlayOnEnable = true });
            }
        }

        public override void OnEnter(PfxInfo info)
        {
            base.OnEnter(info);
            count.Text = info.Arg1?.ToString() ?? "";
        }
    }
}
