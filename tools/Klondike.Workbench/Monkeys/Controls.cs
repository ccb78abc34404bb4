namespace Klondike.Workbench.Monkeys;

/// <summary>Finds what a player could press now.</summary>
internal sealed class Controls(Random random)
{
    private readonly List<Node> found = [];

    public Vector2 AnyPixel() => random.Within(Screen.Size);

    /// <summary>A pixel on some control, or anywhere when none is in reach.</summary>
    /// <param name="wear">Of the controls in reach, one with the lowest figure is chosen.</param>
    public Vector2 Find(Func<Node, int>? wear = null)
    {
        // Hit tests are dear, and most controls lie under a dialog. So the page that is hit by chance is asked first.
        var hit = Pointer.HitAt(AnyPixel());
        var front = ModalScreen.Top ?? UIMgr.Inst.OpenPages.FirstOrDefault(page => hit?.IsWithin(page.Node) == true)?.Node;
        return (front is null ? null : FindIn(front, wear)) ?? FindIn(App.Current.Root, wear) ?? AnyPixel();
    }

    private Vector2? FindIn(Node root, Func<Node, int>? wear)
    {
        found.Clear();
        Collect(root);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var node in wear is null ? found.OrderBy(_ => random.Next()) : found.OrderBy(node => (wear(node), random.Next())))
        {
            var pixel = Screen.FromWorld(node.ToWorld(node.Rect.Min + random.Within(node.Size)));
            if (screen.Contains(pixel) && Pointer.HitAt(pixel)?.IsWithin(node) == true)
            {
                return pixel;
            }
        }

        return null;
    }

    private void Collect(Node node)
    {
        if (!node.IsLive || !node.BlocksPointer)
        {
            return;
        }

        if (node.Get<IClickHandler>() is not null)
        {
            found.Add(node);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i]);
        }
    }
}
