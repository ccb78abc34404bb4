/*
 * Tests the monthly festival's rules without its page: wins bring shards, shards bring levels, and
 * a level pays its free and video rewards. Shards holds what the running game has placed and
 * gathered, while Festival holds the settled progress, which follows only at Settle. The tests
 * therefore deal, clear and settle in that order, and compare the two sides in between.
 */
namespace Klondike.Tests.Game.Events;

public sealed class FestivalTests
{
    private static MonthlyFestivalDataMgr Festival => MonthlyFestivalDataMgr.Inst;

    private static MonthlyFestivalBindData Shards => ChessDataMgr.Inst.MonthlyFestival;

    [Fact]
    public void WinsClimbToTheLastLevelWhoseRewardsAllPayAndANewMonthStartsOver()
    {
        using var game = Collector.Start();
        Collector.WinUntil(() => Festival.IsFullLevel);
        // With the last level reached, a new deal puts no shards on the cards.
        Collector.Deal();
        Assert.Empty(Shards.GameCards);
        for (int level = FestivalLevels.First; level <= FestivalLevels.Last; level++)
        {
            long before = Collector.Wealth();
            // Asked before each claim, so the festival must count as unfinished even with a single
            // free reward left. The video rewards are never taken here and do not hold it back.
            Assert.False(Festival.IsDoneState());
            MonthlyFestivalHandler.ReceiveLevelFreeReward(level);
            Assert.True(Collector.Wealth() > before);
        }

        Assert.True(Festival.IsDoneState());
        // The clock is set exactly to the expiry, which already belongs to the next month: level 1
        // again, with a reward waiting under the red dot.
        game.SetClock(Festival.ExpireTime);
        Assert.Equal((4, 1, true), (Festival.FestivalResConfig!.ID, Festival.CurLevel, Festival.HasRedDot()));
    }

    [Fact]
    public void ARewardThatIsTakenOrNotReachedPaysNothing()
    {
        using var game = Collector.Start();
        game.AssertPaysOnce(() => MonthlyFestivalHandler.ReceiveLevelFreeReward(1));
        // The refusal of the repeated claim is reported as an error, which is expected here.
        game.ExpectError("The 1 level HaveFree reward has received");

        long before = Collector.Wealth();
        MonthlyFestivalHandler.ReceiveLevelFreeReward(2);
        Assert.Equal((before, LevelRewardState.HaveEmpty), (Collector.Wealth(), Festival.GetLevelRewardState(2)));
        game.ExpectError("not reached");
    }

    [Fact]
    public void TheVideoRewardNeedsTheWholeVideoAndPaysOnce()
    {
        using var game = Collector.Start();
        long before = Collector.Wealth();
        int payments = 0;
        // Counts only the calls of the first callback, the one for a paid reward.
        void Claim() => MonthlyFestivalHandler.ReceiveLevelAdReward(1, _ => payments++, null, null);

        Claim();
        game.AbandonVideo();
        Assert.Equal(before, Collector.Wealth());
        Claim();
        game.WatchVideo();
        // The reward is taken by now, so this claim must not start another video.
        Claim();
        game.Run(1);
        Assert.Null(game.Video);
        Assert.Equal((1, true), (payments, Collector.Wealth() > before));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(31, false)]
    public void AnInterruptedGameKeepsItsShardsWithinItsMonth(int daysAway, bool areKept)
    {
        using var game = Collector.Start();
        Collector.Deal();
        int placed = Shards.GameCards.Count;
        Assert.InRange(placed, 2, 5);
        game.Relaunch(TimeSpan.FromDays(daysAway));
        Collector.Restore();
        Collector.ClearTable();
        // Clearing the table moves the game's own level and shards ahead; the settled ones still
        // stand at level 1 with none.
        var followed = (Shards.CurLevel, Shards.CurShards);
        Assert.Equal((1, 0), (Festival.CurLevel, Festival.CurShards));

        Collector.Settle();
        // In a new month the shards placed in the old one count for nothing.
        Assert.Equal(areKept ? placed : 0, Festival.GameShards);
        Assert.Equal(followed, (Festival.CurLevel, Festival.CurShards));
    }
}
