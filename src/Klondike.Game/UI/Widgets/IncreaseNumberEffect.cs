namespace Klondike.Game.UI.Widgets;

/// <summary>Counts the label it is attached to from one number to another, in slightly uneven steps.</summary>
public sealed class IncreaseNumberEffect : Component
{
    private const float Jitter = 0.3f;

    private Action? pendingCallback;

    /// <summary>A run that is still going counts as finished: its callback is called first.</summary>
    public void Show(
        long start,
        long target,
        float interval,
        float duration,
        Action? callback = null,
        Func<long, string>? numToStr = null,
        Action? numChangeCallback = null)
    {
        Finish();
        pendingCallback = callback;
        StopEffect();
        StartRoutine(Count());

        IEnumerator<Wait> Count()
        {
            int steps = (int)MathF.Ceiling(duration / interval);
            long last = start;
            for (int i = 1; i <= steps; i++)
            {
                long value = i == steps ? target : (long)(((Rng.Range(-Jitter, Jitter) + i) * (target - start) / steps) + start);
                if (value != last)
                {
                    numChangeCallback?.Invoke();
                }

                last = value;
                ((Label)Node).Text = numToStr?.Invoke(value) ?? Numbers.Grouped(value);
                yield return Wait.Seconds(interval);
            }

            Finish();
        }
    }

    /// <summary>The label keeps its number, and the callback waits for the next <see cref="Show"/>.</summary>
    public void StopEffect() => StopRoutines();

    private void Finish()
    {
        var callback = pendingCallback;
        pendingCallback = null;
        callback?.Invoke();
    }
}
