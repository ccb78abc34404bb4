using Klondike.Content.Solving;

namespace Klondike.Content.Deals;

/// <summary>Spreads solving over all cores.</summary>
public static class AllCores
{
    /// <summary>The results of the work for each number from 0, in order. Each core has its own solver.</summary>
    public static T[] Run<T>(int count, Func<int, Solver, T> work)
    {
        var results = new T[count];
        int taken = -1;
        Parallel.For(0, Environment.ProcessorCount, _ =>
        {
            var solver = new Solver();
            for (int i; (i = Interlocked.Increment(ref taken)) < count;)
            {
                results[i] = work(i, solver);
            }
        });
        return results;
    }
}
