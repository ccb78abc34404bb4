using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>Stands where a banner ad would.</summary>
internal sealed class BannerStrip : Box
{
    public const float StripHeight = 150;

    public BannerStrip() : base(Paper, DarkPaper)
    {
        RaycastTarget = true;
        this.With(
            new Box(Color.Hex(0xffd35c), Color.Hex(0xf28c1a)).Band(Anchor.Top, 12),
            new Box(Color.Hex(0xa3560f)).Band(Anchor.Top, 3),
            new RowGroup(36, Cards(96), Heading("Placeholder banner", 46)));
    }
}
