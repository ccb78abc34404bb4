/*
 * Opens dialogs in headless game sessions on phone and tablet screens and checks where their paper
 * stands. Share starts a session of its own for a size and returns the paper's rectangle as
 * fractions of the screen, so different shapes compare directly; the tests over the home compare
 * world rectangles within one session. ScreenRect reads the static Screen, so it has to be called
 * while the session of the wanted size is running.
 */
using Klondike.Game.Events.Adventure;
using Klondike.Game.Home.Profile;
using Klondike.Game.Home.Questionnaires;

namespace Klondike.Tests.UI;

/// <summary>
/// A dialog takes the share of a tablet's width that it takes of a phone's, as far as the tablet's height lets it stand
/// whole on the screen; a page that fills the screen is laid out by the screen instead.
/// </summary>
public sealed class DialogFitTests
{
    [Theory]
    [InlineData(1536, 2048)]
    [InlineData(1200, 1920)]
    public void A_short_dialog_takes_the_share_of_a_tablet_that_it_takes_of_a_phone(int width, int height)
    {
        float phone = Share<QuitAppPage>(1080, 1920, true).Width, tablet = Share<QuitAppPage>(width, height, true).Width;
        // One percent either way: a phone share of 0.80 lets the tablet's lie from 0.792 to 0.808.
        Assert.InRange(tablet, phone * 0.99f, phone * 1.01f);
    }

    [Theory]
    [InlineData(1536, 2048)]
    [InlineData(1200, 1920)]
    [InlineData(1080, 2640)]
    public void A_tall_dialog_grows_only_as_far_as_it_stays_on_the_screen(int width, int height)
    {
        var (phone, share) = (Share<SettingsPage>(1080, 1920), Share<SettingsPage>(width, height));
        // 0 and 1 are the screen's foot and top, and touching either fails. The width bound
        // further down turns the phone's share into what the same pixel width takes here: 0.80 on
        // 1080 is 0.5625 on 1536, and 0.92 of that allows down to 0.5175.
        Assert.True(share.Min.Y > 0 && share.Max.Y < 1, $"at {width}x{height} the dialog spans {share} of the screen");
        // It may shrink a little, to clear the home's side columns, but no more than reads as the same dialog.
        Assert.True(share.Width >= 0.92f * phone.Width * 1080 / width, $"at {width}x{height} the dialog shrank");
    }

    [Fact]
    public void A_page_that_fills_the_screen_keeps_its_size()
    {
        using var game = GameSession.Start(options: new() { ScreenSize = new(1536, 2048) });
        var view = game.WaitFor<BaseHomePage>().View;
        var (page, screen) = (view.Content!.WorldRect, ScreenRect());
        // The distances of both corners are added, so a page that is shifted fails as well as one
        // of the wrong size.
        Assert.True(Vector2.Distance(page.Min, screen.Min) + Vector2.Distance(page.Max, screen.Max) < 0.01f, $"{page} on {screen}");
    }

    [Theory]
    [InlineData("Settings", 1080, 1920)]
    [InlineData("Settings", 1536, 2048)]
    [InlineData("Settings", 1200, 1920)]
    [InlineData("Avatar", 1080, 1920)]
    [InlineData("Avatar", 1536, 2048)]
    [InlineData("Avatar", 1200, 1920)]
    [InlineData("Adventure", 1080, 1920)]
    [InlineData("Adventure", 1536, 2048)]
    [InlineData("Adventure", 1200, 1920)]
    [InlineData("Questionnaire", 1080, 1920)]
    [InlineData("Questionnaire", 1536, 2048)]
    [InlineData("Questionnaire", 1200, 1920)]
    [InlineData("Questionnaire", 1080, 2640)]
    [InlineData("Statistics", 1080, 1920)]
    [InlineData("Statistics", 1536, 2048)]
    [InlineData("Statistics", 1200, 1920)]
    [InlineData("Statistics", 1080, 2400)]
    public void A_dialog_over_the_home_leaves_the_top_buttons_of_its_side_columns_whole(string dialog, int width, int height)
    {
        using var game = GameSession.Start(options: new() { ScreenSize = new(width, height) });
        var home = game.WaitFor<BaseHomePage>().View;
        AdventureHandler.ForceUnlock();
        // "Adventure" falls to the last arm, and so would a misspelt or new name, which would then
        // test the adventure's page again without notice.
        GamePage page = dialog switch
        {
            "Settings" => game.Open<SettingsPage>(),
            "Avatar" => game.Open<PlayerHeadSelectPage>(),
            "Statistics" => game.Open<StatisticsPage>(),
            "Questionnaire" => Ask(game),
            _ => game.Open<AdventureStartPage>(new AdventureStartInfo("homepage_scr")),
        };
        game.Run(1);
        // Takes the first shown widget of each column; OfType drops the null of a column that
        // shows none.
        var top = new[] { home.LeftWidgets, home.RightWidgets }
            .Select(column => column.Children.FirstOrDefault(widget => widget.IsShown))
            .OfType<Node>().Select(widget => widget.WorldRect).ToList();
        // With no buttons the overlap check below would pass without testing anything.
        Assert.NotEmpty(top);
        // A dialog held in an area of its own is looked at through that area.
        var paper = page.BaseUI.Content!;
        // Content of zero size is only a holder, so its shown children count as the sheets.
        var sheets = paper.Size == Vector2.Zero ? paper.Children.Where(part => part.IsShown).ToList() : [paper];
        // Direct children are measured beside their sheet, since a part may hang over the paper's
        // edge; deeper nodes are not.
        var parts = sheets.SelectMany(sheet => sheet.Children.Where(part => part.IsShown).Append(sheet)).Select(part => part.WorldRect).ToList();
        foreach (var part in parts)
        {
            Assert.False(top.Any(button => button.Overlaps(part)), $"{part} covers a top button of {string.Join(", ", top)}");
        }

        float bar = game.WaitFor<HomeTapPage>().View.HomeTaps.WorldRect.Max.Y;
        Assert.All(sheets, sheet => Assert.True(sheet.WorldRect.Min.Y > bar, $"{sheet.WorldRect} runs into the tab bar's top at {bar}"));
    }

    private static QuestionnairePage Ask(GameSession game)
    {
        QuestionnaireHandler.ShowQuestionnaires(1, [.. ConfQuestion.Data.Values], null);
        return game.WaitFor<QuestionnairePage>();
    }

    /// <summary>Where the open dialog's paper lies, as fractions of the screen.</summary>
    private static Rect Share<TPage>(int width, int height, params object[] args) where TPage : GamePage
    {
        using var game = GameSession.Start(options: new() { ScreenSize = new(width, height) });
        var page = game.Open<TPage>(args);
        game.Run(1);
        var (paper, screen) = (page.BaseUI.Content!.WorldRect, ScreenRect());
        // Both corners are taken from the screen's low corner. On a screen 10.8 wide from -5.4,
        // paper from -4.32 to 4.32 gives 0.1 to 0.9, a share of 0.8.
        return Rect.Between((paper.Min - screen.Min) / screen.Size, (paper.Max - screen.Min) / screen.Size);
    }

    private static Rect ScreenRect()
    {
        var (low, high) = (Screen.ToWorld(Vector2.Zero), Screen.ToWorld(Screen.Size));
        return Rect.Between(low, high);
    }
}
