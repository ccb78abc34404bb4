/*
 * Exercises the daily and weekly task system through its public handlers: unlocking, counting, box
 * rewards, expiry, the news given to the page, and the upgrade of an old save. A test starts a
 * headless GameSession, usually with tasks already unlocked in the save, reports play through
 * GameTaskHandler, then reads the outcome from the task manager and its stored data. That state is
 * reached through singletons, so the session has to be started before either is touched. Passing
 * time or relaunching moves the session across day and week boundaries.
 */
namespace Klondike.Tests.Game.Progress;

public sealed class TaskTests
{
    private const int DailyBox = 0;
    private const int WeeklyBox = 3;

    /// <summary>
    /// Looked up on each use rather than kept in a field, so that assertions after a relaunch read
    /// the current instance.
    /// </summary>
    private static GameTaskDataManager Tasks => GameTaskDataManager.Inst;

    private static TaskStoreData Data => TaskStoreData.Data;

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 30)]
    public void Tasks_unlock_at_their_win_count_and_nothing_before_counts(bool isAdjusted, int wins)
    {
        using var game = GameSession.Start();
        AbTestMgr.Inst.EventAdjustV3 = isAdjusted;

        // The count rises before each win is reported, and the short circuit leaves it alone once
        // tasks unlock, so it ends on the unlocking win: 25 or 30. The limit of 100 ends the loop
        // if the unlock never comes.
        while (!Tasks.IsUnlock && NormalModeData.Data.WinCount++ < 100)
        {
            Win(1);
            GameTaskHandler.TryAddUsingProp(PropType.MagicWand, 1);
            Tasks.TryOpenFixTaskOnGameWin();
        }

        Assert.Equal(wins, Contains.WinCount);
        // Wins and wand uses were reported all through the loop, yet none may carry over into the
        // tasks.
        Assert.All(Tasks.Daily.Tasks.Concat(Tasks.Weekly.Tasks), task => Assert.Equal(0, task.GetProcess()));
        Assert.Equal(ConfGameFixTask.Data.Count + ConfWeeklyTask.Data.Count, Tasks.Daily.Tasks.Count + Tasks.Weekly.Tasks.Count);
    }

    [Fact]
    public void Playing_can_finish_every_task_once_and_reach_every_box()
    {
        using var game = Unlocked();
        game.Pass(TimeSpan.FromHours(1));

        for (int i = 0; i < 100; i++)
        {
            GameTaskHandler.TryAddWinGames(1, GameType.Journey, i % 2 == 0 ? PlayType.Bonus : PlayType.PaddingOne);
            Array.ForEach(Enum.GetValues<PropType>(), prop => GameTaskHandler.TryAddUsingProp(prop, 1));
            GameTaskHandler.TryAddCollectCard(1);
            GameTaskHandler.TryAddGetCoin(1);
            GameTaskHandler.AddOpenNum(1);
            GameTaskHandler.AddChangeDeck(1);
            GameTaskHandler.AddCollectWord(1);
            GameTaskHandler.AddFestivalShard(1);
            GameTaskHandler.AddPlayCorgiNum(1);
        }

        game.Step();
        // A hundred rounds overshoot the targets, so equality shows both that each task finished
        // and that none paid its experience twice.
        Assert.All([Tasks.Daily, Tasks.Weekly], bar => Assert.Equal(bar.Tasks.Sum(task => task.Experience), bar.Experience));
        Assert.Equal(Data.SumFinishCount, game.Kit.Analytics.Named("game_summary").Count);
        Assert.Equal(ConfGameFixTaskReward.Data.Count, game.Kit.Analytics.Named("event_monitor").Count);
    }

    [Theory]
    [InlineData(0.5, true, true, false)]
    [InlineData(6, false, true, false)]
    [InlineData(6, false, true, true)]
    [InlineData(7, false, false, false)]
    [InlineData(7, false, false, true)]
    public void A_box_pays_once_until_its_day_or_week_is_over(double days, bool isDayKept, bool isWeekKept, bool staysOpen)
    {
        using var game = Unlocked();
        Win(25);
        Assert.True(Tasks.HasUnlockBox);
        long before = Wallet.Total;
        // The daily box is asked for twice and 99 matches no box; whatever these calls report as
        // rewards must equal what the wallet gained.
        int paid = new[] { DailyBox, WeeklyBox, DailyBox, 99 }
            .SelectMany(id => GameTaskHandler.OpenTreasureFromTask(id).Rewards).Sum(reward => reward.Count);
        Assert.Equal((before + paid, false), (Wallet.Total, Tasks.HasUnlockBox));
        int finished = Data.SumFinishCount;

        (staysOpen ? game.Pass : (Action<TimeSpan>)(span => game.Relaunch(span)))(TimeSpan.FromDays(days));

        // Half a day keeps both periods, six days end only the daily one, and seven end both. The
        // claimed mark and the experience must go together.
        Assert.Equal((isDayKept, isDayKept), (Tasks.IsRewardFetched(DailyBox), Tasks.Daily.Experience > 0));
        Assert.Equal((isWeekKept, isWeekKept), (Tasks.IsRewardFetched(WeeklyBox), Tasks.Weekly.Experience > 0));
        // The lifetime count of finishes outlives the resets.
        Assert.Equal(finished, Data.SumFinishCount);
        Assert.InRange(Tasks.UsingTime, 0, 59);
    }

    [Fact]
    public void A_festival_at_its_top_level_finishes_the_shard_task_every_week()
    {
        using var game = GameSession.Start(save => save.TaskStore.IsUnlock = save.MonthlyFestival.IsUnlock = true);
        StoreRoot.Inst.MonthlyFestival.CurLevel = FestivalLevels.Last;

        // Crossing into a new week renews the task, which must then finish without any shard being
        // reported.
        game.Relaunch(TimeSpan.FromDays(7));

        Assert.Equal(1, Tasks.GetTaskFinishCountByType(GameFixTaskType.CollectFestivalShard));
    }

    [Fact]
    public void The_page_is_given_fresh_finishes_first_and_only_once()
    {
        using var game = Unlocked();
        Win(1);
        // Reading the result consumes it, so the first win is no longer news afterwards.
        GameTaskHandler.GetDailyUnShownResult();
        Win(9);

        Assert.Equal(TaskContentType.Daily, GameTaskHandler.GetShowTaskContentType());
        var news = GameTaskHandler.GetDailyUnShownResult();
        int[] order = [.. GameTaskHandler.GetSortedDailyTasks(news).Select(task => task.Id)];

        // The first win's 10 points were already read; the next nine wins add 40, giving 10 to 50.
        Assert.Equal((10, 50), (news.ExperienceFrom, news.ExperienceTo));
        Assert.Equal([2, 3, 12], order[..3]);
        Assert.Equal([1, 11], order[^2..]);
        // With the daily news read, the weekly tasks are next to show.
        Assert.Equal(TaskContentType.Weekly, GameTaskHandler.GetShowTaskContentType());
    }

    [Fact]
    public void The_oldest_record_is_recounted_and_a_lost_box_does_not_stop_it()
    {
        using var game = Unlocked();

        game.Relaunch(edit: save =>
        {
            (save.TaskStore.DataCode, save.TaskStore.CompleteGames) = (0, 3);
            save.TaskStore.UnShownDailyResult.ExperienceFrom = -1;
            save.TaskStore.RewardObtained = [DailyBox, 99, WeeklyBox];
        });

        game.ExpectError("does not have id 99");
        // Three stored games recount to 25 points, and the unshown result starts at that same
        // total, leaving no gain to present.
        Assert.Equal((4, 25, 25), (Data.DataCode, Data.DailyExperience, Data.UnShownDailyResult.ExperienceFrom));
        Assert.Equal(0, Data.SumFinishCount);
        Assert.Equal([DailyBox], Data.RewardObtained);
        Assert.True(Tasks.HasShowTaskGuide);
    }

    [Fact]
    public void Every_quick_pat_of_the_table_corgi_counts_and_the_task_says_where_it_sits()
    {
        using var game = Unlocked();
        var task = Tasks.Daily.Tasks.Single(task => task.Type == GameFixTaskType.PlayCorgi);
        game.EnterGame();
        var corgi = game.Find<UIBehavioursPage>()!.Corgi!;
        game.RunUntil(() => corgi.Interactable && HeadlessHost.CanReach(corgi.Button));

        // Quicker than the corgi's answer to a pat, which takes about a second.
        for (int pat = 0; pat < 3; pat++)
        {
            // Three taps 0.15 seconds apart all land within the answer to the first.
            game.Tap(corgi.Button);
            game.Run(0.15f);
        }

        Assert.Equal(3, Data.PlayCorgi);
        Assert.True(task.IsFinished());
        Assert.Equal(3, game.Kit.Analytics.Named("btn_click").Count(sent => $"{sent["btn_name"]}" == "corgi_click"));

        var tip = game.Open<GameTaskTipPage>(new GameTaskTipInfo(Vector2.Zero, Rect.Around(Vector2.Zero, new(FixTaskItem.RowWidth, FixTaskItem.RowHeight))));
        Assert.Contains("In a game, tap the corgi", tip.View.Desc.Layout.Text);
    }

    private static GameSession Unlocked() => GameSession.Start(save => save.TaskStore.IsUnlock = true);

    /// <summary>
    /// Reports wins to the tasks only; no board is played and NormalModeData's win count stays as
    /// it was.
    /// </summary>
    private static void Win(int games) => GameTaskHandler.TryAddWinGames(games, GameType.Random, PlayType.Normal);
}
