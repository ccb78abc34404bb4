namespace Klondike.Game.UI.Pages;

/// <summary>
/// Lets a full page grow on a screen wider than a phone's. The page names the height that its content needs at a phone's
/// width, its parts at their least; on a wider screen it is laid out as a phone's width across and so much shorter than
/// the screen that, scaled up to fill it, it takes as much of the screen's width as that height lets it. A backdrop that
/// fills the page fills the screen still, and what is held to a corner of the page stands in the screen's corner. On a
/// screen as wide as a phone's, or a page that needs all its height, nothing changes.
/// </summary>
public sealed class WideGrowth(float leastHeight) : Component
{
    /// <summary>How much the page grows on a screen of this size, in the pages' units.</summary>
    public float FactorFor(Vector2 screen) =>
        Math.Max(1, Math.Min(screen.X / RootCanvas.ReferenceSize.X, screen.Y / leastHeight));
}

public static class WideGrowthExtensions
{
    /// <summary>Grows the full page on a wider screen, as far as the height that its content needs lets it.</summary>
    public static T GrowsWide<T>(this T page, float leastHeight) where T : Node => page.Set(node => node.Attach(new WideGrowth(leastHeight)));
}
