using static Klondike.LocalKit.Screens.KitLook;

namespace Klondike.LocalKit.Screens;

/// <summary>Stands where a banner ad would.</summary>
internal sealed class BannerStrip : Box
{
    public const float StripHeight = 150;

    public BannerStrip() : base(Slate, Ink)
    {
        RaycastTarget = true;
        Add(new RowGroup(36, Cards(96), Heading("Placeholder banner", 44, Mist)));
    }
}
