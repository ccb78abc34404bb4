namespace Klondike.Workbench.Monkeys;

/// <summary>Finds what a player could press now.</summary>
internal sealed class Controls(Random random)
{
    // Hit tests are what a step spends most on.
    private const int MostHitTests = 4;

    private readonly List<Node> found = [];
    private readonly Dictionary<Node, int> tries = [];

    public Vector2 AnyPixel() => random.Within(Screen.Size);

    /// <summary>A pixel on some control, or anywhere when none is in reach.</summary>
    public Vector2 Find() => Find(isThorough: false);

    /// <summary>Like <see cref="Find()"/>, but takes each control in turn and leaves the cards alone.</summary>
    public Vector2 FindUntried() => Find(isThorough: true);

    public void ForgetTries() => tries.Clear();

    private Vector2 Find(bool isThorough)
    {
        // What lies below the page that a press hits is mostly out of reach.
        var hit = Pointer.HitAt(AnyPixel());
        var front = ModalScreen.Top ?? UIMgr.InstOrNull?.OpenPages.FirstOrDefault(page => hit?.IsWithin(page.Node) == true)?.Node;
        return FindIn(front, isThorough) ?? FindIn(App.Current.Root, isThorough) ?? AnyPixel();
    }

    private Vector2? FindIn(Node? root, bool isThorough)
    {
        found.Clear();
        Collect(root, skipped: isThorough ? UIMgr.InstOrNull?.OpenPages.OfType<CardTablePage>().FirstOrDefault()?.Node : null);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var spots = found.OrderBy(node => (isThorough ? tries.GetValueOrDefault(node) : 0, random.Next()))
            .Select(node => (Node: node, Pixel: Screen.FromWorld(node.ToWorld(node.Rect.Min + random.Within(node.Size)))))
            .Where(spot => screen.Contains(spot.Pixel));
        foreach (var (node, pixel) in spots.Take(MostHitTests))
        {
            // A page that pops in or out holds the pointer for a moment: its controls are not yet tried, and the other
            // choices of a dialog that a tap has just closed would otherwise seem tried while they never were.
            var hit = Pointer.HitAt(pixel);
            if (hit is UIRaycast && hit.Parent is BaseUI view && view.Raycast == hit)
            {
                continue;
            }

            tries[node] = tries.GetValueOrDefault(node) + 1;
            if (hit?.IsWithin(node) == true)
            {
                return pixel;
            }
        }

        return null;
    }

    private void Collect(Node? node, Node? skipped)
    {
        // A closed page stays in the scene under a hidden canvas: its controls are neither there nor tried.
        if (node is not { IsLive: true, BlocksPointer: true } || node == skipped || node.Get<Canvas>() is { Enabled: false })
        {
            return;
        }

        if (node.Get<IClickHandler>() is not null)
        {
            found.Add(node);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], skipped);
        }
    }
}
