using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>A page to read: a title bar over a scrolling list of sections.</summary>
public sealed class DocumentScreen : ModalScreen
{
    private const float BarHeight = 184;
    private const float TextWidth = 896;

    private readonly Action? onClosed;

    internal DocumentScreen(Document document, Action? onClosed = null)
    {
        (Document, this.onClosed) = (document, onClosed);
        CloseButton = KitLook.CloseButton(OnBack).Dock(Anchor.Right, -40);
        this.With(
            new Box(Color.Hex(0x5fb8ef), Color.Hex(0xeaf7ff)).Fill(),
            new ScrollView(new ColumnGroup(28, document.Sections.Select(Section)).Padded(44, 44)).Fill(0, BarHeight, 0, 0),
            new Box(Color.Hex(0x2561cc), Color.Hex(0x183f8f)).Band(Anchor.Top, BarHeight).With(
                new Box(Color.Hex(0x102c66)).Band(Anchor.Bottom, 8),
                Lettering(document.Title, 64, Color.Hex(0x102c66)).Dock(Anchor.Left, 60),
                CloseButton));
    }

    public Document Document { get; }

    public Button CloseButton { get; }

    protected override void OnBack()
    {
        DestroyNow();
        onClosed?.Invoke();
    }

    private static Node Section((string Heading, string Text) section) => new ColumnGroup(
        12,
        Heading(section.Heading, 44).Column(TextWidth, Anchor.TopLeft),
        Sentence(section.Text, 36, LightBrown).Column(TextWidth, Anchor.TopLeft)).Padded(new Padding(48, 40, 48, 46)).Behind(Card());
}
