using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Klondike.Workbench.Bench;

/// <summary>
/// What drawing costs a player who leaves the game open: the share of one core that it takes in ten seconds at rest,
/// drawing only what changed as the window does, and the same drawing every changed frame whole.
/// </summary>
internal static partial class RestProbes
{
    private const float SettleSeconds = 4, RestSeconds = 10;
    private const int ThreadClock = 3;

    private static IEnumerable<(string Name, Func<GameSession> Start)> Scenes =>
    [
        ("welcome", () => GameSession.Start(isFirstRun: true)),
        ("home", () => GameSession.Start()),
        ("guide", () => GameSession.Start(offersTutors: true)),
        ("table", () =>
        {
            var game = GameSession.Start();
            game.EnterGame();
            return game;
        }),
    ];

    public static IEnumerable<Figure> AtRest()
    {
        foreach (var (name, start) in Scenes)
        {
            // Drawn as the window draws, so that what settles after the first frames has settled when the rest begins.
            using var game = start();
            (game.DrawsFrames, game.DrawsChangesOnly) = (true, true);
            game.Run(SettleSeconds);
            var (changes, changed, bytes, same) = Rest(game, drawsChangesOnly: true);
            var (whole, drawn, _, _) = Rest(game, drawsChangesOnly: false);
            Console.Error.WriteLine(
                $"{name}: {changed} frames drawn by changes in {changes:0.0} ms, {same} of them the same pixels as the frame " +
                $"before, {drawn} whole in {whole:0.0} ms; " +
                $"{string.Join(", ", UIMgr.Inst.OpenPages.Select(page => page.UIType))}");
            double share = 100 / (RestSeconds * 1000);
            yield return new($"rest_core_{name}", changes * share);
            yield return new($"rest_core_{name}_whole", whole * share);
            yield return new($"rest_core_{name}_ratio", changes / whole);
            yield return new($"rest_bytes_{name}", bytes);
            yield return new($"rest_frames_{name}", changed);
            yield return new($"rest_same_frames_{name}", same);
        }
    }

    /// <summary>
    /// Milliseconds of the thread's own time that drawing took, the frames drawn, the bytes that the game's frames and
    /// their drawing allocated, and the frames drawn that left every pixel as the frame before had it. Drawing only what
    /// changed, a frame that found nothing changed is not counted as drawn.
    /// </summary>
    private static (double Milliseconds, int Frames, long Bytes, int Same) Rest(GameSession game, bool drawsChangesOnly)
    {
        byte[] before = [];
        int same = 0, painted = 0;
        (game.DrawsFrames, game.DrawsChangesOnly) = (false, drawsChangesOnly);
        game.Draw();
        double spent = 0;
        int frames = 0;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (double end = Clock.Time + RestSeconds; Clock.Time < end;)
        {
            game.Step();
            if (game.App.NeedsRedraw)
            {
                var start = ThreadTime();
                var drawn = game.Draw();
                spent += (ThreadTime() - start).TotalMilliseconds;
                frames++;

                // Outside the allocations counted, which a copy of the screen would swamp.
                long made = GC.GetAllocatedBytesForCurrentThread();
                var pixels = drawn.GetPixelSpan();
                painted += game.LastChanges.Count > 0 ? 1 : 0;
                same += game.LastChanges.Count > 0 && pixels.SequenceEqual(before) ? 1 : 0;
                before = pixels.Length == before.Length ? before : new byte[pixels.Length];
                pixels.CopyTo(before);
                allocated += GC.GetAllocatedBytesForCurrentThread() - made;
            }
        }

        return (spent, drawsChangesOnly ? painted : frames, GC.GetAllocatedBytesForCurrentThread() - allocated, same);
    }

    /// <summary>The time that the calling thread has run on a core; elsewhere than on Linux, the time on the wall.</summary>
    private static TimeSpan ThreadTime()
    {
        if (!OperatingSystem.IsLinux())
        {
            return Stopwatch.GetElapsedTime(0);
        }

        _ = ClockGetTime(ThreadClock, out var now);
        return TimeSpan.FromTicks((now.Seconds * TimeSpan.TicksPerSecond) + (now.Nanoseconds / TimeSpan.NanosecondsPerTick));
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out Moment moment);

    [StructLayout(LayoutKind.Sequential)]
    private struct Moment
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
