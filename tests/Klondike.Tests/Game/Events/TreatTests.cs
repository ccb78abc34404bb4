/*
 * Checks the rules of the treat event beneath its pages: the reward track's arithmetic, when found
 * treats count, and how the weekly contest ranks and pays. Apart from the track, which is built
 * directly, the tests play a headless game and compare the player's wealth before and after.
 * Relaunches and clock jumps stand between the steps, because progress, payouts and unclaimed
 * boxes have to survive both.
 */
using static Klondike.Tests.Game.Events.Competitor;

namespace Klondike.Tests.Game.Events;

public sealed class TreatTests
{
    private static readonly DateTime RewardStage = Monday.Date.AddDays(6).AddHours(22.5);

    private static GemDataManager Treats => GemDataManager.Instance;

    [Theory]
    [InlineData(4, 0, 4, 5, false)]
    [InlineData(5, 1, 0, 7, false)]
    [InlineData(12, 2, 0, 4, false)]
    [InlineData(14, 2, 2, 4, false)]
    [InlineData(20, 2, 0, 4, true)]
    public void The_track_counts_levels_and_then_repeats(int treats, int level, int current, int target, bool isRepeatDue)
    {
        // Levels are reached at 5 and 12 treats, and after that the track repeats in steps of 4.
        // So 5 treats are level 1 with 0 of 12 - 5 = 7, 14 are 2 into a step, and 20 are two full
        // steps past 12, which makes a repeat due with the count back at 0.
        var track = new TreatTrack(new(1, [0, 5, 12], [0, 2, 3], [0, 1, 1], 2, 4, 6, 10), isOpen: true);
        Assert.Equal(
            (level, (current, target), isRepeatDue),
            (track.LevelAt(treats), track.ProgressAt(treats), track.IsRepeatDueAt(treats)));
    }

    [Fact]
    public void Treats_count_only_when_the_game_is_won_and_every_reward_is_paid_once()
    {
        using var game = GameSession.Start();
        long before = Collector.Wealth();
        FindTreats();
        int found = Treats.GetGemSessionCollectionCount();
        Assert.InRange(found, 1, 7);
        game.Relaunch();
        GemHandler.CheckGemSessionDataAtRestore();
        Assert.Equal((found, 0, before), (Treats.GetGemSessionCollectionCount(), Treats.GemCount, Collector.Wealth()));
        // A new game starts without the treats found in the unfinished one, so the win that
        // follows adds nothing.
        GemHandler.GenerateGem(PlayType.Normal);
        Win();
        Assert.Equal(0, Treats.GemCount);

        var row = Treats.GetPermanentRewardCfg();
        WinTreats(100);
        // The relaunch between the two wins shows that levels paid before it are not paid again.
        game.Relaunch();
        WinTreats(row.Collects[^1] + (2 * row.RepeatCount));
        Assert.Equal(before + row.RewardsDesc.Sum() + (2 * row.RepeatRCount), Collector.Wealth());

        int theme = Treats.RewardMethodEventId;
        game.Pass(TimeSpan.FromDays(7));
        Assert.Equal((0, 0), (Treats.GemCount, Treats.RewardMethodRLevel));
        Assert.NotEqual(theme, Treats.RewardMethodEventId);
    }

    [Fact]
    public void The_winner_claims_the_best_box_once_in_the_last_two_hours()
    {
        using var game = Collector.Start(Monday);
        Assert.False(Treats.TipUnclaimedReward);
        WinTreats(600);
        Assert.Null(GemHandler.OpenContestBox());
        game.SetClock(RewardStage);
        int score = Treats.TreatContestGemNum;
        // A treat won after the close still raises the general count, but the contest score must
        // stay as it was.
        WinTreats(Treats.GemCount + 1);
        Assert.Equal((score, 1, 2), (Treats.TreatContestGemNum, Treats.PlayerRank, Treats.GetTreatContestRewardId()));
        game.Pass(TimeSpan.FromHours(1));
        Assert.Equal([1], game.Sent("contest_review", "rank"));
        game.AssertPaysOnce(() => GemHandler.OpenContestBox());
        game.Pass(TimeSpan.FromHours(1));
        Assert.Equal((true, false, 0), (Treats.IsCollectStage, Treats.TipUnclaimedReward, Treats.TreatContestGemNum));
    }

    [Fact]
    public void An_early_lead_is_lost_to_the_rivals_and_pays_nothing()
    {
        using var game = Collector.Start(Monday);
        WinTreats(30);
        Assert.Equal(1, Treats.PlayerRank);
        GemHandler.MarkHasShowRankingUp();
        // The rivals go on collecting while the game is shut, so the lead held on Monday is gone
        // by Sunday evening.
        game.Relaunch(RewardStage - Monday);
        Assert.True(Treats.PlayerRank > GemDataManager.PaidPlaces && GemHandler.GetRankDescendInfoState());
        Assert.Null(GemHandler.OpenContestBox());
    }

    [Theory]
    [InlineData(600, 15, true)]
    [InlineData(30, 15, false)]
    [InlineData(600, -7, false)]
    public void A_box_left_unclaimed_is_offered_in_a_later_week(int treats, int days, bool isOffered)
    {
        using var game = Collector.Start(Monday);
        WinTreats(treats);
        game.Quit();
        // Fifteen days on, the contest week is over and a box may be waiting; a clock set back a
        // week must offer none.
        game.Time.Now = Monday.AddDays(days);
        game.Relaunch();
        Assert.Equal(isOffered, Treats.TipUnclaimedReward);
        if (isOffered)
        {
            Assert.Equal((1, ConfTreatRewardBox.Get(2)!.BoxID), (Treats.LastRank, GemHandler.OpenUnclaimedBox().BoxId));
        }
    }
}
