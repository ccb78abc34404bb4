namespace Klondike.Game.Events.Festival;

/// <summary>The month's festival: its scene and title, the time left and the shards to the next level over a route of a
/// hundred levels, and the way into a game below.</summary>
public sealed class MonthlyFestivalUI : BaseUI
{
    public const float HeaderHeight = 600, BottomHeight = 230, CompactBottomHeight = 162;

    private const float RouteFade = 130;

    // The header, three rows of the route and the foot: a wide screen shows fewer rows and larger, three of them whole.
    private const float LeastHeight = 1600;

    public MonthlyFestivalUI() : base(hasBackdrop: false)
    {
        var clock = Look.Counter(Icons.Clock, 300);
        Timer = clock.Label.Attach(new CustomTimer());
        ProgressGroup = Look.Area(
            720,
            130,
            new Box(Colors.Shade, Box.Round).Sized(640, 84).At(40, 0),
            // The count stays above the glints that follow the bar's end.
            Progress.At(60, 0).With(EffectFollower.Floating(), ShineFollower.Floating())
                .Set(_ => Progress.Label.BringToFront()),
            Look.Area(140, 140, new Image("Atlas/Festival/route_node_bg"), FestivalIcon.At(0, 4)).At(-300, 0));
        var header = new Node().Band(Anchor.Top, HeaderHeight).With(
            Look.Ribbon(Title, 820).From(Anchor.Top, 0, -250),
            clock.From(Anchor.Top, 0, -360),
            ProgressGroup.From(Anchor.Top, 0, -470));
        LoopList = new ScrollList<FestivalRewardItem>(() => new FestivalRewardItem())
        {
            Gap = 0,
            Margin = 24,

            // The row above the first one in sight is kept, so that the first shown row always lies before the view's
            // start: snapping to it again and again walks the list back to its first row.
            Overscan = FestivalRewardItem.RowHeight * 0.6f,
        }.Fill();

        // The header and the foot lap over the list's ends, so the fade reaches that much further to show in sight.
        LoopList.FadeEdges(RouteFade);
        PanelMid = new Box(Color.Hex(0xfff6e2), Color.Hex(0xf6e0b4)) { RaycastTarget = true }
            .Fill(0, HeaderHeight - 40, 0, BottomHeight - 30).With(
                LoopList,
                // The scene's shadow on the route, under which the rows pass as they scroll.
                new Box(Color.Hex(0x5c3714, 0.3f), Color.Hex(0x5c3714, 0)).Band(Anchor.Top, 36));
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

    public ProgressBar Progress { get; } = Look.Bar(560, 64);

    public Image FestivalIcon { get; } = new Image().Fitted(120);

    /// <summary>Glints on the bar's end while a level is still to be reached.</summary>
    public Node ShineFollower { get; } = Look.Sparkle(60);

    public Node EffectFollower { get; } = Look.Glow(110);

    public LangText ProgressCount => Progress.Label;

    public Node ProgressGroup { get; }

    public ToneButton InfoButton { get; } = Look.InfoButton();

    public ToneButton CloseButton { get; } = Look.RoundButton(Signs.Close, Tone.Red, 104);

    /// <summary>Puts the followers at the end of the bar's fill.</summary>
    public void PlaceFollowers()
    {
        float x = (Progress.Width * Progress.FillAmount) - (Progress.Width / 2);
        EffectFollower.At(x, 0);
        ShineFollower.At(x, 18);
    }

    /// <summary>Keeps the route long enough on tall screens and the play button clear of it on wide ones.</summary>
    public void Adapt(float ratio)
    {
        const float TallRatio = 2.3333f, WideRatio = 1.7777f;
        float top = ratio > TallRatio ? HeaderHeight + 40 : HeaderHeight - 40;
        float bottom = ratio < WideRatio ? CompactBottomHeight : BottomHeight;
        PanelMid.Fill(0, top, 0, bottom - 30);
        PanelBottom.Band(Anchor.Bottom, bottom);
        GameButtonGroup.Scaled(ratio < WideRatio ? 0.86f : 1);
    }
}
