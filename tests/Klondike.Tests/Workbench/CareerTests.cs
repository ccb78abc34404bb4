/*
 * Checks that a generated save's total playing time covers the time its wins took.
 */
using Klondike.Workbench.Saves;

namespace Klondike.Tests.Workbench;

public sealed class CareerTests
{
    [Fact]
    public void A_prepared_past_has_played_at_least_as_long_as_its_wins_took()
    {
        using var folder = new ScratchFolder();
        var options = new HeadlessOptions { DataFolder = folder.Path };
        // The save must be in the folder before the session starts from it.
        Career.Write(options, new(20));

        using var game = GameSession.Start(options: options);
        var statistics = StatisticsDataMgr.Inst;
        Assert.Equal(20, statistics.TotalWins);
        // Playing time is in minutes and winning time in seconds, so a minute's slack absorbs
        // rounding.
        Assert.True(
            statistics.TotalTime * 60 >= statistics.TotalWinningTime - 60,
            $"{statistics.TotalWins} wins took {statistics.TotalWinningTime} s, yet the player has played {statistics.TotalTime} min.");
    }
}
