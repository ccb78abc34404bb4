namespace Klondike.Game.Home;

/// <summary>The nodes of a <see cref="GameButtonGroup"/>: Play or Continue, and the tray of modes that unfolds above.</summary>
public sealed class GameButtonGroupUI : Node
{
    public const float ButtonHeight = 150;

    private const float ButtonWidth = 600, ModeWidth = 228, ModeHeight = 230, ModeGap = 16;

    // A mode's picture stands in its face's upper half and its name in the lower, on two lines where it is long, both as far
    // from the face's edges; the name keeps as far off its rounded sides.
    private const float ModeIconSide = 96, ModeEdge = 18, ModeTextMargin = 24, ModeTextHeight = (ModeHeight / 2) - ModeEdge - 4;

    // The second line keeps off the button's round ends, where the face curves in under it.
    private const float SecondLineWidth = ButtonWidth - (2 * (ButtonHeight / 4));

    /// <summary>
    /// The clear sea, lawn or felt between the button and the foot of the screen, or the top of the device's bar along it,
    /// at every shape.
    /// </summary>
    public const float FootMargin = 64;

    /// <summary>The room between the button's top and what a page stacks over it.</summary>
    public const float OverButton = 36;

    /// <summary>The foot that holds the button on a screen with no device bar along its foot.</summary>
    public const float LeastFootBand = FootMargin + ButtonHeight + OverButton;

    // The tray's foot meets the button's, so that the button is hidden under it whole and the tray keeps the button's room
    // from the screen's foot. The tray is kept low, so that it leaves most of an event's page above the button in sight.
    private const float TrayDrop = 0;

    // Room between the tray's title and its modes, where the journey's level stands on its mode's top clear of the title.
    private const float TitleGap = 56;

    /// <summary>
    /// The size of the line under New Game or Continue: it tells what the button leads to or waits for, so it must read at
    /// arm's length on a phone, while the button's own word stays the larger.
    /// </summary>
    public const float SecondLineSize = 40;

    /// <summary>The room over the tray's title and under its modes, before the tray reaches up over a row that it would cut.</summary>
    public const float TrayTop = 22, TrayBottom = 30;

    // Wider and taller than any screen, wherever the group stands on it.
    private const float ShadeSide = 8000;

    public GameButtonGroupUI()
    {
        RandomButton = Mode("ClassicGameBtn", Tone.Green, Icons.Cards).With(NewGameRandomChallenge);
        JourneyButton = Mode("JourneyTitle", Tone.Amber, Icons.Flag).With(PlayJourneyLevelDecorate.From(Anchor.Top, 0, 16));
        DcButton = Mode("DcHomeBtn", Tone.Blue, Icons.Calendar);
        BattleGameButton = Mode("BattleGameBtn", Tone.Violet, Icons.Trophy);
        Modes = [RandomButton, JourneyButton, DcButton, BattleGameButton];
        // The tray is a menu of its own: it names its choice and stands over the button that opened it, which says no more
        // than what the tray offers.
        PlayGameGroup = Look.Column(TitleGap, TrayTitle, Look.Row(ModeGap, Modes)).Padded(new Padding(40, TrayTop, 40, TrayBottom)).Behind(Look.Panel())
            .Pivoted(Anchor.Bottom).From(Anchor.Bottom, 0, -TrayDrop).Hidden();
        PlayGameButton.Face.Add(PlayWaitText.Sized(SecondLineWidth, SecondLineSize + 8).From(Anchor.Bottom, 0, 30).Hidden());
        ContinueGameButton.Face.Add(ContinueExtraText.Sized(SecondLineWidth, SecondLineSize + 8).From(Anchor.Bottom, 0, 30).Hidden());
        ContinueGameButton.With(ContinueJourneyLevelDecorate.From(Anchor.Top, 0, 6), ContinueRandomChallenge);
        this.Sized(ButtonWidth, ButtonHeight).With(Shade, PlayGameButton, ContinueGameButton, PlayGameGroup);
    }

    /// <summary>Dims the page behind the unfolded tray; taps go through it, and fold the tray.</summary>
    public Box Shade { get; } = new Box(Color.Black.WithAlpha(0.7f)).Sized(ShadeSide).Hidden();

    /// <summary>Names what the unfolded tray asks.</summary>
    public LangText TrayTitle { get; } = Look.Heading("PlayTrayTitle");

    public ColumnGroup PlayGameGroup { get; }

    public ToneButton PlayGameButton { get; } = Look.Button("NewgameBtn", Tone.Green, ButtonWidth, ButtonHeight);

    /// <summary>Says on the greyed button what it waits for.</summary>
    public LangText PlayWaitText { get; } = Look.Plain("", Styles.On(Tone.Grey.Edge, SecondLineSize));

    public ToneButton ContinueGameButton { get; } = Look.Button("ContinueBtn", Tone.Green, ButtonWidth, ButtonHeight);

    /// <summary>The second line of Continue: the daily challenge's stage, or what the greyed button waits for.</summary>
    public LangText ContinueExtraText { get; } = Look.Plain("", Styles.On(Tone.Green.Edge, SecondLineSize));

    public JourneyLevelDecorate ContinueJourneyLevelDecorate { get; } = new();

    public Node ContinueRandomChallenge { get; } = HomeUI.ChallengeBadge();

    public IReadOnlyList<Button> Modes { get; }

    public Button RandomButton { get; }

    public Node NewGameRandomChallenge { get; } = HomeUI.ChallengeBadge();

    public Button JourneyButton { get; }

    public JourneyLevelDecorate PlayJourneyLevelDecorate { get; } = new();

    public Button DcButton { get; }

    public Button BattleGameButton { get; }

    /// <summary>
    /// How high the button's foot stands over the foot of a page that fills the screen: the margin over the device's bar,
    /// which the device gives in pixels.
    /// </summary>
    public static float FootRise(float pageHeight) =>
        FootMargin + (Screen.Height > 0 ? Screen.SafeInsets.Bottom * pageHeight / Screen.Height : 0);

    /// <summary>
    /// How tall a page's foot must be to hold the button at its rise with room over it, so that what the page stacks above
    /// keeps clear of its top.
    /// </summary>
    public static float FootBand(float pageHeight) => FootRise(pageHeight) + ButtonHeight + OverButton;

    /// <summary>
    /// Widens the modes that show to share the width that all of them would take, so that the tray is as wide whatever it
    /// offers and covers what lies under it alike.
    /// </summary>
    public void FitModes()
    {
        int shown = Modes.Count(mode => mode.Active);
        float width = ((Modes.Count * (ModeWidth + ModeGap)) - (shown * ModeGap)) / Math.Max(shown, 1);
        foreach (var mode in Modes)
        {
            var face = mode.Children.OfType<Box>().Single();
            var text = face.Children.OfType<LangText>().Single();
            (mode.Width, face.Width) = (width, width);
            text.Sized(width - (2 * ModeTextMargin), ModeTextHeight);
        }
    }

    /// <summary>
    /// Gives a tray that reaches up over a row the height it gains: first to its modes, up to square tiles, then to the
    /// room under its title, up to as much again.
    /// </summary>
    /// <returns>The height left for the paper over the title and under the modes.</returns>
    public float Heighten(float extra)
    {
        float across = Modes.Where(mode => mode.Active).Select(mode => mode.Width).DefaultIfEmpty(ModeWidth).Min();
        float modes = Math.Clamp(extra, 0, Math.Max(across - ModeHeight, 0)), gap = Math.Clamp(extra - modes, 0, TitleGap);
        foreach (var mode in Modes)
        {
            mode.Height = mode.Children.OfType<Box>().Single().Height = ModeHeight + modes;
        }

        PlayGameGroup.Gap = TitleGap + gap;
        return Math.Max(extra - modes - gap, 0);
    }

    private static Button Mode([TextKey] string key, Tone tone, string icon) => Look.Tappable(
        new Box(tone.Top, tone.Bottom, 36).Bordered(tone.Edge, 5).Sized(ModeWidth, ModeHeight).With(
            Look.Icon(icon, ModeIconSide).Dock(Anchor.Top, 0, -ModeEdge),
            Look.Text(key, Styles.On(tone.Edge, Styles.SmallestSize) with { Wraps = true })
                .Sized(ModeWidth - (2 * ModeTextMargin), ModeTextHeight).Dock(Anchor.Bottom, 0, ModeEdge)));
}
