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
}
