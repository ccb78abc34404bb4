namespace Klondike.Engine.Controls;

/// <summary>A window onto longer content that the player drags, flings or wheels along one axis. Its ends are elastic.</summary>
public partial class ScrollView : Node
{
    private const float SamePlace = 0.01f;

    // Less than a pixel short of the start still shows all that lies there.
    private const float StartTolerance = 0.5f;

    private readonly PointerInput input;
    private EdgeFade? edgeFade;
    private float fadeLength;

    /// <param name="content">Keeps its own size, and its place across the direction.</param>
    /// <param name="direction">The content starts at the side that this names first.</param>
    public ScrollView(Node content, ScrollDirection direction = ScrollDirection.TopToBottom)
    {
        Forward = direction switch
        {
            ScrollDirection.TopToBottom => -Vector2.UnitY,
            ScrollDirection.BottomToTop => Vector2.UnitY,
            ScrollDirection.LeftToRight => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };

        // With its pivot on the leading edge, content that grows does so towards its end.
        var leading = (Vector2.One - Forward) / 2;
        content.Pivot = IsHorizontal ? content.Pivot with { X = leading.X } : content.Pivot with { Y = leading.Y };
        Content = content;
        Viewport = Add(new Node("Viewport") { RaycastTarget = true }.Fill().With(new RectMask(), content));
        input = Attach(new PointerInput(this));
    }

    /// <summary>The content moved, for whatever reason.</summary>
    public event Action? Scrolled;

    /// <summary>The part that clips. Other children of the view are neither clipped nor scrolled.</summary>
    public Node Viewport { get; }

    public Node Content { get; }

    public bool IsHorizontal => Forward.Y == 0;

    /// <summary>Whether the player can move the content. Code always can.</summary>
    public bool CanScroll
    {
        get => input.Enabled;
        set
        {
            input.Enabled = value;
            IsDragging &= value;
        }
    }

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            bool hasMoved = field != value;
            field = value;
            Arrange();
            if (hasMoved)
            {
                Guard.Raise(Scrolled);
            }
        }
    }

    /// <summary>Whether the content rests at its start, so that nothing lies before what is in sight.</summary>
    public bool IsAtStart => Offset <= Limits.Min + StartTolerance;

    /// <summary>Whether the content rests at its end, so that nothing lies beyond what is in sight.</summary>
    public bool IsAtEnd => Offset >= Limits.Max - StartTolerance;

    /// <summary>The least and the greatest offset at which the content can rest.</summary>
    protected virtual (float Min, float Max) Limits => (0, Math.Max(LengthOf(Content) - ViewLength, 0));

    protected float ViewLength => LengthOf(Viewport);

    /// <summary>The direction as a unit vector.</summary>
    protected Vector2 Forward { get; }

    /// <summary>
    /// How a notch of the wheel moves the offset. Rolling it down shows what lies below, or to the right, as everywhere on
    /// a desktop, also in content that runs upwards or leftwards.
    /// </summary>
    protected float WheelSense => IsHorizontal ? Forward.X : -Forward.Y;

    /// <summary>
    /// Lets the content fade out over that length towards an end beyond which more of it lies, so that a line cut by the
    /// window reads as going on; an end that the content has reached stays sharp. For a view that scrolls up and down.
    /// </summary>
    public void FadeEdges(float length)
    {
        if (IsHorizontal)
        {
            throw new InvalidOperationException("Only a view that scrolls up and down fades its edges");
        }

        fadeLength = length;
        edgeFade ??= Viewport.Attach(new EdgeFade());
        ShowEdges();
    }

    public virtual void ScrollToStart() => JumpTo(0);

    public virtual void ScrollToEnd()
    {
        LayoutGroup.RebuildAll(Content);
        JumpTo(Limits.Max);
    }

    protected internal override void OnEnable() => PlaceAlong(Content, -Offset);

    /// <summary>Stops all motion and shows that offset, or the nearest that leaves no gap.</summary>
    protected void JumpTo(float offset)
    {
        StopMotion();
        Offset = offset;

        // Twice, because coming back from one end can bring the other into sight.
        Offset = Clamp(Offset);
        Offset = Clamp(Offset);
    }

    /// <summary>Puts everything where <see cref="Offset"/> says.</summary>
    protected virtual void Arrange() => PlaceAlong(Content, -Offset);

    /// <summary>Fades each end by as much as the content goes on beyond it, up to the length asked for.</summary>
    protected void ShowEdges()
    {
        if (edgeFade is null)
        {
            return;
        }

        var (min, max) = Limits;
        var (before, after) = (Math.Clamp(Offset - min, 0, fadeLength), Math.Clamp(max - Offset, 0, fadeLength));
        (edgeFade.Top, edgeFade.Bottom) = Forward.Y < 0 ? (before, after) : (after, before);
    }

    protected float LengthOf(Node node) => IsHorizontal ? node.Width : node.Height;

    protected float Clamp(float offset)
    {
        var (min, max) = Limits;
        return Math.Clamp(offset, min, max);
    }

    /// <summary>Puts the node's leading edge that far from its parent's.</summary>
    protected void PlaceAlong(Node node, float distance) =>
        Shift(node, Forward, LeadingEdge(node.Parent!) + distance - LeadingEdge(node));

    /// <summary>Sets the node's place along a unit vector. Rounding errors are not moves, or a list would never rest.</summary>
    protected static void Shift(Node node, Vector2 axis, float place)
    {
        float way = place - Vector2.Dot(node.LocalPosition, axis);
        if (Math.Abs(way) > SamePlace)
        {
            node.AnchoredPosition += axis * way;
        }
    }

    private float LeadingEdge(Node node) => Vector2.Dot(node.Rect.Center, Forward) - (LengthOf(node) / 2);

    private sealed class PointerInput(ScrollView view) : Component, IDragHandler, IWheelHandler
    {
        public void OnDragPossible(PointerEvent pointer) => view.Catch();

        public void OnBeginDrag(PointerEvent pointer) => view.BeginDrag(pointer);

        public void OnDrag(PointerEvent pointer) => view.Drag(pointer);

        public void OnEndDrag(PointerEvent pointer) => view.EndDrag();

        public void OnWheel(float notches) => view.Wheel(notches);
    }
}
