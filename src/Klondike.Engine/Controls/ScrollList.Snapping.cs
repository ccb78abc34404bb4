namespace Klondike.Engine.Controls;

// Gliding to an item, and coming to rest only on items.
public partial class ScrollList<T>
{
    /// <summary>Units a second from which a short drag still turns to the next item.</summary>
    private const float FlickSpeed = 300;

    private int? snapLine;
    private float snapSpeed;
    private int lineAtDragStart;
    private float unspentNotches;

    /// <summary>Another item came nearest to the view's start, by the player or a snap. A jump is not announced.</summary>
    public event Action<int>? NearestChanged;

    /// <summary>A snap arrived at that index.</summary>
    public event Action<int>? SnapFinished;

    /// <summary>Each item has the whole view to itself and is centred in it. Such a list snaps.</summary>
    public bool IsPaged { get; init => Snaps = field = value; }

    /// <summary>Whether a drag or the wheel ends on an item. <see cref="SnapTo"/> works either way.</summary>
    public bool Snaps { get; set; }

    /// <summary>The smoothing time of a snap, in seconds.</summary>
    public float SnapTime { get; set; } = 0.1f;

    /// <summary>The distance at which a snap counts as finished.</summary>
    public float SnapThreshold { get; set; } = 1;

    /// <summary>The index of the item whose start is nearest to the view's.</summary>
    public int NearestIndex { get; private set; }

    /// <summary>Glides until the item stands at the view's start, however far away it is.</summary>
    /// <param name="index">Held to the indices that exist.</param>
    /// <param name="topSpeed">In lengths of the view a second.</param>
    public void SnapTo(int index, float topSpeed = float.PositiveInfinity) => (snapLine, snapSpeed) = (LineOf(index), topSpeed);

    public override void StopMotion()
    {
        base.StopMotion();
        snapLine = null;
    }

    protected internal override void LateUpdate()
    {
        // Under a hidden page a list that has placed its items stands where it is, in motion or not, until it shows again.
        if (placed == Placing && !IsShown)
        {
            return;
        }

        base.LateUpdate();
        int nearest = FindNearestIndex();
        if (nearest != NearestIndex)
        {
            NearestIndex = nearest;
            Guard.Raise(NearestChanged, nearest);
        }

        placed = Placing;
    }

    protected override void Coast()
    {
        if (snapLine is not { } line || shown.Count == 0)
        {
            base.Coast();
        }
        else if (GlideTo(Clamp(StartOf(line) - Margin), SnapTime, SnapThreshold, snapSpeed * ViewLength))
        {
            snapLine = null;
            Guard.Raise(SnapFinished, line * Columns);
        }
    }

    protected override void BeginDrag(PointerEvent pointer)
    {
        base.BeginDrag(pointer);
        lineAtDragStart = LineOf(NearestIndex);
    }

    protected override void EndDrag()
    {
        if (Snaps && IsDragging)
        {
            int line = LineOf(FindNearestIndex());
            bool isFlick = line == lineAtDragStart && Math.Abs(Velocity) >= FlickSpeed;
            SnapTo((isFlick ? line + Math.Sign(Velocity) : line) * Columns);
        }

        base.EndDrag();
    }

    protected override void Wheel(float notches)
    {
        if (!Snaps)
        {
            snapLine = null;
            base.Wheel(notches);
            return;
        }

        // A touchpad reports fractions of a notch.
        unspentNotches += notches * WheelSense;
        int steps = (int)unspentNotches;
        unspentNotches -= steps;
        SnapTo(((snapLine ?? LineOf(NearestIndex)) - steps) * Columns);
    }

    private int FindNearestIndex()
    {
        int line = firstLine;
        while (line < EndLine - 1 && StartOf(line) + (StrideOf(line) / 2) < Offset + Margin)
        {
            line++;
        }

        return line * Columns;
    }
}
