namespace Klondike.Game.Economy.Decks;

/// <summary>The deck shop: the diamonds, a tab for each theme, and the theme's draw and decks for sale.</summary>
public sealed class DeckIapUI : BaseUI
{
    public const string DeckTemplateName = "DeckIapItem";
    public const string DeckRandomTemplateName = "DeckIapRandomItem";

    private const float ListHeight = 960, TallListShare = 0.6f;

    private readonly Node listArea;
    private readonly Box emptyWell = Look.Well(Look.ContentWidth, ListHeight);

    public DeckIapUI()
    {
        EmptyGroup = Look.Area(Look.ContentWidth, ListHeight,
            emptyWell,
            Look.Icon(Icons.Deck, 260).At(0, 140),
            EmptyText.Wide(620).At(0, -120)).Hidden();
        var dialog = Look.Dialog(
            Title,
            Close = Look.CloseButton(),
            TypeGroup.Padded(8).Behind(Look.Well(0, 0).Set(groove => groove.Radius = 44)),
            listArea = Look.Area(Look.ContentWidth, ListHeight, CardFaces.Fill(), EmptyGroup));
        DiamondLabel = EarnDiamondsUI.PinDiamonds(dialog);
        Content = Look.FullScreen(dialog.At(0, -90));
        ToggleGroup = new ToggleGroup();

        // A tall screen shows more of the decks for sale rather than a band of the home above and below the shop.
        Attach(new SizeWatcher(() =>
        {
            float height = ListHeight + (Math.Max(Size.Y - RootCanvas.ReferenceSize.Y, 0) * TallListShare);
            listArea.Size = EmptyGroup.Size = emptyWell.Size = new(Look.ContentWidth, height);
        }));
    }

    public LangText Title { get; } = Look.Title("DeckshopTitle");

    public Button Close { get; }

    public Node EmptyGroup { get; }

    public LangText EmptyText { get; } = Look.Text("DeckshopText", Styles.Heading with { Size = 48 });

    public ScrollList<Node> CardFaces { get; } = new ScrollList<Node>()
        .Template(DeckRandomTemplateName, () => new DeckIapRandomItem())
        .Template(DeckTemplateName, () => new DeckIapItem())
        .Set(list => (list.Gap, list.Margin) = (18, 6));

    public RowGroup TypeGroup { get; } = Look.Row(8);

    public ToggleGroup ToggleGroup { get; }

    public PropLabelWidget DiamondLabel { get; }
}
