/*
 * Checks the one-time milestone events for wins and for lifetime value. Each test starts a session
 * from a prepared save, moves the clock and compares the names sent, in order, through the helper
 * at the end.
 */
namespace Klondike.Tests.Game.Analytics;

public sealed class MilestoneTests
{
    /// <summary>
    /// The window includes its last day: on day 3 the three-day event still goes out, on day 4 no
    /// longer. Version 1.24.0 gets the event for 50 wins, 1.23.9 does not.
    /// </summary>
    [Theory]
    [InlineData(60, 3, "1.47.0", "pemra_3r_win_60 pemra_7r_win_60 pemra_win_60")]
    [InlineData(60, 4, "1.47.0", "pemra_7r_win_60 pemra_win_60")]
    [InlineData(60, 8, "1.47.0", "pemra_win_60")]
    [InlineData(50, 8, "1.24.0", "pemra_30r_win_50")]
    [InlineData(50, 8, "1.23.9", "")]
    public void AWinSendsTheMilestonesStillWithinReachOnce(int wins, int daysAfterInstall, string installed, string expected)
    {
        // Saved one win short, so that the increment below lands exactly on the milestone.
        using var game = GameSession.Start(
            save => (save.NormalMode.WinCount, save.General.InstallVersion) = (wins - 1, installed));
        game.Pass(TimeSpan.FromDays(daysAfterInstall));
        NormalModeData.Data.WinCount++;
        AnalyzeMgr.SendPemraEvent(won: true);
        AnalyzeMgr.SendPemraEvent(won: true);
        Assert.Equal(expected, Sent(game));

        // What was sent must outlast a restart.
        game.Relaunch();
        AnalyzeMgr.SendPemraEvent(won: true);
        Assert.Equal("", Sent(game));
    }

    [Fact]
    public void EachAmountOfLifetimeValueIsSentOncePerInstallWithinItsWindow()
    {
        using var game = GameSession.Start(save => save.NormalMode.WinCount = 10);
        string SentAt(double value)
        {
            game.Kit.State.LifetimeValue = value;
            AnalyzeMgr.TrySendLtvPemraEvent();
            game.Step();
            return Sent(game);
        }

        // Each value sends all amounts reached and not sent before. On day 6 only the seven-day
        // events remain.
        Assert.Equal("pemra_3d_ltv_0001_15 pemra_3d_ltv_0005_15 pemra_7d_ltv_0001_15 pemra_7d_ltv_0005_15", SentAt(0.006));
        game.Relaunch(TimeSpan.FromDays(6));
        Assert.Equal("pemra_7d_ltv_001_15 pemra_7d_ltv_003_15 pemra_7d_ltv_005_15 pemra_7d_win10_ltv_005", SentAt(0.06));
        game.Relaunch(TimeSpan.FromDays(1));
        Assert.EndsWith("pemra_7d_ltv_090_15 pemra_7d_ltv_100_15 pemra_7d_ltv_120_15", SentAt(2));
    }

    private static string Sent(GameSession game) =>
        string.Join(' ', game.Kit.Analytics.Events.Where(sent => sent.Channels == 15).Select(sent => sent.Name));
}
