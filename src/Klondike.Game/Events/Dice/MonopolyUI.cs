using static Klondike.Game.Events.Dice.MonopolyDefine;

namespace Klondike.Game.Events.Dice;

/// <summary>
/// A wooden board of 22 cells round a green felt on which the dice roll, under the week's box and its progress, with the
/// way into a game below.
/// </summary>
public sealed class MonopolyUI : BaseUI
{
    public const float BoardY = -120;

    /// <summary>The sign of the energy bar, which the throw button bears while the bar fills.</summary>
    public const string EnergyIcon = "Atlas/Monopoly/monopoly_energy";

    private const int Columns = 7, Rows = 6;
    private const float Cell = MonopolyGridItem.Side, Frame = 26, HeaderHeight = 180, BottomHeight = 300, HorizonY = -1300;

    // How far the week's box and its bar lie under the screen's top, and how much the bar grows on a tall screen; the box's
    // row and the board already span the screen's width.
    private const float BadgeWidth = 150, BadgeGap = 14;

    private const float TopY = 330, ProgressY = 545, ProgressGrowth = 1.12f;

    // A wide screen grows the page as far as the board, over the least foot that holds the way into a game, lets it.
    private const float LeastHeight = -(BoardY - 960) + ((Rows * Cell) / 2) + Frame + GameButtonGroupUI.LeastFootBand;

    public MonopolyUI()
    {
        GridList = [.. Enumerable.Range(StartGrid, GridCount).Select(cell => new MonopolyGridItem().At(CellPlace(cell).X, CellPlace(cell).Y))];
        Timer = TimerCounter.Label.Attach(new CustomTimer());
        DiceCount = Look.Plain("", Styles.Outlined with { Size = 46 });
        Throw = Look.Button("TalviMonopolyRollBtn", Tone.Green, 340, 130, EventIcons.Dice);
        // The throws that can be made now, named so, as the week's throws left above are counted apart. The count stands
        // over its word in a tag beside the button, in the felt between the button and the board's right column, where
        // it covers neither the button nor the dice above.
        ReadyWord = Look.Text("TalviMonopolyReadyText", Styles.Outlined with { Size = Styles.SmallestSize });
        ReadyBadge = Look.Column(-6, DiceCount, ReadyWord)
            .Sized(BadgeWidth, 112).Behind(ReadyPlate)
            .Floating().From(Anchor.Right, BadgeGap + (BadgeWidth / 2), 0);
        Throw.Face.Add(ReadyBadge);
        ThrowMask = new Box(Color.Black.WithAlpha(0), 40).Fill(0, 0, 0, 10).Hidden();
        Throw.Face.Add(ThrowMask);
        Throw.Attach(new MonopolyThrowBtnAnim(ThrowMask));
        EnergyProgress = Look.Bar(380, 50, Tone.Amber);
        InfoArea = Look.Tappable(Look.Area(
            520, 96, EnergyProgress.At(-20, 0), Look.Icon(EnergyIcon, 84).At(-230, 0),
            new Box(Tone.Blue.Top, Tone.Blue.Bottom, Box.Round).Bordered(Tone.Blue.Edge, 4).Sized(64)
                .With(Look.Icon(Signs.Info, 40)).At(228, 0)));
        ThrowBtn = Look.Area(520, 250, Throw.At(0, 50), InfoArea.At(0, -90));
        PlayNode = Look.Area(
            Cell * (Columns - 2), Cell * (Rows - 2), DiceSlot.At(0, 125), ThrowBtn.At(0, -130), MonopolyCorgi);
        FinishNode = Look.Area(
            Cell * (Columns - 2), Cell * (Rows - 2),
            CorgiParent.Scaled(0.75f).At(-170, -150),
            Look.Area(400, 250,
                new Image("Atlas/Monopoly/monopoly_balloon").Fill(),
                FinishDesc.Fill(36, 40, 36, 60)).At(120, 110))
            .Hidden();
        Grids = Look.Area(Cell * Columns, Cell * Rows, [.. GridList, RewardEffectParent, PlayNode, FinishNode]);
        Tutor = Look.Area((Cell * Columns) + (Frame * 2), (Cell * Rows) + (Frame * 2));
        TrackGroup = Look.Area(
            (Cell * Columns) + (Frame * 2),
            (Cell * Rows) + (Frame * 2),
            new Box(Color.Hex(0xc98a4c), Color.Hex(0x8a5226), 44).Bordered(Color.Hex(0x5a3212), 6).Fill(),
            new Box(Colors.Felt, Colors.DarkFelt, 26).Bordered(Color.Hex(0x06361f), 5).Fill(Frame + Cell - 14),
            Grids,
            Tutor);

        Progress = Look.Bar(600, 60, Tone.Green);
        ProgressBoxParent = new Node().Sized(TreasureBox.Side).Scaled(0.34f);
        TopBg = Look.Area(1080, 300,
            Look.Rays(400, Colors.Gold.WithAlpha(0.35f)).At(0, 0),
            BoxParent.At(0, 0),
            TimerCounter.At(-330, 40),
            DescPlate.At(330, 38).With(Desc.Wide(300)));
        // The dice at the bar's head say that it counts the week's throws, as the throws left above it and the roll below do.
        var progressRow = Look.Area(880, 120, Progress.At(-40, 0), Look.Icon(EventIcons.Dice, 100).At(-376, 4), ProgressBoxParent.At(340, 8));
        Progress.Label.Apply(Styles.Outlined with { Size = 38 });
        ProgressText = Progress.Label;

        var title = Look.Title("TalviMonopolyTitle");
        Content = Look.FullScreen(
            new Box(Color.Hex(0x8ad6ff), Color.Hex(0x3a8fd6)) { RaycastTarget = true }.Fill(),
            new Image("Atlas/ValmereBuff/clouds").From(Anchor.Top, 0, -400).Scaled(2.2f),
            EventRoom.Build(HeaderHeight, PanelBottom.Band(Anchor.Bottom, BottomHeight), GameButtonGroup,
                (Look.Ground(Color.Hex(0x9ad35b), Color.Hex(0x4f9a2c), RootCanvas.ReferenceSize.Y + HorizonY), -HorizonY - HeaderHeight),
                // A tall screen's open sky over the week's box: a sun, the clouds again, turned about, a bank of clouds
                // low behind the box, birds, and a kite whose line runs down towards the lawn.
                Sky = Look.Area(1080, 300,
                    Look.Glow(360, Color.Hex(0xfff3b0)).At(-230, 20),
                    new Image("Atlas/Monopoly/monopoly_cloudbank").Dock(Anchor.Bottom, 0, -60),
                    new Image("Atlas/ValmereBuff/clouds").Set(clouds => clouds.Scale = new(-1.3f, 1.3f)),
                    new Image("Atlas/ValmereBuff/birds").From(Anchor.Top, -40, -90),
                    new Image("Atlas/Monopoly/monopoly_kite").Dock(Anchor.TopRight, -60, -40).Rotated(-12)),
                new(TopBg, TopY - HeaderHeight, 1),
                new(progressRow, ProgressY - HeaderHeight, ProgressGrowth),
                new(TrackGroup, -(BoardY - 960) - HeaderHeight, 1)),
            PanelBottom.With(GameButtonGroup),
            Look.Ribbon(title, 700).From(Anchor.Top, 0, EventRoom.RibbonY),
            CloseButton.From(Anchor.TopRight, -90, -100),
            InfoButton.Floating().From(Anchor.TopLeft, 90, -100)).GrowsWide(LeastHeight);
    }

    /// <summary>Cell n at place n − 1.</summary>
    public IReadOnlyList<MonopolyGridItem> GridList { get; }

    public Node TopBg { get; }

    /// <summary>The scenery of the open sky that a tall screen leaves over the week's box.</summary>
    public Node Sky { get; }

    /// <summary>Holds the week's box at the top.</summary>
    public Node BoxParent { get; } = new Node().Sized(TreasureBox.Side).Scaled(0.62f);

    public Node TrackGroup { get; }

    public Node Grids { get; }

    public Node RewardEffectParent { get; } = new();

    public Node PlayNode { get; }

    public Node DiceSlot { get; } = new();

    /// <summary>The throw button with its energy bar.</summary>
    public Node ThrowBtn { get; }

    public ToneButton Throw { get; }

    public Box ThrowMask { get; }

    public LangText DiceCount { get; }

    /// <summary>The word under the count: "ready" while a tap throws, else what the count still waits for.</summary>
    public LangText ReadyWord { get; }

    /// <summary>The tag beside the throw button that counts the throws ready.</summary>
    public Node ReadyBadge { get; }

    /// <summary>The tag's plate: red while a tap on the button throws, grey while it cannot.</summary>
    public Box ReadyPlate { get; } = new Box(Tone.Red.Top, Tone.Red.Bottom, 30).Bordered(Tone.Red.Edge, 4);

    public ProgressBar EnergyProgress { get; }

    public Button InfoArea { get; }

    public MonopolyToken MonopolyCorgi { get; } = new();

    public Node FinishNode { get; }

    public Node CorgiParent { get; } = new();

    public LangText FinishDesc { get; } = Look.Text("TalviMonopolyText4", Styles.Body with { Wraps = true });

    public Counter TimerCounter { get; } = Look.Counter(Icons.Clock, 300);

    public CustomTimer Timer { get; }

    /// <summary>The throws still to make this week.</summary>
    public LangText Desc { get; } = Look.Text("", Styles.Light with { Wraps = true, Size = 38 });

    /// <summary>The shade behind the throws left, as behind the clock, so that they read on the bright sky.</summary>
    public Box DescPlate { get; } = new Box(Colors.Shade, 40).Sized(340, 120);

    public ProgressBar Progress { get; }

    public LangText ProgressText { get; }

    public Node ProgressBoxParent { get; }

    public Node PanelBottom { get; } = new();

    public GameButtonGroup GameButtonGroup { get; } = new();

    /// <summary>What the first guide lights: the whole board.</summary>
    public Node Tutor { get; }

    public Button CloseButton { get; } = Look.CloseButton();

    public Button InfoButton { get; } = Look.InfoButton();

    /// <summary>Colours the ready count's tag for whether a tap on the button would throw now.</summary>
    public void ShowThrowReady(bool canThrow)
    {
        var tone = canThrow ? Tone.Red : Tone.Grey;
        (ReadyPlate.Gradient, ReadyPlate.BorderColor) = ((tone.Top, tone.Bottom), tone.Edge);
    }

    /// <summary>Round the ring from the bottom left corner: along the bottom, up the right, back along the top, down the left.</summary>
    public static Vector2 CellPlace(int cell)
    {
        var (column, row) = cell switch
        {
            <= Columns => (cell - 1, 0),
            <= Columns + Rows - 2 => (Columns - 1, cell - Columns),
            <= (2 * Columns) + Rows - 2 => (Columns - 1 - (cell - Columns - Rows + 1), Rows - 1),
            _ => (0, Rows - 1 - (cell - (2 * Columns) - Rows + 2)),
        };
        return new((column - ((Columns - 1) / 2f)) * Cell, (row - ((Rows - 1) / 2f)) * Cell);
    }
}
