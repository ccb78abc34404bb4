namespace Klondike.Game.Home;

/// <summary>
/// While a dialog stands over the home, each button of the home's side columns that its frame lies partly over, an event's
/// clock under it included, steps out of sight: dimmed behind the dialog, its uncovered end would read as a stray mark
/// beside the frame. What the dialog covers whole, or leaves whole, stays as it is. A dialog over another keeps its own
/// hold, so that a button comes back only once no dialog cuts it.
/// </summary>
public sealed class HomeSideGiveWay : Component
{
    // The buttons that this dialog holds out of sight.
    private readonly HashSet<Node> stepped = [];

    // What the last look saw: a dialog that stands still over the same columns has nothing new to cut, and a game at rest
    // under a dialog should not pay for walking its pictures in every frame.
    private (bool Shown, Rect Place, int Widgets) seen;

    // A closed page stays in the scene, only hidden, so whether it is on screen is watched rather than told.
    protected override void Update()
    {
        var home = Node.IsShown ? PerRun.Find<UIMgr>()?.OpenPages.OfType<BaseHomePage>().FirstOrDefault(page => page.View.IsShown) : null;
        var now = (home is not null, Node.WorldRect, home is null ? 0 : ShownWidgets(home));
        if (now == seen)
        {
            return;
        }

        if (home is null || Drawn(Node) is not { } dialog)
        {
            // Looked at again in the next frame: a dialog still fading in may draw nothing yet.
            seen = default;
            if (stepped.Count > 0)
            {
                GiveBack([]);
            }

            return;
        }

        seen = now;

        var cut = home.View.LeftWidgets.Children.Concat(home.View.RightWidgets.Children)
            .Where(widget => widget.IsShown && Drawn(widget, widget.Get<Held>() is { IsHeld: true }) is { } drawn && drawn.Overlaps(dialog)
                && !(dialog.Contains(drawn.Min) && dialog.Contains(drawn.Max)))
            .ToHashSet();
        GiveBack(cut);
        foreach (var widget in cut.Where(stepped.Add))
        {
            widget.GetOrAttach<Held>().Take(this);
        }
    }

    protected override void OnDisable()
    {
        seen = default;
        GiveBack([]);
    }

    private static int ShownWidgets(BaseHomePage home)
    {
        int count = 0;
        foreach (var widget in home.View.LeftWidgets.Children)
        {
            count += widget.IsShown ? 1 : 0;
        }

        foreach (var widget in home.View.RightWidgets.Children)
        {
            count += widget.IsShown ? 1 : 0;
        }

        return count;
    }

    private void GiveBack(HashSet<Node> still)
    {
        foreach (var widget in stepped.Where(widget => !still.Contains(widget)).ToList())
        {
            stepped.Remove(widget);
            if (!widget.IsDestroyed)
            {
                widget.Get<Held>()?.Release(this);
            }
        }
    }

    /// <summary>Where a part draws, its pieces counted even while a dialog holds it out of sight.</summary>
    private static Rect? Drawn(Node part, bool isHeld = false)
    {
        var pieces = part.GetAll<Graphic>().Where(piece => piece.IsShown && (isHeld || piece.Alpha > 0)).Select(piece => piece.WorldRect).ToList();
        return pieces.Count == 0 ? null
            : pieces.Aggregate((all, piece) => Rect.Between(Vector2.Min(all.Min, piece.Min), Vector2.Max(all.Max, piece.Max)));
    }

    /// <summary>The dialogs that hold a button out of sight, and the opacity that it had before the first of them.</summary>
    private sealed class Held : Component
    {
        private readonly HashSet<HomeSideGiveWay> by = [];
        private float alpha;

        public bool IsHeld => by.Count > 0;

        public void Take(HomeSideGiveWay dialog)
        {
            if (by.Count == 0)
            {
                alpha = Node.Alpha;
                Node.Alpha = 0;
            }

            by.Add(dialog);
        }

        public void Release(HomeSideGiveWay dialog)
        {
            if (by.Remove(dialog) && by.Count == 0)
            {
                Node.Alpha = alpha;
            }
        }
    }
}
