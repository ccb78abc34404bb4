/*
 * Drives whole headless games through their start, running and end, and checks what the clock, the
 * rasteriser, the save and the main-thread queue have done by then. GameSession.Start gives a game
 * ready to play, while a bare GameSession with Launch leaves the test inside the start, which
 * RunUntil or WaitFor then moves on. State is read through the game's own singletons, so after a
 * Relaunch they are fetched again.
 */
namespace Klondike.Tests.Game.Core;

public sealed class LaunchTests
{
    [Fact]
    public void The_clock_announces_hours_and_days_and_counts_days_of_play()
    {
        using var game = GameSession.Start();
        var env = EnvDataMgr.Inst;
        Assert.Equal((true, 0, 1), (env.IsFirstSession, env.PlayDays, env.LiveDayCount));
        var heard = new List<string>();
        Messager.Add<int>(MessageCmd.OnCrossHour, hours => heard.Add($"{hours}h"));
        Messager.Add<int>(MessageCmd.OnCrossDay, days => heard.Add($"{days}d"));
        NormalModeData.Data.DailyWinCount = 3;

        // The day has to turn in the third step: 14.5 hours after the start the three wins still
        // stand, and at 15.5 hours they are gone. The first half hour is too short to be
        // announced, so the list begins with "14h".
        game.Pass(TimeSpan.FromMinutes(30));
        game.Pass(TimeSpan.FromHours(14));
        Assert.Equal(3, NormalModeData.Data.DailyWinCount);
        game.Pass(TimeSpan.FromHours(1));
        // Midnight in a running game raises PlayDays but leaves LiveDayCount at 1 and IsFirstDay
        // true. The relaunch test below shows LiveDayCount rising at a launch.
        Assert.Equal((1, 1, true, 0), (env.PlayDays, env.LiveDayCount, env.IsFirstDay, NormalModeData.Data.DailyWinCount));
        game.SetClock(Clock.Now.AddDays(-2));

        // The messages carry a signed difference, so two days back give -48 and -2. PlayDays goes
        // from 1 to 0 and not to -1.
        Assert.Equal(["14h", "1h", "1d", "-48h", "-2d"], heard);
        Assert.Equal(0, env.PlayDays);
    }

    /// <summary>
    /// Half an hour away stays within the day and keeps its three wins. After 48 hours
    /// LaunchCrossDay is 2, but LiveDayCount goes from 1 to just 2, since it counts the launch and
    /// not the days missed. RandomWin is cleared in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0, 1, 3)]
    [InlineData(48, 2, 2, 0)]
    public void A_relaunch_catches_up_with_the_calendar(double hoursAway, int days, int liveDays, int winsToday)
    {
        using var game = GameSession.Start();
        (NormalModeData.Data.DailyWinCount, NormalModeData.Data.RandomWin) = (3, 3);

        game.Relaunch(TimeSpan.FromHours(hoursAway));

        var env = EnvDataMgr.Inst;
        Assert.Equal(
            (false, days, liveDays, days == 0),
            (env.IsFirstSession, env.LaunchCrossDay, env.LiveDayCount, env.IsFirstDay));
        Assert.Equal((winsToday, 0), (NormalModeData.Data.DailyWinCount, NormalModeData.Data.RandomWin));
    }

    [Fact]
    public void The_launch_rasterises_the_table_ahead_so_that_the_first_game_opens_on_a_ready_cloth()
    {
        using var game = GameSession.Start();
        var home = game.WaitFor<BaseHomePage>().View;

        // The first frame drawn does what the frames of the logo would have done. The boxes that the table shows as it
        // opens have their copies made for its first frame, so only the pictures count.
        var screen = game.Picture();
        long pictures = 0;
        // Subscribed after the first picture, so the sum holds what the tap and the opening table
        // add, at four bytes a pixel.
        PerRun.State<Palette>().Rasters.Made += (source, size) => pictures += source is Sprite ? size.Width * size.Height * 4L : 0;
        game.DrawsFrames = true;
        game.Tap(home.ButtonNewGame);

        Assert.NotNull(game.Find<BackgroundPage>());
        Assert.InRange(pictures, 0, screen.ByteCount / 4);
    }

    [Fact]
    public void The_splash_rasterises_the_loading_page_ahead_so_that_its_cloth_is_ready_when_it_opens()
    {
        using var game = new GameSession { DrawsFrames = true };
        // -1 means that the loading page has not been seen open. In the first frame that ends with
        // it open, the growth since the frame before is stored, and being zero or more it is not
        // replaced later.
        long before = 0, added = -1;
        game.FrameEnded += () =>
        {
            long bytes = PerRun.State<Palette>().Rasters.Bytes;
            if (added < 0 && UIMgr.InstOrNull?.IsOpen(UIType.Loading) == true)
            {
                added = bytes - before;
            }

            before = bytes;
        };
        game.Launch();
        game.RunUntil(() => added >= 0);

        Assert.InRange(added, 0, game.Picture().ByteCount / 4);
    }

    [Fact]
    public void Pausing_saves_but_only_after_set_up()
    {
        using var game = new GameSession();
        game.Launch();
        // The store manager exists here but set-up is unfinished, so neither this pause nor the
        // Quit may write a save.
        game.RunUntil(() => StoreMgr.InstOrNull is not null);
        game.PauseAndResume(TimeSpan.FromHours(1));
        // The hour of the pause must not count as loading: in milliseconds it alone would be
        // 3,600,000.
        Assert.InRange(LauncherDefine.LoadTime, 1600, 20_000);
        game.Quit();
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "StoreV2")));

        game.Relaunch();
        StoreRoot.Inst.Statistics.BestScore = 1;
        game.PauseAndResume();
        // Set after the pause has saved 1, and lost because Kill ends the game without saving.
        StoreRoot.Inst.Statistics.BestScore = 2;
        game.Kill();
        game.Relaunch();

        Assert.Equal(1, StoreRoot.Inst.Statistics.BestScore);
    }

    [Fact]
    public void Without_its_content_the_game_says_so_and_closes_without_saving()
    {
        using var game = new GameSession(new() { ContentFolder = "nowhere" });
        game.Launch();

        game.Tap(game.WaitFor<MessagePage>(seconds: 30).View.YesBtn);

        Assert.True(game.App.IsExitRequested);
        game.Quit();
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "StoreV2")));
        game.ExpectError("[ConfigMgr] Load config failed");
        game.Errors.Clear();
    }

    [Fact]
    public void A_failing_posted_action_does_not_hold_up_the_next()
    {
        using var game = GameSession.Start();
        bool hasRun = false;
        // A null action counts as a failing one: both it and the throwing one are survived within
        // a single step.
        GameMgr.Inst.RunOnMainThread(null);
        GameMgr.Inst.RunOnMainThread(() => throw new InvalidOperationException());
        GameMgr.Inst.RunOnMainThread(() => hasRun = true);

        game.Step();

        Assert.True(hasRun);
        game.ExpectError("[GameMgr]: Post on main thread error");
    }

    /// <summary>
    /// "1.36" counts as older than "1.36.0", as in System.Version, where a missing third part is
    /// -1, and text that is no version does not count as older. The guides depend on the data code
    /// instead: 2 sets the activity guide but not the wand guide, and 0 sets both.
    /// </summary>
    [Theory]
    [InlineData("1.35.9", 0, true)]
    [InlineData("1.36", 3, true)]
    [InlineData("1.36.0", 2, false)]
    [InlineData("junk", 3, false)]
    public void Older_records_are_repaired_from_their_version_on(string installed, int dataCode, bool skipsQuestionnaire)
    {
        using var game = GameSession.Start(isFirstRun: true, save: save =>
            (save.General.InstallVersion, save.NormalMode.DataCode, save.NormalMode.WinCount) = (installed, dataCode, 1));

        var normal = NormalModeData.Data;
        Assert.Equal(
            (4, dataCode < 2, dataCode < 3, skipsQuestionnaire),
            (normal.DataCode, normal.HasShowMagicWandGuide, normal.HasShowActivityResultGuide, normal.HasShowExpQuestionnaire));
    }
}
