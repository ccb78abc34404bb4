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
        CloseButton = KitLook.CloseButton(OnBack).Dock(Anchor.Right, -44);
        this.With(
            new Box(Color.Hex(0xeceff5)).Fill(),
            new ScrollView(new ColumnGroup(28, document.Sections.Select(Card)).Padded(44, 44)).Fill(0, BarHeight, 0, 0),
            new Box(Slate, Ink).Band(Anchor.Top, BarHeight)
                .With(Heading(document.Title, 60, Color.White).Dock(Anchor.Left, 60), CloseButton));
    }

    public Document Document { get; }

    public Button CloseButton { get; }

    protected override void OnBack()
    {
        DestroyNow();
        onClosed?.Invoke();
    }

    private static Node Card((string Heading, string Text) section) => new ColumnGroup(
        12,
        Heading(section.Heading, 42, Ink).Column(TextWidth, Anchor.TopLeft),
        Sentence(section.Text, 36, Slate).Column(TextWidth, Anchor.TopLeft)).Padded(48, 40).Behind(new Box(Color.White, 32));
}
