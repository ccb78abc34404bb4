using Klondike.Workbench.Shots;

namespace Klondike.Tests.UI;

/// <summary>A dialog over the home hides each of the home's mode buttons whole or not at all: a sliver of one under the
/// paper, or its label in a gap, reads as a broken piece of the dialog.</summary>
public sealed class DialogsOverHomeTests
{
    private const int Samples = 16;

    [Theory]
    [InlineData("ValmereBuffInfo", typeof(ValmereBuffInfoPage), 1080, 1920)]
    [InlineData("ValmereBuffInfo", typeof(ValmereBuffInfoPage), 1080, 2640)]
    [InlineData("MonthlyFestivalUnlock", typeof(MonthlyFestivalUnlockPage), 1080, 1920)]
    [InlineData("MonthlyFestivalUnlock", typeof(MonthlyFestivalUnlockPage), 1080, 2640)]
    [InlineData("GameSkinRateUs", typeof(GameSkinRateUsPage), 1080, 1920)]
    [InlineData("GameSkinRateUs", typeof(GameSkinRateUsPage), 1080, 2640)]
    [InlineData("QuestionnaireStart", typeof(QuestionnaireStartPage), 1536, 2048)]
    public void A_dialog_hides_a_mode_button_whole_or_not_at_all(string name, Type page, int width, int height)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == name), new(width, height));
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(shot.Seconds);

        var dialog = UIMgr.Inst.OpenPages.OfType<GamePage>().Single(open => open.GetType() == page).Node.GetAll<BaseUI>().First().Content!;
        var paper = dialog.GetAll<Graphic>().Where(part => part.IsShown).Select(part => part.WorldRect).ToList();
        var home = game.WaitFor<BaseHomePage>().View;
        foreach (var (button, label) in new[] { (home.ButtonNewGame, "Classic"), (home.ButtonNewJourney, "Journey"), (home.ButtonNewDc, "Daily") })
        {
            var rect = button.WorldRect;
            int covered = (from i in Enumerable.Range(0, Samples)
                           from j in Enumerable.Range(0, Samples)
                           let point = rect.Min + (rect.Size * new Vector2((i + 0.5f) / Samples, (j + 0.5f) / Samples))
                           where paper.Exists(part => part.Contains(point))
                           select point).Count();
            Assert.True(covered is 0 or Samples * Samples, $"{label}: {covered} of {Samples * Samples} points hidden");
        }
    }

    // The corgi tells of the ace gifts over their dialog: its words stand clear of the dialog's title and close button.
    [Theory]
    [MemberData(nameof(Screens.Shapes), MemberType = typeof(Screens))]
    public void A_guide_over_a_dialog_leaves_its_title_and_close_button_in_sight(int width, int height)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == "TutorMain"), new(width, height));
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(shot.Seconds);

        var view = game.Find<ValmereBuffInfoPage>()!.View;
        var words = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Bubble.WorldRect;
        foreach (var part in view.Content!.Children.Where(part => part.IsShown))
        {
            Assert.False(words.Overlaps(part.WorldRect), $"at {width}x{height} the words {words} cover {part.Name} {part.WorldRect}");
        }
    }
}
