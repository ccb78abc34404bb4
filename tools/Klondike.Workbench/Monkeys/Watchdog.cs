namespace Klondike.Workbench.Monkeys;

/// <summary>Ends the process unless it is disposed in time. Nothing else gets out of a frame that never ends.</summary>
internal sealed class Watchdog(string work, TimeSpan patience) : IDisposable
{
    private readonly Timer timer = new(_ => Bark(work), null, patience, Timeout.InfiniteTimeSpan);

    public void Dispose() => timer.Dispose();

    private static void Bark(string work)
    {
        Console.WriteLine($"{work}\nThe game hangs.");
        Environment.Exit(1);
    }
}
