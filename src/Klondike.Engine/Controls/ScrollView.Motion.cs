namespace Klondike.Engine.Controls;

// How the content follows the pointer, and how it moves once it is let go.
public partial class ScrollView
{
    private const float SpeedLeftAfterOneSecond = 0.135f;
    private const float RestingSpeed = 1;
    private const float RubberStiffness = 0.55f;
    private const float WheelStep = 180;
    private const float WheelSeconds = 0.06f;
    private const float Arrived = 0.25f;

    private float grip;
    private float lastOffset;
    private float? wheelGoal;

    /// <summary>Whether the content keeps moving after a fling.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>The smoothing time, in seconds, of the pull back from beyond an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool IsDragging { get; private set; }

    /// <summary>Units a second, positive towards the content's end.</summary>
    public float Velocity { get; protected set; }

    /// <summary>The time, in seconds, over which a drag's speed is averaged.</summary>
    protected float SpeedSmoothing { get; set; } = 0.1f;

    public virtual void StopMotion() => (Velocity, wheelGoal, IsDragging) = (0, null, false);

    protected internal override void OnDisable() => StopMotion();

    protected internal override void LateUpdate()
    {
        Arrange();
        MoveOn();

        // Here rather than as the offset is set, which the layout may do while the frame is being drawn.
        ShowEdges();
    }

    private void MoveOn()
    {
        if (Clock.Delta <= 0)
        {
            return;
        }

        if (IsDragging)
        {
            Velocity = float.Lerp(Velocity, (Offset - lastOffset) / Clock.Delta, Math.Clamp(Clock.Delta / SpeedSmoothing, 0, 1));
        }
        else
        {
            Coast();
        }

        lastOffset = Offset;
    }

    /// <summary>One frame of moving on its own.</summary>
    protected virtual void Coast()
    {
        if (wheelGoal is { } goal)
        {
            wheelGoal = GlideTo(Clamp(goal), WheelSeconds) ? null : goal;
        }
        else if (Clamp(Offset) != Offset)
        {
            GlideTo(Clamp(Offset), Elasticity);
        }
        else if (Velocity != 0)
        {
            Velocity *= MathF.Pow(SpeedLeftAfterOneSecond, Clock.Delta);
            Velocity = HasInertia && Math.Abs(Velocity) >= RestingSpeed ? Velocity : 0;
            Offset += Velocity * Clock.Delta;
        }
    }

    /// <summary>One frame of a critically damped approach; true on arrival.</summary>
    protected bool GlideTo(float goal, float smoothTime, float closeEnough = Arrived, float topSpeed = float.PositiveInfinity)
    {
        smoothTime = Math.Max(smoothTime, 0.0001f);
        float rate = 2 / smoothTime;
        float decay = MathF.Exp(-rate * Clock.Delta);
        float gap = Math.Clamp(Offset - goal, -topSpeed * smoothTime, topSpeed * smoothTime);
        float push = (Velocity + (rate * gap)) * Clock.Delta;
        float next = Offset - gap + ((gap + push) * decay);
        bool hasArrived = Math.Abs(next - goal) <= closeEnough || (next > goal) != (Offset > goal);
        Velocity = hasArrived ? 0 : (Velocity - (rate * push)) * decay;
        Offset = hasArrived ? goal : next;
        return hasArrived;
    }

    protected virtual void Wheel(float notches) => wheelGoal = Clamp((wheelGoal ?? Offset) - (notches * WheelSense * WheelStep));

    protected virtual void BeginDrag(PointerEvent pointer)
    {
        StopMotion();
        (IsDragging, grip, lastOffset) = (true, Offset + Along(pointer), Offset);
    }

    protected virtual void EndDrag() => (IsDragging, Velocity) = (false, HasInertia ? Velocity : 0);

    private void Catch() => (Velocity, wheelGoal) = (0, null);

    private void Drag(PointerEvent pointer)
    {
        if (IsDragging && ViewLength > 0)
        {
            // Beyond an end the content follows ever more slowly, and never further than the view is long.
            float wanted = grip - Along(pointer);
            float beyond = wanted - Clamp(wanted);
            float stretch = (1 - (1 / ((Math.Abs(beyond) * RubberStiffness / ViewLength) + 1))) * ViewLength;
            Offset = wanted - beyond + (Math.Sign(beyond) * stretch);
        }
    }

    private float Along(PointerEvent pointer) => Vector2.Dot(pointer.In(Viewport), Forward);
}
