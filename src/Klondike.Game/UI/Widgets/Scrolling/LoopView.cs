/*
 * Shows a long list with only as many nodes as the view needs. Initialize takes the caller's
 * callbacks, sizes the content for the whole list and creates the first window of items. As the
 * content scrolls, Arrange moves items from one end of the window to the other and has the caller
 * refill them through the update callback. The items list stays in index order, its first entry
 * showing firstIndex, and both must change together.
 */
namespace Klondike.Game.UI.Widgets.Scrolling;

/// <summary>An item of a <see cref="LoopView"/>; <paramref name="Param"/> is the caller's to use.</summary>
public sealed record LoopViewItem(Node Obj, object? Param = null);

/// <summary>Items from left to right.</summary>
public sealed class HorizontalLoopView() : LoopView(ScrollDirection.LeftToRight);

/// <summary>Items from top to bottom.</summary>
public sealed class VerticalLoopView() : LoopView(ScrollDirection.TopToBottom);

/// <summary>A list that keeps a fixed number of equal items, made by the caller, and rotates them as it scrolls.</summary>
public abstract class LoopView : ScrollView
{
    private const float SpareShare = 0.7f;
    private const int OvershootItems = 3;
    private const float ResetSpeedSmoothing = 10;

    private readonly List<LoopViewItem> items = [];
    private Func<int, LoopViewItem>? onCreateItem;
    private Action<LoopViewItem>? onDeleteItem;
    private Action<int, LoopViewItem>? onUpdateItem;
    private int firstIndex;

    private protected LoopView(ScrollDirection direction) : base(new Node("Content").Sized(0), direction) => CanScroll = false;

    public Vector2 ItemSize { get; init; }

    public float ItemSpace { get; init; }

    /// <summary>The space before the first item.</summary>
    public float ItemOffset { get; init; }

    public int TotalCount { get; private set; }

    /// <summary>
    /// Never above TotalCount, which keeps the upper bound in ClampIndex from falling below 0.
    /// </summary>
    public int ViewItemCount { get; private set; }

    private float ItemLength => IsHorizontal ? ItemSize.X : ItemSize.Y;

    private float Stride => ItemLength + ItemSpace;

    /// <summary>Fills the list anew. A <paramref name="viewCount"/> of -1 is what the view holds, plus the offset.</summary>
    public void Initialize(
        int totalCount,
        int startIndex,
        Func<int, LoopViewItem> create,
        Action<LoopViewItem>? delete = null,
        Action<int, LoopViewItem>? update = null,
        int viewCount = -1,
        int viewCountOffset = 0)
    {
        // The old items must go before the callbacks are replaced, so that they reach the delete
        // callback they were created with.
        ClearItemList();
        // The count below depends on the view's length, which the layout has to settle first.
        LayoutGroup.RebuildAll(this);
        TotalCount = totalCount;
        ViewItemCount = Math.Min(viewCount == -1 ? CountItemsInView() + viewCountOffset : viewCount, totalCount);
        // Every item counts a full stride, so one ItemSpace also follows the last item.
        Content.Size = Vector2.Abs(Forward) * (ItemOffset + (Stride * totalCount));
        (onCreateItem, onDeleteItem, onUpdateItem, CanScroll) = (create, delete, update, true);
        StopMotion();
        FillItemList(startIndex);
    }

    /// <summary>
    /// The delete callback is kept, since ClearItemList still needs it here.
    /// </summary>
    public void DeInitialize()
    {
        (onCreateItem, CanScroll) = (null, false);
        StopMotion();
        ClearItemList();
    }

    /// <summary>
    /// Rebuilds the whole window, deleting and creating its items, even for an index already in
    /// sight.
    /// </summary>
    public void SetCurrentIndex(int index)
    {
        FillItemList(index);

        // An index deep in the last window shows as a nudge past the end, from which the content springs back.
        if (firstIndex + OvershootItems < index)
        {
            // With 20 items and 6 in the window, firstIndex stops at 14. Index 19 then sets the
            // offset to 17 strides, while index 16 leaves it at 14.
            Offset = Stride * (firstIndex + OvershootItems);
        }
    }

    /// <summary>
    /// The offset grows as the content moves back against Forward, hence the minus: with Forward
    /// (1, 0), an x of -300 gives 300.
    /// </summary>
    public void SetContentAnchoredPosition(float x, float y) => Offset = -Vector2.Dot(new(x, y), Forward);

    public void SetVelocity(float x, float y, float speed) =>
        (Velocity, SpeedSmoothing) = (-Vector2.Dot(new(x, y), Forward), speed);

    public void SetSpeed(float speed) => SpeedSmoothing = speed;

    public void ResetSpeed() => SpeedSmoothing = ResetSpeedSmoothing;

    protected override void OnDestroy() => ClearItemList();

    protected override void Arrange()
    {
        base.Arrange();
        int wanted = ClampIndex((int)MathF.Floor((Offset - ItemOffset) / Stride));
        // Moves one item a step until the window is in place, so a long jump calls update for
        // every index passed.
        while (items.Count > 0 && firstIndex != wanted)
        {
            bool isForward = firstIndex < wanted;
            var (from, to) = isForward ? (0, items.Count - 1) : (items.Count - 1, 0);
            var item = items[from];
            items.RemoveAt(from);
            items.Insert(to, item);
            firstIndex += isForward ? 1 : -1;
            // Going from 2 to 3 with 6 items, the item that showed 2 goes last and shows 3 + 5 =
            // 8. Going back, it goes first and shows firstIndex itself.
            Show(item, firstIndex + to);
        }
    }

    private int CountItemsInView()
    {
        float fitting = ViewLength / Stride;
        int count = (int)MathF.Ceiling(fitting);
        // A spare item covers the one partly scrolled out: 4.5 fitting gives 5 + 1 = 6, while 4.2
        // gives 5, as 4.9 is not above 5. Exactly 4 gives 5.
        return fitting + SpareShare > count ? count + 1 : count;
    }

    private int ClampIndex(int index) => Math.Clamp(index, 0, TotalCount - ViewItemCount);

    private void FillItemList(int index)
    {
        ClearItemList();
        firstIndex = ClampIndex(index);
        for (int i = firstIndex; onCreateItem is not null && i < firstIndex + ViewItemCount; i++)
        {
            var item = onCreateItem(i);
            Content.Add(item.Obj).From(IsHorizontal ? Anchor.Left : Anchor.Top);
            items.Add(item);
            Show(item, i);
        }

        Offset = Stride * firstIndex;
    }

    private void ClearItemList()
    {
        items.ForEach(item => onDeleteItem?.Invoke(item));
        items.Clear();
    }

    private void Show(LoopViewItem item, int index)
    {
        // Half a length is added because the position is that of the item's middle.
        item.Obj.AnchoredPosition = Forward * (ItemOffset + (ItemLength / 2) + (Stride * index));
        onUpdateItem?.Invoke(index, item);
    }
}
