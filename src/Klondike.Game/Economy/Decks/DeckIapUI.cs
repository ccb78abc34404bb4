namespace Klondike.Game.Economy.Decks;

/// <summary>The deck shop: the diamonds, a tab for each theme, and the theme's draw and decks for sale.</summary>
public sealed class DeckIapUI : BaseUI
{
    public const string DeckTemplateName = "DeckIapItem";
    public const string DeckRandomTemplateName = "DeckIapRandomItem";

    private const float DialogY = -90, ListHeight = 1080, TallListShare = 0.6f, FanStep = 12, FanPitch = 110, FanDrop = 16;
    // Under the list, a band that holds a sign for the decks below while there are any: the list itself ends on whole decks.
    private const float ListGap = 18, ListMargin = 6, MoreBand = 48, ListFade = 40;
    private const int MostBacksShown = 5;
    // A sold-out theme's fan spans most of its well's width and its words read as the dialog's heading under it; the bare
    // paper is shared evenly over the fan, between the two and under the words. A taller well grows them both, as far as
    // the well's width leaves them a margin.
    private const float BackWidth = 220, BackHeight = 311, FanHeight = 410, FanMargin = 50, WordsWidth = 700;

    private readonly Node listArea;
    private readonly Box emptyWell = Look.Well(Look.ContentWidth, ListHeight);

    public DeckIapUI()
    {
        // A theme with nothing left to sell shows its decks, all complete, fanned out in a glow.
        CompleteBacks = [.. Enumerable.Range(0, MostBacksShown).Select(_ => new Image().Sized(BackWidth, BackHeight))];
        var fan = new Node().With(
            Look.Rays(1000, Colors.Gold.WithAlpha(0.45f)),
            Look.Glow(760, Colors.Gold));
        fan.With(CompleteBacks);
        var words = Look.Column(20, Look.Text("DeckshopDoneTitle", Styles.Heading with { Size = 64 }), EmptyText.Wide(WordsWidth));
        EmptyGroup = Look.Area(Look.ContentWidth, ListHeight, emptyWell, fan, words).Hidden();
        var dialog = Dialog = Look.Dialog(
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
            float fanGrowth = Math.Min(faster, (Look.ContentWidth - (2 * FanMargin)) / FanWidth), wordsGrowth = Math.Min(faster, (Look.ContentWidth - (2 * FanMargin)) / WordsWidth);
            (fan.Scale, words.Scale) = (Vector2.One * fanGrowth, Vector2.One * wordsGrowth);
            LayoutGroup.RebuildAll(words);
            float fanHeight = FanHeight * fanGrowth, wordsHeight = words.Height * wordsGrowth;
            float bare = Math.Max(height - fanHeight - wordsHeight, 0) / 3, top = height / 2;
            fan.Y = top - bare - (fanHeight / 2);
            words.Y = top - bare - fanHeight - bare - (wordsHeight / 2);
            ShopDialogPlace.Place(dialog, DialogY, Size.Y);
        }

        ShopDialogPlace.Keep(this, dialog, Fit);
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

    // How wide the fan of five backs stands, its outer backs turned.
    private static float FanWidth => (4 * FanPitch) + (BackWidth * MathF.Cos(2 * FanStep * MathF.PI / 180)) + (BackHeight * MathF.Sin(2 * FanStep * MathF.PI / 180));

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

    /// <summary>The shop's dialog, its ribbon and close button, on the screen that it fills.</summary>
    public Node Dialog { get; }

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
                card.AnchoredPosition = new(place * FanPitch, -Math.Abs(place) * FanDrop);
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
