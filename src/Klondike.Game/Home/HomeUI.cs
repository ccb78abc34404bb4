namespace Klondike.Game.Home;

/// <summary>The meadow with the corgi, the ways into a game, the top bar and a column of events on either side.</summary>
public sealed class HomeUI : BaseUI
{
    /// <summary>Where a fan's cards meet, above the ground that the corgi sits on.</summary>
    public const float FanY = 215;

    /// <summary>The band of counters and buttons at the top of the home, which dialogs over it leave in sight.</summary>
    public const float TopBarHeight = 176;

    /// <summary>Where the columns of events stand: their room from the screen's sides, their width at a phone's scale, and the
    /// top of their first button.</summary>
    public const float ColumnInset = 22, ColumnWidth = 180, ColumnsTop = TopBarHeight + 10;

    private const float MostColumnsScale = 1.1f;

    // Left of the middle far enough that its tail stays clear of the sign, whose right edge meets the column of events.
    private const float MascotX = -146;

    // The sign stands low enough beside the corgi that the corgi's words can lie over it whole under the fan of cards.
    private const float SignY = 130;

    // The add sign at the diamonds' end, and the room that the number leaves it.
    private const float AddSize = 68, AddRoom = AddSize + 10;

    private const float GroundY = -50, ButtonsTop = -95, ButtonWidth = 600, PopSeconds = 0.35f;

    // Classic Game stands taller than the other modes; the four of them, the battle's too, end clear above the tab bar.
    private const float ClassicHeight = 168, ModeHeight = 116;

    // The journey's level badge stands on its button's top edge, overlapping only its rim, so that it leaves the button's
    // word clear; under Classic Game the column leaves room for the part of it above the edge.
    private const float BadgeRise = 22, BadgeRoom = 38;

    // The sky behind the meadow: the part that the usual screen shows over the meadow's hills, and the height over it
    // that a tall phone shows above the meadow.
    private const float MeadowSky = 920, SkyHeight = 720;

    // The extra height at which a tall phone's sky and scene are drawn whole: a phone of 1080 by 2640.
    private const float FullSkyAt = 720;

    // How far the corgi's scene grows at the most, from the sign's foot, when a tall phone's sky gives it room.
    private const float MostSceneScale = 1.3f;

    // The scene's reach as it stands on the usual screen, over the foot of the sign, which keeps its place over Classic
    // Game: the top of the fan's middle cards, the foot of the sign's post, and the width of the fan's outer cards.
    private const float SceneTop = FanY + 520, SceneFoot = SignY - 150, SceneWidth = 690;

    // The top of the fan's outer, leaning cards, its widest part: the middle cards over it are narrow enough to rise
    // between the columns of events wherever the scene stands.
    private const float SceneShoulder = FanY + 400;

    // Far hills rise from behind the meadow's own, this far over it at the most. The tall sky's sun, balloons and birds
    // are drawn for a sky this tall over the fan, smaller in a shorter one, and left out of one too short to hold them
    // apart at this share of their size.
    private const float HillsRise = 760, MeadowHills = 780, SkyPicturesFull = 700, SkyPicturesLeast = 0.5f;

    // Room between two event buttons, so that a tag on one stays clear of the timer under the one above.
    private const float WidgetGap = 22;

    // The sky's sun, balloons and birds keep this far under a save warning that stands over the top of the sky.
    private const float WarningRoom = 40;

    // A desk laid in place of the meadow fills the page and leaves no sky over it.
    private bool hasSky = true;

    // The foot of a save warning over the sky, on the page, while one stands there.
    private float? warningFoot;

    // Each column's events in their own order, wherever they stand now.
    private readonly List<Node> leftOwn, rightOwn;

    private readonly Node page, scene;

    public HomeUI() : base(hasBackdrop: false)
    {
        // Each mode leads with its picture, as in the tray of modes on an event's page.
        ButtonNewGame = Look.Button("ClassicGameBtn", Tone.Green, ButtonWidth, ClassicHeight, Icons.Cards).With(RandomChallengeDecorate);
        ButtonNewJourney = ModeButton("JourneyTitle", Tone.Amber, Icons.Flag).With(NormalJourneyLevelDecorate.From(Anchor.Top, 0, BadgeRise));
        ButtonNewDc = ModeButton("DcHomeBtn", Tone.Blue, Icons.Calendar);
        ButtonNewBattle = ModeButton("BattleGameBtn", Tone.Violet, Icons.Trophy);
        ButtonAnim = Look.Column(20, ButtonNewGame, Look.Area(0, BadgeRoom), ButtonNewJourney, ButtonNewDc, ButtonNewBattle);
        foreach (var (index, button) in ButtonAnim.Children.OfType<Button>().Index())
        {
            button.Attach(Pop(delay: 0.05f * index));
        }

        EventPreviewBtn = Signpost(Look.Icon(Icons.Gift, 120), SignText("EventPreviewBtn"));
        EventPreview = new Node().Sized(0).With(PreviewFan.At(0, FanY), EventPreviewBtn);
        Statistics = Look.Tappable(HeadIcon).From(Anchor.Left, 100);
        Setting = Look.RoundButton(Signs.Gear, Tone.Blue, 112).From(Anchor.Right, -94).With(RedDotItem);
        DailyReward = Look.IconButton(Icons.Gift, 124).From(Anchor.Right, -240, 4).With(DailyRewardRedDot);
        DiamondLabel = DiamondCounter();

        LeftWidgets.With(WidgetsOf(new TaskFace(), new ValmereBuffFace(), new ValmereLetterFace(), new MonthlyFestivalFace(), new AdventureFace()));
        RightWidgets.With(new GemRewardButton()).With(WidgetsOf(new RaceFace(), new BalloonFace(), new MonopolyFace(), new MinerFace()));
        (leftOwn, rightOwn) = ([.. LeftWidgets.Children], [.. RightWidgets.Children]);

        scene = Look.Area(0, 0, Look.Glow(1000, Colors.Paper.WithAlpha(0.7f)).At(0, 520), CurrentDeckItem, EventPreview, Mascot())
            .At(0, GroundY);
        page = Look.FullScreen(
            Sky,
            SkyScenery,
            BG,
            scene,
            // Hung from its top, so that the first button keeps its place whether the battle's is shown or not, and three
            // buttons leave room above the tab bar for the tip of a locked tab.
            ButtonAnim.Pivoted(Anchor.Top).At(0, ButtonsTop),
            Look.FullScreen(
                new Node().Band(Anchor.Top, TopBarHeight).With(Statistics, DiamondLabel.Node, DailyReward, Setting),
                LeftWidgets.Dock(Anchor.TopLeft, ColumnInset, -ColumnsTop),
                RightWidgets.Dock(Anchor.TopRight, -ColumnInset, -ColumnsTop),
                new NotchScreenAdapter()));
        Content = page.With(new SizeWatcher(() =>
        {
            // The meadow, the scene on it and the buttons keep their places over the tab bar, and what a tall phone adds
            // over them is sky, rather than a bare field between the buttons or under them.
            ButtonAnim.Y = ButtonsTop - ButtonsLowering(page.Height);
            Sky.Active = hasSky;
            Sky.Height = MeadowSky + Math.Max(SkyHeight, Extra(page.Height));
            FitColumns(page, scene);
        }));

        // An event that opens or ends lengthens or shortens its column, and the scene grows only as far as it stays clear.
        LeftWidgets.Attach(new SizeWatcher(() => FitColumns(page, scene)));
        RightWidgets.Attach(new SizeWatcher(() => FitColumns(page, scene)));
        Widgets = [.. GetAll<BehaviourWidget>()];
        Entry = LiteAnimController.Of(ButtonAnim);
    }

    /// <summary>The meadow, as tall as the usual screen, at the page's foot.</summary>
    public Image BG { get; } = new Image("Home/meadow") { RaycastTarget = true }.Band(Anchor.Bottom, RootCanvas.ReferenceSize.Y);

    /// <summary>The sky behind the meadow's hills, and over the meadow where a tall phone leaves room above it.</summary>
    public Image Sky { get; } = new Image("Home/sky") { RaycastTarget = true }
        .Band(Anchor.Bottom, MeadowSky + SkyHeight, RootCanvas.ReferenceSize.Y - MeadowSky);

    /// <summary>What a tall phone's sky holds over the meadow: far hills behind its own, a sun, balloons and birds.</summary>
    public Node SkyScenery { get; } = new Node().Fill().With(
        new Image("Home/sun").Sized(400),
        new Image("Home/far_hills").Band(Anchor.Top, 900),
        new Image("Home/balloons").Sized(360, 460),
        new Image("Home/birds").Sized(220, 110));

    public ColumnGroup ButtonAnim { get; }

    public ToneButton ButtonNewGame { get; }

    public Node RandomChallengeDecorate { get; } = ChallengeBadge();

    public ToneButton ButtonNewJourney { get; }

    public JourneyLevelDecorate NormalJourneyLevelDecorate { get; } = new();

    public Button ButtonNewDc { get; }

    public Button ButtonNewBattle { get; }

    public CurrentDeckItem CurrentDeckItem { get; } = new();

    public Node EventPreview { get; }

    public CardFan PreviewFan { get; } = new(slots: 4, cardWidth: 250, reach: 27);

    public Button EventPreviewBtn { get; }

    public CorgiSkeleton Corgi { get; } = new();

    public Button Statistics { get; }

    public PlayerHeadIcon HeadIcon { get; } = new(140);

    public PropLabelWidget DiamondLabel { get; }

    public Button Setting { get; }

    public SettingsRedDot RedDotItem { get; } = new();

    public Button DailyReward { get; }

    public Node DailyRewardRedDot { get; } = Look.RedDot();

    public ColumnGroup LeftWidgets { get; } = new ColumnGroup(WidgetGap).Wide(ColumnWidth);

    public ColumnGroup RightWidgets { get; } = new ColumnGroup(WidgetGap).Wide(ColumnWidth);

    public IReadOnlyList<BehaviourWidget> Widgets { get; }

    public LiteAnimController Entry { get; }

    /// <summary>The scale of the columns of events on a page this wide: a little larger on a wide page, and no more, so that
    /// their discs and timers stay of a size with the top bar's buttons and counters, which keep theirs.</summary>
    public static float ColumnsScale(float pageWidth) => Math.Clamp(pageWidth / RootCanvas.ReferenceSize.X, 1, MostColumnsScale);

    /// <summary>How much lower than on a screen of the usual height the mode buttons stand on a page of this height.</summary>
    public static float ButtonsLowering(float pageHeight) => Extra(pageHeight) / 2;

    /// <summary>Hangs the sky's pictures under a save warning where one stands, or where they hang without one.</summary>
    public void KeepSkyUnder(Rect? warning)
    {
        var drawn = page.WorldRect;
        warningFoot = warning is { } strip ? (strip.Min.Y - drawn.Center.Y) * page.Height / drawn.Size.Y : null;
        FitColumns(page, scene);
    }

    /// <summary>Lays a desk over the whole page in place of the meadow and its sky.</summary>
    public void LayDesk(Sprite desk)
    {
        (BG.Sprite, hasSky, Sky.Active, SkyScenery.Active) = (desk, false, false, false);
        BG.Fill();
    }

    /// <summary>Marks a button whose classic game comes with a challenge.</summary>
    public static Node ChallengeBadge() => Look.Icon(Icons.Flame, 92).Floating().From(Anchor.TopRight, -26, -16).Hidden();

    public static LangText SignText([TextKey] string key) => Look.Text(key, Styles.On(Color.Hex(0x5a3010), 36));

    /// <summary>The wooden sign beside the corgi.</summary>
    public static Button Signpost(Node picture, LangText text) =>
        Look.Tappable(new Image("Home/signpost").With(picture.At(0, 92), text.Sized(256, 52).At(0, -4))).At(196, SignY);

    /// <summary>
    /// A screen wider than a phone's grows the columns of events with it, which stand clear of the middle there, but only as
    /// far as the longer one still ends over Classic Game, so that large discs do not run down beside the mode buttons. The
    /// scene and the sky over it are then laid out around them.
    /// </summary>
    private void FitColumns(Node page, Node scene)
    {
        // What a tall phone adds is sky over the meadow, not room for events: the columns split as on the usual screen.
        BalanceColumns((Math.Min(page.Height, RootCanvas.ReferenceSize.Y) / 2) - ButtonsTop - ColumnsTop);
        float room = (page.Height / 2) - ButtonAnim.Y - ColumnsTop - WidgetGap;
        float longest = Math.Max(LeftWidgets.Height, RightWidgets.Height), widest = ColumnsScale(page.Width);
        float scale = longest > 0 ? Math.Clamp(room / longest, 1, widest) : widest;
        LeftWidgets.Scale = RightWidgets.Scale = new(scale);
        LaySkyScenery(page, LayScene(page, scene));
    }

    /// <summary>
    /// A column with more events than stand over Classic Game in this room hands its last ones to the foot of the other
    /// column, as far as that one has room, rather than run down beside the mode buttons; each stands in its own column
    /// again once there is room.
    /// </summary>
    private void BalanceColumns(float room)
    {
        int fits = Math.Max(1, (int)MathF.Floor((room + WidgetGap) / (HomeEventWidget.ButtonHeight + WidgetGap)));
        var (left, right) = (leftOwn.Where(node => node.Active).ToList(), rightOwn.Where(node => node.Active).ToList());
        int toRight = Math.Clamp(Math.Min(left.Count - fits, fits - right.Count), 0, left.Count);
        int toLeft = Math.Clamp(Math.Min(right.Count - fits, fits - left.Count), 0, right.Count);
        var moved = left.TakeLast(toRight).Concat(right.TakeLast(toLeft)).ToHashSet();
        Place(LeftWidgets, [.. leftOwn.Where(node => !moved.Contains(node)), .. rightOwn.Where(moved.Contains)]);
        Place(RightWidgets, [.. rightOwn.Where(node => !moved.Contains(node)), .. leftOwn.Where(moved.Contains)]);
    }

    private static void Place(ColumnGroup column, List<Node> widgets)
    {
        if (column.Children.SequenceEqual(widgets))
        {
            return;
        }

        foreach (var widget in widgets)
        {
            widget.SetParent(column);
            widget.BringToFront();
        }
    }

    /// <summary>
    /// Grows the corgi's scene from the sign's foot, which keeps its place over Classic Game, as a tall phone's extra height
    /// gives it room, and as far as the page's width lets it: the width between the columns of events, with a gap to each,
    /// where it would reach up beside them, the page's less the columns' inset where it stands under them. Where a long
    /// column runs down beside its widest part and that width is narrower than the scene, it shrinks to it rather than
    /// touch the column.
    /// Answers the fan's top on the page.
    /// </summary>
    private float LayScene(Node page, Node scene)
    {
        float ground = GroundY - ButtonsLowering(page.Height), reach = Math.Min(Extra(page.Height) / FullSkyAt, 1);
        float columnsFoot = (page.Height / 2) - ColumnsTop - (Math.Max(LeftWidgets.Height, RightWidgets.Height) * LeftWidgets.Scale.Y);
        float under = (columnsFoot - WidgetGap - ground - SceneFoot) / (SceneTop - SceneFoot);
        bool isBeside = columnsFoot - WidgetGap < ground + SceneShoulder;
        float between = (page.Width - (2 * (ColumnInset + (ColumnWidth * LeftWidgets.Scale.X) + WidgetGap))) / SceneWidth;
        float across = (page.Width - (2 * ColumnInset)) / SceneWidth;
        float scale = Math.Min(1 + ((MostSceneScale - 1) * reach), Math.Min(across, Math.Max(under, between)));
        scale = Math.Max(scale, isBeside ? Math.Min(1, between) : 1);
        scene.Scale = new(scale);
        scene.Y = ground + (SceneFoot * (1 - scale));
        return scene.Y + (SceneTop * scale);
    }

    /// <summary>
    /// Raises the far hills from behind the meadow's own as a tall phone's sky opens, and hangs the sun, the balloons and the
    /// birds in the sky between the top bar, or a save warning under it, and the fan, at the same shares of it on any shape,
    /// once it is tall enough for them; the usual screen shows the meadow's sky alone.
    /// </summary>
    private void LaySkyScenery(Node page, float fanTop)
    {
        float reach = Math.Min(Extra(page.Height) / FullSkyAt, 1), top = (page.Height / 2) - TopBarHeight;
        top = Math.Min(top, (warningFoot ?? top) - WarningRoom);
        float sky = top - fanTop;
        SkyScenery.Active = hasSky && reach > 0;
        var (sun, hills, balloons, birds) = (SkyScenery.Children[0], SkyScenery.Children[1], SkyScenery.Children[2], SkyScenery.Children[3]);
        float meadowTop = (-page.Height / 2) + RootCanvas.ReferenceSize.Y;
        hills.Y = meadowTop - MeadowHills + (HillsRise * reach) - (page.Height / 2);
        float size = Math.Min(sky / SkyPicturesFull, 1);
        foreach (var picture in new[] { sun, balloons, birds })
        {
            (picture.Active, picture.Scale) = (size >= SkyPicturesLeast, new(size));
        }

        sun.At(-page.Width * 0.17f, top - (sky * 0.5f));
        balloons.At(page.Width * 0.15f, top - (sky * 0.58f));
        birds.At(page.Width * 0.01f, top - (sky * 0.22f));
    }

    private static float Extra(float pageHeight) => Math.Max(pageHeight - RootCanvas.ReferenceSize.Y, 0);

    private static ToneButton ModeButton([TextKey] string key, Tone tone, string? icon = null) =>
        Look.Button(key, tone, ButtonWidth, ModeHeight, icon);

    private static LiteScaleAnim Pop(float delay) =>
        new(new(0.8f), Vector2.One) { Delay = delay, Duration = PopSeconds, Easing = Ease.OutBack };

    private static PropLabelWidget DiamondCounter()
    {
        var counter = Look.Counter(Icons.Diamond, 370, 84).Leaving(AddRoom);
        Node add = Look.Icon(Icons.Plus, AddSize).Dock(Anchor.Right, -6), dot = Look.RedDot().From(Anchor.TopRight, -10, -18);
        var button = Look.Tappable(counter).Dock(Anchor.Left, 196).With(add, dot);
        return button.Attach(new PropLabelWidget(button, counter.Label, add, dot)
        {
            PropFlyTargetBefore = counter.Icon,
            PropFlyTargetAfter = counter.Icon,
        });
    }

    private Node Mascot() => Look.Area(CorgiSkeleton.FigureWidth, CorgiSkeleton.FigureHeight, Corgi)
        .Pivoted(Anchor.Bottom).Scaled(1.15f).At(MascotX, -14);

    private static IEnumerable<Node> WidgetsOf(params EventFace[] faces) => faces.Select(face => new HomeEventWidget(face));
}
