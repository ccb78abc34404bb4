using Klondike.Workbench.Play;

namespace Klondike.Tests.Engine;

/// <summary>The pictures kept as pixels are bounded by what the screen shows, however many pages a run has opened.</summary>
public sealed class RasterBudgetTests
{
    [Fact]
    public void Games_with_their_victories_and_result_pages_keep_no_more_rasters_than_ten_screens_hold()
    {
        using var game = GameSession.Start();
        (game.DrawsFrames, game.DrawsChangesOnly) = (true, true);
        var rasters = PerRun.State<Palette>().Rasters;
        long most = 0;
        game.FrameEnded += () => most = Math.Max(most, rasters.Bytes);

        new Bot(game, new Random(1)) { Diary = TextWriter.Null }.Play(2);

        var screen = game.LastDrawn!;
        Assert.InRange(most, 1, RasterCache.ScreensKept * screen.ByteCount);
    }
}
