using static Klondike.Game.UI.Tips.BalloonTipHorizontalAlign;

namespace Klondike.Game.Events.Adventure;

/// <summary>
/// The islands from the start at the bottom to the treasure at the top, with the round's time and counters above and the
/// play buttons below. Contestants and the effects that carry them have layers of their own over the islands.
/// </summary>
public sealed class AdventureUI : BaseUI
{
    public const int IslandCount = AdventureDataMgr.MaxLevel + 1;

    private const float MapHeight = 1220, IslandStep = 112, ColumnX = 235;

    // The light over the map for a guide: from over the treasure's palms, just inside the map's top so that its frame stays
    // under the header's clock, to a band of sea under the start island.
    private const float MapLightTop = (MapHeight / 2) - 12, MapLightHeight = MapLightTop + 629;

    // The light is as wide as the map but for a band of dim sea at both sides of the screen, as wide as a phone's map leaves,
    // however far a tall screen grows the map.
    private const float MapLightWidth = 1000, MapLightSides = 60;

    // As large as the islands may grow and still leave the sea at the screen's sides.
    private const float MostMapScale = 1.2f;
    private const float HeaderHeight = 360, HeaderLightUnder = 24;

    // The header's lines under the ribbon: the words, and the clock with air between its stopwatch's crown, which stands
    // over the pill, and the words' foot.
    private const float WordsY = -196, WordsHeight = 56, ClockY = -286;

    // How far under the screen's top edge the header's parts hang: the ribbon's top stands clear under a guide's light.
    private const float HeaderDrop = 24;

    // The counters' pills hold a title over a number, with a border's room above and below them, and stand clear over the
    // button.
    private const float PillWidth = 460, PillHeight = 124, PillsOverButton = 32;

    // How high over the start island's picture's foot its name stands, on the front of its shore.
    private const float StartMarkRise = 44;

    // Open sea kept between the lowest islands and the counters, so that the start island never sits on them.
    private const float SeaAboveCounters = 40;

    // The treasure island's palms reach to a quarter of its picture's height below the top; the sky above them is clear.
    private const float TreasureArtShare = 0.74f;

    private static readonly Vector2 IslandPicture = new(300, 200), TreasurePicture = new(340, 227);

    // Where those who drop out land, round an island, in the island's units.
    private static readonly Vector2[] SeaPlaces =
    [
        new(-185, -30), new(185, -20), new(-150, -95), new(150, -100), new(-55, -118), new(65, -122), new(-200, 40),
    ];

    private static readonly TextStyle CounterTitle = Styles.Light with { Size = Styles.SmallestSize, Weight = FontWeight.ExtraBold };
    private static readonly TextStyle CounterNumber = Styles.On(Colors.DarkGold, 54);

    public AdventureUI() : base(hasBackdrop: false)
    {
        var routes = new Node().Fill();
        Islands = [.. Enumerable.Range(0, IslandCount).Select(Island)];
        for (int i = 0; i + 1 < IslandCount; i++)
        {
            var (from, to) = (Islands[i].AnchoredPosition, Islands[i + 1].AnchoredPosition);
            var gap = Vector2.Normalize(to - from) * 150;
            var route = routes.Add(new RouteDrawer(from + gap, to - gap));
            Routes.Add(route);
        }

        Islands[^1].Add(TreasureArt.Band(Anchor.Bottom, TreasurePicture.Y * TreasureArtShare));
        // The counter counts hops, from island 0: the start is named on its shore, so that it reads as the one before island 1.
        Islands[0].Add(StartMark.From(Anchor.Bottom, 0, StartMarkRise));
        Map = new Node().Sized(1080, MapHeight).With(routes);
        Map.With(Islands.Reverse());
        Map.With(
            StandPlayerParentTrans, JumpAnimParentTrans, StandAnimParentTrans, RealPlayerParentTrans, OctopusAnimParentTrans,
            TutorTrans1Trans.Sized(MapLightWidth, MapLightHeight).At(0, MapLightTop - (MapLightHeight / 2)),
            StartPointBtnBtn.Sized(200, 160).At(Islands[0].X, Islands[0].Y),
            EndPointBtnBtn.Sized(240, 200).At(Islands[^1].X, Islands[^1].Y + 30));
        foreach (var layer in new[] { StandPlayerParentTrans, JumpAnimParentTrans, StandAnimParentTrans, RealPlayerParentTrans, OctopusAnimParentTrans })
        {
            layer.Fill();
        }

        MapGroupTrans = new Node().Fill(0, HeaderHeight, 0, 390).With(Map.Dock(Anchor.Top));
        var clock = AdventureLook.Clock(out var timer);
        TimerCusTimer = timer;
        var top = new Node().Band(Anchor.Top, HeaderHeight).With(
            new Box(Color.Hex(0x0b4f7a).WithAlpha(0.55f), Color.Hex(0x0b4f7a).WithAlpha(0)).Fill(),
            Look.Ribbon(TitleText, 700).From(Anchor.Top, 0, -86 - HeaderDrop),
            CloseButtonBtn.From(Anchor.TopRight, -80, -86 - HeaderDrop),
            InfoButtonBtn.From(Anchor.TopLeft, 80, -86 - HeaderDrop),
            InfoDescText.Sized(900, WordsHeight).From(Anchor.Top, 0, WordsY - HeaderDrop),
            clock.From(Anchor.Top, 0, ClockY - HeaderDrop),
            // As wide as the screen, so that the light holds the info and close buttons whole, with its foot clear under the
            // clock; the header's parts hang far enough under the screen's top edge that the light's frame runs over them.
            TutorTrans2Trans.Fill(10, 10, 10, -HeaderLightUnder));
        Counters = Look.Row(40, Score(LevelText, LevelNumText, "Icons/island"), Score(PlayerText, PlayerNumText, "Atlas/CommonActivity/adventure_name_k"));
        PanelBottomTrans = new Node().With(
            new Box(Color.Hex(0x0b4f7a).WithAlpha(0), Color.Hex(0x0b4f7a).WithAlpha(0.6f)).Fill(),
            Counters,
            GameButtonGroupGameButtonGroup);
        FitFoot();
        Content = Look.FullScreen(AdventureLook.Sea(), MapGroupTrans, top, PanelBottomTrans, FailBalloonGroupTrans.Fill());
        LevelNumIncreaseNumEff = LevelNumText.Attach(new IncreaseNumberEffect());
        PlayerNumIncreaseNumEff = PlayerNumText.Attach(new IncreaseNumberEffect());
    }

    /// <summary>Told when the page's rectangle changes its size.</summary>
    public event Action? Resized;

    public Node MapGroupTrans { get; }

    public Node Map { get; }

    /// <summary>The part of the treasure island's picture that its art covers, up to the tips of its palms.</summary>
    public Node TreasureArt { get; } = new();

    public Badge StartMark { get; } = Look.Tag("AdventureStartMark", Tone.Green);

    /// <summary>From the start to the treasure; an island's index is the level it stands for.</summary>
    public IReadOnlyList<IslandItem> Islands { get; }

    public List<RouteDrawer> Routes { get; } = [];

    public Node JumpAnimParentTrans { get; } = new() { Name = "JumpAnimParent" };

    public Node StandAnimParentTrans { get; } = new() { Name = "StandAnimParent" };

    public Node StandPlayerParentTrans { get; } = new() { Name = "StandPlayerParent" };

    public Node RealPlayerParentTrans { get; } = new() { Name = "RealPlayerParent" };

    public Node OctopusAnimParentTrans { get; } = new() { Name = "OctopusAnimParent" };

    public Node TutorTrans1Trans { get; } = new();

    public Button StartPointBtnBtn { get; } = new();

    public Button EndPointBtnBtn { get; } = new();

    public LangText LevelText { get; } = Look.Text("AdventureLevelTitle", CounterTitle);

    public LangText LevelNumText { get; } = Look.Plain("", CounterNumber);

    public IncreaseNumberEffect LevelNumIncreaseNumEff { get; }

    public LangText PlayerText { get; } = Look.Text("AdventurePlayerTitle", CounterTitle);

    public LangText PlayerNumText { get; } = Look.Plain("", CounterNumber);

    public IncreaseNumberEffect PlayerNumIncreaseNumEff { get; }

    public Node PanelBottomTrans { get; }

    /// <summary>The pills of the island reached and of the players left.</summary>
    public Node Counters { get; }

    public GameButtonGroup GameButtonGroupGameButtonGroup { get; } = new();

    public Button InfoButtonBtn { get; } = Look.InfoButton();

    public Button CloseButtonBtn { get; } = Look.RoundButton(Signs.Close, Tone.Red, 104);

    public LangText TitleText { get; } = Look.Title("TalviAdventureTitle");

    public LangText InfoDescText { get; } = Look.Text("TalviAdventureText1", Styles.Light with { Size = 40 });

    public CustomTimer TimerCusTimer { get; }

    public Node TutorTrans2Trans { get; } = new();

    public Node FailBalloonGroupTrans { get; } = new() { Name = "FailBalloonGroup" };

    /// <summary>
    /// Stands the button as far over the screen's foot at every shape, with the counters over it, and fits the map between
    /// the header and the counters: smaller where it must be, and on a tall screen somewhat larger and in the middle of the
    /// sea, so that no wide band of empty water lies under it.
    /// </summary>
    public void FitMap()
    {
        float scoreTop = FitFoot();
        MapGroupTrans.Fill(0, HeaderHeight, 0, scoreTop);
        float room = Height - HeaderHeight - scoreTop - SeaAboveCounters;
        float scale = Math.Clamp(room / MapHeight, 0.5f, MostMapScale);
        Map.Scaled(scale).Dock(Anchor.Top, 0, -Math.Max(room - (MapHeight * scale), 0) / 2);
        TutorTrans1Trans.Width = Math.Min(MapLightWidth, (Width - (MapLightSides * 2)) / scale);
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        Resized?.Invoke();
    }

    private static IslandItem Island(int id)
    {
        bool isLast = id == IslandCount - 1, isRight = id % 2 == 1;
        float x = isLast ? 150 : isRight ? ColumnX : -ColumnX;
        float y = (-MapHeight / 2) + 120 + (id * IslandStep) - (isLast ? 10 : 0);
        return new IslandItem(id, isLast ? TreasurePicture : IslandPicture, SeaPlaces, isRight || isLast ? Left : Right)
            .At(x, y);
    }

    private static Node Score(LangText title, LangText number, string picture) =>
        new Box(Colors.Shade, Box.Round).Bordered(Colors.DarkGold, 4).Sized(PillWidth, PillHeight).With(
            Look.Icon(picture, 110).Dock(Anchor.Left, -20, 0),
            title.Sized(260, 40).At(36, 34),
            number.Sized(260, 56).At(36, -22));

    /// <returns>How high over the page's foot the counters' top stands.</returns>
    private float FitFoot()
    {
        float rise = GameButtonGroupUI.FootRise(Height), pills = rise + GameButtonGroupUI.ButtonHeight + PillsOverButton;
        GameButtonGroupGameButtonGroup.Dock(Anchor.Bottom, 0, rise);
        Counters.Dock(Anchor.Bottom, 0, pills);
        PanelBottomTrans.Band(Anchor.Bottom, pills + PillHeight);
        return pills + PillHeight;
    }
}
