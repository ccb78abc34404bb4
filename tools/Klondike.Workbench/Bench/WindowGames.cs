using Klondike.Desktop;
using Klondike.Workbench.Play;

namespace Klondike.Workbench.Bench;

/// <summary>
/// The memory of the real window, drawing as it chooses, at the new player's welcome and after ten games played by the bot
/// in the same process. The game runs on the windowless host's virtual time, and each frame that changed is drawn in the window.
/// </summary>
internal static class WindowGames
{
    private const int Games = 10;
    private const float WelcomeSeconds = 15;

    public static IEnumerable<Figure> Run()
    {
        using var window = new GameWindow("Klondike");
        double welcome;
        using (var game = InWindow(new GameSession { IsFirstRun = true, WarmsUp = true }, window))
        {
            // At the wall's pace, so that the warm-up has finished as it has for a player.
            var wall = System.Diagnostics.Stopwatch.StartNew();
            double start = Clock.Time;
            game.FrameEnded += () =>
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Clock.Time - start - wall.Elapsed.TotalSeconds)));
            game.Run(WelcomeSeconds);
            welcome = Resident();
        }

        using (var game = InWindow(new GameSession { WarmsUp = true }, window))
        {
            new Bot(game, new Random(1)) { Diary = TextWriter.Null }.Play(Games);
            double games = Resident();
            Console.Error.WriteLine(
                $"In the window {window.Method}: {welcome:0} MB at the welcome, {games:0} MB after {Games} games, of which " +
                $"{GC.GetGCMemoryInfo().HeapSizeBytes >> 20} MB the heap.");
            return
            [
                new("rss_mb_welcome", welcome),
                new("rss_mb_games", games),
                new("rss_growth_pct", 100 * (games / welcome - 1)),
            ];
        }
    }

    private static GameSession InWindow(GameSession game, GameWindow window)
    {
        game.FrameEnded += () =>
        {
            SDL.SDL3.SDL_PumpEvents();
            if (game.App.NeedsRedraw)
            {
                window.Draw();
            }
        };
        game.Relaunch();
        return game;
    }

    private static double Resident() => ProcessUse.ResidentMegabytes(Environment.ProcessId);
}
