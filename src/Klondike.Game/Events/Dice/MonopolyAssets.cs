
namespace Klondike.Game.Events.Dice;

/// <summary>The dice, and the sparks, bolts and bursts of the dice board.</summary>
public sealed class MonopolyAssets : AssetCatalogue
{
    private static readonly Color Spark = Color.Hex(0xfff3a0);

    public MonopolyAssets()
    {
        Template(DiceScenery.AssetPath, () => new DiceScenery());
        Effect(PfxType.MonopolyBtnClick, () => Pfx.Burst(150, count: 10, Color.White, ParticleShapes.Sparkle));
        Effect(PfxType.MonopolyButtonPfx, () => Pfx.Burst(190, count: 16, Spark));
        Effect(PfxType.MonopolyEnergyTail, () => new PfxBehaviour(
            new Trail { Color = Colors.DarkGold.WithAlpha(0.85f), Thickness = 46, Seconds = 0.25f, IsAdditive = true },
            Look.Glow(120, Spark),
            new Image(EnergyIcon).Fitted(70)));
        Effect(PfxType.MonopolyBonus, () => Bonus());
        Effect(PfxType.MonopolyThunder, () => new ThunderPfx());

        // The prize that a cell pays rises from it with its amount.
        Motion(PfxInfoAssetType.MonthlyFestivalPropGet, new() { Duration = 0.9f, Move = new(Ease.OutQuad, Ease.OutBack), Fade = new(1, 0.6f) });
    }

    public const string EnergyIcon = "Atlas/Monopoly/monopoly_energy";

    /// <summary>Rays that wheel behind a burst of gold over the big prize.</summary>
    private static PfxBehaviour Bonus()
    {
        var rays = Look.Rays(520, Colors.Gold.WithAlpha(0.8f));
        var burst = Pfx.Burst(260, count: 30);
        var clip = new Clip("Bonus", 2.5f)
            .Rotate(rays, (0, 0), (2.5f, 120, Ease.Linear))
            .Scale(rays, (0, 0.2f), (0.35f, 1.1f, Ease.OutBack), (2.1f, 1), (2.5f, 0.6f))
            .Fade(rays, (0, 0), (0.2f, 1), (1.9f, 1), (2.5f, 0));
        return new(rays, burst, new ClipPlayer(clip) { PlayOnEnable = true });
    }

    /// <summary>The bolt of energy that the last games won, with their count, in the middle of the board.</summary>
    private sealed class ThunderPfx : PfxBehaviour
    {
        // The gain stands beside the bolt, clear of the throw button under it and of the box's bar over the board.
        private readonly Label count = new Label("", Styles.On(Tone.Amber.Edge, 96)).At(200, -10);

        public ThunderPfx()
        {
            var bolt = new Image(EnergyIcon).Fitted(260);
            var glow = Look.Glow(520, Spark);
            var group = new Node().With(glow, bolt, count);
            this.With(group, new ClipPlayer(new Clip("Thunder", 3)
                .Scale(group, (0, 0), (0.3f, 1.15f, Ease.OutBack), (0.5f, 1), (2.0f, 1), (2.3f, 0.4f, Ease.InBack))
                .Fade(group, (0, 1), (2.0f, 1), (2.3f, 0))
                .Rotate(bolt, (0.3f, 0), (0.4f, -8), (0.5f, 8), (0.6f, 0)))
            { PlayOnEnable = true });
        }

        public override void OnEnter(PfxInfo info)
        {
            base.OnEnter(info);
            count.Text = info.Arg1?.ToString() ?? "";
        }
    }
}
