namespace Klondike.Game.Economy.Decks;

/// <summary>The deck shop: the diamonds, a tab for each theme, and the theme's draw and decks for sale.</summary>
public sealed class DeckIapUI : BaseUI
{
    public const string DeckTemplateName = "DeckIapItem";
    public const string DeckRandomTemplateName = "DeckIapRandomItem";

    private const float DialogY = -90, ListHeight = 1080, TallListShare = 0.6f, FanStep = 14, FanPitch = 78;
    // Under the list, a band that holds a sign for the decks below while there are any: the list itself ends on whole decks.
    private const float ListGap = 18, ListMargin = 6, MoreBand = 48, ListFade = 40;
    private const int MostBacksShown = 5;
    // A sold-out theme's fan stands over the middle of its well and its words under it. A taller well grows them faster than
    // itself, each standing as much further from the middle as it grows, so that the paper round them takes no more of the
    // well than on the usual screen: the fan as far as the well's width leaves it a margin, the words a little, so that they
    // still read as the dialog's words.
    private const float FanOverMiddle = 150, WordsUnderMiddle = 190, MostFanGrowth = 1.4f, MostWordsGrowth = 1.15f;

    private readonly Node listArea;
    private readonly Box emptyWell = Look.Well(Look.ContentWidth, ListHeight);

    public DeckIapUI()
    {
        // A theme with nothing left to sell shows its decks, all complete, fanned out in a glow.
        CompleteBacks = [.. Enumerable.Range(0, MostBacksShown).Select(_ => new Image().Sized(150, 212))];
        var fan = new Node().At(0, FanOverMiddle).With(
            Look.Rays(620, Colors.Gold.WithAlpha(0.45f)),
            Look.Glow(480, Colors.Gold));
        fan.With(CompleteBacks);
        var words = Look.Column(16, Look.Heading("DeckshopDoneTitle"), EmptyText.Wide(620)).At(0, -WordsUnderMiddle);
        EmptyGroup = Look.Area(Look.ContentWidth, ListHeight, emptyWell, fan, words).Hidden();
        var dialog = Look.Dialog(
            Title,
            Close = Look.CloseButton(),
            TypeGroup.Padded(8).Behind(Look.Well(0, 0).Set(groove => groove.Radius = 44)),
            listArea = Look.Area(Look.ContentWidth, ListHeight, CardFaces.Fill(0, 0, 0, MoreBand), MoreBelow, EmptyGroup));
        Content = Look.FullScreen(dialog);
        DiamondLabel = EarnDiamondsUI.PinDiamonds(Content);
        ToggleGroup = new ToggleGroup();

        listArea.Attach(new MoreBelowWatch(this));

        // A tall screen shows more of the decks for sale rather than a band of the home above and below the shop, as far as
        // the room between the diamonds and the tab bar holds them. The theme's tabs fill in after the page is laid out, and
        // the dialog grows with them.
        void Fit()
        {
            float most = Math.Max(ListHeight, listArea.Height + ShopDialogPlace.Spare(dialog, Size.Y));
            float height = WholeRows(Math.Min(most, ListHeight + (Math.Max(Size.Y - RootCanvas.ReferenceSize.Y, 0) * TallListShare)));
            listArea.Size = EmptyGroup.Size = emptyWell.Size = new(Look.ContentWidth, height);
            float faster = 1 + (2 * ((height / ListHeight) - 1));
            float fanGrowth = Math.Min(faster, MostFanGrowth), wordsGrowth = Math.Min(faster, MostWordsGrowth);
            (fan.Scale, words.Scale) = (Vector2.One * fanGrowth, Vector2.One * wordsGrowth);
            (fan.Y, words.Y) = (FanOverMiddle * fanGrowth, -WordsUnderMiddle * wordsGrowth);
            ShopDialogPlace.Place(dialog, DialogY, Size.Y);
        }

        Attach(new SizeWatcher(Fit));
        dialog.Attach(new SizeWatcher(Fit));
    }

    /// <summary>
    /// As much of that height as shows the draw and whole decks under it, and the band of the sign under them, so that the
    /// list at rest never stops in the middle of a deck.
    /// </summary>
    public static float WholeRows(float room)
    {
        float head = ListMargin + DeckIapRandomItem.RowHeight + ListGap, row = DeckIapItem.RowHeight + ListGap;
        float rows = MathF.Max(1, MathF.Floor((room - head - MoreBand) / row));
        return head + (rows * row) + MoreBand;
    }

    /// <summary>Points down under the list while decks lie below what is in sight.</summary>
    public Image MoreBelow { get; } = Look.Icon(Signs.Down, MoreBand).Dock(Anchor.Bottom).Set(sign => sign.Color = Colors.DarkGold);

    private sealed class MoreBelowWatch(DeckIapUI view) : Component
    {
        // The list's length changes with the theme and its end with every scroll, so the sign is checked as frames go.
        protected override void Update()
        {
            bool isMore = !view.EmptyGroup.Active && !view.CardFaces.IsAtEnd;
            if (view.MoreBelow.Active != isMore)
            {
                view.MoreBelow.Active = isMore;
            }
        }
    }

    public LangText Title { get; } = Look.Title("DeckshopTitle");

    public Button Close { get; }

    public Node EmptyGroup { get; }

    /// <summary>The backs of a complete theme's decks, fanned out over the words.</summary>
    public IReadOnlyList<Image> CompleteBacks { get; }

    /// <summary>Fans out those backs, as many as there are places for.</summary>
    public void ShowCompleteBacks(IReadOnlyList<Sprite?> backs)
    {
        int shown = Math.Min(backs.Count, CompleteBacks.Count);
        foreach (var (i, card) in CompleteBacks.Index())
        {
            card.Active = i < shown;
            if (i < shown)
            {
                float place = i - ((shown - 1) / 2f);
                (card.Sprite, card.Rotation) = (backs[i], -place * FanStep);
                card.AnchoredPosition = new(place * FanPitch, -Math.Abs(place) * 14);
            }
        }
    }

    public LangText EmptyText { get; } = Look.Text("DeckshopText", Styles.Heading with { Size = 48 });

    public ScrollList<Node> CardFaces { get; } = new ScrollList<Node>()
        .Template(DeckRandomTemplateName, () => new DeckIapRandomItem())
        .Template(DeckTemplateName, () => new DeckIapItem())
        .Set(list => (list.Gap, list.Margin) = (ListGap, ListMargin))
        .Set(list => list.FadeEdges(ListFade));

    public RowGroup TypeGroup { get; } = Look.Row(8);

    public ToggleGroup ToggleGroup { get; }

    public PropLabelWidget DiamondLabel { get; }
}
