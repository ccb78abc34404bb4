/*
 * Checks the hints and the dead-end verdict that TipData gives for small positions. Each case lays
 * the cards, runs DoCheck and then reads the results from TipData or the game. One table serves
 * all the hint cases, since Lay clears the one before.
 */
namespace Klondike.Tests.Game.Rules;

public sealed class HintTests
{
    /// <summary>
    /// A position may raise other hints too, so just those of the row's rule are compared, in the
    /// order found. For example, KH moves to the empty third pile because it hides 5C, while KS
    /// hides nothing and is not offered. A "-" stands for a hint without a card, as for the reset.
    /// </summary>
    [Fact]
    public void EachRuleHasAPositionThatShowsIt()
    {
        (HintType Rule, string Tableau, string Waste, string Stock, string Foundations, string Hints)[] cases =
        [
            (HintType.HintAceToResult, "", "AH", "", "AC", "AH ResultB"),
            (HintType.PlayingAceToResult, "AH/5c AS", "", "", "", "AH ResultA, AS ResultA"),
            (HintType.FlipCardHintInvisible, "", "", "5c 9d", "", "9D HideB"),
            (HintType.FlipCardMovePlayingK, "KS/5c KH QS", "", "", "", "KH PlayC"),
            (HintType.FlipCardMovePlaying, "2c 8H/3c 4c 8D 7S/9S", "", "", "", "8D PlayC, 8H PlayC"),
            (HintType.MoveHintKToPlaying, "5C", "KD", "", "", "KD PlayB"),
            (HintType.MoveHintToPlaying, "7S/7H/7C", "6D", "", "", "6D PlayA, 6D PlayC"),
            (HintType.MovePlayingToResult, "9c 2H/9d KS/2C", "", "", "AH QS AC", "2H ResultA"),
            (HintType.SplitPlayingForResult, "4H 3S/4D", "", "", "3H", "3S PlayB"),
            (HintType.SinglePlayingToResult, "KS/9c 2H", "", "", "AH QS", "KS ResultB"),
            (HintType.MoveHintToResult, "", "3D", "", "AC 2D", "3D ResultB"),
            (HintType.MovePlayingForHint, "3D/2C", "4D", "", "AC 2D", "3D ResultB"),
            (HintType.ResultBackForHintMove, "9H", "7H", "", "8C", "8C PlayA"),
            (HintType.ResultBackForFlipCard, "9H/Ks 7H/Qs 7D", "", "", "8C", "8C PlayA, 8C PlayA"),
            (HintType.FlipCardHintVisible, "", "5C", "9d", "", "9D HideB"),
            (HintType.HintReset, "", "5C 9D", "", "", "- HideA"),
            (HintType.MoveCardWhenAllFlip, "8H 7S/2c 9S/KD", "", "", "", "8H PlayB"),
        ];
        // Fails when a rule loses its row; a new rule's row needs this number raised.
        Assert.Equal(17, cases.DistinctBy(c => c.Rule).Count());

        using var table = new BareTable();
        foreach (var (rule, tableau, waste, stock, foundations, hints) in cases)
        {
            table.Lay(tableau, waste, stock, foundations);
            table.Model.TipData.DoCheck();
            var found = table.Model.TipData.CheckResults.Where(hint => hint.HintType == rule).Select(BareTable.Describe);
            // The rule's name is on both sides so that a failure tells which row broke.
            Assert.Equal($"{rule}: {hints}", $"{rule}: {string.Join(", ", found)}");
        }
    }

    /// <summary>
    /// In the fourth row 7H fits nowhere at first, but 8C can come back onto 9H and take it, so the
    /// game is not dead.
    /// </summary>
    [Theory]
    [InlineData("5c 9H", "4D 6D", "2s", "", true)]
    [InlineData("5c 9H", "8S 6D", "2s", "", false)] // a buried waste card fits
    [InlineData("5c 9H", "6D", "Ks", "", false)] // a king for an empty pile
    [InlineData("Jc 9H", "6D", "7h", "8C", false)] // it fits once a foundation card comes back
    [InlineData("5c 9H", "6D", "", "", true)] // no hint at all
    public void ADeadEndIsATableWhereNoCardOfTheStockHelps(string tableau, string waste, string stock, string home, bool isDead)
    {
        using var table = new BareTable();
        table.Lay(tableau, waste, stock, home);
        table.Model.TipData.DoCheck();
        // The count at the first dead end covers face-down tableau cards: 5C makes 1, and the
        // face-down 2S in the stock is left out. It stays 0 while the game is alive.
        Assert.Equal((isDead, isDead ? 1 : 0), (table.Model.TipData.IsFail, table.Game.FirstDieUndisclosedPokerNum));
    }
}
