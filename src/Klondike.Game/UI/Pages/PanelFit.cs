using Klondike.Game.Home;
using Klondike.Game.Home.Widgets;

namespace Klondike.Game.UI.Pages;

/// <summary>
/// Holds a page's panel. A panel of its own size, such as a dialog, grows on a screen wider than the design's with the
/// screen's width, as far as it then still stands clear of the screen's top and foot and of the first buttons of the home's
/// side columns (standing lower for them where it must), so that on a tablet it takes the share of the screen that it takes on a phone where it can; it never
/// shrinks. A panel that fills the
/// screen lays itself out by the screen and keeps its size, unless it grows on a wide screen (<see cref="WideGrowth"/>):
/// it is then laid out on a shorter page than the screen and scaled up to fill it. The holder spans the page at the scale it gives, so that its
/// children's anchors work as without it.
/// </summary>
internal sealed class PanelFit : Node
{
    /// <summary>
    /// What a grown panel leaves free above and below it: the home's top bar, whose counters a dialog over the home leaves
    /// in sight, and a little more for a part that pokes out.
    /// </summary>
    public const float Margin = HomeUI.TopBarHeight + 24;

    /// <summary>Room between a panel and the home's buttons beside and under it.</summary>
    private const float Gap = 16;

    /// <summary>What a panel that stands lower leaves free under it: the home's tab bar, with its raised tab.</summary>
    private const float FootMargin = HomeTapUI.BarHeight + 16 + Gap;

    private static readonly Vector2 Centre = new(0.5f);

    private Rect reach;

    public PanelFit(Node panel) : base("Fit")
    {
        this.Fill();
        Add(panel);
    }

    private Node Panel => Children[0];

    /// <summary>How much a panel that reaches so far from the middle of the screen grows on a screen of this size.</summary>
    private static float FactorFor(Vector2 screen, Rect reach)
    {
        float wide = screen.X / RootCanvas.ReferenceSize.X;
        float up = Math.Max(reach.Max.Y, -reach.Min.Y), across = Math.Max(reach.Max.X, -reach.Min.X);
        float tall = up > 0 ? ((screen.Y / 2) - Margin) / up : wide;
        float broad = across > 0 ? screen.X / 2 / across : wide;

        // Beside the columns' first buttons a panel fits between them or, standing lower, below them.
        float below = !AreColumnsShown ? wide : reach.Height > 0 ? (screen.Y - ColumnsFoot(screen) - FootMargin) / reach.Height : wide;
        float between = across > 0 ? ColumnsGap(screen) / across : wide;
        return Math.Max(1, Math.Min(Math.Min(wide, Math.Max(below, between)), Math.Min(tall, broad)));
    }

    /// <summary>Whether the home shows its side columns, which another tab of it or a page over it hides.</summary>
    private static bool AreColumnsShown => UIMgr.Inst.OpenPages.OfType<BaseHomePage>()
        .Any(home => home.View.LeftWidgets.IsShown || home.View.RightWidgets.IsShown);

    /// <summary>How far below the screen's top the home's side columns' first buttons end, with a gap.</summary>
    private static float ColumnsFoot(Vector2 screen) =>
        HomeUI.ColumnsTop + (HomeEventWidget.ButtonHeight * HomeUI.ColumnsScale(screen.X)) + Gap;

    /// <summary>How far from the middle of the screen a panel may reach across and stay between the side columns.</summary>
    private static float ColumnsGap(Vector2 screen) =>
        (screen.X / 2) - HomeUI.ColumnInset - (HomeUI.ColumnWidth * HomeUI.ColumnsScale(screen.X)) - Gap;

    /// <summary>
    /// How far a panel at this scale stands lower than the middle: as far as it takes to clear the columns' first buttons, where
    /// it reaches up beside them, and no further than its foot stays clear of the screen's.
    /// </summary>
    private static float DropFor(Vector2 screen, Rect reach, float factor)
    {
        float across = Math.Max(reach.Max.X, -reach.Min.X) * factor;
        float over = (reach.Max.Y * factor) - ((screen.Y / 2) - ColumnsFoot(screen));
        float room = (screen.Y / 2) - FootMargin + (reach.Min.Y * factor);
        return !AreColumnsShown || across <= ColumnsGap(screen) ? 0 : Math.Clamp(over, 0, Math.Max(0, room));
    }

    /// <summary>Measures the panel as this opening shows it, laid out and at rest, and scales it for the screen.</summary>
    public void Refit()
    {
        LayoutGroup.RebuildAll(Panel);
        // A panel held to the screen's edges, or stretched between them, is placed by the screen.
        bool isScreenBound = Panel.AnchorMin != Centre || Panel.AnchorMax != Centre;
        reach = isScreenBound ? default : Reach(Panel);
        Fit();
    }

    /// <summary>
    /// The panel's rectangle and those of its own parts, such as a ribbon or a close button that stand over its edge, as they
    /// lie when laid out: what a part's own motion does to its scale is left out.
    /// </summary>
    private static Rect Reach(Node panel)
    {
        Vector2 low = -panel.Pivot * panel.Size, high = low + panel.Size;
        foreach (var part in panel.Children.Where(part => part.Active))
        {
            var corner = part.LocalPosition - (part.Pivot * part.Size);
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner + part.Size));
        }

        return Rect.Between(panel.AnchoredPosition + low, panel.AnchoredPosition + high);
    }

    /// <summary>Scales the panel for the page's present size, as it was last measured.</summary>
    public void Fit()
    {
        if (Parent is not { } page)
        {
            return;
        }

        bool isSized = reach.Size != Vector2.Zero;
        float factor = isSized ? FactorFor(page.Size, reach) : Panel.Get<WideGrowth>()?.FactorFor(page.Size) ?? 1;
        Scale = new(factor);
        SizeDelta = page.Size * ((1 / factor) - 1);
        Y = isSized ? -DropFor(page.Size, reach, factor) : 0;
    }
}
