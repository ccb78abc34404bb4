using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Klondike.Tests.Engine;

public sealed class WarmUpTests
{
    [Fact]
    public void CodeCompiledAheadRunsWithoutTheCompiler()
    {
        foreach (var method in WarmUp.CodeOf(
            [typeof(Sample), typeof(Sample.Point), typeof(Sample.Holder<>), typeof(Sample.Page), typeof(Sample.Page<>), typeof(Sample.PointPage)]))
        {
            WarmUp.Prepare(method);
        }

        // Called by name, so that no code compiled before refers to it.
        var run = typeof(Sample).GetMethod(nameof(Sample.Run))!.CreateDelegate<Func<int>>();
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int result = run();
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(5, result);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void CodeCompiledAheadIsNotCountedInOneBatchLater()
    {
        using var batches = new CountingBatches();

        // Code that the game never runs, so that none of it was compiled before.
        var methods = WarmUp.CodeOf(typeof(System.Net.Mail.MailMessage).Assembly.GetTypes()).ToList();
        Assert.True(methods.Count > 1000);
        methods.ForEach(WarmUp.Prepare);

        // Delayed, the counting of all of them would begin together once no new method had been called for a tenth of a
        // second, and the game's thread would wait for it at its next first call.
        Thread.Sleep(TimeSpan.FromSeconds(1));

        Assert.DoesNotContain(batches.Sizes, size => size >= methods.Count / 2);
    }

    /// <summary>The numbers of methods whose counting of calls the runtime began together, after a delay.</summary>
    private sealed class CountingBatches : EventListener
    {
        public ConcurrentBag<long> Sizes { get; } = [];

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
            {
                const EventKeywords tieredCompilation = (EventKeywords)0x1000000000;
                EnableEvents(source, EventLevel.Informational, tieredCompilation);
            }
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (written is { EventName: "TieredCompilationResume", Payload: [_, var count, ..] })
            {
                Sizes.Add(Convert.ToInt64(count, System.Globalization.CultureInfo.InvariantCulture));
            }
        }
    }

    // Nothing else calls these, so whatever they need is compiled either ahead or by the call in the test.
    private static class Sample
    {
        // Compiled ahead before anything refers to it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Length(Holder<string> holder) => holder.Held.Length - 1;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Run()
        {
            // A list of the program's own values, a query over them whose iterator is only called through an interface,
            // a generic class over a reference type, and a class whose generic base over a value is called through its own
            // base, as the page manager opens a page.
            var points = new List<Point>(4) { new(1, 2) };
            var holder = new Holder<string>("two");
            Page page = new PointPage();
            return points.Count + points.Where(IsNear).Count() + Length(holder) + page.Open(points[0]);
        }

        private static bool IsNear(Point point) => point.X < 2;

        public readonly record struct Point(int X, int Y);

        public abstract class Page
        {
            public abstract int Open(object argument);
        }

        public abstract class Page<T> : Page
            where T : struct
        {
            protected T Arg { get; private set; }

            public override int Open(object argument)
            {
                Arg = (T)argument;
                return Arg.Equals(default(T)) ? 0 : 1;
            }
        }

        public sealed class PointPage : Page<Point>;

        public sealed class Holder<T>(T held)
            where T : class
        {
            public T Held { get; } = held;
        }
    }
}
