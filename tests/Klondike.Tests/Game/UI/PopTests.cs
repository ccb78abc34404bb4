using Klondike.Workbench.Shots;

namespace Klondike.Tests.Game.UI;

/// <summary>A dialog that pops up is drawn as one picture while it grows; that picture must keep up with its content.</summary>
public sealed class PopTests
{
    private const int FramesIntoThePop = 8;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_dialog_that_changes_while_it_pops_shows_the_change(int changedAfterFrames)
    {
        var changedWhileGrowing = PopFrame(changedAfterFrames);
        var changedBeforeTheFirstFrame = PopFrame(changedAfter: -1);
        var unchanged = PopFrame(changedAfter: FramesIntoThePop);

        Assert.Equal(changedBeforeTheFirstFrame, changedWhileGrowing);
        Assert.NotEqual(unchanged, changedWhileGrowing);
    }

    [Fact]
    public void A_dialog_drawn_in_pieces_while_it_pops_and_shrinks_draws_the_frames_drawn_whole()
    {
        string? difference = RedrawComparison.FirstDifference(() => GameSession.Start(), game =>
        {
            var page = Pop(game);
            game.Step(5);
            page.View.ConfirmButton.Alpha = 0.5f;
            game.WaitFor<QuitAppPage>();
            game.Tap(page.View.CloseButton);
            game.WaitForClose<QuitAppPage>();
        }, Path.Combine(Path.GetTempPath(), "klondike-redraws", "pop"));
        Assert.True(difference is null, difference);
    }

    [Fact]
    public void A_dialog_that_has_popped_away_keeps_no_picture_of_itself()
    {
        // The picture covers the screen, and a closed dialog stays built, hidden, for its next opening.
        using var game = GameSession.Start();
        game.DrawsFrames = true;
        var page = Pop(game);
        game.WaitFor<QuitAppPage>();
        game.Step(3);
        game.Tap(page.View.CloseButton);
        game.Step(3);
        var scaled = page.View.Content!.Get<ScaledAsPicture>()!;
        Assert.NotNull(scaled.Picture);

        game.WaitForClose<QuitAppPage>();
        game.Step(3);
        Assert.Null(scaled.Picture);
    }

    private static QuitAppPage Pop(GameSession game)
    {
        Assert.True(UIMgr.Inst.OpenPage(UIType.QuitApp, false));
        return UIMgr.Inst.GetPage<QuitAppPage>(UIType.QuitApp)!;
    }

    /// <summary>The pixels of the frame a little into the pop, the dialog's button hidden after that many frames.</summary>
    private static uint[] PopFrame(int changedAfter)
    {
        using var game = GameSession.Start();
        game.DrawsFrames = true;
        var page = Pop(game);
        for (int frame = 0; frame < FramesIntoThePop; frame++)
        {
            if (frame == changedAfter + 1)
            {
                page.View.ConfirmButton.Alpha = 0;
            }

            game.Step();
        }

        Assert.NotEqual(Vector2.One, page.View.Content!.Scale);
        return [.. game.LastDrawn!.Pixels.Select(pixel => (uint)pixel)];
    }
}
