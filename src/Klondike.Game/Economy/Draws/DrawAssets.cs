namespace Klondike.Game.Economy.Draws;

/// <summary>The pack that flies in and bursts open before a draw is revealed, and the light behind a new card.</summary>
public sealed class DrawAssets : AssetCatalogue
{
    /// <summary>The flight, the landing, the shiver and the burst: the page waits this long before the cards come.</summary>
    public const float DeckFlySeconds = 1.8f;

    public DrawAssets()
    {
        Effect(PfxType.DeckFly, () => new DeckFlyPfx());
        Effect(PfxType.DeckSide, () => new DeckSidePfx());
        Motion(PfxInfoAssetType.DeckFly, new() { Duration = DeckFlySeconds });
    }

    /// <summary>A pack of cards that arcs in from where it was bought, lands, trembles and bursts in a flash of stars.</summary>
    private sealed class DeckFlyPfx : PfxBehaviour
    {
        private const float FlySeconds = 0.55f, BurstAt = 1.45f, ArcHeight = 260;

        private readonly Node pack = new Node().Sized(0);
        private readonly Image flash = Look.Glow(900, Color.White), light = Look.Glow(620);
        private readonly Image rays = Look.Rays(760);

        // The heart of the burst, where the pack was, until the cards come out of it.
        private readonly Image spark = Look.Sparkle(300, Color.Hex(0xfff3c4));
        private readonly ParticleSystem stars =
            new(ParticleStyle.Burst with { Count = 30, Speed = (600, 1500), Size = (30, 70) });

        public DeckFlyPfx()
        {
            var picture = new Image("Atlas/Props/prop_deck_pack").Fitted(340);
            this.With(rays, light, pack.With(picture), spark, flash, stars);
            var clip = new Clip("Open", DeckFlySeconds)
                .Scale(pack, (0, 0.35f), (FlySeconds, 1, Ease.OutBack), (0.7f, 1.12f), (0.82f, 0.96f), (0.95f, 1),
                    (BurstAt - 0.12f, 0.92f), (BurstAt, 1.35f, Ease.OutCubic))
                .Rotate(pack, (0, -40), (FlySeconds, 0, Ease.OutCubic), (0.95f, 0), (1.03f, 7), (1.11f, -7), (1.19f, 6),
                    (1.27f, -5), (BurstAt - 0.1f, 0))
                .Fade(pack, (BurstAt, 1), (BurstAt + 0.15f, 0))
                .Scale(light, (0, 0), (FlySeconds, 0.5f), (BurstAt, 1, Ease.OutCubic), (DeckFlySeconds, 1.2f))
                .Fade(light, (0, 0), (FlySeconds, 0.7f), (BurstAt, 1), (DeckFlySeconds, 0))
                .Scale(rays, (0.6f, 0), (BurstAt, 0.7f), (DeckFlySeconds, 1.1f, Ease.OutCubic))
                .Fade(rays, (0.6f, 0), (0.9f, 0.8f), (BurstAt + 0.1f, 1), (DeckFlySeconds, 0))
                .Scale(flash, (BurstAt - 0.02f, 0.2f), (BurstAt + 0.18f, 1, Ease.OutCubic))
                .Fade(flash, (BurstAt - 0.02f, 0), (BurstAt, 1), (DeckFlySeconds, 0))
                .Scale(spark, (0, 0), (BurstAt, 0), (BurstAt + 0.12f, 1.2f, Ease.OutBack), (DeckFlySeconds, 0.9f))
                .Rotate(spark, (BurstAt, 0), (DeckFlySeconds, 45))
                .Fade(spark, (BurstAt, 0), (BurstAt + 0.05f, 1), (DeckFlySeconds - 0.1f, 1), (DeckFlySeconds, 0))
                .Call(BurstAt, () => stars.Play());
            Attach(new ClipPlayer(clip));
        }

        public override void OnEnter(PfxInfo info)
        {
            base.OnEnter(info);
            stars.Stop(clear: true);
        }

        // The pack rises on its way, so that it arcs into the place where the cards will appear.
        public override void OnMove()
        {
            Keep(this.MoveXTo(Info.TargetPos.X, FlySeconds).Eased(Ease.OutCubic));
            float top = Math.Max(Info.OriginPos.Y, Info.TargetPos.Y) + ArcHeight;
            Keep(Tween.Sequence()
                .Append(this.MoveYTo(top, FlySeconds * 0.45f).Eased(Ease.OutSine))
                .Append(this.MoveYTo(Info.TargetPos.Y, FlySeconds * 0.55f).Eased(Ease.InQuad)));
        }

        // The stars are fired by the clip, not by the start of the effect.
        public override void OnPlay() => GetAll<ClipPlayer>().First().Play();
    }

    /// <summary>A warm light that breathes behind a card the player did not have.</summary>
    private sealed class DeckSidePfx : PfxBehaviour
    {
        public DeckSidePfx()
        {
            var glow = Look.Glow(330, Color.Hex(0xffd75a, 0.8f));
            var breath = new Clip("Breath", 1.6f).Looping()
                .Scale(glow, (0, 0.92f), (0.8f, 1.04f), (1.6f, 0.92f))
                .Fade(glow, (0, 0.6f), (0.8f, 0.9f), (1.6f, 0.6f));
            this.With(new Node().Set(tall => tall.Scale = new(1, 1.3f)).With(glow),
                new ParticleSystem(ParticleStyle.Sparkles with { Rate = 3, Size = (24, 48) }).Sized(200, 270),
                new ClipPlayer(breath));
        }
    }
}
