using Klondike.Workbench.Shots;

namespace Klondike.Tests.UI;

/// <summary>A dialog over the home hides each of the home's mode buttons whole or not at all: a sliver of one under the
/// paper, or its label in a gap, reads as a broken piece of the dialog.</summary>
public sealed class DialogsOverHomeTests
{
    private const int Samples = 16;

    public static TheoryData<string, int, int> ShotsAndShapes()
    {
        var data = new TheoryData<string, int, int>();
        string[] shots =
        [
            "ValmereBuffInfo", "MonthlyFestivalUnlock", "GameSkinRateUs", "QuestionnaireStart", "AttGuide", "BalloonStart",
            "BattleGuide", "BattleHomeGuide", "DailyReward", "DataRecover-Props", "PlayerHeadSelect", "PrivacyPolicy", "QuitApp",
            "RandomRewardAdTip",
        ];
        foreach (string name in shots)
        {
            foreach (var (width, height) in Screens.Shapes.Select(shape => ((int)shape[0], (int)shape[1])))
            {
                data.Add(name, width, height);
            }
        }

        return data;
    }

    // Each button is measured with what hangs over it, the journey's level badge among them.
    [Theory]
    [MemberData(nameof(ShotsAndShapes))]
    public void A_dialog_hides_a_mode_button_whole_or_not_at_all(string name, int width, int height)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == name), new(width, height));
        using var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(shot.Seconds);

        var dialog = UIMgr.Inst.OpenPages.OfType<GamePage>().Single(open => open.UIType == shot.Page).Node.GetAll<BaseUI>().First().Content!;
        var paper = dialog.GetAll<Graphic>().Where(part => part.IsShown).Select(part => part.WorldRect).ToList();
        var home = game.WaitFor<BaseHomePage>().View;
        foreach (var (button, label) in new[] { (home.ButtonNewGame, "Classic"), (home.ButtonNewJourney, "Journey"), (home.ButtonNewDc, "Daily") })
        {
            var parts = button.GetAll<Graphic>().Where(part => part.IsShown).Select(part => part.WorldRect).Append(button.WorldRect).ToList();
            var rect = Rect.Between(
                new(parts.Min(part => part.Min.X), parts.Min(part => part.Min.Y)), new(parts.Max(part => part.Max.X), parts.Max(part => part.Max.Y)));
            int covered = (from i in Enumerable.Range(0, Samples)
                           from j in Enumerable.Range(0, Samples)
                           let point = rect.Min + (rect.Size * new Vector2((i + 0.5f) / Samples, (j + 0.5f) / Samples))
                           where paper.Exists(part => part.Contains(point))
                           select point).Count();
            Assert.True(covered is 0 or Samples * Samples, $"At {width}x{height} {label}: {covered} of {Samples * Samples} points hidden");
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
