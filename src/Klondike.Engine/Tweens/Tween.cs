namespace Klondike.Engine.Tweens;

/// <summary>
/// A change over time. It plays by itself from the next tween step, so it can be set up in the statement that makes
/// it, and reads its start value only then. One without length ends in that first step.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Action? started, completed;
    private bool hasBegun, hasStarted;
    private double elapsed;
    private float delay;
    private int rounds = 1, round;

    private protected Tween() => TweenRunner.Current.Add(this);

    /// <summary>The length of one round in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>What <see cref="KillAll"/> finds it by. A tween dies with a target that is destroyed.</summary>
    public object? Target { get; private set; }

    /// <summary>Played by a sequence rather than by itself.</summary>
    internal bool IsNested { get; set; }

    internal float Length => delay + (Duration * Math.Max(rounds, 1));

    private protected Easing Easing { get; set; }

    private protected LoopType LoopType { get; private set; }

    private bool IsAtEnd => round == rounds;

    public Tween Eased(Easing easing) => Configured(() => Easing = easing);

    public Tween Delayed(float seconds) => Configured(() => delay = Math.Max(seconds, 0));

    public Tween Looped(int count = Forever, LoopType type = LoopType.Restart) =>
        Configured(() => (rounds, LoopType) = (count == 0 ? 1 : count, type));

    public Tween Targeting(object target) => Configured(() => Target = target);

    /// <summary>After the delay, before the first change.</summary>
    public Tween OnStart(Action? action) => Configured(() => started += action);

    public Tween OnComplete(Action? action) => Configured(() => completed += action);

    /// <param name="complete">Jump to the end first and run the callbacks. An endless tween has no end to jump to.</param>
    public void Kill(bool complete = false)
    {
        if (complete && rounds != Forever)
        {
            Guard.Run(this, static tween => tween.Seek(double.PositiveInfinity));
        }

        IsActive = false;
    }

    /// <summary>Jumps a tween that has an end to it, with its callbacks, and kills it; an endless one plays on.</summary>
    public void Complete()
    {
        if (IsActive && rounds != Forever)
        {
            Kill(complete: true);
        }
    }

    /// <summary>For a routine to yield: waits until this has completed or been killed.</summary>
    public Wait Ended() => Wait.Until(() => !IsActive);

    internal void Advance(float seconds)
    {
        try
        {
            Seek(elapsed += seconds);
        }
        catch (Exception error)
        {
            IsActive = false;
            Log.Exception(error);
        }
    }

    /// <summary>Plays forward to that time since the tween was made, with callbacks.</summary>
    internal void Seek(double time)
    {
        IsActive &= Target is not SceneObject { IsDestroyed: true };
        time -= delay;
        if (!IsActive || IsAtEnd || time < 0)
        {
            return;
        }

        Start();
        double reached = Duration > 0 ? Math.Floor(time / Duration) : Math.Max(rounds, round + 1);
        while (IsActive && !IsAtEnd && round < reached)
        {
            FinishRound();
        }

        if (IsActive && !IsAtEnd && Duration > 0)
        {
            ShowRound((float)((time / Duration) - round));
        }
    }

    /// <summary>Goes back to that time without callbacks, so that it can be played from there again.</summary>
    internal void Rewind(double time)
    {
        time -= delay;
        if (IsActive && hasStarted && time < Length - delay)
        {
            double progress = time > 0 ? time / Duration : 0;
            (round, hasStarted) = ((int)progress, time > 0);
            Restore(Directed((float)(progress - round)));
        }
    }

    /// <summary>True when this tween, or a step of it, changes something of that node or below it.</summary>
    internal virtual bool DrivesWithin(Node root) => Target switch
    {
        Node node => node.IsWithin(root),
        Component component => component.IsAttached && component.Node.IsWithin(root),
        _ => false,
    };

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(float fraction, int round);

    private protected virtual void Restore(float fraction) => Show(fraction, round);

    private protected virtual void NextRound() { }

    private void Start()
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Guard.Raise(started);
            if (!hasBegun)
            {
                hasBegun = true;
                Begin();
            }
        }
    }

    private void FinishRound()
    {
        int finished = round;
        ShowRound(1);

        // A callback may have killed or completed this tween meanwhile.
        if (!IsActive || round != finished)
        {
            return;
        }

        round++;
        IsActive = IsNested || !IsAtEnd;
        if (IsAtEnd)
        {
            Guard.Raise(completed);
        }
        else if (LoopType != LoopType.Yoyo)
        {
            NextRound();
        }
    }

    private void ShowRound(float fraction)
    {
        Show(Directed(fraction), round);
    }

    private float Directed(float fraction) => LoopType == LoopType.Yoyo && round % 2 == 1 ? 1 - fraction : fraction;

    private Tween Configured(Action change)
    {
        change();
        return this;
    }
}
