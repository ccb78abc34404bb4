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
            var (changes, changed, bytes, update) = Rest(game, drawsChangesOnly: true);
            var (whole, drawn, _, _) = Rest(game, drawsChangesOnly: false);
            var (painted, same) = Repeats(game);
            Console.Error.WriteLine(
                $"{name}: {changed} frames drawn by changes in {changes:0.0} ms, {drawn} whole in {whole:0.0} ms; " +
                $"then {painted} that drew, {same} of them the same pixels as the frame before; " +
                $"{string.Join(", ", UIMgr.Inst.OpenPages.Select(page => page.UIType))}");
            double share = 100 / (RestSeconds * 1000);
            yield return new($"rest_core_{name}", changes * share);
            yield return new($"rest_core_{name}_whole", whole * share);
            yield return new($"rest_core_{name}_ratio", changes / whole);
            yield return new($"rest_bytes_{name}", bytes);
            yield return new($"rest_update_us_{name}", update);
            yield return new($"rest_frames_{name}", painted);
            yield return new($"rest_same_frames_{name}", same);
        }
    }

    /// <summary>
    /// Milliseconds of the thread's own time that drawing took, the frames drawn, the bytes that the game's frames and
    /// their drawing allocated, and the microseconds of the thread's own time that a frame's update took on average.
    /// </summary>
    private static (double Milliseconds, int Frames, long Bytes, double UpdateMicroseconds) Rest(GameSession game, bool drawsChangesOnly)
    {
        (game.DrawsFrames, game.DrawsChangesOnly) = (false, drawsChangesOnly);
        game.Draw();
        double spent = 0, updating = 0;
        int frames = 0, steps = 0;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (double end = Clock.Time + RestSeconds; Clock.Time < end;)
        {
            var stepping = ThreadTime();
            game.Step();
            updating += (ThreadTime() - stepping).TotalMicroseconds;
            steps++;
            if (game.App.NeedsRedraw)
            {
                var before = ThreadTime();
                game.Draw();
                spent += (ThreadTime() - before).TotalMilliseconds;
                frames++;
            }
        }

        return (spent, frames, GC.GetAllocatedBytesForCurrentThread() - allocated, updating / steps);
    }

    /// <summary>
    /// In another ten seconds drawn only where they changed, the frames that drew something, and those of them that left
    /// every pixel as the frame before had it. Apart from the timed ones, as comparing whole screens would crowd out of the
    /// processor's caches what drawing keeps there.
    /// </summary>
    private static (int Drawn, int Same) Repeats(GameSession game)
    {
        (game.DrawsFrames, game.DrawsChangesOnly) = (false, true);
        byte[] before = [.. game.Draw().GetPixelSpan()];
        int drawn = 0, same = 0;
        for (double end = Clock.Time + RestSeconds; Clock.Time < end;)
        {
            game.Step();
            if (game.App.NeedsRedraw && game.Draw().GetPixelSpan() is var pixels && game.LastChanges.Count > 0)
            {
                drawn++;
                same += pixels.SequenceEqual(before) ? 1 : 0;
                pixels.CopyTo(before);
            }
        }

        return (drawn, same);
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
