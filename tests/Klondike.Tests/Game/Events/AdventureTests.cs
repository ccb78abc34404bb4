/*
 * Plays the adventure event through its data manager and the game-end hooks, with no page opened.
 * A test starts a session, begins a round, moves it with wins, losses or clock changes, and then
 * reads level, stage, difficulty and reward from the manager.
 */
using static Klondike.Tests.Game.Events.Competitor;

namespace Klondike.Tests.Game.Events;

public sealed class AdventureTests
{
    private static AdventureDataMgr Adventure => AdventureDataMgr.Inst;

    [Fact]
    public void Nine_wins_share_the_pot_once()
    {
        using var game = Collector.Start();
        Adventure.StartRound();
        Win(8);
        int standing = Adventure.CurPlayersNum;
        game.Relaunch(TimeSpan.FromHours(20));
        Assert.Equal((8, standing, false), (Adventure.Level, Adventure.CurPlayersNum, Adventure.HasProgressAnim()));
        // One win more than is needed: 8 + 2 makes 10, yet the level must stop at 9 with the round
        // ended.
        Win(2);
        Assert.True(Adventure is { Level: 9, IsRoundWin: true, RoundStage: AdventureRoundStage.End });
        double pot = ConfAdventureCommon.Get(0)!.TotalDiamonds;
        // The pot is split among the players still in and rounded up, so 100 diamonds among 7
        // would give 15.
        Assert.Equal(Math.Ceiling(pot / Adventure.CurPlayersNum), Adventure.RewardDiamonds);
        game.AssertPaysOnce(() => AdventureHandler.AddReward(Adventure.ReceiveReward()));
        game.ExpectError("Receiving reward error");
        Adventure.StopRound();
        Assert.Equal(AdventureDifficulty.Hard, Adventure.Difficulty);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_level_that_a_damaged_save_put_off_the_islands_is_played_from_the_nearest_one(int level)
    {
        using var game = Collector.Start();
        Adventure.StartRound();
        // Written after StartRound, so that the round in play holds the bad level.
        StoreRoot.Inst.Adventure.Level = level;
        game.EnterGame();
        Win();
        Assert.InRange(Adventure.Level, 1, AdventureDataMgr.MaxLevel);
    }

    [Fact]
    public void A_loss_on_the_last_island_pays_nothing()
    {
        using var game = Collector.Start();
        Adventure.StartRound();
        Win(8);
        ChessHandler.OnGameFailForAdventure();
        ChessHandler.OnGameFailForAdventure();
        // A loss also leaves the level at 9, so only IsRoundWin tells it from a win.
        Assert.Equal((9, false, false), (Adventure.Level, Adventure.IsRoundWin, Adventure.HasReward()));
        Assert.Equal(["game_fail"], game.Sent("adventure_end", "ending_type"));
    }

    [Theory]
    [InlineData(25)]
    [InlineData(-1)]
    public void A_round_times_out_after_a_day_or_when_the_clock_goes_back(int hours)
    {
        using var game = Collector.Start(Monday);
        Adventure.StartRound();
        game.SetClock(Monday.AddHours(hours));
        Assert.Equal((AdventureRoundStage.Prepare, AdventureDifficulty.Easy), (Adventure.RoundStage, Adventure.Difficulty));
        Assert.Equal(["time_pass"], game.Sent("adventure_end", "ending_type"));
    }
}
