using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Results;

/// <summary>The win readies its result page while the cards fall, so that the frame that shows it rasterises little.</summary>
public sealed class ResultAheadTests
{
    [Fact]
    public void The_victory_page_opens_on_pictures_rasterised_while_the_cards_fell()
    {
        using var game = GameSession.Start();
        game.EnterGame();
        game.DrawsFrames = true;
        long before = 0, added = -1;
        game.FrameEnded += () =>
        {
            long bytes = PerRun.State<Palette>().Rasters.Bytes;
            if (added < 0 && UIMgr.Inst.IsOpen(UIType.ValmereResult))
            {
                added = bytes - before;
            }

            before = bytes;
        };

        game.WinAtOnce();
        game.TapFallingCardsAway(VictoryScenes.FallingCardsWatched);

        Assert.InRange(added, 0, game.Picture().ByteCount / 4);
    }

    // Readied with every part of its column shown, the page stood smaller than its opening lays it out, and the pictures
    // made ahead came out at sizes that it never draws.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void The_victory_page_is_readied_at_the_sizes_that_its_opening_shows(int width, int height)
    {
        using var game = Screens.Start(width, height);
        game.EnterGame();
        game.DrawsFrames = true;
        game.WinAtOnce();
        var skip = game.WaitFor<WinContinuePage>();
        game.Run(VictoryScenes.FallingCardsWatched);
        var readied = UIMgr.Inst.GetPage<ValmereResultPage>(UIType.ValmereResult)!.View;
        Matrix3x2[] ahead = [readied.BeatBoard.WorldMatrix, readied.ButtonGroup.WorldMatrix];

        game.Tap(skip.Node);
        var shown = game.WaitFor<ValmereResultPage>().View;

        Matrix3x2[] opened = [shown.BeatBoard.WorldMatrix, shown.ButtonGroup.WorldMatrix];
        Assert.Equal(ahead, opened);
    }
}
