using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>Stands where a banner ad would, and shows one of the game's own features instead.</summary>
internal sealed class BannerStrip : Box
{
    public const float StripHeight = 150;

    private readonly Label title = Heading("", 44);
    private readonly Label line = Sentence("", 32, LightBrown);

    public BannerStrip() : base(Paper, DarkPaper)
    {
        RaycastTarget = true;
        this.With(
            new Box(Color.Hex(0xffd35c), Color.Hex(0xf28c1a)).Band(Anchor.Top, 12),
            new Box(Color.Hex(0xa3560f)).Band(Anchor.Top, 3),
            new RowGroup(36, Cards(96), new ColumnGroup(4, title, line)));
    }

    /// <summary>The words that the strip shows, its feature's name first.</summary>
    public IEnumerable<string> Words => [title.Text, line.Text];

    public void Show(GameShow.Feature feature) => (title.Text, line.Text) = (feature.Title, feature.Line);
}
