/*
 * Registers in its constructor what the table builds at run time: templates under their asset
 * paths, effects under a PfxType, and one timed motion. Templates and effects are given as
 * factories, and the four suit effects share Collect, differing only in sprite and colour.
 */
namespace Klondike.Game.Table;

/// <summary>The table's templates and effects.</summary>
public sealed class TableAssets : AssetCatalogue
{
    public const float ScoreSeconds = 1.4f;

    private const float ScoreRiseSeconds = 0.8f;
    private static readonly TextStyle ScoreStyle = Styles.On(Color.Hex(0x7a3c08), 50) with { Gradient = Styles.Hero.Gradient };

    public TableAssets()
    {
        Template(CardViewUI.AssetPath, () => new CardViewUI());
        Template(MagicWandViewUI.AssetPath, () => new MagicWandViewUI());

        Effect(PfxType.CardExtraScore, () => new ScoreGainPfx(ScoreStyle, ScoreRiseSeconds));
        Effect(PfxType.CardHint, PulsingFrame);
        Effect(PfxType.HitCard, () => Pfx.Burst(150, count: 16));
        Effect(PfxType.CardClubValmere, () => Collect(Signs.Club, Color.Hex(0x9df0a8)));
        Effect(PfxType.CardSpadeValmere, () => Collect(Signs.Spade, Color.Hex(0x9fd8ff)));
        Effect(PfxType.CardHeartValmere, () => Collect(Signs.Heart, Color.Hex(0xff6b81)));
        Effect(PfxType.CardDiamondValmere, () => Collect(Signs.Diamond, Color.Hex(0xffb347)));

        Motion(PfxInfoAssetType.ValmereBuffCardStyleFly, new() { Duration = 0.45f, Move = Pfx.Swoop });
    }

    private static PfxBehaviour PulsingFrame()
    {
        var frame = new Image("Table/hint_frame");
        // The fade stands at 0.3 both at the start and at 0.64 seconds, so the loop repeats
        // without a jump.
        return new(frame, new ClipPlayer(new Clip("Pulse", 0.64f).Fade(frame, (0, 0.3f), (0.32f, 1), (0.64f, 0.3f)).Looping()));
    }

    /// <summary>A flash round a foundation's edge, and a spray of its suit.</summary>
    private static PfxBehaviour Collect(string suit, Color color)
    {
        var frame = new Image("Table/hint_frame");
        // The with expression changes a copy, so the shared Burst style stays as it is.
        var spray = ParticleStyle.Burst with
        {
            Sprite = Sprites.Get(suit)!,
            Colors = [color, Color.Lerp(color, Color.White, 0.5f), Colors.Gold],
            Count = 10,
            Speed = (380, 720),
            Size = (30, 52),
            Spin = 160,
        };
        // The frame grows to 1.16 of its size while it fades to nothing, so no edge is left
        // standing when the clip ends.
        var flash = new Clip("Flash", 0.45f).Scale(frame, (0, 1), (0.45f, 1.16f, Ease.OutCubic)).Fade(frame, (0, 1), (0.45f, 0));
        return new(frame, new ParticleSystem(spray).Sized(70, 110), new ClipPlayer(flash));
    }
}
