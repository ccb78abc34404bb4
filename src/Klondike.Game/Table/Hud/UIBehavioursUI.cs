namespace Klondike.Game.Table.Hud;

/// <summary>What stands around the table: the corgi and the counters at the top, and the bar at the bottom.</summary>
public sealed class UIBehavioursUI : BaseUI
{
    /// <summary>The cards begin just below this.</summary>
    public const float TopHeight = 320;

    private const float BandHeight = 150;
    // The corgi stands on its cushion at a size that keeps its ears under the screen's top and clear of the way back.
    private const float CorgiScale = 0.6f;
    private const float CorgiX = 218, CushionY = -264;
    private const float CorgiY = CushionY + (((CorgiSkeleton.FigureHeight / 2) - CorgiSkeleton.FeetLift) * CorgiScale);

    // The corgi sits lower than the band is deep, so the band drops a nook around its cushion; the band's edge
    // line stops at the nook's sides, where the nook's own line takes over. The nook begins on that line.
    private const float NookWidth = 256, EdgeLine = 3;
    private const float NookLeft = CorgiX - (NookWidth / 2);

    /// <summary>How far in from the screen's right edge the festival's and the letter hunt's buttons stand.</summary>
    public const float FestivalX = -208, LettersX = -76;

    // The treat bar keeps to the screen's middle, nudged clear of the nook, on every shape.
    private const float TreatBarX = 16;
    private static readonly Color EdgeColor = Color.White.WithAlpha(0.12f);

    public UIBehavioursUI() : base(hasBackdrop: false)
    {
        var nookMouth = new Box(EdgeColor).Sized(NookWidth, EdgeLine).Dock(Anchor.BottomLeft, NookLeft);
        var band = new Box(Color.Black.WithAlpha(0.3f)).Band(Anchor.Top, BandHeight + TopHeight, TopHeight)
            .With(EdgeLineLeft(), nookMouth, EdgeLineRight());
        var standing = new Node().Band(Anchor.Top, BandHeight).With(
            Counters.Fill(320, 10, 10, 10), SpecialTip.Fill(336, 10, 20, 10), Battle.Fill(336, 10, 28, 10));
        var topPanel = new Node().Fill().With(
            band,
            Nook.Dock(Anchor.TopLeft, NookLeft, EdgeLine - BandHeight),
            standing,
            TreatBar.From(Anchor.Top, TreatBarX, -214),
            Festival.From(Anchor.TopRight, FestivalX, -202),
            Letters.From(Anchor.TopRight, LettersX, -202),
            BackButton.From(Anchor.TopLeft, 68, -74),
            Top.From(Anchor.Top, 0, -TopHeight + 60),
            PropFlyMid.From(Anchor.TopLeft, 400, -560),
            CardPlayArea,
            CorgiBg.From(Anchor.TopLeft, CorgiX, CushionY),
            CorgiParent.From(Anchor.TopLeft, CorgiX, CorgiY).Scaled(CorgiScale),
            new NotchScreenAdapter());
        BottomPanel = new Node().Band(Anchor.Bottom, BehaviourPropBar.BarHeight)
            .With(PropBar.Fill(), Bottom.From(Anchor.Bottom));
        CorgiParent.Attach(new CorgiPodium(CorgiBg, Nook, nookMouth));
        Content = Look.FullScreen(BottomPanel, topPanel);
        Widgets = [Counters, PropBar, SpecialTip, TreatBar, Festival, Letters, Battle];
        TableHead = Attach(new TableHead(
            "UIBehaviour", CardPlayArea, PropBar.SettingsButton, PropBar.NewGameButton, PropBar.Hint, PropBar.Undo));
    }

    public Node BottomPanel { get; }

    /// <summary>The band's dip that holds the corgi's cushion.</summary>
    public Node Nook { get; } = new Image("Atlas/Play/header_nook");

    public TableHead TableHead { get; }

    public IReadOnlyList<BehaviourWidget> Widgets { get; }

    public BehaviourTopWidget Counters { get; } = new();

    public BehaviourGameDescWidget SpecialTip { get; } = new();

    public BehaviourBattleWidget Battle { get; } = new();

    public PermanentRewardWidget TreatBar { get; } = new(410, isInGame: true);

    public BehaviourMonthlyFestivalWidget Festival { get; } = new();

    public BehaviourValmereLetterWidget Letters { get; } = new();

    public BehaviourPropBar PropBar { get; } = new();

    public Button BackButton { get; } = Look.RoundButton(Signs.Back, Tone.Amber, Look.SmallestTarget);

    public Node CorgiParent { get; } = new();

    /// <summary>Where the corgi's gifts gather before they fly to their buttons.</summary>
    public Node PropFlyMid { get; } = new();

    /// <summary>As high as a card can be dragged.</summary>
    public Node Top { get; } = new();

    /// <summary>As low as the middle of a column's last card may lie.</summary>
    public Node Bottom { get; } = new();

    /// <summary>The part of the table that guides light up.</summary>
    public Node CardPlayArea { get; } = new(nameof(CardPlayArea));

    private Image CorgiBg { get; } = new("Atlas/Play/game_task_bg_1");

    private static Box EdgeLineLeft() => new Box(EdgeColor).Sized(NookLeft, EdgeLine).Dock(Anchor.BottomLeft);

    private static Box EdgeLineRight()
    {
        var line = new Box(EdgeColor).Band(Anchor.Bottom, EdgeLine);
        line.OffsetMin = line.OffsetMin with { X = NookLeft + NookWidth };
        return line;
    }
}
