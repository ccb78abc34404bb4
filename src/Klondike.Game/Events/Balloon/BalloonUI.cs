namespace Klondike.Game.Events.Balloon;

/// <summary>The balloon race: the boxes of the first three places, five tracks side by side and the way into a game.</summary>
public sealed class BalloonUI : BaseUI
{
    public const int TrackCount = 5, PlayerTrack = 2;

    private const float TopBgHeight = 520, BottomHeight = 250, ShortBottomHeight = 180, TrackGap = 8;
    private const float TallRatio = 2.3333f, ShortRatio = 1.7777f;

    public BalloonUI() : base(hasBackdrop: false)
    {
        var clock = Look.Counter(Icons.Clock, 320).Rimmed();
        Timer = clock.Label.Attach(new CustomTimer());
        TrackItems = [.. Enumerable.Range(0, TrackCount).Select(track => new BalloonTrackItem(track, track == PlayerTrack))];
        BoxParents = [.. Enumerable.Range(0, BalloonDataMgr.PaidPlaces).Select(_ => new Node().Sized(TreasureBox.Side).Scaled(0.46f))];
        BoxButtons = [.. BoxParents.Select(BoxButton)];
        TopBg = new Node().Band(Anchor.Top, TopBgHeight).With(
            new Image("Atlas/Balloon/balloon_sky").Fill(),
            new Node().Dock(Anchor.Top).Sized(1080, 160).With(Look.Header(Title = Look.Title("TalviBalloonTitle"))),
            clock.Dock(Anchor.Top, 0, -182),
            Look.Row(60, BoxButtons).At(0, -60));
        TrackRow = Look.Row(TrackGap, TrackItems);
        TrackGroup = new Node().Fill(0, TopBgHeight + 96, 0, BottomHeight).With(TrackRow, Tutor.Fill(10, -10, 10, 0));
        PanelBottom = new Node().Band(Anchor.Bottom, BottomHeight).With(GameButtonGroup.At(0, 10));
        Panel = new Node().Fill().With(
            new Image("Atlas/Balloon/balloon_hills").Band(Anchor.Bottom, 520),
            TopBg,
            Look.Ribbon(Desc = Look.Text("", Styles.On(Tone.Red.Edge, 40) with { Wraps = false }), 900)
                .Dock(Anchor.Top, 0, -TopBgHeight + 30),
            TrackGroup,
            PanelBottom);
        Content = Look.FullScreen(
            Look.Wallpaper(Color.Hex(0x58b4ee), Color.Hex(0xffe7bf)),
            Panel,
            ButtonGroup.Fill().With(
                CloseButton.Dock(Anchor.TopRight, -24, -26),
                InfoButton.Dock(Anchor.TopLeft, 30, -34)));
        Attach(new SizeWatcher(() => Adapt(Size)));
    }

    public Node Panel { get; }

    public Node TopBg { get; }

    public LangText Title { get; }

    public CustomTimer Timer { get; }

    public IReadOnlyList<Button> BoxButtons { get; }

    /// <summary>Where the preview boxes of ranks 1 to 3 stand.</summary>
    public IReadOnlyList<Node> BoxParents { get; }

    public LangText Desc { get; }

    public Node TrackGroup { get; }

    public RowGroup TrackRow { get; }

    public IReadOnlyList<BalloonTrackItem> TrackItems { get; }

    public Node PanelBottom { get; }

    public GameButtonGroup GameButtonGroup { get; } = new();

    /// <summary>What the balloon race's guide lights up.</summary>
    public Node Tutor { get; } = new();

    public Node ButtonGroup { get; } = new();

    public ToneButton CloseButton { get; } = Look.RoundButton(Signs.Close, Tone.Red, 104);

    public ToneButton InfoButton { get; } = Look.InfoButton();

    /// <summary>A very tall screen lengthens the tracks; a short one lowers the play button to the edge.</summary>
    public void Adapt(Vector2 screen)
    {
        float ratio = screen.X > 0 ? screen.Y / screen.X : 0;
        bool isFree = ratio > TallRatio || ratio < ShortRatio;
        if (isFree)
        {
            Panel.Fill();
        }
        else
        {
            Panel.Pivoted(Anchor.Center).From(Anchor.Center).Size = RootCanvas.ReferenceSize;
        }

        float bottom = ratio < ShortRatio ? ShortBottomHeight : BottomHeight;
        TrackGroup.Fill(0, TopBgHeight + 96, 0, bottom);
        PanelBottom.Band(Anchor.Bottom, bottom);
        float height = isFree ? screen.Y : RootCanvas.ReferenceSize.Y;
        float room = height - TopBgHeight - 70 - bottom;
        float across = screen.X / ((TrackCount * BalloonTrackItem.TrackWidth) + ((TrackCount - 1) * TrackGap));
        TrackRow.Scaled(Math.Clamp(Math.Min(room / BalloonTrackItem.TrackHeight, across), 0.55f, 1));
    }

    private static Button BoxButton(Node box, int index) =>
        Look.Tappable(Look.Area(200, 200, box.At(0, 6), Look.Icon($"Atlas/Gem/icon_medal_{index + 1}", 80).At(-70, 64)));
}
