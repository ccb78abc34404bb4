/*
 * Checks the message dispatcher: the order of handlers, changes made during a dispatch, mismatched
 * signatures, lifetimes and allocation. Handlers append to one string, so its text shows both who
 * heard a message and when. xUnit builds the class anew for each test, which gives each its own
 * host and an empty string.
 */
namespace Klondike.Tests.Game.Core;

public sealed class MessagerTests : IDisposable
{
    private const MessageCmd Id = MessageCmd.OnClickBg;

    private readonly HeadlessHost host = HeadlessHost.Launched();
    private string heard = "";

    public void Dispose() => host.Dispose();

    [Fact]
    public void Handlers_run_in_order_and_changes_count_from_the_next_dispatch()
    {
        Messager.Dispatch(Id);
        Messager.Add(Id, A);
        // The first dispatch still runs the final A after its removal. The later of the two equal
        // handlers is the one removed, so the second dispatch gives "ab" and not "ba".
        Messager.Add(Id, () =>
        {
            heard += "b";
            Messager.Remove(Id, A);
        });
        Messager.Add(Id, A);

        Messager.Dispatch(Id);
        Messager.Dispatch(Id);

        Assert.Equal("aba" + "ab", heard);
    }

    [Fact]
    public void Another_signature_is_refused_and_leaves_the_handlers_alone()
    {
        Messager.Add(Id, A);

        Assert.Throws<InvalidCastException>(() => Messager.Dispatch(Id, 1));
        Assert.Throws<ArgumentException>(() => Messager.Add<int>(Id, _ => { }));
        Assert.Throws<ArgumentException>(() => Messager.Remove<int>(Id, _ => { }));

        Messager.Dispatch(Id);
        Assert.Equal("a", heard);
    }

    [Fact]
    public void Nodes_hear_while_live_and_subscriptions_until_cleared()
    {
        var node = App.Current.Root.Add(new Node());
        var subscriptions = new Subscriptions();
        node.Listen<int>(Id, n => heard += $"n{n}");
        subscriptions.Add<int>(Id, n => heard += $"s{n}");

        Messager.Dispatch(Id, 1);
        // The inactive node misses 2 but needs no new Listen to hear 3.
        node.Active = false;
        Messager.Dispatch(Id, 2);
        subscriptions.Clear();
        node.Active = true;
        Messager.Dispatch(Id, 3);

        Assert.Equal("n1s1s2n3", heard);
    }

    [Fact]
    public void A_dispatch_allocates_nothing()
    {
        Messager.Add<int, Vector2>(Id, (_, _) => { });
        Messager.Add<int, Vector2>(Id, (_, _) => { });
        // A first dispatch outside the measured stretch keeps one-time costs out of the count.
        Messager.Dispatch(Id, 1, Vector2.One);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Messager.Dispatch(Id, 2, Vector2.One);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void A() => heard += "a";
}
