namespace Klondike.Game.UI.Pages;

/// <summary>A page's view. Its constructor builds the nodes and keeps those that the page needs.</summary>
public abstract class BaseUI : Node
{
    /// <summary>The backdrop's colour while the page is open.</summary>
    public static readonly Color Dim = Color.Black.WithAlpha(200 / 255f);

    private const float DarkAlpha = 1;

    /// <param name="hasBackdrop">Dims what lies below the page and keeps the pointer from it.</param>
    /// <param name="isDark">
    /// Hides it, for a page without a panel to stand out on: the light round a prize is translucent, and even a faint
    /// dim lets the labels behind it ghost through between the cards.
    /// </param>
    protected BaseUI(bool hasBackdrop = true, bool isDark = false)
        : this(hasBackdrop, isDark ? DarkAlpha : Dim.A)
    {
    }

    /// <param name="backdropAlpha">How far the backdrop hides what lies below the page, from 0 to 1.</param>
    protected BaseUI(float backdropAlpha)
        : this(true, backdropAlpha)
    {
    }

    private BaseUI(bool hasBackdrop, float backdropAlpha)
    {
        BackdropColor = Dim.WithAlpha(backdropAlpha);
        Name = GetType().Name;
        Canvas = Attach(new Canvas());
        BlackImage = hasBackdrop ? Add(new Image(BackdropColor) { Name = "Backdrop", RaycastTarget = true }.Fill()) : null;
        Raycast = Add(new UIRaycast { RaycastTarget = false }.Fill());
    }

    public Canvas Canvas { get; }

    public Color BackdropColor { get; }

    public Image? BlackImage { get; }

    /// <summary>Lies over the whole page and, while it is a raycast target, swallows the pointer.</summary>
    public UIRaycast Raycast { get; }

    /// <summary>
    /// The panel that slides or pops in and out. It rests in the middle of the page and, where it has a size of its own, grows
    /// with a screen wider than the design's.
    /// </summary>
    public Node? Content
    {
        get;
        protected init
        {
            field = value;
            if (value is not null)
            {
                var fit = Add(new PanelFit(value));
                Attach(new SizeWatcher(fit.Fit));
            }
        }
    }

    /// <summary>How much a full page that grows on a wide screen is scaled up for it; 1 for any other page.</summary>
    internal float WideGrowthScale => Content?.Get<WideGrowth>() is not null && Content.Parent is PanelFit fit ? fit.Scale.X : 1;

    /// <summary>Scales the panel for the screen as this opening has laid it out.</summary>
    internal void FitContent() => (Content?.Parent as PanelFit)?.Refit();
}
