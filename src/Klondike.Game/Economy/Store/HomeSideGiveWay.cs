namespace Klondike.Game.Economy.Store;

/// <summary>
/// While a shop's dialog stands over the home, each button of the home's side columns that its frame lies partly over, an
/// event's clock under it included, steps out of sight: dimmed behind the dialog, its uncovered end would read as a stray
/// mark beside the frame. What the dialog covers whole, or leaves whole, stays as it is.
/// </summary>
public sealed class HomeSideGiveWay : Component
{
    // The buttons stepped out, with the opacity that each had.
    private readonly Dictionary<Node, float> stepped = [];

    // A closed page stays in the scene, only hidden, so whether it is on screen is watched rather than told.
    protected override void Update()
    {
        var home = Node.IsShown ? PerRun.Find<UIMgr>()?.OpenPages.OfType<BaseHomePage>().FirstOrDefault(page => page.View.IsShown) : null;
        if (home is null || Drawn(Node) is not { } dialog)
        {
            GiveBack([]);
            return;
        }

        var cut = home.View.LeftWidgets.Children.Concat(home.View.RightWidgets.Children)
            .Where(widget => widget.IsShown && Drawn(widget, stepped.ContainsKey(widget)) is { } drawn && drawn.Overlaps(dialog)
                && !(dialog.Contains(drawn.Min) && dialog.Contains(drawn.Max)))
            .ToHashSet();
        GiveBack(cut);
        foreach (var widget in cut.Where(widget => !stepped.ContainsKey(widget)))
        {
            stepped[widget] = widget.Alpha;
            widget.Alpha = 0;
        }
    }

    protected override void OnDisable() => GiveBack([]);

    private void GiveBack(HashSet<Node> still)
    {
        foreach (var (widget, alpha) in stepped.Where(entry => !still.Contains(entry.Key)).ToList())
        {
            stepped.Remove(widget);
            if (!widget.IsDestroyed)
            {
                widget.Alpha = alpha;
            }
        }
    }

    /// <summary>Where a part draws, its hidden pieces counted where it was hidden here.</summary>
    private static Rect? Drawn(Node part, bool isStepped = false)
    {
        var pieces = part.GetAll<Graphic>().Where(piece => piece.IsShown && (isStepped || piece.Alpha > 0)).Select(piece => piece.WorldRect).ToList();
        return pieces.Count == 0 ? null
            : pieces.Aggregate((all, piece) => Rect.Between(Vector2.Min(all.Min, piece.Min), Vector2.Max(all.Max, piece.Max)));
    }
}
