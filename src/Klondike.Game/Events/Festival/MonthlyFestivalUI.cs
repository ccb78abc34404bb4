namespace Klondike.Game.Events.Festival;

/// <summary>The month's festival: its scene and title, the time left and the shards to the next level over a route of a
/// hundred levels, and the way into a game below.</summary>
public sealed class MonthlyFestivalUI : BaseUI
{
    public const float HeaderHeight = 600, BottomHeight = 230, CompactBottomHeight = 162;

    // Short enough to leave the rewards of the rows at the window's ends in sight, and their buttons clear.
    private const float RouteFade = 48;

    /// <summary>
    /// How far rows may close up or draw apart to fill the route's window whole: closer, by no more than the room round a
    /// row's rewards, so that the row before the first one shown stays wholly out of sight.
    /// </summary>
    private const float MostCloser = (FestivalRewardItem.RowHeight - RewardInfoItem.HalfHeight) / 2, MostApart = 60;

    /// <summary>How far the header laps over the route, and the band under it that names the two tracks.</summary>
    private const float HeaderLap = 40, LabelBand = 72;

    /// <summary>How far the foot laps over the route's panel; the list itself ends where the foot begins.</summary>
    private const float FootLap = 30;

    // How many rows of the route a phone's window holds whole, its rows closed up as far as they may.
    private const int PhoneRows = 4;

    // The header, the route's window holding as many whole rows as a phone's, and the foot: a wide screen grows the page
    // only as far as it still shows as many rows, rather than blow them up so that a tablet shows three, the last one cut.
    private const float LeastHeight = HeaderHeight + LabelBand + BottomHeight + (PhoneRows * (FestivalRewardItem.RowHeight - MostCloser));

    public MonthlyFestivalUI() : base(hasBackdrop: false)
    {
        var clock = Look.Counter(Icons.Clock, 300);
        Clock = clock;
        Timer = clock.Label.Attach(new CustomTimer());
        ProgressGroup = Look.Area(
            720,
            130,
            new Box(Colors.Shade, Box.Round).Sized(640, 84).At(40, 0),
            // The count stays above the glints that follow the bar's end.
            Progress.At(60, 0).With(EffectFollower.Floating(), ShineFollower.Floating())
                .Set(_ => Progress.Label.BringToFront()),
            Look.Area(140, 140, new Image("Atlas/Festival/route_node_bg"), FestivalIcon.At(0, 4)).At(-300, 0));
        var header = Header = new Node().Band(Anchor.Top, HeaderHeight).With(
            Look.Ribbon(Title, 820).From(Anchor.Top, 0, -250),
            clock.From(Anchor.Top, 0, -360),
            ProgressGroup.From(Anchor.Top, 0, -470));
        LoopList = new ScrollList<FestivalRewardItem>(() => new FestivalRewardItem()) { Gap = 0 }.Fill(0, HeaderLap + LabelBand, 0, FootLap);

        LoopList.FadeEdges(RouteFade);
        float track = FestivalRewardItem.TrackOffset;
        PanelMid = new Box(Color.Hex(0xfff6e2), Color.Hex(0xf6e0b4)) { RaycastTarget = true }
            .Fill(0, HeaderHeight - HeaderLap, 0, BottomHeight - FootLap).With(
                LoopList,
                // The scene's shadow on the route, under which the rows pass as they scroll.
                new Box(Color.Hex(0x5c3714, 0.3f), Color.Hex(0x5c3714, 0)).Band(Anchor.Top, 36),
                Look.Area(0, LabelBand, AdTrackLabel.At(-track, 0), FreeTrackLabel.At(track, 0)).Band(Anchor.Top, LabelBand, -HeaderLap));
        PanelBottom = new Box(Color.Hex(0x8a5a2b), Color.Hex(0x5c3714)) { RaycastTarget = true }
            .Band(Anchor.Bottom, BottomHeight).With(
                new Box(Color.Hex(0xc99a5a)).Band(Anchor.Top, 8),
                GameButtonGroup.At(0, 6));
        Content = Look.FullScreen(
            new Box(Color.Hex(0xfff6e2)) { RaycastTarget = true }.Fill(),
            Panel.Fill().With(BgBack.Band(Anchor.Top, HeaderHeight), PanelMid, header, PanelBottom, BgFront.Band(Anchor.Top, 240)),
            InfoButton.From(Anchor.TopLeft, 90, -96),
            CloseButton.From(Anchor.TopRight, -90, -96)).GrowsWide(LeastHeight);
    }

    public Node Panel { get; } = new();

    /// <summary>Names the left track, whose rewards a video pays.</summary>
    public Node AdTrackLabel { get; } = TrackLabel("FestivalVideoTrackText", Tone.Blue, Icons.Video);

    /// <summary>Names the right track, whose rewards are free.</summary>
    public Node FreeTrackLabel { get; } = TrackLabel("FreeBtn", Tone.Green, Icons.Gift);

    /// <summary>Holds the festival's scene.</summary>
    public Node BgBack { get; } = new();

    /// <summary>Holds the festival's garland, over everything else.</summary>
    public Node BgFront { get; } = new();

    public Node PanelMid { get; }

    public ScrollList<FestivalRewardItem> LoopList { get; }

    public Node PanelBottom { get; }

    public GameButtonGroup GameButtonGroup { get; } = new();

    public LangText Title { get; } = Look.Title();

    public CustomTimer Timer { get; }

    /// <summary>The time left, with its clock.</summary>
    public Node Clock { get; }

    public ProgressBar Progress { get; } = Look.Bar(560, 64);

    public Image FestivalIcon { get; } = new Image().Fitted(120);

    /// <summary>Glints on the bar's end while a level is still to be reached.</summary>
    public Node ShineFollower { get; } = Look.Sparkle(60);

    public Node EffectFollower { get; } = Look.Glow(110);

    public LangText ProgressCount => Progress.Label;

    public Node ProgressGroup { get; }

    /// <summary>The festival's title, its time left and the tokens to the next level.</summary>
    public Node Header { get; }

    public ToneButton InfoButton { get; } = Look.InfoButton();

    public ToneButton CloseButton { get; } = Look.RoundButton(Signs.Close, Tone.Red, 104);

    /// <summary>
    /// Puts the followers at the end of the bar's fill; false where that end lies under the count, whose figures the glow
    /// and the sparkle would wash out there.
    /// </summary>
    public bool PlaceFollowers()
    {
        float x = (Progress.Width * Progress.FillAmount) - (Progress.Width / 2);
        EffectFollower.At(x, 0);
        ShineFollower.At(x, 18);
        return MathF.Abs(x - Progress.Label.X) > (Progress.Label.PreferredWidth / 2) + (ShineFollower.Width / 2);
    }

    private static float GapFor(float window, int rows) => (window - (rows * FestivalRewardItem.RowHeight)) / (rows - 1);

    // A flat caption in the track's colour, which reads as a name over the column rather than as one more button.
    private static Node TrackLabel([TextKey] string key, Tone tone, string icon) =>
        new Box(tone.Top.WithAlpha(0.16f), Box.Round).Bordered(tone.Edge.WithAlpha(0.35f), 3).Sized(RewardInfoItem.HalfWidth - 40, 56)
            .With(Look.Row(12, Look.Icon(icon, 44), Look.Text(key, Styles.Heading with { Size = Styles.SmallestSize, Color = tone.Edge })
                .AtMost(RewardInfoItem.HalfWidth - 130)));

    /// <summary>
    /// Keeps the play button clear of the route on wide screens, and sets the rows a little closer or further apart so that
    /// the route's window holds whole rows: a row that the list opens on, or ends with, stands whole at the other end too.
    /// </summary>
    public void Adapt(float ratio)
    {
        const float WideRatio = 1.7777f;
        float bottom = ratio < WideRatio ? CompactBottomHeight : BottomHeight;
        PanelMid.Fill(0, HeaderHeight - HeaderLap, 0, bottom - FootLap);
        // The content, not the screen: on a wide screen it is laid out shorter and grows.
        float window = (Content?.Height ?? Height) - HeaderHeight - LabelBand - bottom;
        int count = Math.Max(1, (int)MathF.Round(window / FestivalRewardItem.RowHeight));
        if (count > 1 && GapFor(window, count) < -MostCloser)
        {
            count--;
        }

        LoopList.Gap = count > 1 ? Math.Min(GapFor(window, count), MostApart) : 0;
        PanelBottom.Band(Anchor.Bottom, bottom);
        GameButtonGroup.Scaled(ratio < WideRatio ? 0.86f : 1);
    }
}
