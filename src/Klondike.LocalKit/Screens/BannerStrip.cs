using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>
/// Stands where a banner ad would, and shows one of the game's own features instead, with its picture. As on a banner, a
/// button at its end asks for a tap; here the tap is counted as a banner's is and moves the strip on to the next feature.
/// </summary>
internal sealed class BannerStrip : Box
{
    public const float StripHeight = 150;

    private const float TextWidth = 700;

    private readonly Label title = Heading("", 44).Column(TextWidth, Anchor.TopLeft);
    // One line, as large as the width allows; the features' lines are short enough to stand at nearly the title's size.
    private readonly Label line = Sentence("", 40, LightBrown).Column(TextWidth, Anchor.TopLeft)
        .Set(label => (label.Wraps, label.BestFit, label.MinFontSize) = (false, true, 34));
    private readonly Image picture = new Image().Fitted(160, 118);

    public BannerStrip(Action onTap) : base(Paper, DarkPaper)
    {
        RaycastTarget = true;
        Next = Arrow(onTap);
        this.With(
            new Box(Color.Hex(0xffd35c), Color.Hex(0xf28c1a)).Band(Anchor.Top, 12),
            new Box(Color.Hex(0xa3560f)).Band(Anchor.Top, 3),
            new RowGroup(24, picture, new ColumnGroup(0, title, line), Next).At(0, -6));
    }

    /// <summary>The round button at the strip's end.</summary>
    public Button Next { get; }

    /// <summary>The words that the strip shows, its feature's name first.</summary>
    public IEnumerable<string> Words => [title.Text, line.Text];

    public void Show(GameShow.Feature feature)
    {
        (title.Text, line.Text) = (feature.Title, feature.Line);
        picture.Sprite = KitArt.Get(feature.Picture);
    }

    /// <summary>A green disc with a white chevron, edged like the close button's cross.</summary>
    private static Button Arrow(Action onTap)
    {
        var button = RoundButton(Green, 100, onTap);

        foreach (var (color, length, width) in new[] { (Green.Edge, 44f, 20f), (Color.White, 38f, 12f) })
        {
            foreach (int side in new[] { 1, -1 })
            {
                button.Add(new Box(color, Box.Round).Sized(length, width).Rotated(side * -45).At(4, (side * 12) + 5));
            }
        }

        return button.Set(arrow => arrow.Name = "Next");
    }
}
