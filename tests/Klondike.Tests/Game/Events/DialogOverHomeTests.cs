using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Events;

/// <summary>Dialogs that open over the home, which lowers its mode buttons on a tall screen.</summary>
public sealed class DialogOverHomeTests
{
    /// <summary>How far from the room's middle a dialog may stand to keep its foot off the buttons: about one button's height.</summary>
    private const float OffMiddle = 170;

    public static TheoryData<string, int, int> PagesAndShapes() => Screens.AtEachShape("Letters", "Preview", "Festival", "Purchase", "Unlock");

    // A dialog hides the home's mode buttons behind it or leaves them whole below it: none peeks out from under its foot. And
    // it does so near the middle of the room between the top bar and the tab bar, not in a low band of it.
    [Theory]
    [MemberData(nameof(PagesAndShapes))]
    public void A_dialog_leaves_no_mode_button_peeking_out_below_it_and_stands_near_the_middle(string page, int width, int height)
    {
        using var game = GameSession.Start(
            root =>
            {
                LetterScenes.Unlock(root);
                FestivalScenes.Unlock(root);
            },
            options: new() { ScreenSize = new(width, height) });
        var home = game.WaitFor<BaseHomePage>().View;
        var dialog = page switch
        {
            "Letters" => game.Open<ValmereLetterPage>(new ValmereLetterPageInfo("homepage_scr", null)).View.Content!,
            "Preview" => game.Open<EventPreviewPage>().View.Content!,
            // The dialog, and after it the diamonds pinned in the screen's top band.
            "Purchase" => game.Open<DeckPurchaseConfirmPage>(new ConfirmNodeInfo(1500, DeckPacketHandler.GetDeckBack(2), null, null, 2, 0))
                .View.Content!.Children[0],
            "Unlock" => game.Open<EventUnlockTipPage>(new EventUnlockTipInfo(_ => { }, Sprites.Get(EventIcons.Balloon), 12)).View.Content!,
            _ => game.Open<MonthlyFestivalUnlockPage>(new MonthlyFestivalUnlockInfo("homepage_scr")).View.Content!,
        };
        game.Run(1);
        // The paper as drawn, its frame's shade under it counted.
        float foot = dialog.GetAll<Graphic>().Where(part => part.IsShown).Min(part => part.WorldRect.Min.Y);
        foreach (var button in home.ButtonAnim.Children.OfType<Button>().Where(button => button.IsShown).Select(button => button.WorldRect))
        {
            Assert.True(button.Min.Y >= foot || button.Max.Y <= foot, $"At {width}x{height} a mode button {button} peeks out under the dialog's foot {foot}.");
        }

        float top = dialog.GetAll<Node>().Where(part => part.IsShown).Max(part => part.WorldRect.Max.Y);
        float unit = home.WorldScale.Y;
        float above = home.WorldRect.Max.Y - (HomeUI.TopBarHeight * unit) - top;
        float below = foot - home.WorldRect.Min.Y - (HomeTapUI.BarHeight * unit);
        Assert.True(Math.Abs(above - below) / 2 <= OffMiddle * unit, $"At {width}x{height} the dialog leaves {above / unit:0} units above it and {below / unit:0} below.");
    }
}
