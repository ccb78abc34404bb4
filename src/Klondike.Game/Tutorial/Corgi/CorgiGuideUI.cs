namespace Klondike.Game.Tutorial.Corgi;

/// <summary>Darkens the table around the mascot, and points at it under its offer.</summary>
public sealed class CorgiGuideUI : BaseUI
{
    private const float SpotSize = 270;

    // Below the hand, clear of the stock at the screen's side.
    private const float TipX = 390, TipY = -322;
    private const float BubbleWidth = 690, TipHeight = 84;

    private static readonly Color TipPlate = Color.Hex(0x0a1a24, 0.85f);

    /// <summary>
    /// Room over the corgi's ears and under its podium inside the light. Across, the figure's own
    /// box leaves room enough, and the way back stands close beside it.
    /// </summary>
    private const float SpotMargin = 14;

    /// <summary>The light's corners.</summary>
    internal const float SpotRadius = 48;

    public CorgiGuideUI() : base(hasBackdrop: false)
    {
        CorgiMask = new Button { RaycastTarget = true }.Sized(SpotSize).From(Anchor.TopLeft, SpotSize / 2, -SpotSize / 2);
        CorgiMask.With(
            ChatBar = ChattingBarItem.Bubble(Desc = new LangText(Styles.Body))
                .Sized(BubbleWidth, 190).Dock(Anchor.Left, SpotSize + 6, -20),
            Hand = Look.Icon(Icons.Hand, 190).At(70, -170),
            // What to do about the offer is the guide's word, not the corgi's: a line on a darker plate under its bubble, so
            // that it reads apart from the dimmed table behind it.
            TipPanel = Look.Row(0, Tip = new LangText(Styles.Light with { Size = 40 })).Tall(TipHeight).Padded(28, 0)
                .Behind(new Box(TipPlate, Box.Round).Bordered(Colors.Gold.WithAlpha(0.7f), 3)).At(TipX, TipY));
        HandAnim = Hand.Attach(new ClipPlayer(new Clip("Point", 0.9f)
            .Move(Hand, (0, new(70, -170)), (0.45f, new(44, -126)), (0.9f, new(70, -170)))
            .Scale(Hand, (0, 1), (0.45f, 0.9f), (0.9f, 1))
            .Looping()));
        Content = new Node("Content").Fill().With(
            new HoleOverlay { Hole = Spot, HoleRadius = SpotRadius }.Fill(),
            MaskButton = new Button { RaycastTarget = true }.Fill(),
            Spot,
            CorgiMask);
    }

    public Button MaskButton { get; }

    /// <summary>The light in the dark, round the corgi and the podium it sits on.</summary>
    public Node Spot { get; } = new Node().Sized(SpotSize).With(new Box(Color.White.WithAlpha(0), SpotRadius).Bordered(Colors.Gold, 8).Fill());

    /// <summary>Lights that place of the world, with some room above and below it.</summary>
    public void Light(Rect lit)
    {
        Spot.Position = lit.Center;
        Spot.Size = (lit.Size / Spot.WorldScale) + new Vector2(0, 2 * SpotMargin);
    }

    public Button CorgiMask { get; }

    public Node ChatBar { get; }

    public LangText Desc { get; }

    public Node TipPanel { get; }

    public LangText Tip { get; }

    public Node Hand { get; }

    public ClipPlayer HandAnim { get; }
}
