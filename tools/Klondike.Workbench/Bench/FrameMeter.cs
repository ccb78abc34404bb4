using System.Diagnostics;

namespace Klondike.Workbench.Bench;

/// <summary>
/// Makes a game draw as the window does, and reports what each frame cost in milliseconds. Whatever was done to the game
/// since the frame before counts towards it.
/// </summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameSession game;
    private readonly Action<double> report;
    private long start = Stopwatch.GetTimestamp();

    public FrameMeter(GameSession game, Action<double> report)
    {
        (this.game, this.report) = (game, report);
        game.DrawsFrames = true;
        game.FrameEnded += Report;
    }

    /// <summary>Leaves out what was done since the frame before.</summary>
    public void Restart() => start = Stopwatch.GetTimestamp();

    public void Dispose() => game.FrameEnded -= Report;

    private void Report()
    {
        report(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        start = Stopwatch.GetTimestamp();
    }
}
