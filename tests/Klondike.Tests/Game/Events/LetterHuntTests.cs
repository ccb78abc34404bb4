/*
 * Tests the daily letter hunt: letters lie on a game's cards, a win saves them into the day's
 * words, and each spelled word opens a box. Collector deals, clears and settles the games, and
 * ValmereLetterHandler opens boxes and moves on to the next round. A deal's letters stay with that
 * game until Settle, so the saved count is read on both sides of it.
 */
namespace Klondike.Tests.Game.Events;

public sealed class LetterHuntTests
{
    private static ValmereLetterDataMgr Letters => ValmereLetterDataMgr.Inst;

    private static int SavedLetters => Letters.ValmereWords.Sum(word => word.Word.Count(letter => letter.IsCollected));

    [Fact]
    public void EveryRoundCanBeFinishedEachBoxPaysOnceAndANewDayStartsOver()
    {
        using var game = Collector.Start();
        do
        {
            // At the start of a round the first word is not yet spelled, so its box gives nothing.
            Assert.Empty(ValmereLetterHandler.OpenRewardBox(0).Rewards);
            Collector.WinUntil(() => Letters.IsAllWordsCollected());
            // Spelling all the words is not enough for a new round while their boxes are unopened.
            Assert.False(ValmereLetterHandler.TryRefreshValmereLetterDataForNewRound());
            for (int word = 0; word < Letters.ValmereWords.Count; word++)
            {
                game.AssertPaysOnce(() => ValmereLetterHandler.OpenRewardBox(word));
            }
        }
        while (ValmereLetterHandler.TryRefreshValmereLetterDataForNewRound());

        // The loop ended because the refresh returned false, which happens after the third round.
        Assert.Equal((3, true), (Letters.CurRound, Letters.HasCollectAllRoundReward()));
        game.Relaunch(TimeSpan.FromDays(1));
        Assert.Equal((1, 0), (Letters.CurRound, SavedLetters));
    }

    [Fact]
    public void LettersSurviveARelaunchButCountOnlyForAWinOnTheSameDay()
    {
        using var game = Collector.Start();
        Collector.Deal();
        Collector.ClearTable();
        Assert.InRange(Letters.GetSessionCollectedNum(), 1, 2);

        Collector.Deal();
        int placed = Letters.GameSessionLetterInfos.Count;
        // The first game was cleared but never settled, and dealing again has dropped its letters.
        Assert.Equal(0, SavedLetters);
        game.Relaunch();
        Collector.Restore();
        Collector.ClearTable();
        Collector.Settle();
        Assert.Equal(placed, SavedLetters);

        Collector.Deal();
        // Midnight passes between deal and win, so the letters belong to a day that is over.
        game.Pass(TimeSpan.FromDays(1));
        Collector.ClearTable();
        Collector.Settle();
        Assert.Equal(0, SavedLetters);
    }

    [Fact]
    public void ABoxOpenedDuringAGameStaysOpenedWhenThatGameIsWon()
    {
        using var game = Collector.Start();
        Collector.WinUntil(Letters.HasUnlockWordReward);
        // Finds the first fully spelled word; WinUntil has made sure there is one.
        int word = Letters.ValmereWords.FindIndex(ValmereLetterDataMgr.IsWordCollected);
        Collector.Deal();
        // The box is opened while a game is under way, after that game's deal has taken up the
        // words.
        Assert.NotEmpty(ValmereLetterHandler.OpenRewardBox(word).Rewards);
        Collector.ClearTable();
        Collector.Settle();
        // Settling must add letters without restoring an older state of the word, or the box would
        // pay a second time.
        Assert.Empty(ValmereLetterHandler.OpenRewardBox(word).Rewards);
    }
}
