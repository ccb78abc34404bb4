namespace Klondike.Game.Economy.Daily;

/// <summary>The gift box that was tapped, in the light, under the rewards that burst out of it.</summary>
public sealed class DailyBoxAllRewardUI : AllRewardUI
{
    // The words about the wait stand high over the box, where the rewards are to come out to, so that the sky over the
    // trembling box is not bare.
    private const float BoxScale = 1.25f, OpeningY = 640;

    public DailyBoxAllRewardUI() : this(new Node().At(0, -380)) { }

    private DailyBoxAllRewardUI(Node dailyBox) : base(dailyBox)
    {
        var confetti = ParticleStyle.Confetti with { Count = 60, Spread = 70, Speed = (900, 2100) };
        var stars = ParticleStyle.Burst with { Count = 26, Spread = 120, Speed = (700, 1600), Life = (0.6f, 1.1f) };
        BoxEff = new ParticleSystem(stars).With(new ParticleSystem(confetti)).At(0, 160);
        Light = new Node().At(0, 60).With(Look.Rays(900, Color.Hex(0xffc94a, 0.42f)), Look.Glow(700, Color.Hex(0xffa92b, 0.6f)));
        BoxSkeleton = new GiftBoxSkeleton(hasRoomBeside: true).Scaled(BoxScale);
        dailyBox.With(Light, BoxSkeleton, BoxEff, BoxPos = new Node().At(0, 170), Opening.At(0, OpeningY));
    }

    /// <summary>Tells, while the box trembles, that it opens by itself.</summary>
    public LangText Opening { get; } = Look.Text("DailyBoxOpening", Styles.Outlined with { Size = 72 });

    /// <summary>The mouth of the box, where the rewards come out.</summary>
    public Node BoxPos { get; }

    public GiftBoxSkeleton BoxSkeleton { get; }

    /// <summary>The burst as the lid flies off.</summary>
    public ParticleSystem BoxEff { get; }

    /// <summary>Shines from the open box.</summary>
    public Node Light { get; }
}
