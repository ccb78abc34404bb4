namespace Klondike.Game.Economy.Decks;

/// <summary>A new deck on show: its back in a burst of light, its faces fanned out behind, and a tap to put it away.</summary>
public sealed class DeckGuideUI : BaseUI
{
    /// <summary>The back is as large as a collection slot's, shown larger while it is on display.</summary>
    public const float BackScale = 1.7f;

    public const float EntrySeconds = 1.5f;

    // The deck, its title and its words stand round the middle, and the corgi's remark under them.
    private const float FanY = -150, LightY = 30, TitleY = 560;

    // Rays and glow stand on their own here, without a panel, over the night sky of a reveal that hides the collection.
    public DeckGuideUI() : base(isDark: true)
    {
        CardBackAnim = new Node().Sized(164, 231).With(
            new Box(Color.Black.WithAlpha(0.2f), 18).Sized(172, 240).At(5, -7),
            BackCardBg.Fill());
        Content = Look.FullScreen(
            TapArea.Fill(),
            OpenCardEffect.At(0, LightY),
            OpenCard.At(0, FanY),
            OpenCardEffectBoom.At(0, LightY),
            CardBackAnim,
            GuideTitle.At(0, TitleY),
            CardText.Wide(860).At(0, -390),
            TapToContinue.At(0, -490));
        BlackImage!.With(RevealSky.Parts(LightY));
        Entry = Content.Attach(new ClipPlayer(new Clip("Entrance", EntrySeconds)
            .Scale(OpenCardEffect, (0, 0), (0.5f, 1, Ease.OutBack))
            .Fade(OpenCardEffectBoom, (0.25f, 0), (0.45f, 1), (1.1f, 0))
            .Scale(OpenCardEffectBoom, (0.25f, 0.4f), (1.1f, 1.6f, Ease.OutCubic))
            .Scale(CardBackAnim, (0, 0), (0.45f, BackScale * 1.15f, Ease.OutBack), (0.65f, BackScale))
            .Y(CardBackAnim, (0, LightY))
            .Fade(OpenCard, (0.35f, 0), (0.6f, 1))
            .Y(GuideTitle, (0, TitleY + 260), (0.55f, TitleY, Ease.OutBack))
            .Fade(CardText, (0.7f, 0), (1.0f, 1))));
    }

    public Button TapArea { get; } = new Button().Set(button => button.RaycastTarget = true);

    public LangText GuideTitle { get; } = Look.Text("DeckpuppyTitle", Styles.Hero with { Size = 96 });

    public CardFan OpenCard { get; } = new(slots: 10, cardWidth: 150, reach: 52);

    public Image OpenCardEffect { get; } = Look.Rays(980, Colors.Gold.WithAlpha(0.6f));

    public Node OpenCardEffectBoom { get; } = Look.Area(0, 0, Look.Glow(700, Colors.Gold), Look.Sparkle(520, Color.White));

    public Node CardBackAnim { get; }

    public Image BackCardBg { get; } = new();

    public LangText CardText { get; } = Look.Text("DeckpuppyText", Styles.Light with { Size = 46 });

    public LangText TapToContinue { get; } = Look.Text("TapcontinueBtn", Styles.Outlined with { Size = 44 });

    public ClipPlayer Entry { get; }
}
