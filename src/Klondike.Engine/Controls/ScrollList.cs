namespace Klondike.Engine.Controls;

/// <summary>
/// A scrolling list or grid that keeps only the items in sight and reuses them. The view says how an item is built, the
/// page how many there are and what each shows:
/// <code>
/// Rows = new ScrollList&lt;RankRow&gt;(() => new RankRow()) { Gap = 12 }.Sized(900, 1100);
/// ui.Rows.Init(ranks.Count, (row, index) => row.Enter(ranks[index]));
/// </code>
/// Each item is as long as its node, which may change at any time. Items are centred across the list, or keep stretching.
/// </summary>
public partial class ScrollList<T>(ScrollDirection direction = ScrollDirection.TopToBottom)
    : ScrollView(new Node("Content").Fill(), direction) where T : Node
{
    private readonly Dictionary<string, ItemPool> pools = [];
    private Action<T, int>? bind;
    private Func<int, string>? templateOf;

    // Null where the list has no end.
    private int? firstIndex = 0;
    private int? endIndex = 0;

    public ScrollList(Func<T> build, ScrollDirection direction = ScrollDirection.TopToBottom) : this(direction) =>
        Template("", build);

    /// <summary>An item left the view or is about to be bound anew: the moment for it to let go of what it holds.</summary>
    public event Action<T>? Recycled;

    /// <summary>Items side by side in each line. More than one makes a grid.</summary>
    public int Columns { get; init; } = 1;

    /// <summary>The room between lines, and between columns.</summary>
    public float Gap { get; set; }

    /// <summary>The room before the first line and after the last.</summary>
    public float Margin { get; set; }

    /// <summary>How far outside the view items are kept, for those that draw beyond their rectangles.</summary>
    public float Overscan { get; set; }

    /// <summary>Lower indices draw over higher ones.</summary>
    public bool IsFirstOnTop { get; init; }

    /// <summary>Setting it keeps the position as far as possible and binds the shown items anew.</summary>
    public int Count
    {
        get => endIndex ?? int.MaxValue;
        set
        {
            (firstIndex, endIndex) = (0, Math.Max(value, 0));
            Refresh();
        }
    }

    /// <summary>The items in sight, by rising index.</summary>
    public IEnumerable<T> Shown => shown.Select(static slot => slot.Item);

    public int FirstShownIndex => firstLine * Columns;

    /// <summary>Adds a kind of item; <see cref="Init"/> is then told which kind each index takes.</summary>
    public ScrollList<T> Template(string name, Func<T> build)
    {
        pools.Add(name, new(build));
        return this;
    }

    /// <summary>Starts the list at its first item. Nothing is bound until it is moved, refreshed or shown in a frame.</summary>
    /// <param name="count">How many items there are.</param>
    /// <param name="bind">Fills a new or reused item for an index.</param>
    /// <param name="templateOf">Names each index's template, in a list that has several.</param>
    public void Init(int count, Action<T, int> bind, Func<int, string>? templateOf = null)
    {
        Clear();
        placed = null;
        (this.bind, this.templateOf, firstIndex, endIndex) = (bind, templateOf, 0, Math.Max(count, 0));
        StartAt(0, Offset + Margin);
    }

    /// <summary>A list without a last item and, unless it <paramref name="startsAtZero"/>, without a first.</summary>
    public void InitEndless(Action<T, int> bind, bool startsAtZero = false)
    {
        Init(0, bind);
        (firstIndex, endIndex) = (startsAtZero ? 0 : null, null);
    }

    /// <summary>The item that shows that index, if it is in sight.</summary>
    public T? ItemAt(int index) => shown.ElementAtOrDefault(index - FirstShownIndex).Item;

    /// <summary>Jumps to put the item <paramref name="offset"/> after the view's start, as far as the ends allow.</summary>
    public void MoveTo(int index, float offset = 0)
    {
        Clear();
        StartAt(LineOf(index), 0);
        JumpTo(-offset - Margin);
        NearestIndex = FindNearestIndex();
    }

    public override void ScrollToStart() => MoveTo(0);

    public override void ScrollToEnd()
    {
        MoveTo(endIndex ?? throw new InvalidOperationException("An endless list has no end to scroll to."));
        JumpTo(Limits.Max);
    }

    /// <summary>Binds every shown item anew.</summary>
    public void Refresh()
    {
        ReleaseAll();
        if (LineOf(FirstShownIndex) != firstLine)
        {
            MoveTo(FirstShownIndex);
        }

        Arrange();
    }

    /// <summary>Binds one item anew, if it is in sight.</summary>
    public void Refresh(int index)
    {
        if (ItemAt(index) is not null)
        {
            int place = index - FirstShownIndex;
            int drawingPlace = shown[place].Item.SiblingIndex;
            Release(shown[place]);
            shown[place] = Take(index);
            Bind(shown[place].Item, index, drawingPlace);
            Arrange();
        }
    }

    /// <summary>Recycles every item, as when a page closes. They return when the list is moved, refreshed or shown.</summary>
    public void Clear()
    {
        StopMotion();
        ReleaseAll();
    }

    private sealed record ItemPool(Func<T> Build)
    {
        public Stack<T> Idle { get; } = new();
    }
}
