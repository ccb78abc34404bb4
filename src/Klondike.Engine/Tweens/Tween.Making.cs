/*
 * Makes tweens, and reaches the current run's tweens by target or by node. Each new tween adds
 * itself to the runner in its constructor, so it plays even if the caller drops the result.
 */
namespace Klondike.Engine.Tweens;

public abstract partial class Tween
{
    public static Sequence Sequence() => new();

    /// <summary>
    /// The getter just returns the given start, so nothing is read from outside when the tween
    /// begins.
    /// </summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(get, set, to, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(get, set, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(get, set, to, seconds, Color.Lerp);

    /// <summary>A call after a wait, as a tween that can be killed or completed with others.</summary>
    public static Tween After(float seconds, Action action) => Sequence().Interval(seconds).OnComplete(action);

    public static void KillAll(object target, bool complete = false) => TweenRunner.Current.Kill(target, complete);

    /// <inheritdoc cref="TweenRunner.KillWithin"/>
    public static void KillWithin(Node root) => TweenRunner.Current.KillWithin(root);

    /// <summary>
    /// Steps inside a sequence do not count, only tweens that play by themselves.
    /// </summary>
    public static bool IsTweening(object target) => TweenRunner.Current.Has(target);
}
