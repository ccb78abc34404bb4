/*
 * Runs small routines on a headless host and checks the order in which their steps report to the
 * shared list. Say reports once before its wait and once after it, so the list shows when a
 * routine began and when it resumed. Waits end only as the test moves the host on with Run or
 * Step.
 */
namespace Klondike.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Launched();
    private readonly List<string> seen = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void First_step_runs_at_once_and_routines_resume_in_start_order()
    {
        Routine.Start(Say("a1", Wait.Seconds(0.5f), "a2"));
        // An iterator's body does not run until it is advanced, so c1 comes after b1: the inner
        // routine begins when the outer one yields its wait.
        Routine.Start(Say("b1", Wait.For(Say("c1", Wait.Seconds(0.5f), "c2")), "b2"));
        host.Run(0.4f);
        Assert.Equal(["a1", "b1", "c1"], seen);

        host.Run(0.2f);
        Assert.Equal(["a1", "b1", "c1", "a2", "c2", "b2"], seen);
    }

    [Fact]
    public void A_routine_stopped_from_inside_finishes_its_step_and_frees_its_waiter()
    {
        var owner = host.App.Root.Add(new Node());
        var inner = owner.StartRoutine(StopsItself());
        Routine.Start(Say("waiting", Wait.For(inner), "freed"));
        host.Step(3);
        Assert.Equal(["waiting", "rest of the step", "freed"], seen);

        IEnumerator<Wait> StopsItself()
        {
            yield return Wait.Frame;
            // Deactivating the owner stops the routine, yet the step under way runs on to its next
            // yield.
            owner.Active = false;
            seen.Add("rest of the step");
            yield return Wait.Frame;
            seen.Add("too far");
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_the_frame_goes_on()
    {
        // The throwing action is queued first, so "next" shows that one step outlives the failure.
        Routine.After(0, () => throw new InvalidOperationException("broken"));
        Routine.After(0, () => seen.Add("next"));
        host.Step();
        Assert.Contains("broken", Assert.Single(host.Errors).Message);
        Assert.Equal(["next"], seen);
    }

    private IEnumerator<Wait> Say(string before, Wait wait, string after)
    {
        seen.Add(before);
        yield return wait;
        seen.Add(after);
    }
}
