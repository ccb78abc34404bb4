/*
 * Blends one value from start to end: Begin reads the start once, so replayed rounds reuse it, and
 * Show writes the result through the setter.
 */
namespace Klondike.Engine.Tweens;

internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> blend;
    private readonly T to;
    private T from;

    public ValueTween(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
    {
        (this.get, this.set, this.to, this.blend) = (get, set, to, blend);
        Duration = seconds > 0 ? seconds : 0;
    }

    private protected override void Begin() => from = get();

    /// <summary>
    /// Incremental adds whole rounds, counted from 0: from 0 to 10 with a linear ease, halfway
    /// through round 2 blends at 2.5 and sets 25.
    /// </summary>
    private protected override void Show(float fraction, int round) =>
        set(blend(from, to, Easing.Evaluate(fraction) + (LoopType == LoopType.Incremental ? round : 0)));
}
