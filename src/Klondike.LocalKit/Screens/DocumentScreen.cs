using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>A page to read: a title bar over a scrolling list of sections.</summary>
public sealed class DocumentScreen : ModalScreen
{
    private const float BarHeight = 184;
    private const float TextWidth = 896;

    /// <summary>The width of a phone's screen, which the column of cards is drawn for.</summary>
    private const float PhoneWidth = 1080;

    private readonly Action? onClosed;
    private readonly Node column;

    internal DocumentScreen(Document document, Action? onClosed = null)
    {
        (Document, this.onClosed) = (document, onClosed);
        CloseButton = KitLook.CloseButton(OnBack).Dock(Anchor.Right, -40);
        // A card that the screen's foot cuts fades out there, so that it reads as going on below.
        var list = new ScrollView(new ColumnGroup(28, [.. document.Sections.Select(Section), Foot()]).Padded(44, 44)).Fill();
        list.FadeEdges(120);
        column = new Node().Dock(Anchor.Bottom).With(list);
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

    // A screen wider than a phone's grows the cards and their words with it, so that on a tablet they take the share of its
    // width that they take on a phone, rather than a narrow strip of small print; the list scrolls for the rest.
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
    }

    protected override void OnBack()
    {
        DestroyNow();
        onClosed?.Invoke();
    }

    // The way back at the end of the reading, where the eye arrives, as well as the one in the title bar.
    private Node Foot() => new Node().Sized(TextWidth, 200).With(Button("Back to the Game", Green, 560, OnBack).At(0, -20));

    private static Node Section((string Heading, string Text) section) => new ColumnGroup(
        12,
        Heading(section.Heading, 44).Column(TextWidth, Anchor.TopLeft),
        Sentence(section.Text, 36, LightBrown).Column(TextWidth, Anchor.TopLeft)).Padded(new Padding(48, 40, 48, 46)).Behind(Card());
}
