using Klondike.Workbench.Play;

namespace Klondike.Tests.Engine;

/// <summary>The pictures kept as pixels are bounded by what the screen shows, however many pages a run has opened.</summary>
public sealed class RasterBudgetTests
{
    // What the last two frames drew stays even over the budget: the treasure box over the result page draws some ten
    // screens of glows, boxes and their tints at once in the frames where they settle from their sizes in motion.
    private const int ScreensDrawnAtOnce = 3;

    [Fact]
    public void Games_with_their_victories_and_result_pages_keep_rasters_bounded_by_the_screen()
    {
        using var game = GameSession.Start();
        (game.DrawsFrames, game.DrawsChangesOnly) = (true, true);
        var rasters = PerRun.State<Palette>().Rasters;
        long most = 0;
        game.FrameEnded += () => most = Math.Max(most, rasters.Bytes);

        new Bot(game, new Random(1)) { Diary = TextWriter.Null }.Play(2);

        var screen = game.LastDrawn!;
        Assert.InRange(most, 1, (RasterCache.ScreensKept + ScreensDrawnAtOnce) * screen.ByteCount);
    }
}
