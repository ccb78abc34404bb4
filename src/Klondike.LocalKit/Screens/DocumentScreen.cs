using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>A page to read: a title bar over a scrolling list of sections, and a foot that holds the way back.</summary>
public sealed class DocumentScreen : ModalScreen
{
    private const float BarHeight = 184;
    private const float FootHeight = 184;
    private const float TextWidth = 896;
    private const float Gap = 24;
    private const float Margin = 30;
    private const float ThumbWidth = 10;
    private const float ThumbInset = 12;

    /// <summary>How far into the list the cut card fades towards the foot, so that it plainly goes on below.</summary>
    private const float Fade = 160;

    /// <summary>How much larger than usual the words may be set, and by what steps, where a tall screen leaves room for them.</summary>
    private const float MostGrowth = 1.45f, GrowthStep = 0.05f;

    /// <summary>The widest gap between two cards that still reads as one stacked list.</summary>
    private const float MostGap = 48;

    /// <summary>The width of a phone's screen, which the column of cards is drawn for.</summary>
    private const float PhoneWidth = 1080;

    private readonly Action? onClosed;
    private readonly Node column;
    private readonly ColumnGroup cards;
    private readonly ScrollView list;
    private readonly List<(Label Words, float Size)> words = [];

    /// <summary>A slim bar along the list's right edge, showing how much of the words is in sight and where.</summary>
    private readonly Box thumb = new(LightBrown.WithAlpha(0.7f), Box.Round) { BlocksPointer = false };

    internal DocumentScreen(Document document, Action? onClosed = null)
    {
        (Document, this.onClosed) = (document, onClosed);
        CloseButton = KitLook.CloseButton(OnBack).Dock(Anchor.Right, -40);
        BackButton = Button("Back to the Game", Green, 560, OnBack);
        cards = new ColumnGroup(Gap, document.Sections.Select(Section).ToList()).Padded(Margin);
        list = new ScrollView(cards).Fill(0, 0, 0, FootHeight).With(thumb);
        list.FadeEdges(Fade);
        list.Scrolled += PlaceThumb;
        Viewport = list.Viewport;

        // The foot stays put under the list, so the way back is in sight however far the words run.
        var foot = new Node().Band(Anchor.Bottom, FootHeight).With(
            new Box(Color.Hex(0xeaf7ff).WithAlpha(0.94f)).Fill(),
            new Box(Color.Hex(0xb9dcf5)).Band(Anchor.Top, 4),
            BackButton.At(0, 6));
        column = new Node().Dock(Anchor.Bottom).With(list, foot);
        this.With(
            new Box(Color.Hex(0x5fb8ef), Color.Hex(0xeaf7ff)).Fill(),
            column,
            new Box(Color.Hex(0x2561cc), Color.Hex(0x183f8f)).Band(Anchor.Top, BarHeight).With(
                new Box(Color.Hex(0x102c66)).Band(Anchor.Bottom, 8),
                Lettering(document.Title, 64, Color.Hex(0x102c66)).Dock(Anchor.Left, 60),
                CloseButton));
    }

    public Document Document { get; }

    public Button CloseButton { get; }

    /// <summary>The way back in the foot, where the eye arrives at the end of the reading.</summary>
    public Button BackButton { get; }

    /// <summary>The window that the cards scroll in.</summary>
    public Node Viewport { get; }

    // A screen wider than a phone's grows the cards and their words with it, so that on a tablet they take the share of its
    // width that they take on a phone, rather than a narrow strip of small print; the list scrolls for the rest. On a screen
    // taller than the words, the words are set larger, as far as they still fit, and the cards stay a stacked list under
    // the title bar that what is left over spreads only a little; the rest lies below, where reading ends.
    protected override void OnSizeChanged()
    {
        // The base screen fills its parent before the column is made.
        if (column is null)
        {
            return;
        }

        float scale = Math.Max(1, Width / PhoneWidth);
        column.Scale = new(scale);
        column.Size = new Vector2(Width, Height - BarHeight) / scale;

        float room = column.Height - FootHeight;
        float growth = MostGrowth + GrowthStep;
        do
        {
            growth = Math.Max(1, growth - GrowthStep);
        }
        while (StackHeight(growth) > room && growth > 1);

        int count = cards.Children.Count;
        float spare = Math.Max(0, room - cards.Children.Sum(card => card.Height) - ((count - 1) * Gap) - (2 * Margin));
        float gap = Math.Min(MostGap, Gap + (spare / (count + 1)));
        (cards.Gap, cards.Padding) = (gap, new Padding(Margin, Margin + Math.Min(gap - Gap, Margin), Margin, Margin));
        PlaceThumb();
    }

    /// <summary>How tall the stack of cards stands with its words set so much larger, at the usual gaps.</summary>
    private float StackHeight(float growth)
    {
        foreach (var (label, size) in words)
        {
            label.FontSize = MathF.Round(size * growth);
        }

        (cards.Gap, cards.Padding) = (Gap, new Padding(Margin, Margin));
        cards.Rebuild();
        return cards.Height;
    }

    protected override void OnBack()
    {
        DestroyNow();
        onClosed?.Invoke();
    }

    private void PlaceThumb()
    {
        float view = column.Height - FootHeight, whole = cards.Height;
        thumb.Active = whole > view + 1;
        if (thumb.Active)
        {
            float room = view - (2 * ThumbInset), length = Math.Max(room * view / whole, 4 * ThumbWidth);
            float way = Math.Clamp(list.Offset / (whole - view), 0, 1);
            thumb.Pivoted(Anchor.Top).Sized(ThumbWidth, length).From(Anchor.TopRight, -ThumbInset, -ThumbInset - (way * (room - length)));
        }
    }

    private Node Section((string Heading, string Text) section)
    {
        var (heading, text) = (Heading(section.Heading, 48), Sentence(section.Text, 40, LightBrown));
        words.AddRange([(heading, heading.FontSize), (text, text.FontSize)]);
        return new ColumnGroup(12, heading.Column(TextWidth, Anchor.TopLeft), text.Column(TextWidth, Anchor.TopLeft))
            .Padded(new Padding(48, 32, 48, 36)).Behind(Card());
    }
}
