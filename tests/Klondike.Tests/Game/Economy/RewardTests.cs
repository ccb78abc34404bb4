/*
 * Checks what props and diamonds the player ends up with after starting, opening boxes, daily
 * rewards and random rewards. Opening a box just decides its contents; a separate call pays them,
 * which Grant does for most tests here. Several tests put their own rows into the config tables
 * and set an experiment group, then create the manager or run the rewrite, so that it works from
 * those values. Results are mostly read through Counts.
 */
using Klondike.Workbench;
using static Klondike.Game.Economy.PropType;

namespace Klondike.Tests.Game.Economy;

public sealed class RewardTests
{
    /// <summary>
    /// Box ids used throughout: 0 gives one entry of its list, 10 gives them all.
    /// </summary>
    private const int SingleBox = 0;
    private const int AllBox = 10;

    /// <summary>
    /// The order is fixed, and the tests rely on it: hints, undos, wands, diamonds.
    /// </summary>
    private static long[] Counts => [.. new[] { Hint, Undo, MagicWand, Diamond }.Select(PropDataManager.Inst.GetPropCount)];

    [Fact]
    public void TheStartingPropsComeOnceAndTheFreeDiamondsEveryDay()
    {
        using var game = GameSession.Start();
        Assert.Equal([3, 5, 2, 0], Counts);
        Assert.True(PropHandler.UsePropWithCost(Undo, 5));
        // Four hints are asked for and three are held. The use is refused and none is taken, as
        // the 3 after the relaunch shows.
        Assert.False(PropHandler.UsePropWithCost(Hint, 4));
        PropHandler.MarkHasGetDailyFreeDiamond();

        game.Relaunch();
        Assert.Equal([3, 0, 2, 0], Counts);
        Assert.True(PropDataManager.Inst.HasGetDailyFreeDiamond);

        game.Relaunch(after: TimeSpan.FromDays(1));
        Assert.False(PropDataManager.Inst.HasGetDailyFreeDiamond);

        PropHandler.MarkHasGetDailyFreeDiamond();
        // The day also turns inside a running session, not just at a launch.
        game.Pass(TimeSpan.FromDays(1));
        Assert.False(PropDataManager.Inst.HasGetDailyFreeDiamond);
    }

    [Fact]
    public void PropsThatBecomeFreeTurnIntoDiamondsOnce()
    {
        using var game = GameSession.Start();
        AbTestMgr.Inst.ClassicTalviTestV4 = 1;
        PropDataManager.Create();
        // Granted after the first conversion. The second Create must leave this hint alone, so the
        // end is 1 hint, 0 undos and 105 + 125 = 230 diamonds.
        Grant(new() { Rewards = [new(Hint, 1)] });
        PropDataManager.Create();

        Assert.Equal((1, 0, (3 * 35) + (5 * 25)), (Counts[0], Counts[1], Counts[3]));
    }

    [Fact]
    public void ASingleBoxGivesOneOfItsListAndAnAllBoxEverything()
    {
        using var game = GameSession.Start();
        ConfigIdCount?[] list = [new(Hint, 2), null, new(MagicWand, 1), new(Diamond, 30)];

        var singles = Enumerable.Range(0, 40).Select(_ => CommonHandler.OpenTreasureBox(SingleBox, list)).ToList();
        // The sets are equal when each present entry came up at least once in the forty openings
        // and the null never did.
        Assert.Equal(list.Present().ToHashSet(), singles.Select(box => box.Rewards.Single()).ToHashSet());
        Assert.Equal([3, 5, 2, 0], Counts);

        Grant(CommonHandler.OpenTreasureBox(AllBox, list));
        CommonHandler.AddTreasureBoxExtraRewards(Diamond, 30, singles[0].Multi, PropGet.SourceEnum.SourceEvent);
        // From 3, 5, 2, 0 the box adds 2 hints, 1 wand and 30 diamonds, and the extra reward
        // another 30.
        Assert.Equal([5, 5, 3, 60], Counts);

        // An unknown box logs an error and yields a result that can be granted without adding
        // anything.
        Grant(CommonHandler.OpenTreasureBox(99, list));
        game.ExpectError("Box 99");
        Assert.Equal([5, 5, 3, 60], Counts);
    }

    [Fact]
    public void CardDrawsRideInTheBoxAndLeaveItsTableRowAlone()
    {
        using var game = GameSession.Start();
        ConfigIdCount?[] list = [new(Deck, 12), new(DeckPkg, 1), new(DeckOne, 1)];
        var box = CommonHandler.OpenTreasureBox(AllBox, list);

        Grant(box);

        Assert.True(DeckPacketDataMgr.Inst.IsDeckCollected(12));
        // In the opened box the Count of a card draw is the key to its result in DeckRewards, not
        // an amount. The package holds 10 cards and the single draw 1.
        Assert.Equal([10, 1], box.Rewards.Skip(1).Select(draw => box.DeckRewards[draw.Count].Results.Count));
        // Those keys must be written to copies, or the list that came in would now hold one
        // instead of its 1.
        Assert.Equal(1, list[1]!.Count);
    }

    [Fact]
    public void TheExperimentsRewriteAmountsButNeverIds()
    {
        using var game = GameSession.Start();
        ConfigIdCount?[] list = [new(Hint, 3), null, new(Diamond, 30), new(Undo, 1), new(CardBack, 64)];
        TestTables.Replace(new ConfPropMulti(2, 1.5f, 0.5f, 1, 1.2f));
        // The rows share one list and still have to come out different, so the rewrite must not
        // change it in place.
        TestTables.Replace<ConfJourneyBoxInfo>(new(0, SingleBox, list), new(1, AllBox, list));
        TestTables.Replace(new ConfRaceRewardBox(1, -1, list));
        TestTables.Replace(new ConfGameRewardInfo(1, [0, 5], [(int)Hint, (int)Deck], [3, 12], 1, 0, 0, 0));
        (AbTestMgr.Inst.PropNumConfig, AbTestMgr.Inst.ClassicTalviTestV4) = ("0103", 2);

        RewardRewrite.Run();

        static List<ConfigIdCount?> Rewritten(int id) => [.. ConfJourneyBoxInfo.Data[id].Reward];
        // Three hints become 140 diamonds, 30 diamonds become 35 and one undo 25. The gap and the
        // card back stay as they were.
        Assert.Equal([new(Diamond, 140), null, new(Diamond, 35), new(Diamond, 25), list[4]], Rewritten(0));
        // The box that gives everything merges its diamonds into the first place, 140 + 35 + 25 =
        // 200, and leaves gaps behind.
        Assert.Equal([new(Diamond, 200), null, null, null, list[4]], Rewritten(1));
        Assert.Equal(list, ConfRaceRewardBox.Data[1].Reward);
        Assert.Equal([(int)Diamond, (int)Deck], ConfGameRewardInfo.Data[1].Rewards);
        Assert.Equal([140, 12], ConfGameRewardInfo.Data[1].RewardsDesc);
    }

    [Fact]
    public void DailyBoxesComeFromTheSecondDayAndWaitForThePageToClose()
    {
        using var game = GameSession.Start();
        var daily = DailyRewardDataMgr.Inst;
        AbTestMgr.Inst.DailyReward = true;
        Assert.False(daily.CheckUnlock());
        game.Pass(TimeSpan.FromDays(1));
        Assert.True(daily.IsOpen);

        TestTables.Replace([.. Enumerable.Range(0, 3).Select(id => new ConfDailyRewardBoxGroup(id, [new(id, 1)]))]);
        TestTables.Replace([.. Enumerable.Range(0, 3).Select(id => new ConfDailyRewardBox(id, [new(Diamond, id + 1)]))]);
        int? Open(int box) =>
            DailyRewardHandler.TryOpenBox(box, PropGet.SourceTypeEnum.SourceTypeAd, out var got) ? got.Rewards[0].Count : null;
        // The amount follows the order of opening, not the box chosen: box 2 comes first and pays
        // 1. Opening it again gives null and uses up no turn.
        Assert.Equal([1, null, 2, 3], [Open(2), Open(2), Open(0), Open(1)]);
        Assert.Equal(6, Counts[3]);

        // While this is false the new day is held back and the boxes stay open. The step after it
        // is set again brings in the new ones.
        daily.CanUpdateRewardData = false;
        game.Pass(TimeSpan.FromDays(1));
        Assert.True(DailyRewardHandler.IsAllBoxOpen);
        daily.CanUpdateRewardData = true;
        game.Step();
        Assert.True(DailyRewardHandler.CanAutoShowDailyReward);
    }

    [Theory]
    [InlineData(1, new[] { 2, 3, 5, 6, 8, 9 })]
    [InlineData(2, new[] { 7, 8, 10 })]
    [InlineData(3, new[] { 9 })]
    public void RandomRewardsArePaidByTheWinThatCompletesARound(int group, int[] payingWins)
    {
        using var game = GameSession.Start();
        TestTables.Replace<ConfRandomRewardInfo>(new(0, 2, -1, [new(Diamond, 1)]), new(1, 1, SingleBox, [new(Diamond, 1)]));
        TestTables.Replace<ConfRandomRewardFirstTenInfo>(new(0, 4, -1, [new(Diamond, 1)]), new(1, 4, -1, [new(Hint, 1)]));
        AbTestMgr.Inst.RandomRewardTest = group;
        // Created again after the tables and the group are set, so that it starts from them.
        RandomRewardDataMgr.Create();

        var paid = new List<int>();
        Messager.Add<PropUpdateInfo>(MessageCmd.PropUpdate, _ => paid.Add(NormalModeData.Data.TotalRandomWin));
        // The old value is compared before it is raised, so the handler sees wins 1 to 10. In
        // group 1 rounds of 2 and 1 wins alternate, which pays at 2, 3, 5, 6, 8 and 9.
        while (NormalModeData.Data.TotalRandomWin++ < 10)
        {
            RandomRewardHandler.OnGameWin();
        }

        Assert.Equal(payingWins, paid);
        Assert.Equal(paid.Count, Counts[3]);
    }

    private static void Grant(TreasureBoxResult box) =>
        CommonHandler.AddTreasureBoxRewards(box, PropGet.SourceEnum.SourceEvent, PropGet.SourceTypeEnum.SourceTypeFree);
}
