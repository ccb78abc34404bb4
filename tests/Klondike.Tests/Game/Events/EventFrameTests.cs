/*
 * Checks when the five timed events unlock, open, hand over to one another and reset, by moving
 * the session's clock and winning games. The dig runs from Monday to Thursday noon and the dice
 * board from then to the next Monday. The managers are singletons reached through Inst or
 * Instance, so each test starts its own session before it reads them, and relaunches it where the
 * saved state matters.
 */
namespace Klondike.Tests.Game.Events;

public sealed class EventFrameTests
{
    /// <summary>
    /// Half a day past three whole days: Monday 2 March at midnight plus 3.5 days is Thursday 5
    /// March at 12:00.
    /// </summary>
    private static readonly DateTime Monday = new(2026, 3, 2), ThursdayNoon = Monday.AddDays(3.5);

    /// <summary>
    /// The order matters: the arrays of expected values below are matched to these events by
    /// position.
    /// </summary>
    private static ITimedEvent[] Events =>
    [
        ValmereBuffDataManager.Instance, ValmereLetterDataMgr.Inst, MonthlyFestivalDataMgr.Inst, MinerDataMgr.Inst,
        MonopolyDataMgr.Inst,
    ];

    [Theory]
    [InlineData(0, 0, new[] { 50, 60, 70, 120, 120 })]
    [InlineData(1, 4, new[] { 50, 70, 110, 140, 140 })]
    [InlineData(1, 1, new[] { 50, 70, 0, 0, 0 })]
    public void EachEventUnlocksAtItsWinsAndPlayDays(int spread, int playDays, int[] expected)
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 48);
        game.Pass(TimeSpan.FromDays(playDays));
        AbTestMgr.Inst.EventAdjustV3 = spread == 1;
        int[] unlockedAt = new int[expected.Length];
        while (Contains.WinCount < 145)
        {
            Collector.Win();
            // The first count at which an event is unlocked is kept, since only a zero is
            // replaced: from [50, 0, ...], a second event unlocked at win 60 gives [50, 60, ...].
            unlockedAt = [.. unlockedAt.Zip(Events, (at, timed) => at == 0 && timed.IsUnlock ? Contains.WinCount : at)];
        }

        Assert.Equal(expected, unlockedAt);
    }

    [Fact]
    public void TheDigGivesWayToTheDiceAtThursdayNoonAndReturnsAfreshOnMonday()
    {
        using var game = Collector.Start(Monday);
        List<MessageCmd> heard = [];
        Messager.Add(MessageCmd.OnMinerRotate, () => heard.Add(MessageCmd.OnMinerRotate));
        Messager.Add(MessageCmd.OnMonopolyRotate, () => heard.Add(MessageCmd.OnMonopolyRotate));
        var (dig, board) = (MinerDataMgr.Inst, MonopolyDataMgr.Inst);
        Collector.Win();
        game.SetClock(ThursdayNoon.AddMinutes(-1));
        Assert.Equal((true, false, 2, ThursdayNoon), (dig.IsOpen, board.IsOpen, dig.ShovelCount, dig.GetEndTimeSpan()));
        // One minute before noon neither event has announced a change; the next minute lands
        // exactly on the boundary, which already belongs to the dice.
        Assert.Empty(heard);

        game.Pass(TimeSpan.FromMinutes(1));
        Assert.Equal([MessageCmd.OnMinerRotate, MessageCmd.OnMonopolyRotate], heard);
        Assert.Equal((false, 0, true, 1), (dig.IsOpen, dig.ShovelCount, board.IsOpen, board.DiceNum));
        Assert.Equal(Monday.AddDays(7), board.ExpireTime);

        game.SetClock(Monday.AddDays(7));
        Assert.Equal((true, 1, 1), (dig.IsOpen, dig.ShovelCount, dig.CurRound));
        // Out of its window the board holds no festival, shown by the id -1, and its die is gone.
        Assert.Equal((false, -1, 0), (board.IsOpen, board.CurFestivalId, board.DiceNum));
    }

    [Fact]
    public void ALaunchKeepsTheWeekItFindsAndReplacesAnOlderOne()
    {
        using var game = Collector.Start(ThursdayNoon);
        Collector.Win();
        game.Relaunch(TimeSpan.FromDays(1));
        // Friday is in the same week, so the energy from the win and the first join are kept;
        // seven days later the energy is back at 5 and the join count has risen to 2.
        Assert.Equal((6, 1), (MonopolyDataMgr.Inst.TotalEnergyCount, MonopolyDataMgr.Inst.JoinNum));
        game.Relaunch(TimeSpan.FromDays(7));
        Assert.Equal((5, 2), (MonopolyDataMgr.Inst.TotalEnergyCount, MonopolyDataMgr.Inst.JoinNum));
    }

    [Fact]
    public void AnEarlyUnlockOpensOnlyWhatIsInItsWindow()
    {
        using var game = GameSession.Start();
        Assert.Equal([true, true, true, true, false], Events.Select(timed => timed.IsLockByWinCount));
        Array.ForEach(Events, timed => timed.ForceUnlock());
        game.Relaunch();
        Assert.All(Events, timed => Assert.True(timed.IsUnlock));
        // All five are unlocked by now, yet the dice board stays shut because the clock stands in
        // the dig's half of the week.
        Assert.Equal([true, true, true, true, false], Events.Select(timed => timed.IsOpen));
    }

    [Fact]
    public void TheBuffClimbsWithTheDaysWinsAfterItsUnlockAndStartsOverAtMidnight()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 49);
        Collector.WinUntil(ValmereBuffHandler.HasBuffer);
        Assert.Equal(55, Contains.WinCount);
        game.Relaunch();
        Collector.WinUntil(() => ValmereBuffDataManager.Instance.GetCurrentBufferLevel() == 4);
        // The win that lifts the current level to 4 leaves the game session's level at 3, so the
        // two must not be taken for one another.
        Assert.Equal((70, 3), (Contains.WinCount, ValmereBuffDataManager.Instance.GetGameSessionBuffLevel()));
        game.Pass(TimeSpan.FromDays(1));
        Assert.False(ValmereBuffHandler.HasBuffer());
    }

    [Fact]
    public void OldSavesKeepTheEventsTheyHadByAge()
    {
        using var game = GameSession.Start();
        // Both saves get the same code and the same age of one day, yet only the buff comes back
        // unlocked.
        game.Relaunch(TimeSpan.FromDays(1), save => save.ValmereBuff.DataCode = save.ValmereLetter.DataCode = 0);
        Assert.Equal((true, false), (ValmereBuffDataManager.Instance.IsUnlock, ValmereLetterDataMgr.Inst.IsUnlock));
    }
}
