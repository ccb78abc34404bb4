using System.Runtime.CompilerServices;
using Klondike.Desktop;
using Klondike.Workbench.Play;

namespace Klondike.Workbench.Bench;

/// <summary>
/// The memory of the real window, drawing as it chooses, at the new player's welcome and after ten games played by the bot
/// in the same process, each read once the game has rested for a while at the wall's pace, as a player who looks on. The
/// game runs on the windowless host's virtual time, and each frame that changed is drawn in the window.
/// </summary>
internal static class WindowGames
{
    private const int Games = 10;
    private const float WelcomeSeconds = 15;

    // On a busy machine the warm-up outlasts the welcome's seconds, and the figure would hold its garbage, some 40 MB,
    // which the first rest after it gives back: the welcome is read after that, waiting up to so long more.
    private const float MostWarmUpSeconds = 60;
    private const float RestSeconds = 10;

    public static IEnumerable<Figure> Run()
    {
        using var window = new GameWindow("Klondike");
        var (welcome, welcomeRun) = AtWelcome(window);
        using var game = InWindow(new GameSession { WarmsUp = true }, window);
        new Bot(game, new Random(1)) { Diary = TextWriter.Null }.Play(Games);

        // As a player who stops after them, and looks on.
        AtWallPace(game, RestSeconds);
        double games = Resident();
        Console.Error.WriteLine(
            $"In the window {window.Method}: {welcome:0} MB at the welcome, {games:0} MB after {Games} games: {Held()}.");
        ExpectReleased(welcomeRun);
        return
        [
            new("rss_mb_welcome", welcome),
            new("rss_mb_games", games),
            new("rss_growth_pct", 100 * (games / welcome - 1)),
        ];
    }

    /// <summary>The resident memory at the welcome, and the run that showed it, ended.</summary>
    /// <remarks>A method of its own: a session held by a local of the method that plays the games would stay reachable
    /// from its frame after it was disposed, and the games' figure would hold its heap too.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (double Resident, WeakReference Run) AtWelcome(GameWindow window)
    {
        MemoryAtRest? memory = null;
        using var game = InWindow(new GameSession { IsFirstRun = true, WarmsUp = true }, window, made => memory = made);

        // At the wall's pace, so that the warm-up has finished as it has for a player.
        AtWallPace(game, WelcomeSeconds);
        for (float waited = 0; memory is not { HoldsWarmUpGarbage: false } && waited < MostWarmUpSeconds; waited++)
        {
            AtWallPace(game, 1);
        }

        double welcome = Resident();
        Console.Error.WriteLine($"At the welcome: {Held()}.");
        return (welcome, new(game.App));
    }

    /// <summary>Once the figures are read: a run that was ended and is still reachable is counted in them.</summary>
    private static void ExpectReleased(WeakReference run)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        if (run.IsAlive)
        {
            throw new InvalidOperationException("The welcome's run is still held after it ended, so the games' figure holds it.");
        }
    }

    private static void AtWallPace(GameSession game, float seconds)
    {
        var wall = System.Diagnostics.Stopwatch.StartNew();
        double start = Clock.Time;
        void Wait() => Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Clock.Time - start - wall.Elapsed.TotalSeconds)));
        game.FrameEnded += Wait;
        game.Run(seconds);
        game.FrameEnded -= Wait;
    }

    private static GameSession InWindow(GameSession game, GameWindow window, Action<MemoryAtRest>? made = null)
    {
        MemoryAtRest? memory = null;
        game.FrameEnded += () =>
        {
            SDL.SDL3.SDL_PumpEvents();
            if (game.App.NeedsRedraw)
            {
                window.Draw();
            }

            if (memory is null)
            {
                memory = new(game.App);
                made?.Invoke(memory);
            }

            memory.AfterFrame();
        };
        game.Relaunch();
        return game;
    }

    /// <summary>What the resident memory holds: the collector's heap, what it keeps committed, the drawing library's own
    /// caches and the C library's heap.</summary>
    private static string Held()
    {
        var heap = GC.GetGCMemoryInfo();
        return $"{ProcessUse.Parts(Environment.ProcessId)}; the heap {heap.HeapSizeBytes >> 20} MB, " +
            $"{heap.FragmentedBytes >> 20} MB of it free, {heap.TotalCommittedBytes >> 20} MB committed; the drawing library's " +
            $"caches {SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() >> 20} MB, its glyphs' " +
            $"{SkiaSharp.SKGraphics.GetFontCacheUsed() >> 20} MB; {ProcessUse.CHeap()}";
    }

    private static double Resident() => ProcessUse.ResidentMegabytes(Environment.ProcessId);
}
