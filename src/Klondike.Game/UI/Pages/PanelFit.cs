using Klondike.Game.Home;
using Klondike.Game.Home.Widgets;

namespace Klondike.Game.UI.Pages;

/// <summary>
/// Holds a page's panel. A panel of its own size, such as a dialog, grows on a screen wider than the design's with the
/// screen's width, as far as it then still stands clear of the first buttons of the home's side columns (standing lower for
/// them where it must), so that on a tablet it takes the share of the screen that it takes on a phone where it can. It
/// stays between the home's top bar and its tab bar with a gap to each, standing higher than the middle where its foot would
/// meet the tab bar, and only a panel taller than that room shrinks to fit it. A panel that fills the
/// screen lays itself out by the screen and keeps its size, unless it grows on a wide screen (<see cref="WideGrowth"/>):
/// it is then laid out on a shorter page than the screen and scaled up to fill it. The holder spans the page at the scale it gives, so that its
/// children's anchors work as without it.
/// </summary>
internal sealed class PanelFit : Node
{
    /// <summary>What a panel leaves free above it: the home's top bar, whose counters a dialog over the home leaves in sight, and a gap.</summary>
    public const float Margin = HomeUI.TopBarHeight + BarGap;

    /// <summary>What a panel leaves free under it: the home's tab bar with its raised tab, and a gap.</summary>
    public const float FootMargin = HomeTapUI.RaisedHeight + BarGap;

    /// <summary>The room that reads as a gap between a panel's frame and the home's bars rather than a touch.</summary>
    private const float BarGap = 24;

    /// <summary>
    /// The least scale that a panel takes to clear the side columns' first buttons: a panel that needs to shrink more to
    /// clear them covers them instead, as it does on a phone, where a shrink of a tenth or less still reads as the same panel.
    /// </summary>
    private const float LeastScale = 0.92f;

    /// <summary>Room between a panel and the home's buttons beside it.</summary>
    private const float Gap = 16;

    private static readonly Vector2 Centre = new(0.5f);

    private Rect reach;

    public PanelFit(Node panel) : base("Fit")
    {
        this.Fill();
        Add(panel);

        // A panel of its own size over the home leaves none of the side columns' buttons cut at its edge.
        if (panel.AnchorMin == panel.AnchorMax)
        {
            panel.Attach(new HomeSideGiveWay());
        }
    }

    private Node Panel => Children[0];

    /// <summary>
    /// How far below the page's top the panel, as placed, keeps its top: under the top bar, or under the side columns' first
    /// buttons where it stands beside them.
    /// </summary>
    public float Ceiling { get; private set; } = Margin;

    /// <summary>
    /// How much a panel that reaches so far from the middle of the screen is scaled on a screen of this size, and how far it
    /// stands above the middle, with the room that it leaves over it. Away from the home it grows with the width while it stays whole on the screen, in the middle.
    /// Over the home it grows so while it fits the room between the bars and, where it is too wide to pass between the side
    /// columns' first buttons, the room under them, standing lower for them and higher where its foot would meet the tab
    /// bar. It shrinks where it is taller than the room between the bars, and a little where that lets it clear the columns.
    /// </summary>
    private static (float Factor, float Rise, float Ceiling) Place(Vector2 screen, Rect reach, float guideRoom)
    {
        float margin = Math.Max(Margin, guideRoom);
        float wide = screen.X / RootCanvas.ReferenceSize.X;
        float up = Math.Max(reach.Max.Y, -reach.Min.Y), across = Math.Max(reach.Max.X, -reach.Min.X);
        float broad = across > 0 ? screen.X / 2 / across : wide;
        if (!IsOverHome || reach.Height <= 0)
        {
            float tall = up > 0 ? ((screen.Y / 2) - margin) / up : wide;
            return (Math.Max(1, Math.Min(wide, Math.Min(tall, broad))), 0, margin);
        }

        // Beside the columns' first buttons a panel fits between them or, standing lower, below them.
        bool columns = AreColumnsShown;
        float below = columns ? (screen.Y - ColumnsFoot(screen) - FootMargin) / reach.Height : wide;
        float between = columns && across > 0 ? Between(screen, across) : wide;
        float room = (screen.Y - margin - FootMargin) / reach.Height;
        float clear = Math.Max(below, between), grown = Math.Max(1, Math.Min(Math.Min(wide, broad), clear));
        float factor = Math.Min(room, clear is >= LeastScale and < 1 ? clear : grown);

        bool isBeside = columns && factor > between + 0.0001f;
        float rise = isBeside ? Math.Min(0, (screen.Y / 2) - ColumnsFoot(screen) - (reach.Max.Y * factor)) : 0;
        float highest = (screen.Y / 2) - margin - (reach.Max.Y * factor);
        float lowest = FootMargin - (screen.Y / 2) - (reach.Min.Y * factor);
        return (factor, Math.Max(Math.Min(rise, highest), lowest), isBeside ? Math.Max(ColumnsFoot(screen), margin) : margin);
    }

    /// <summary>
    /// How much taller the panel, as now laid out, could stand on this screen without shrinking for it: at the scale at
    /// which it clears the home's side columns, between the home's bars or, beside the columns, below them; away from the
    /// home, in the middle with the margins. A panel whose height follows the screen, such as a list, grows by this.
    /// </summary>
    public float SpareHeight()
    {
        if (Parent is not { } page)
        {
            return 0;
        }

        LayoutGroup.RebuildAll(Panel);
        var (screen, shape) = (page.Size, Reach(Panel));
        float margin = Math.Max(Margin, Panel.Get<GuideRoom>()?.Height ?? 0);
        if (!IsOverHome)
        {
            return 2 * ((screen.Y / 2) - margin - Math.Max(shape.Max.Y, -shape.Min.Y));
        }

        float across = Math.Max(shape.Max.X, -shape.Min.X);
        float between = AreColumnsShown && across > 0 ? Between(screen, across) : 1;
        return between >= LeastScale
            ? ((screen.Y - margin - FootMargin) / Math.Min(1, between)) - shape.Height
            : screen.Y - Math.Max(ColumnsFoot(screen), margin) - FootMargin - shape.Height;
    }

    /// <summary>Whether the panel opens over the home, whose tab bar is in sight.</summary>
    private static bool IsOverHome => UIMgr.Inst.OpenPages.OfType<HomeTapPage>().Any(tabs => tabs.View.IsShown);

    /// <summary>Whether the home shows its side columns, which another tab of it or a page over it hides.</summary>
    private static bool AreColumnsShown => UIMgr.Inst.OpenPages.OfType<BaseHomePage>()
        .Any(home => home.View.LeftWidgets.IsShown || home.View.RightWidgets.IsShown);

    /// <summary>How far below the screen's top the home's side columns' first buttons end, with a gap.</summary>
    private static float ColumnsFoot(Vector2 screen) =>
        HomeUI.ColumnsTop + (HomeEventWidget.ButtonHeight * HomeUI.ColumnsScale(screen.X)) + Gap;

    /// <summary>
    /// The scale at which a panel that reaches so far across passes between the side columns' first buttons: as far as the
    /// columns stand apart where it shrinks for them, and as far as <see cref="ColumnsGap"/> lets it where it grows.
    /// </summary>
    private static float Between(Vector2 screen, float across)
    {
        float apart = (screen.X / 2) - HomeUI.ColumnInset - (HomeUI.ColumnWidth * HomeUI.ColumnsScale(screen.X)) - Gap;
        return Math.Min(apart, Math.Max(across, ColumnsGap(screen))) / across;
    }

    /// <summary>
    /// How far from the middle of the screen a panel may reach across and stay between the side columns. The room is
    /// measured as if the columns grew with the width in full, though they grow less: a panel that grew into all the room
    /// the columns leave on a wide screen would stand so tall there that a guide's words find no room under it.
    /// </summary>
    private static float ColumnsGap(Vector2 screen) =>
        (screen.X / 2) - HomeUI.ColumnInset - (HomeUI.ColumnWidth * Math.Max(1, screen.X / RootCanvas.ReferenceSize.X)) - Gap;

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
    /// The panel's rectangle and those of its own parts, such as a ribbon or a close button that stand over its edge, and of
    /// the pictures on them, such as the frame's shade under the paper, as they lie when laid out: what a part's own motion
    /// does to its scale is left out.
    /// </summary>
    internal static Rect Reach(Node panel)
    {
        Vector2 low = -panel.Pivot * panel.Size, high = low + panel.Size;
        void Take(Vector2 corner, Node part) =>
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner + part.Size));

        foreach (var part in panel.Children.Where(part => part.Active))
        {
            var corner = part.LocalPosition - (part.Pivot * part.Size);
            Take(corner, part);
            foreach (var picture in part.Children.OfType<Graphic>().Where(picture => picture.Active))
            {
                Take(part.LocalPosition + picture.LocalPosition - (picture.Pivot * picture.Size), picture);
            }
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

        float factor;
        (factor, Y, Ceiling) = reach.Size != Vector2.Zero ? Place(page.Size, reach, Panel.Get<GuideRoom>()?.Height ?? 0) : (Panel.Get<WideGrowth>()?.FactorFor(page.Size) ?? 1, 0, Margin);
        Scale = new(factor);
        SizeDelta = page.Size * ((1 / factor) - 1);
    }
}
