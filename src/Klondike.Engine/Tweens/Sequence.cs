/*
 * Turns its own eased progress into seconds on its timeline and seeks each step to its local time.
 * The building methods keep the steps sorted by start and stretch Duration; Show plays them
 * forward with callbacks, and Restore takes them back without. Finished steps stay active while
 * nested, so that a loop can rewind and replay them.
 */
namespace Klondike.Engine.Tweens;

/// <summary>Tweens and calls on one timeline. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastAppended, shown;

    internal Sequence() => Easing = Ease.Linear;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppended = Duration, tween);

    /// <summary>Starts together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppended, tween);

    public Sequence Insert(float seconds, Tween tween)
    {
        tween.IsNested = true;
        // Goes behind steps with the same start, so that those run in the order they were added.
        steps.Insert(steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.Length);
        return this;
    }

    public Sequence Interval(float seconds)
    {
        lastAppended = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>
    /// An empty sequence has no length, so it completes, and makes the call, as soon as its start
    /// is reached.
    /// </summary>
    public Sequence Call(Action? action) => Append(Sequence().OnComplete(action));

    public Sequence CallAt(float seconds, Action? action) => Insert(seconds, Sequence().OnComplete(action));

    internal override bool DrivesWithin(Node root) => base.DrivesWithin(root) || steps.Exists(step => step.Tween.DrivesWithin(root));

    private protected override void Show(float fraction, int round)
    {
        float way = Easing.Evaluate(fraction);
        // Progress falls in a yoyo's backward round, or with an ease that dips.
        if (way < shown)
        {
            Restore(fraction);
            return;
        }

        shown = way;
        for (int i = 0; i < steps.Count && IsActive; i++)
        {
            // The end is overshot, so that rounding cannot leave a step unfinished.
            steps[i].Tween.Seek(way >= 1 ? steps[i].Tween.Length + 1 : (way * Duration) - steps[i].Start);
        }
    }

    private protected override void Restore(float fraction)
    {
        shown = Easing.Evaluate(fraction);
        // Runs backwards, so that where several steps change one property, the earliest writes
        // last.
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            // The -1 lies before even a step without length at 0, so that its call runs again in
            // the next round.
            steps[i].Tween.Rewind(shown <= 0 ? -1 : (shown * Duration) - steps[i].Start);
        }
    }

    private protected override void NextRound() => Restore(0);
}
