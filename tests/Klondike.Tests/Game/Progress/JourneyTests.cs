/*
 * Checks what a journey win does to the level, the place in the current run of levels, and the box
 * that ends the run. Each test starts a session at a chosen level, reports a win through the
 * handler, then reads the outcome from the shared data manager.
 */
namespace Klondike.Tests.Game.Progress;

public sealed class JourneyTests
{
    private static JourneyDataManager Journey => JourneyDataManager.Inst;

    /// <summary>
    /// Levels 401 to 410 form one run of ten: a win at 409 is place 9 and pays nothing, while 410
    /// reaches 10 of 10 and pays box 75.
    /// </summary>
    [Theory]
    [InlineData(1, PlayType.Normal, "normal", 1, 2, 0)]
    [InlineData(10, PlayType.Bonus, "bonus", 2, 2, 4)]
    [InlineData(11, PlayType.Normal, "normal", 1, 3, 5)]
    [InlineData(13, PlayType.Aha, "easy", 3, 3, 5)]
    [InlineData(45, PlayType.PaddingOne, "hard", 1, 4, 16)]
    [InlineData(400, PlayType.Bonus, "bonus", 8, 8, 74)]
    [InlineData(409, PlayType.PaddingTwo, "super_hard", 9, 10, 75)]
    [InlineData(410, PlayType.Bonus, "bonus", 10, 10, 75)]
    public void A_win_passes_the_level_and_pays_its_box(int level, PlayType play, string hard, int place, int run, int box)
    {
        using var game = GameSession.Start(save => save.Journey.JourneyLevel = level);
        long before = Wallet.Total;

        Journey.CreateGame();
        JourneyHandler.OnGameWin();

        var result = Journey.GetResult();
        // The remainder keeps the box's running number within the table's row count.
        var row = ConfJourneyBoxInfo.Get(box % ConfJourneyBoxInfo.Data.Count)!;
        Assert.Equal((level + 1, play, hard), (Journey.Level, Journey.GetJourneyPlayType(), Journey.GetAnalyzeHardValue()));
        Assert.Equal((place, run, row.BoxID), (result.ArriveProgress, result.TotalProgress, result.Result.BoxId));
        Assert.Subset(row.Reward.ToHashSet(), result.Result.Rewards.ToHashSet<ConfigIdCount?>());
        // Only a win that completes the run moves the wallet, by its single reward's count.
        Assert.Equal(place == run ? Assert.Single(result.Result.Rewards).Count : 0, Wallet.Total - before);
    }

    [Fact]
    public void A_level_whose_box_is_missing_is_still_passed()
    {
        // Level 2 ends the first run of two, so this win is due a box.
        using var game = GameSession.Start(save => save.Journey.JourneyLevel = 2);
        TestTables.Replace(new ConfJourneyBoxInfo(9, 0, []));

        JourneyHandler.OnGameWin();

        Assert.Equal((3, false), (Journey.Level, Journey.GetResult().HasReward));
        game.ExpectError("[JourneyDataManager]");
    }
}
