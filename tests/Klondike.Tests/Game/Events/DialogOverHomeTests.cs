using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Events;

/// <summary>Dialogs that open over the home, which lowers its mode buttons on a tall screen.</summary>
public sealed class DialogOverHomeTests
{
    public static TheoryData<string, int, int> PagesAndShapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (string page in new[] { "Letters", "Preview" })
        {
            foreach (var (width, height) in Screens.Shapes.Select(shape => ((int)shape[0], (int)shape[1])))
            {
                data.Add(page, width, height);
            }
        }

        return data;
    }

    // A dialog hides the home's mode buttons behind it or leaves them whole below it: none peeks out from under its foot.
    [Theory]
    [MemberData(nameof(PagesAndShapes))]
    public void A_dialog_leaves_no_mode_button_peeking_out_below_it(string page, int width, int height)
    {
        using var game = GameSession.Start(LetterScenes.Unlock, options: new() { ScreenSize = new(width, height) });
        var home = game.WaitFor<BaseHomePage>().View;
        var dialog = page == "Letters"
            ? game.Open<ValmereLetterPage>(new ValmereLetterPageInfo("homepage_scr", null)).View.Content!
            : game.Open<EventPreviewPage>().View.Content!;
        game.Run(1);
        float foot = dialog.WorldRect.Min.Y;
        foreach (var button in home.ButtonAnim.Children.OfType<Button>().Where(button => button.IsShown).Select(button => button.WorldRect))
        {
            Assert.True(button.Min.Y >= foot || button.Max.Y <= foot, $"At {width}x{height} a mode button {button} peeks out under the dialog's foot {foot}.");
        }
    }
}
