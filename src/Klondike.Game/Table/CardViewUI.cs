namespace Klondike.Game.Table;

/// <summary>The nodes of one card. The root glides, its child swells on a press, and the face flips and shakes.</summary>
public sealed class CardViewUI : Node
{
    public const string AssetPath = "Prefab/Chess/CardView";
    public static readonly Vector2 CardSize = new(142, 200);

    // Half the gap between two columns, so that no touch falls between them.
    private const float TouchMargin = 5;

    public CardViewUI() : base("Card")
    {
        Size = CardSize;
        Listener = Attach(new InputListener());
        ScaleTrans = Add(new Node().Fill());
        FaceTrans = ScaleTrans.Add(new Node().Fill());
        ShadowImage = FaceTrans.Add(new Image("Table/card_shadow") { Enabled = false }.At(3, -9));

        // A held card floats above the felt: its shadow falls further and wider than a pressed one's.
        LiftShadow = FaceTrans.Add(new Image("Table/card_lift_shadow") { Enabled = false }.At(10, -26));
        FaceImage = FaceTrans.Add(new Image().Fill());
        StripCover = FaceTrans.Add(new Image() { Enabled = false }.Fill());
        MonthlyFestivalShard = FaceTrans.Add(new Image().Fitted(68).Dock(Anchor.BottomLeft, 2, 4).Hidden());
        MaskImage = FaceTrans.Add(new Box(Color.Black.WithAlpha(0.55f), 13) { Enabled = false }.Fill());
        TouchArea = Add(new UIRaycast().Fill(-TouchMargin, 0, -TouchMargin, 0));
    }

    public InputListener Listener { get; }

    public Node ScaleTrans { get; }

    public Node FaceTrans { get; }

    public Image FaceImage { get; }

    public Image ShadowImage { get; }

    public Image LiftShadow { get; }

    /// <summary>Blank paper over the face below its index, for a card of which only the left edge shows.</summary>
    public Image StripCover { get; }

    public Image MonthlyFestivalShard { get; }

    public Box MaskImage { get; }

    public Node TouchArea { get; }
}
