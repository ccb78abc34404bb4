namespace Klondike.Game.Events.Dig;

/// <summary>
/// A garden bed of covered tiles under the gardens' finds and their boxes, with the shovels in hand and the way into
/// a game below.
/// </summary>
public sealed class MinerUI : BaseUI
{
    public const float ChessSide = 820;
    public const int MostViews = 36;

    private const float Frame = 40, ListY = -402, BoxRowY = -616, BoardY = -210, HorizonY = -440;
    // The counters hang under the title's ribbon, the shovel standing clear of its tail, and over the gardens' bar with a
    // band of lawn between, which the usual screen's room pays for with a bed a little smaller.
    private const float HeaderHeight = 260, BottomHeight = 300, CountersY = -236;

    // A wide screen grows the page as far as the room of the usual screen over the least foot that holds the way into a
    // game lets it.
    private const float LeastHeight = 1920 - BottomHeight + GameButtonGroupUI.LeastFootBand;
    private const float GardensHeight = MinerCollectionGroup.GroupHeight + 20;

    // The trees beside the bed on a wide screen, and the least room they keep from it, the screen's side and the foot.
    private const float TreeHeight = 260, TreeWidth = TreeHeight * 220 / 340, TreeMargin = 20;

    // The far country's foot reaches this far under the horizon, so that no hair of sky shows between it and the ground.
    private const float HillsUnderHorizon = 6;

    // How much the boxes' row and the bed grow on a tall screen: the bed's frame then stands as far from the screen's
    // sides as the dice board's.
    private const float BoxRowGrowth = 1.1f, BoardGrowth = 1.12f;

    public MinerUI()
    {
        Collections = [.. Enumerable.Range(0, MinerDefine.ItemsPerRound).Select(_ => new Image().Pivoted(Anchor.TopLeft))];
        CollectionAnimPos = [.. Collections.Select(picture => new Node().Set(anchor => picture.Add(anchor)))];
        GridItems = [.. Enumerable.Range(0, MostViews).Select(_ => new MinerGridItem())];
        Timer = TimerCounter.Label.Attach(new CustomTimer());
        PropNum = PropGroup.Label;
        Icon = PropGroup.Icon;
        Icon.Add(EffectGlow);
        Chess = Look.Area(ChessSide, ChessSide,
            [
                .. Collections, ChessGridGroup.Fill(), AnimParent1.Fill(), AnimParent2.Fill(), AnimParent3.Fill(),
                ChessRaycast.Fill(),
            ]);
        ChessGridGroup.With(GridItems);
        Chessboard = Look.Area(ChessSide + (Frame * 2), ChessSide + (Frame * 2),
            ChessBg, Chess, FinishDesc.Wide(ChessSide - 60).At(0, -170), Tutor.Fill());
        // A finished week leaves the bed bare: the last garden's trophy stands on it, with the shovel laid down.
        FinishDesc.Add(Look.Area(460, 420,
            Look.Rays(440),
            new Image($"{MinerGridItem.Atlas}/miner_shovel").Fitted(190).At(130, -70).Set(shovel => shovel.Rotation = -20),
            new Image("Atlas/Dig/item_trophy").Fitted(260).At(-20, 10)).From(Anchor.Top, 0, 230));
        ChessBg.Size = Chessboard.Size;

        PreButton = Look.RoundButton(Signs.Back, Tone.Amber, 104);
        NextButton = Look.RoundButton(Signs.Next, Tone.Amber, 104);
        var topGroup = GardensBar = Look.Area(1080, GardensHeight,
            CollectionGroupList.Sized(MinerCollectionGroup.GroupWidth, MinerCollectionGroup.GroupHeight + 20),
            GroupListPool.Hidden(),
            PreButton.At(-462, 0),
            NextButton.At(462, 0));
        BoxRow = Look.Area(820, 190, Progress.At(0, -22), BoxGroup.Sized(760, 160).At(0, 10));

        var title = Look.Title("TalviGardenTitle");
        TitleText = title;
        var page = Look.FullScreen(
            new Box(Color.Hex(0x8ad6ff), Color.Hex(0xcfeeff)) { RaycastTarget = true }.Fill(),
            new Image("Atlas/ValmereBuff/clouds").From(Anchor.Top, 0, -300).Scaled(2.2f),
            Panel.Fill(),
            EventRoom.Build(HeaderHeight, PanelBottom.Band(Anchor.Bottom, BottomHeight), GameButtonGroup,
                (Look.Ground(Color.Hex(0x9ad35b), Color.Hex(0x4f9a2c), RootCanvas.ReferenceSize.Y + HorizonY), -HorizonY - HeaderHeight),
                // A tall screen's open sky: a sun, the sky's clouds again, turned about so that the two layers do not
                // repeat each other, birds, and the country beyond the garden rising from the horizon behind the gardens' bar.
                Sky = Look.Area(1080, 300,
                    Look.Glow(360, Color.Hex(0xfff3b0)).At(230, 20),
                    new Image("Atlas/ValmereBuff/clouds").Set(clouds => clouds.Scale = new(-1.3f, 1.3f)),
                    new Image("Atlas/Miner/miner_hills").Dock(Anchor.Bottom, 0, HorizonY - ListY - (GardensHeight / 2) - HillsUnderHorizon),
                    new Image("Atlas/ValmereBuff/birds").From(Anchor.Top, -250, -110)),
                new(topGroup, -ListY - HeaderHeight, 1),
                new(BoxRow, -BoxRowY - HeaderHeight, BoxRowGrowth),
                new(Chessboard, -(BoardY - 960) - HeaderHeight, BoardGrowth)),
            TimerCounter.From(Anchor.Top, -330, CountersY),
            PropGroup.From(Anchor.Top, 330, CountersY),
            PanelBottom.With(GameButtonGroup),
            Look.Ribbon(title, 700).From(Anchor.Top, 0, EventRoom.RibbonY),
            CloseButton.From(Anchor.TopRight, -90, -100),
            InfoButton.Floating().From(Anchor.TopLeft, 90, -100)).GrowsWide(LeastHeight);

        // A wide screen leaves lawn beside the bed: a tree stands on each side of it where there is room for one.
        page.With(SideTrees).Attach(new SizeWatcher(() => PlantSideTrees(page.Width)));
        PlantSideTrees(page.Width);
        Content = page;
    }

    private void PlantSideTrees(float width)
    {
        float bed = Chessboard.Width, strip = (width - bed) / 2;
        foreach (var (tree, side) in SideTrees.Zip([-1, 1]))
        {
            tree.Active = strip >= TreeWidth + (TreeMargin * 2);
            tree.Dock(Anchor.Bottom, side * ((bed / 2) + (strip / 2)), PanelBottom.Height + TreeMargin).Scale = new(side, 1);
        }
    }

    /// <summary>The trees that stand on the lawn beside the bed on a wide screen.</summary>
    public IReadOnlyList<Image> SideTrees { get; } =
        [.. Enumerable.Range(0, 2).Select(_ => new Image("Atlas/Miner/miner_tree").Fitted(TreeWidth, TreeHeight))];

    public LangText TitleText { get; }

    /// <summary>The scenery of the open sky that a tall screen leaves over the gardens' bar.</summary>
    public Node Sky { get; }

    public Counter TimerCounter { get; } = Look.Counter(Icons.Clock, 300);

    public CustomTimer Timer { get; }

    /// <summary>The gardens, one page each.</summary>
    public ScrollList<Node> CollectionGroupList { get; } = new ScrollList<Node>(ScrollDirection.LeftToRight) { IsPaged = true }
        .Template(MinerPage.GroupItemTemplate, () => new Node().Sized(MinerCollectionGroup.GroupWidth, MinerCollectionGroup.GroupHeight));

    /// <summary>The gardens with the arrows between them.</summary>
    public Node GardensBar { get; }

    /// <summary>Where gardens wait while no page of the list shows them.</summary>
    public Node GroupListPool { get; } = new();

    public ToneButton PreButton { get; }

    public ToneButton NextButton { get; }

    /// <summary>The boxes on their bar, which grows on a tall screen.</summary>
    public Node BoxRow { get; }

    public ProgressBar Progress { get; } = Look.Bar(760, 40, Tone.Green);

    public Node BoxGroup { get; } = new();

    /// <summary>The shovels in hand.</summary>
    public Counter PropGroup { get; } = Look.Counter($"{MinerGridItem.Atlas}/miner_shovel", 260).Rimmed();

    public LangText PropNum { get; }

    public Image Icon { get; }

    public ParticleSystem EffectGlow { get; } = new ParticleSystem(ParticleStyle.Sparkles with { Duration = 0.6f }).Sized(90);

    /// <summary>Where shovels that were won appear before they fly to the counter.</summary>
    public Node Panel { get; } = new();

    public Node Chessboard { get; }

    public Node Chess { get; }

    public Image ChessBg { get; } = new($"{MinerGridItem.Atlas}/miner_board");

    public IReadOnlyList<Image> Collections { get; }

    public IReadOnlyList<Node> CollectionAnimPos { get; }

    public Node ChessGridGroup { get; } = new();

    public IReadOnlyList<MinerGridItem> GridItems { get; }

    public Node AnimParent1 { get; } = new();

    public Node AnimParent2 { get; } = new();

    public Node AnimParent3 { get; } = new();

    /// <summary>Keeps taps from the board while a round changes.</summary>
    public Node ChessRaycast { get; } = new Node { RaycastTarget = true }.Hidden();

    public LangText FinishDesc { get; } = Look.Text("TalviGardenText1", Styles.Light with { Size = 46, Wraps = true }).Hidden();

    public Node Tutor { get; } = new();

    public Node PanelBottom { get; } = new();

    public GameButtonGroup GameButtonGroup { get; } = new();

    public Button CloseButton { get; } = Look.CloseButton();

    public Button InfoButton { get; } = Look.InfoButton();
}
