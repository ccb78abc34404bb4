using Klondike.Workbench.Shots;

namespace Klondike.Tests.UI;

/// <summary>A dialog over the home hides each of the home's mode buttons whole or not at all: a sliver of one under the
/// paper, or its label in a gap, reads as a broken piece of the dialog.</summary>
public sealed class DialogsOverHomeTests
{
    private const int Samples = 16;

    /// <summary>The least room, in the page's units, that reads as a gap between a dialog and the home's bars.</summary>
    private const float BarGap = 16;

    public static TheoryData<string, int, int> ShotsAndShapes() => Screens.AtEachShape(
        "ValmereBuffInfo", "MonthlyFestivalUnlock", "GameSkinRateUs", "QuestionnaireStart", "AttGuide", "BalloonStart",
        "BattleGuide", "BattleHomeGuide", "DailyReward", "DataRecover-Props", "PlayerHeadSelect", "PrivacyPolicy", "QuitApp",
        "RandomRewardAdTip");

    public static TheoryData<string, int, int> TallShotsAndShapes() => Screens.AtEachShape(
        "RaceStart", "TreatContest", "ValmereLetter", "Settings", "Statistics", "PlayerHeadSelect", "Questionnaire", "ValmereBuffInfo");

    // Each button is measured with what hangs over it, the journey's level badge among them.
    [Theory]
    [MemberData(nameof(ShotsAndShapes))]
    public void A_dialog_hides_a_mode_button_whole_or_not_at_all(string name, int width, int height)
    {
        using var game = Stage(name, width, height, out var dialog);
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

    /// <summary>A dialog over the home, as drawn with its frame's shade, ribbon and close button, leaves a gap over the
    /// tab bar's raised tab and under the top bar's counters, growing, standing higher or shrinking a little only as they
    /// allow.</summary>
    [Theory]
    [MemberData(nameof(TallShotsAndShapes))]
    public void A_dialog_keeps_a_gap_to_the_raised_tab_and_the_counters(string name, int width, int height)
    {
        using var game = Stage(name, width, height, out var dialog);
        var home = game.WaitFor<BaseHomePage>().View;
        // The paper, its frame and what stands over its edge; a list's rows scroll under a mask within it.
        var drawn = dialog.Children.Prepend(dialog).SelectMany(part => part.Children.Prepend(part)).OfType<Graphic>()
            .Where(part => part.IsShown).Select(part => part.WorldRect).ToList();
        float foot = drawn.Min(part => part.Min.Y), top = drawn.Max(part => part.Max.Y);

        float tab = game.WaitFor<HomeTapPage>().View.Home.GetAll<Graphic>().Where(part => part.IsShown).Max(part => part.WorldRect.Max.Y);
        float counters = new[] { home.Statistics, home.DiamondLabel.Node, home.Setting }.Min(counter => counter.WorldRect.Min.Y);
        float unit = home.WorldScale.Y, over = (foot - tab) / unit, under = (counters - top) / unit;
        Assert.True(over >= BarGap && under >= BarGap, $"{name} at {width}x{height}: {over:0} units over the raised tab, {under:0} under the counters");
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

    /// <summary>A game brought to the shot's state on a screen of this size, and the shot's dialog.</summary>
    private static GameSession Stage(string name, int width, int height, out Node dialog)
    {
        var shot = ShotRunner.OnScreen(ShotRunner.All.Single(shot => shot.Name == name), new(width, height));
        var game = GameSession.Start(shot.Save, shot.Kit, shot.Options);
        shot.Stage(game);
        game.Run(shot.Seconds);
        dialog = UIMgr.Inst.OpenPages.OfType<GamePage>().Single(open => open.UIType == shot.Page).Node.GetAll<BaseUI>().First().Content!;
        return game;
    }
}
