namespace Klondike.Game.Economy.Decks;

/// <summary>One deck close up: its name and back, its twelve cards, its box and the way to use it or complete it.</summary>
public sealed class DeckDetailsUI : BaseUI
{
    private const float ListY = 10, ListHeight = 880;

    // The paper runs from under the ribbon to a margin below the buttons, which stand right under the cards.
    private const float PanelTop = 740, PanelWidth = 960, ButtonsTop = -454, BoxRowHeight = 190, RowGap = 26,
        ButtonHeight = 140, PanelMargin = 70;

    // The page arrows stand midway between the cards' outer columns and the paper's edges, clear of both.
    private const float ArrowX = (CardFaceGroup.GridWidth + PanelWidth) / 4;

    // The ribbon stands on the paper's top edge, over the deck's back.
    private const float RibbonOverPanel = 60;

    // The bar stands under the hint while a card is missing, a clear gap under its second line, and beside the box's middle
    // once there is nothing to say.
    private const float BarX = 240, BarHeight = 60, BarUnderHint = -58, HintY = 38;

    public DeckDetailsUI()
    {
        TitleBg = Look.Ribbon(Title, 760).At(0, PanelTop + RibbonOverPanel);
        ShopShiny = UseButton.Attach(new ShineEffect { Duration = 1.2f, LoopDelay = 1 });
        // As large as the button it stands for, and greyed, since the deck in use cannot be chosen again.
        InUseGroup = Look.Button("DeckuseText", Tone.Green, 370, 140, Signs.Tick).Set(button => button.Interactable = false);
        BoxGroup = Look.Area(900, 190,
            BoxParent.From(Anchor.Left, 110, 0),
            ContentText.Aligned(Anchor.Left).Sized(600, 100).Dock(Anchor.Left, 230, HintY),
            BoxProgress.Dock(Anchor.Left, BarX, BarUnderHint));
        ButtonGroup = Look.Column(RowGap,
            BoxGroup,
            Look.Row(40, QuitBt, Look.Area(370, ButtonHeight, UseButton, InUseGroup)));
        Content = Look.FullScreen(
            new Box(Color.Hex(0x145c3a, 0.9f), Color.Hex(0x06301d, 0.96f)) { RaycastTarget = true }.Fill(),
            Stage);
        Stage.With(
            Panel.Pivoted(Anchor.Top).At(0, PanelTop),
            Look.Glow(1100, Colors.Gold.WithAlpha(0.25f)).At(0, ListY),
            TitleBg,
            CardFaceGroupList.Sized(1080, ListHeight).At(0, ListY),
            LeftButton.At(-ArrowX, ListY),
            RightButton.At(ArrowX, ListY),
            new Node().Sized(0).At(0, 565).With(FlyRoot),
            ButtonGroup.Pivoted(Anchor.Top).At(0, ButtonsTop));
        LeftButton.Icon.Rotation = 180;
        QuitBtDesc = QuitBt.Label;
        FitPanel(hasBox: false);
    }

    /// <summary>The deck's own sheet of paper, which ends under the buttons whether or not the box's row stands above them.</summary>
    public Node Panel { get; } = Look.Panel(PanelWidth);

    public Image TitleBg { get; }

    public LangText Title { get; } = Look.Title();

    public ToneButton LeftButton { get; } = Look.RoundButton(Signs.Next, Tone.Blue, Look.SmallestTarget);

    public ToneButton RightButton { get; } = Look.RoundButton(Signs.Next, Tone.Blue, Look.SmallestTarget);

    /// <summary>At rest it is smaller than the slot it flies from, which shows backs at 1.35 times this size.</summary>
    public Image FlyRoot { get; } = new Image().Sized(122, 171);

    public ScrollList<CardFaceGroup> CardFaceGroupList { get; } =
        new ScrollList<CardFaceGroup>(() => new CardFaceGroup(), ScrollDirection.LeftToRight) { IsPaged = true };

    public ColumnGroup ButtonGroup { get; }

    public Node BoxGroup { get; }

    public ProgressBar BoxProgress { get; } = Look.Bar(560, BarHeight, Tone.Gold);

    public BoxCollectionItem BoxParent { get; } = new(170, hasNumber: false);

    public LangText ContentText { get; } = Look.Text("DeckdetailText", Styles.Body with { Size = 40 });

    public ToneButton UseButton { get; } = Look.Button("DeckUseBtn", Tone.Green, 370, 140);

    public ShineEffect ShopShiny { get; }

    public Node InUseGroup { get; }

    public ToneButton QuitBt { get; } = Look.Button("CancelBtn", Tone.Amber, 330, 140);

    public LangText QuitBtDesc { get; }

    /// <summary>Shows the hint of how the deck is completed, or sets the bar level with the box when the deck is whole.</summary>
    public void ShowHint(bool isShown)
    {
        ContentText.Active = isShown;
        BoxProgress.AnchoredPosition = new(BarX, isShown ? BarUnderHint : 0);
    }

    /// <summary>Ends the paper under the buttons, and keeps the whole in the screen's middle whether the box's row shows or not.</summary>
    public void FitPanel(bool hasBox)
    {
        float boxRow = hasBox ? BoxRowHeight + RowGap : 0;
        Panel.Height = PanelTop - ButtonsTop + ButtonHeight + boxRow + PanelMargin;
        Stage.Y = (boxRow - BoxRowHeight - RowGap) / 2;
    }

    /// <summary>All but the backdrop, moved as one so that a shorter paper stays in the middle.</summary>
    private Node Stage { get; } = new Node().Fill();
}
