using Klondike.Workbench.Play;
using Klondike.Workbench.Shots;
using SkiaSharp;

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

    /// <summary>
    /// The draws open over the home's full cache with a glow and beams as large as the screen, rasterised side by side
    /// ahead of the drawing: the drawing must find them, not see them pushed out by the next one made and make them again.
    /// </summary>
    [Theory]
    [InlineData("DeckDrawOne")]
    [InlineData("DeckGuide")]
    public void A_frame_makes_each_raster_once_over_a_full_cache(string page)
    {
        var shot = ShotRunner.All.Single(shot => shot.Name == page);
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        game.DrawsFrames = true;
        var rasters = PerRun.State<Palette>().Rasters;
        HashSet<(IRasterSource, SKSizeI, long)> made = [];
        List<string> again = [];
        rasters.Made += (source, size) =>
        {
            if (!made.Add((source, size, rasters.Frame)))
            {
                again.Add($"{source} at {size} in frame {rasters.Frame}");
            }
        };

        shot.Stage(game);
        game.Run(1);

        Assert.Empty(again);
        Assert.True(rasters.Bytes > rasters.Budget * 3 / 4, "the cache was to be full");
    }

    /// <summary>
    /// The race is staged opened once, closed, and opened again after the hours have passed, by which time the cache has
    /// let its rasters go: the second opening finds them missing and has other threads make them, as the first did,
    /// rather than make them one after another where they are drawn.
    /// </summary>
    [Fact]
    public void A_page_opened_again_has_its_rasters_made_anew_on_other_threads()
    {
        var shot = ShotRunner.All.Single(shot => shot.Name == "Race");
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        game.DrawsFrames = true;
        var rasters = PerRun.State<Palette>().Rasters;
        List<HashSet<(IRasterSource, SKSizeI)>> openings = [];
        bool wasOpen = false;
        int madeHere = 0;
        rasters.Made += (source, size) =>
        {
            bool isHere = rasters.MadeHere > madeHere;
            madeHere = rasters.MadeHere;
            bool isOpen = UIMgr.Inst.IsOpen(UIType.Race);
            if (isOpen && !wasOpen)
            {
                openings.Add([]);
                wasOpen = true;
            }

            if (isOpen && isHere)
            {
                openings[^1].Add((source, size));
            }
        };
        game.FrameEnded += () => (wasOpen, madeHere) = (UIMgr.Inst.IsOpen(UIType.Race), 0);

        shot.Stage(game);
        game.Run(1);

        Assert.Equal(2, openings.Count);
        var madeAgain = openings[1].Where(made => made.Item1 is Sprite).Select(made => $"{made.Item1} at {made.Item2}").ToList();
        Assert.Empty(madeAgain);
    }
}
