namespace Klondike.Engine.Layout;

/// <summary>
/// A node that places its active children and, until it is given a size, shrinks or grows around them. Children that
/// fill it (backgrounds) or are <c>Floating()</c> are left alone. Changes are laid out before the frame is drawn, or at
/// once by <see cref="Rebuild"/>.
/// </summary>
public abstract class LayoutGroup : Node
{
    private bool isRebuilding;

    protected LayoutGroup() => AutoSize = Axes.Both;

    public Padding Padding { get; set => Rearrange(ref field, value); }

    /// <summary>Where the children lie in a group that is larger than they are.</summary>
    public Anchor Alignment { get; set => Rearrange(ref field, value); } = Anchor.Center;

    /// <summary>Lays out every group from <paramref name="root"/> down, innermost first, so positions can be read now.</summary>
    public static void RebuildAll(Node root)
    {
        for (int i = 0; i < root.Children.Count; i++)
        {
            RebuildAll(root.Children[i]);
        }

        (root as LayoutGroup)?.Arrange();
    }

    /// <summary>Lays out this group and the groups inside it now.</summary>
    public void Rebuild() => RebuildAll(this);

    protected internal override void OnChildrenChanged() => MarkDirty();

    protected internal override void OnSizeChanged() => MarkDirty();

    protected override void OnChildResized() => MarkDirty();

    protected override void OnAutoSizeChanged() => MarkDirty();

    /// <summary>The size of the block that the children form.</summary>
    protected abstract Vector2 Measure(List<Node> items);

    /// <param name="items">The children to place.</param>
    /// <param name="corner">The block's top left corner, from the group's own, with y downward.</param>
    /// <param name="block">The block's size.</param>
    protected abstract void Place(List<Node> items, Vector2 corner, Vector2 block);

    /// <summary>How much of the spare room lies left of and above the children.</summary>
    protected Vector2 Lead => new(Alignment.Fraction().X, 1 - Alignment.Fraction().Y);

    /// <summary>Puts a child's top left corner there. On an axis where the child stretches it keeps its margins.</summary>
    protected static void Put(Node child, Vector2 corner)
    {
        if (child.AnchorMin.X == child.AnchorMax.X)
        {
            (child.AnchorMin, child.AnchorMax) = (child.AnchorMin with { X = 0 }, child.AnchorMax with { X = 0 });
            child.X = corner.X + (child.Width * child.Pivot.X);
        }

        if (child.AnchorMin.Y == child.AnchorMax.Y)
        {
            (child.AnchorMin, child.AnchorMax) = (child.AnchorMin with { Y = 1 }, child.AnchorMax with { Y = 1 });
            child.Y = -corner.Y - (child.Height * (1 - child.Pivot.Y));
        }
    }

    protected void Rearrange<T>(ref T store, T value)
    {
        if (Change(ref store, value))
        {
            MarkDirty();
        }
    }

    private static bool IsPlaced(Node child) => child is { Active: true, IgnoresLayout: false }
        && (child.AnchorMin.X == child.AnchorMax.X || child.AnchorMin.Y == child.AnchorMax.Y);

    private List<Node> Items() => [.. Children.Where(IsPlaced)];

    private void MarkDirty()
    {
        if (!isRebuilding)
        {
            PerRun.State<DirtyGroups>().Add(this);
        }
    }

    private void Arrange()
    {
        isRebuilding = true;
        var items = Items();
        var block = Measure(items);
        FitTo(block + Padding.Total);
        Place(items, new Vector2(Padding.Left, Padding.Top) + ((Size - Padding.Total - block) * Lead), block);
        isRebuilding = false;
    }

    private sealed class DirtyGroups
    {
        private readonly Queue<LayoutGroup> order = new();
        private readonly HashSet<LayoutGroup> waiting = [];

        public DirtyGroups() => App.Current.Every(FramePhase.Layout, Flush);

        public void Add(LayoutGroup group)
        {
            if (waiting.Add(group))
            {
                order.Enqueue(group);
            }
        }

        // A group that changes its size queues the group around it, so nesting settles within the frame.
        private void Flush()
        {
            while (order.TryDequeue(out var group))
            {
                if (waiting.Remove(group) && !group.IsDestroyed)
                {
                    group.Arrange();
                }
            }
        }
    }
}
