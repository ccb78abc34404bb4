/*
 * Plays wins, losses, typed names, avatar choices and settings into a running game, then checks
 * the statistics data and what the statistics page draws from them. xUnit builds a new instance of
 * the class for each test, so the session in the field is fresh every time and Dispose ends it.
 * Stats looks the manager up at each use instead of keeping it, so a check made after Relaunch
 * reads the instance that is current then.
 */
namespace Klondike.Tests.Game.Home;

public sealed class ProfileTests : IDisposable
{
    private readonly GameSession game = GameSession.Start();

    private static StatisticsDataMgr Stats => StatisticsDataMgr.Inst;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_beating_a_record_is_a_new_best_and_a_loss_ends_the_streak()
    {
        static (bool, bool, bool) Win(int moves, int time, int score)
        {
            // The three flags speak of the latest win alone, so they are read before another win
            // can set them anew.
            Stats.UpdateWon(moves, time, score);
            return (Stats.IsMovesBest, Stats.IsTimeBest, Stats.IsScoreBest);
        }

        // With no win yet there is nothing to divide by, and the average must read 0.
        Assert.Equal(0, Stats.AvgWinningMoves);
        Assert.Equal((true, true, true), Win(100, 200, 500));
        // Equalling a record is not beating it, so the same figures again set no flag.
        Assert.Equal((false, false, false), Win(100, 200, 500));
        // Fewer moves and less time are better, but a higher score is: 99 beats 100 and 600 beats
        // 500, while 300 seconds fall short of 200.
        Assert.Equal((true, false, true), Win(99, 300, 600));
        Stats.UpdateLost();

        Assert.Equal((99, 200, 600), (Stats.BestWinningMoves, Stats.BestWinningTime, Stats.BestScore));
        // Averages drop their fraction and the loss does not enter them: (100 + 100 + 99) / 3
        // gives 99 and (200 + 200 + 300) / 3 gives 233.
        Assert.Equal((99, 233), (Stats.AvgWinningMoves, Stats.AvgWinningTime));
        Assert.Equal((0, 3), (Stats.CurrentWinningStreak, Stats.BestWinningStreak));
    }

    // The limit counts the signs that a player sees: an emoji, or a family of them joined into one, counts once.
    [Theory]
    [InlineData("", "Ann")]
    [InlineData("Bartholomew!", "Bartholome")]
    [InlineData("Christina🙂", "Christina🙂")]
    [InlineData("Kathleen🙂!?", "Kathleen🙂!")]
    [InlineData("Ann👩‍👩‍👧Bartholomew", "Ann👩‍👩‍👧Bartho")]
    public void A_name_is_cut_to_whole_signs(string typed, string stored)
    {
        // A name is stored first so that the empty case can show that typing nothing keeps the old
        // one.
        Stats.SetPlayerName("Ann");
        Stats.SetPlayerName(typed);
        game.Relaunch();

        Assert.Equal(stored, Stats.PlayerName);
    }

    [Fact]
    public void A_typed_name_shows_every_sign_it_holds_and_a_sign_that_no_font_can_draw_is_refused_with_a_word()
    {
        // Whether the system has fonts for other scripts and emoji differs from machine to machine; either way holds.
        Stats.MarkHasShowPlayerInfoGuide();
        var page = game.Open<StatisticsPage>();
        game.Run(1);
        game.Tap(page.View.Pencil);
        game.Type("Al😀李");
        game.Step();

        var field = page.View.InputField;
        // Splits the two signs by whether the field took them. A lookup gives an empty group for a
        // missing key, so the checks below hold when both are kept and when neither is.
        var kept = new[] { "😀", "李" }.ToLookup(sign => field.Text.Contains(sign, StringComparison.Ordinal));
        Assert.Equal("Al" + string.Concat(kept[true]), field.Text);
        // Glyph 0 is what a font gives for a character that it lacks, so none may be left in the
        // shaped text.
        Assert.DoesNotContain(field.Label.Layout.Shaped.Glyphs, glyph => glyph.Id == 0);
        Assert.Equal(kept[false].Any(), page.View.NameRefused.IsShown);
        // "Al" makes two, and each kept sign adds one: 4/10 with both, 2/10 with neither.
        Assert.Equal($"{2 + kept[true].Count()}/10", page.View.NameCount.Text);
        game.Run(4);
        Assert.False(page.View.NameRefused.IsShown);

        // A letter of a private plane is in no font at all.
        string before = field.Text;
        game.Type("\U0010FFFD");
        game.Step();
        Assert.Equal(before, field.Text);
        Assert.True(page.View.NameRefused.IsShown);
    }

    [Fact]
    public void The_profile_guide_speaks_clear_of_what_it_lights_and_of_the_way_out()
    {
        var page = game.Open<StatisticsPage>();
        foreach (var lit in new[] { page.View.PlayerCard, page.View.Records })
        {
            game.Run(2);
            var words = TutorMgr.Inst.ActionParent.GetAll<TutorDialogPfx>().Single(dialog => dialog.IsShown).Text.Parent!.WorldRect;
            Assert.False(words.Overlaps(lit.WorldRect), $"{words} covers {lit.WorldRect}");
            Assert.False(words.Overlaps(page.View.Close.WorldRect), $"{words} covers the close button");
            game.AnswerTutor();
        }

        // The guide has just two things to say, so two answers must end it.
        Assert.False(TutorMgr.Inst.IsShowing);
    }

    // In each total's tile the label stands between the number and the ribbon, clear of both and halfway between them, and the
    // ribbon's words have room in their band.
    [Fact]
    public void A_totals_label_stands_halfway_between_its_number_and_its_ribbon()
    {
        var view = game.Open<StatisticsPage>().View;
        game.Run(1);
        foreach (var (number, ribbon) in new[] { (view.TotalWins, view.WinsRibbon), (view.TotalTime, view.TimeRibbon) })
        {
            // Single relies on the tile having one text child besides the number; another one
            // added there makes this throw.
            var label = number.Parent!.Children.OfType<LangText>().Single(text => text != number).WorldRect;
            // World Y grows upwards, so each gap is the upper part's Min.Y less the lower part's
            // Max.Y, and a negative gap means an overlap.
            var (above, below) = (number.WorldRect.Min.Y - label.Max.Y, label.Min.Y - ribbon.Parent!.WorldRect.Max.Y);
            Assert.True(above > 0 && below > 0 && Math.Abs(above - below) < label.Height * 0.25f, $"the label {label} is {above} under its number and {below} over its ribbon");

            // The ribbon's two lines, at their own size, keep a margin of the band above and below them.
            float margin = (ribbon.Parent.Height - ribbon.PreferredHeight) / 2;
            Assert.True(margin >= ribbon.FontSize * 0.2f, $"the ribbon's words leave {margin} of its band above and below them");
        }
    }

    [Fact]
    public void Only_a_known_avatar_is_taken_and_reported()
    {
        Assert.True(Stats.SetPlayerHeadId(11));
        Assert.False(Stats.SetPlayerHeadId(99));
        game.Step();

        Assert.Equal(11, Stats.PlayerHeadId);
        // Assert.Single also proves that the refused id 99 sent no report.
        Assert.Equal("avatar", Assert.Single(game.Kit.Analytics.Named("profile_update"))["type"]);
    }

    [Fact]
    public void Settings_take_effect_at_once_and_again_after_a_relaunch()
    {
        int faceChanges = 0;
        Messager.Add(MessageCmd.OnDeskFaceChange, () => faceChanges++);

        SettingsHandler.SetCardFace(3);
        // Choosing the face already in use must send no second message, hence the count of 1
        // below.
        SettingsHandler.SetCardFace(3);
        SettingsHandler.OnClickSound(false);
        SettingsHandler.OnClickMusic(true);
        // The test expects draw-three mode to be on after this call with false, so don't read the
        // argument as the wanted mode.
        SettingsHandler.DoClickDraw3Mode(false);
        Assert.Equal((1, false, true), (faceChanges, AudioMgr.Inst.IsSoundOn, GameData.Data.IsDraw3Mode));
        game.Relaunch();

        Assert.Equal((false, true), (AudioMgr.Inst.IsSoundOn, AudioMgr.Inst.IsMusicOn));
    }
}
