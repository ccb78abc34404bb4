/*
 * Checks tweens, sequences and easing curves against values worked out by hand. The host's frame
 * lasts a quarter of a second, so durations here are whole numbers of frames and the expected
 * positions are exact. Sample steps the host and reads the shared node's x after each frame, while
 * callbacks report to the shared list.
 */
namespace Klondike.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launched(new() { FrameSeconds = 0.25f });
    private readonly List<string> seen = [];
    private readonly Node node;

    public TweenTests() => node = host.App.Root.Add(new Node());

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(LoopType.Restart, new float[] { 0, 0, 5, 0, 5, 10 })]
    [InlineData(LoopType.Yoyo, new float[] { 0, 0, 5, 10, 5, 0 })]
    [InlineData(LoopType.Incremental, new float[] { 0, 0, 5, 10, 15, 20 })]
    public void Loops_follow_their_type_after_the_delay(LoopType type, float[] expected)
    {
        // Two frames of delay and two loops of two frames make six. Where a loop ends and another
        // begins, Restart already shows the new start, 0 instead of 10; only the last loop shows
        // its end.
        var tween = node.SlideXTo(10, 0.5f).Eased(Ease.Linear).Delayed(0.5f).Looped(2, type);
        Assert.Equal(expected, Sample(6));
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_looping_sequence_starts_each_step_where_the_last_ended_and_repeats_its_calls()
    {
        Tween.Sequence()
            .Call(() => seen.Add("first"))
            .Append(node.SlideXTo(10, 0.5f).Eased(Ease.Linear))
            .Join(node.SlideYTo(4, 0.25f).OnComplete(() => seen.Add("joined")))
            .Interval(0.25f)
            .Append(node.SlideXTo(30, 0.5f).Eased(Ease.Linear))
            .Looped(2)
            .OnComplete(() => seen.Add("done"));
        // The second slide starts from 10, so its middle is 20. The fifth value is 0 because the
        // second pass has begun.
        Assert.Equal([5, 10, 10, 20, 0, 5, 10, 10, 20, 30], Sample(10));
        Assert.Equal(["first", "joined", "first", "joined", "done"], seen);
    }

    [Theory]
    [InlineData(true, 10, 1)]
    [InlineData(false, 0, 0)]
    public void Killing_by_target_completes_only_when_asked(bool complete, float x, int callbacks)
    {
        node.SlideXTo(10, 1).OnComplete(() =>
        {
            seen.Add("done");
            // Killing again from within the completion callback must not complete the tween a
            // second time, hence one callback and not more.
            node.KillTweens(complete: true);
        });
        node.KillTweens(complete);
        host.Run(2);
        Assert.Equal((x, callbacks), (node.X, seen.Count));
    }

    [Fact]
    public void A_failing_callback_does_not_hold_up_the_rest_of_a_sequence_without_length()
    {
        // A negative duration counts as no length, so the slide reaches 7 in the same frame in
        // which the call before it throws.
        Tween.Sequence().Call(() => throw new InvalidOperationException()).Append(node.SlideXTo(7, -1));
        Assert.Equal([7], Sample(1));
        Assert.Single(host.Errors);
    }

    [Fact]
    public void Eases_and_curves_have_their_known_values()
    {
        // The default easing is quadratic out: 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, default(Easing).Evaluate(0.5f), 0.001f);
        Assert.Equal(1.0877f, new Easing(Ease.OutBack).Evaluate(0.5f), 0.001f);
        Assert.Equal(0.0625f, new Easing(Ease.InOutCubic).Evaluate(0.25f), 0.001f);
        Assert.Equal(0.7656f, new Easing(Ease.OutBounce).Evaluate(0.5f), 0.001f);
        // Plain keys are flat at both ends, giving 3t² - 2t³; with weights of 0 the handles shrink
        // into the keys and leave a straight line.
        Assert.Equal(0.15625f, new Curve(new(0, 0), new(1, 1)).Evaluate(0.25f), 0.001f);
        Assert.Equal(0.25f, new Curve(new(0, 0, OutWeight: 0), new(1, 1, InWeight: 0)).Evaluate(0.25f), 0.001f);
    }

    private float[] Sample(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        host.Step();
        return MathF.Round(node.X, 3);
    })];
}
