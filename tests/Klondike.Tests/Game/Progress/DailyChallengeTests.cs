/*
 * Checks the daily challenge: the buffs drawn for a date, the stages and boxes of a day, monthly
 * coins and trophies, the choice of the next date, and the buffs' tips. Apart from the pure draw
 * by date, each test starts its own GameSession before it touches the singletons, then drives them
 * directly and reads the state back. Expected dates hang on the harness's start date, 2 March
 * 2026.
 */
namespace Klondike.Tests.Game.Progress;

public sealed class DailyChallengeTests
{
    /// <summary>
    /// Taken from the harness's options, not the machine's clock; the literals "1/31" and
    /// "2026-3-2" below hold only for this start date.
    /// </summary>
    private static readonly DateTime Today = new HeadlessOptions().Start.Date;

    /// <summary>
    /// A property, so Inst is read afresh at each use, also after a relaunch.
    /// </summary>
    private static DcDataManager Dc => DcDataManager.Inst;

    [Theory]
    [InlineData("2022-01-01", 24)]
    [InlineData("2024-03-15 17:30", 8)]
    public void A_date_always_draws_the_same_buffs(DateTime date, int idOfThirty) =>
        Assert.Equal(idOfThirty, DcDataManager.DrawCombination(date, 30));

    [Fact]
    public void Ten_stages_over_several_days_pay_three_boxes_and_one_coin()
    {
        using var game = GameSession.Start(save => save.TaskStore.IsUnlock = true);
        Dc.SyncGameSession(Today);
        var buffs = Dc.GameBuff;
        var paidStages = new List<int>();

        for (int stage = 1; stage <= 10; stage++)
        {
            // Ten relaunches of 10 hours make 100 hours, so several midnights pass while the
            // challenge must stay on its first date, with the same buffs and the next stage.
            game.Relaunch(TimeSpan.FromHours(10));
            Assert.Equal((Today, stage), (Dc.GameDate, Dc.GameStage));
            Assert.Equal(buffs, Dc.GameBuff);
            long before = Wallet.Total;
            DcHandler.WinDcGame();
            // A stage is noted only when winning it raised the wallet, so the tenth, which brings
            // the coin, must leave the wallet alone.
            paidStages.AddRange(Wallet.Total > before ? [stage] : []);
        }

        Assert.Equal([1, 4, 7], paidStages);
        Assert.Equal((11, "1/31"), (Dc.GetDateTimeStage(Today), Dc.GetMonthProgress(Today, false)));
        Assert.Equal(1, TaskStoreData.Data.GetCoin);
        Assert.False(DcHandler.ContinueBuffDcGame());
        game.Step();
        var report = Assert.Single(game.Kit.Analytics.Named("dc_review"));
        Assert.Equal("10 2026-3-2 end", $"{report["round"]} {report["date"]} {report["type"]}");
    }

    [Fact]
    public void A_stage_whose_box_and_buffs_are_missing_is_still_won()
    {
        using var game = GameSession.Start();
        // With only id 9 left in both tables, the lookups for this day fail; the win must log that
        // and still move on to stage 2.
        TestTables.Replace(new ConfDCTreasureBox(9, 0, []));
        TestTables.Replace(new ConfBuffCombination(9, [], []));

        Dc.SyncGameSession(Today);
        DcHandler.WinDcGame();

        Assert.Equal(2, Dc.GetDateTimeStage(Today));
        game.ExpectError("no buff combination");
        game.ExpectError("ConfDCTreasureBox does not have id 0");
    }

    [Fact]
    public void The_seventh_coin_of_a_month_earns_its_trophy()
    {
        using var game = GameSession.Start();
        var heard = new List<(int, int)>();
        Dc.RegisterTrophyChangeListener((earned, all) => heard.Add((earned, all)));

        // Days 6 and 7 come twice and day 8 follows the seventh coin, yet the trophy is announced
        // once.
        foreach (int day in (int[])[1, 2, 3, 4, 5, 6, 6, 7, 7, 8])
        {
            Dc.UpdateDcData(new(2026, 2, day));
        }

        Assert.Equal([(0, 51), (1, 51)], heard);
        // 12 + 12 + 12 + 12 + 3 gives the 51 trophies the listener was told of.
        Assert.Equal([12, 12, 12, 12, 3], Dc.GetTrophyDataList().Select(year => year.Trophies.Count));
        // February 2026 has 28 days: the picture changes at 14 coins and again at the full 28.
        int[] coinCounts = [13, 14, 27, 28];
        Assert.Equal([1, 2, 2, 3], coinCounts.Select(coins => Dc.GetMaxTrophyImageIndex(new(2026, 2, 1), coins, false)));
    }

    [Fact]
    public void Selection_goes_to_the_latest_date_still_to_be_played()
    {
        using var game = GameSession.Start();
        Dc.UpdateDcData(Today);
        Assert.Equal(Today.AddDays(-1), Dc.GetMonthlyFirstNotCompletedDate(Today));

        // Today is already done, so this fills 27 February to 1 March; the month has no gap left,
        // and the quick choice falls back to 26 February.
        Dc.RecoverCompleteDate(3);
        Assert.Equal(Today, Dc.GetMonthlyFirstNotCompletedDate(Today));
        Assert.Equal(new(2026, 4, 1), Dc.GetMonthlyFirstNotCompletedDate(new(2026, 4, 20)));
        Assert.True(DcHandler.SelectQuickDcDate());
        Assert.Equal(Today.AddDays(-4), Dc.SelectDate);

        Dc.RecoverCompleteDate((Today - DcDataDefine.StartTime).Days);
        Assert.False(DcHandler.SelectQuickDcDate());
    }

    [Fact]
    public void An_unknown_buff_is_skipped_and_the_first_of_a_target_holds()
    {
        using var game = GameSession.Start();
        var buffs = BuffDataMgr.Inst;

        // The unknown id stands first to show that those after it still take effect.
        buffs.SetBuff([99, 6, 8, 3, 5]);

        game.ExpectError("does not have id 99");
        Assert.Equal((1, PassLimitType.LimitStep), (buffs.GetBuff(BuffTarget.MagicWand)!.IntDesc, buffs.LimitType));
    }

    [Fact]
    public void Every_buff_has_its_pictures_and_explains_itself()
    {
        using var game = GameSession.Start();
        var group = UIMgr.Inst.GetPfxRoot().Add(Look.Area(600, 200));
        var item = group.Add(new BuffItem());

        foreach (var buff in ConfBuff.Data.Values)
        {
            item.Enter(buff, group);
            game.Tap(item.IconButton);

            var tip = game.WaitFor<BalloonTipPage>();
            string text = string.Format(LocaleMgr.Translate(buff.NameKey), buff.IntDesc);
            Assert.Contains(tip.View.Content!.GetAll<LangText>(), label => label.Text == text);
            // The one item is reused, so the old tip must be gone before the next tap, or the wait
            // could find it again.
            UIMgr.Inst.ClosePage(UIType.BalloonTip);
            game.WaitForClose<BalloonTipPage>();
        }
    }
}
