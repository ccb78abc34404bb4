namespace Klondike.Game.Events.Race;

/// <summary>The race: the box of the next first place on a snowy hill, five lanes, and the way into the next game.</summary>
public sealed class RaceUI : BaseUI
{
    public const int TrackCount = 5;

    private const float TopBgHeight = 600, BottomHeight = 250, TallRatio = 2.3333f, ShortRatio = 1.7777f;
    private const float ShortBottomHeight = 180, TrackGap = 16;

    public RaceUI() : base(hasBackdrop: false)
    {
        var clock = Look.Counter(Icons.Clock, 320).Rimmed();
        Timer = clock.Label.Attach(new CustomTimer());
        TrackItems = [.. Enumerable.Range(0, TrackCount).Select(_ => new RaceTrackItem())];
        var hill = new Image("Atlas/Race/race_top").Fill();
        TopBg = new Node().Band(Anchor.Top, TopBgHeight).With(
            hill,
            new Node().Dock(Anchor.Top).Sized(1080, 160).With(
                Look.Header(Title = Look.Title("TalviRaceTitle"))),
            clock.Dock(Anchor.Top, 0, -176),
            BoxParent.At(0, -96),
            SkinParent.At(0, -96));
        TrackColumn = Look.Column(TrackGap, TrackItems);
        TrackGroup = new Node().Fill(0, TopBgHeight + 90, 0, BottomHeight).With(
            TrackColumn,
            Tutor.Fill(20, -10, 20, -10));
        PanelBottom = new Node().Band(Anchor.Bottom, BottomHeight).With(GameButtonGroup.At(0, 10));
        Panel = new Node().Fill().With(
            TopBg,
            Look.Ribbon(Desc = Look.Text("", Styles.On(Tone.Red.Edge, 40) with { Wraps = false }), 900)
                .Dock(Anchor.Top, 0, -TopBgHeight + 40),
            TrackGroup,
            PanelBottom);
        Content = Look.FullScreen(
            Look.Wallpaper(Color.Hex(0x5fb8ef), Color.Hex(0xeaf7ff)),
            Panel,
            ButtonGroup.Fill());
        CloseButton.Dock(Anchor.TopRight, -24, -26);
        InfoButton.Dock(Anchor.TopLeft, 30, -34);
        ButtonGroup.With(CloseButton, InfoButton);
        Attach(new SizeWatcher(() => Adapt(Size)));
    }

    public Node Panel { get; }

    public Node TopBg { get; }

    public LangText Title { get; }

    /// <summary>Where the box of the next first place stands, and where its reward page opens from.</summary>
    public Node BoxParent { get; } = new Node().Sized(TreasureBox.Side).Scaled(0.7f);

    /// <summary>Lets other pages dress what stands on the hill.</summary>
    public Node SkinParent { get; } = new();

    public CustomTimer Timer { get; }

    public LangText Desc { get; }

    public Node TrackGroup { get; }

    public ColumnGroup TrackColumn { get; }

    public IReadOnlyList<RaceTrackItem> TrackItems { get; }

    public Node PanelBottom { get; }

    public GameButtonGroup GameButtonGroup { get; } = new();

    /// <summary>What the race's guide lights up.</summary>
    public Node Tutor { get; } = new();

    public Node ButtonGroup { get; } = new();

    public ToneButton CloseButton { get; } = Look.RoundButton(Signs.Close, Tone.Red, 104);

    public ToneButton InfoButton { get; } = Look.InfoButton();

    /// <summary>A very tall screen spreads the lanes out; a short one lowers the play button to the edge.</summary>
    public void Adapt(Vector2 screen)
    {
        float ratio = screen.X > 0 ? screen.Y / screen.X : 0;
        if (ratio > TallRatio || ratio < ShortRatio)
        {
            Panel.Fill();
        }
        else
        {
            Panel.Pivoted(Anchor.Center).From(Anchor.Center).Size = RootCanvas.ReferenceSize;
        }

        float bottom = ratio < ShortRatio ? ShortBottomHeight : BottomHeight;
        TrackGroup.Fill(0, TopBgHeight + 90, 0, bottom);
        PanelBottom.Band(Anchor.Bottom, bottom);

        // The lanes shrink together where the screen has no room for all of them.
        float height = Math.Min(screen.Y, ratio > TallRatio || ratio < ShortRatio ? screen.Y : RootCanvas.ReferenceSize.Y);
        float room = height - TopBgHeight - 90 - bottom;
        float needed = (TrackCount * RaceTrackItem.RowHeight) + ((TrackCount - 1) * TrackGap);
        TrackColumn.Scaled(Math.Clamp(room / needed, 0.5f, 1));
    }
}
