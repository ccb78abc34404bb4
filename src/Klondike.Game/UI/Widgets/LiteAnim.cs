namespace Klondike.Game.UI.Widgets;

/// <summary>A small entry or exit animation on a node, which a <see cref="LiteAnimController"/> plays.</summary>
public abstract class LiteAnim : Component
{
    private double startTime;
    private double stopTime;
    private double stopDuration;

    /// <summary>Groups the animations of a controller, such as "IN" and "OUT".</summary>
    public string? Id { get; init; }

    public float Delay { get; init; }

    public required float Duration { get; init; }

    /// <summary>A standard ease or a curve.</summary>
    public Easing Easing { get; init; } = Ease.Linear;

    public bool IsPlaying { get; private set; }

    public virtual void Init() { }

    public virtual LiteAnim Play()
    {
        (IsPlaying, startTime, stopDuration) = (true, Clock.Time, 0);
        return this;
    }

    public virtual void Stop() => (IsPlaying, stopTime) = (false, Clock.Time);

    public virtual void Resume() => (IsPlaying, stopDuration) = (true, stopDuration + Clock.Time - stopTime);

    public virtual void Complete() => (IsPlaying, startTime, stopTime, stopDuration) = (false, 0, 0, 0);

    /// <summary>Shows the pose at that share of the way; neither delay nor ease applies.</summary>
    public void Sample(float value) => UpdateAnim(value);

    /// <summary>Puts the node in its neutral pose.</summary>
    public abstract void Clear();

    protected abstract void UpdateAnim(float value);

    protected override void Update()
    {
        float time = (float)(Clock.Time - startTime - stopDuration) - Delay;
        if (IsPlaying && time > 0 && Duration > 0)
        {
            UpdateAnim(Easing.Evaluate(Math.Min(time / Duration, 1)));
            if (time >= Duration)
            {
                Complete();
            }
        }
    }
}
