using Klondike.Workbench.Shots.Scenes;

namespace Klondike.Tests.Game.Events;

/// <summary>Dialogs that open over the home, beside its side columns and over its mode buttons, which a tall screen lowers.</summary>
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

    public static TheoryData<string, int, int> DialogsAndShapes => Screens.AtEachShape("recovery", "tasks", "diamonds");

    /// <summary>Over the home, no button of its side columns, nor its clock, peeks out cut beside a dialog: what the
    /// dialog's frame lies partly over steps out while it shows, and is back once the dialog has closed, also when it
    /// closes from a dialog over it.</summary>
    [Theory]
    [MemberData(nameof(DialogsAndShapes))]
    public void The_home_s_side_buttons_show_whole_or_not_at_all_beside_a_dialog(string dialog, int width, int height)
    {
        using var game = GameSession.Start(
            save =>
            {
                DeckScenes.Collector(save);
                (save.TaskStore.IsUnlock, save.TaskStore.HasShowTaskIntro) = (true, true);
                if (dialog == "recovery")
                {
                    AtomicFile.Write(Folders.Data("DataRecover/backup.json"), """{ "RecoverType": 1, "WinCount": 240, "RecoverVersion": 2 }""");
                }
            },
            options: new() { ScreenSize = new(width, height) });
        GamePage page = dialog switch
        {
            "recovery" => game.WaitFor<DataRecoverPage>(),
            "tasks" => game.Open<GameFixTaskPage>(new GameFixTaskUIInfo(null, "homepage_scr", TaskContentType.Daily)),
            _ => game.Open<EarnDiamondPage>(new EarnDiamondNodeInfo("homepage_scr")),
        };
        game.Run(1.5f);

        var frame = page is EarnDiamondPage diamonds ? diamonds.View.CloseButton.Parent! : page.BaseUI.Content!;
        var drawn = Drawn(frame)!.Value;
        var home = game.WaitFor<BaseHomePage>().View;
        var widgets = home.LeftWidgets.Children.Concat(home.RightWidgets.Children).Where(widget => widget.IsShown).ToList();
        Assert.NotEmpty(widgets);
        foreach (var widget in widgets.Where(widget => widget.Alpha > 0))
        {
            var button = Drawn(widget)!.Value;
            bool isCut = button.Overlaps(drawn) && !(drawn.Contains(button.Min) && drawn.Contains(button.Max));
            Assert.False(isCut, $"at {width}x{height} a side button {button} peeks out beside the {dialog} dialog {drawn}");
        }

        if (page is DataRecoverPage recovery)
        {
            game.Tap(recovery.View.Close);
            game.Tap(game.WaitFor<DataRecoverCheckPage>().View.YesBtn);
        }
        else
        {
            UIMgr.Inst.ClosePage(page.UIType);
        }

        game.Run(1);
        Assert.All(widgets, widget => Assert.Equal(1, widget.Alpha));
    }

    private static Rect? Drawn(Node part)
    {
        var pieces = part.GetAll<Graphic>().Where(piece => piece.IsShown && piece.Alpha > 0).Select(piece => piece.WorldRect).ToList();
        return pieces.Count == 0 ? null : pieces.Aggregate((one, other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
    }
}
