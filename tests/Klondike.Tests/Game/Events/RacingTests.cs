/*
 * Checks the rules of the race and balloon events on their data managers and handlers, without
 * opening pages: when they unlock and rotate, how rounds end, what is paid and how hard the next
 * round is. A round goes from StartRound through wins and passing time to its end, then a claim,
 * and StopRound settles the next difficulty. Rivals move with the clock, so relaunching or passing
 * time stands for the player staying away. The last two tests take the rivals' names and progress
 * on their own.
 */
using static Klondike.Tests.Game.Events.Competitor;

namespace Klondike.Tests.Game.Events;

public sealed class RacingTests
{
    private static RaceDataMgr Race => RaceDataMgr.Inst;

    private static BalloonDataMgr Balloon => BalloonDataMgr.Inst;

    [Fact]
    public void Competitions_unlock_at_their_counts_and_the_races_take_turns()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 78);
        Func<bool>[] gates =
            [() => GemDataManager.Instance.IsOpenTreatContest, () => Balloon.IsOpen, () => AdventureDataMgr.Inst.IsOpen];
        foreach (var (isOpen, count) in gates.Zip([80, 100, 120]))
        {
            // Stops one win short of each gate. From 78 wins the first gate takes 80 - 1 - 78 = 1
            // win to reach 79, still closed, and the next win opens it; the later gates take 19
            // wins each before their last.
            Win(count - 1 - NormalModeData.Data.WinCount);
            Assert.False(isOpen());
            Win();
            Assert.True(isOpen());
        }

        // Unlocked but not open: the wins suffice, but it is the balloon's turn.
        Assert.True(Race is { IsUnlock: true, IsOpen: false });
        Balloon.StartRound();
        Win(2);
        int rotations = 0;
        Messager.Add(MessageCmd.OnRaceRotate, () => rotations++);
        game.Time.Now = Monday.AddDays(3).AddHours(3);
        EnvDataMgr.Inst.CheckCrossHour();
        Assert.Equal((true, false, 1), (Race.IsOpen, Balloon.IsOpen, rotations));
        // The balloon round was still under way at the switch, so it is reported as ended by time,
        // and just once.
        Assert.Equal(["time_pass"], game.Sent("contest_review", "ending_type"));

        Race.StartRound();
        Win(Race.MaxRoundWinCount);
        game.Relaunch(TimeSpan.FromDays(7));
        // The first place was not collected before the week ran out, so its reward is gone. The
        // count of joined rounds starts again, while the total keeps the earlier one.
        Assert.Equal((RaceRoundStage.Prepare, false, 0, 1), (Race.RoundStage, Race.HasReward(), Race.JoinNum, Race.TotalJoinNum));
    }

    [Fact]
    public void Three_first_places_pay_three_boxes_once_each_and_start_over()
    {
        using var game = Collector.Start(Friday);
        foreach (var difficulty in new[] { RaceDifficulty.Easy, RaceDifficulty.Normal, RaceDifficulty.Hard })
        {
            Assert.Equal(difficulty, Race.Difficulty);
            Race.StartRound();
            Win(Race.MaxRoundWinCount - 1);
            // One win short, the round has to survive a relaunch without counting as won.
            game.Relaunch(TimeSpan.FromHours(2));
            Assert.False(Race.HasReward());
            Win();
            game.AssertPaysOnce(() => RaceHandler.OpenBox(Race.ReceiveReward()));
            game.ExpectError("reward error");
            // Stopping as a win is what raises the difficulty for the next pass; after Hard it
            // returns to Easy and RewardRound becomes 1.
            RaceHandler.StopRound(isWin: true);
        }

        Assert.Equal((RaceDifficulty.Easy, 0, 1, false), (Race.Difficulty, Race.CurRewardId, Race.RewardRound, Race.HasReward()));
    }

    [Fact]
    public void A_rival_wins_the_race_when_the_player_stays_away()
    {
        using var game = Collector.Start(Friday);
        Race.StartRound();
        Win(3);
        game.Pass(TimeSpan.FromDays(1));
        Assert.Equal((RaceRoundStage.End, false, false), (Race.RoundStage, Race.IsFirstPlace(), Race.HasReward()));
        Assert.Equal([1, 2, 3, 4, 5], Race.RacePlayers.Select(racer => racer.Rank).Order());
        // A win after the round's end must not count, so the record stays at 3.
        Win();
        Assert.Equal(3, Race.Player!.WinRecord);
        RaceHandler.StopRound(isWin: false);
        Assert.Equal((RaceRoundStage.Prepare, RaceDifficulty.Easy), (Race.RoundStage, Race.Difficulty));
    }

    /// <summary>
    /// The hours give the rivals their lead. After 1 hour the player must be first, as the range
    /// runs from 1 to 2 * 1 - 1 = 1; after 23 hours second or third, from 2 to 2 * 2 - 1 = 3. Only
    /// the first place leads to Normal.
    /// </summary>
    [Theory]
    [InlineData(1, 1, BalloonDifficulty.Normal)]
    [InlineData(23, 2, BalloonDifficulty.Easy)]
    public void The_balloon_pays_half_way_and_by_place(int hours, int bestRank, BalloonDifficulty next)
    {
        using var game = Collector.Start(Monday);
        Balloon.StartRound();
        Assert.True(Balloon.BalloonPlayers[2].IsPlayer);
        Win(Balloon.MiddleWinCount - 1);
        Assert.False(Balloon.HasMiddleReward());
        Win();
        game.AssertPaysOnce(() => BalloonHandler.ReceiveMidReward(Balloon.ReceiveMiddleReward()));
        game.Relaunch(TimeSpan.FromHours(hours));
        game.Pass(TimeSpan.Zero);
        Win(Balloon.MaxRoundWinCount);
        Assert.False(Balloon.HasMiddleReward());
        Assert.InRange(Balloon.Player!.Rank, bestRank, (2 * bestRank) - 1);
        game.AssertPaysOnce(() => BalloonHandler.OpenBox(Balloon.ReceiveReward()));
        game.ExpectError("reward error");
        BalloonHandler.StopRound(isWin: true);
        Assert.Equal(next, Balloon.Difficulty);
    }

    [Fact]
    public void Three_rivals_home_end_the_balloon_round_and_make_the_next_easier()
    {
        using var game = Collector.Start(Monday);
        Balloon.StartRound();
        // Two days after Monday the balloon's turn is not over, so it is the rivals who end the
        // round and not the calendar.
        game.Relaunch(TimeSpan.FromDays(2));
        Assert.Equal((BalloonRoundStage.End, true, false), (Balloon.RoundStage, Balloon.IsLastPlace(), Balloon.HasReward()));
        BalloonHandler.StopRound(isWin: false);
        Assert.Equal(BalloonDifficulty.SuperEasy, Balloon.Difficulty);
    }

    [Fact]
    public void Names_never_run_out_and_never_repeat_within_a_field()
    {
        using var game = GameSession.Start();
        var rivals = new FakePlayerData();
        for (int field = 0; field < 30; field++)
        {
            rivals.Init(1);
            // The names are drawn while Distinct reads the sequence, so this has to finish before
            // Release. Repeats between fields are allowed.
            Assert.Distinct(Enumerable.Range(0, 41).Select(_ => rivals.GetOnePlayerDesc()!.Name));
            rivals.Release();
        }
    }

    /// <summary>
    /// With 100 minutes to the goal and Init(10), elapsed time counts in tenths: 19 minutes give
    /// 0.1, and 900 stop at 1. The other characters bend that share: 90 minutes give the square
    /// root of 0.9, about 0.9487, and 50 give 0.5 squared, 0.25.
    /// </summary>
    [Theory]
    [InlineData(FakePlayerCharacter.Stable, 19, 0.1f)]
    [InlineData(FakePlayerCharacter.Stable, 900, 1f)]
    [InlineData(FakePlayerCharacter.FastThenSlow, 90, 0.9487f)]
    [InlineData(FakePlayerCharacter.SlowThenFast, 50, 0.25f)]
    public void Progress_grows_in_whole_steps_and_never_falls(FakePlayerCharacter character, int minutes, float progress)
    {
        var (rivals, rival) = (new FakePlayerData(), new FakePlayer { Character = character, CapacityRatio = 1 });
        rivals.Init(10);
        rivals.UpdateFakePlayerProgress(rival, minutes, 100);
        // A second update with no time elapsed must leave the progress where it was.
        rivals.UpdateFakePlayerProgress(rival, 0, 100);
        Assert.Equal(progress, rival.Progress, 4);
    }
}
