/*
 * Keeps the list that each tween joins in its constructor, and steps those that play by
 * themselves. Ended and nested tweens stay listed until the end of Advance, the one place that
 * removes entries, and the loops skip them.
 */
namespace Klondike.Engine.Tweens;

/// <summary>Advances a run's tweens once a frame, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public static TweenRunner Current => App.Current.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        if (tweens.Count > 0)
        {
            App.Current.Pace.KeepBusy();
        }

        // The count is taken first, so a tween made by a callback during this pass waits for the
        // next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsActive: true, IsNested: false } tween)
            {
                tween.Advance(Clock.Delta);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    public bool Has(object target) => tweens.Exists(tween => Drives(tween, target));

    public void Kill(object target, bool complete)
    {
        // Completing runs callbacks that may make new tweens for the same target; these lie past
        // the count and live on.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (Drives(tweens[i], target))
            {
                tweens[i].Kill(complete);
            }
        }
    }

    /// <summary>Kills, without completing them, the tweens that change anything of that node or below it.</summary>
    public void KillWithin(Node root)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsActive: true, IsNested: false } tween && tween.DrivesWithin(root))
            {
                tween.Kill();
            }
        }
    }

    private static bool Drives(Tween tween, object target) => tween is { IsActive: true, IsNested: false } && tween.Target == target;
}
