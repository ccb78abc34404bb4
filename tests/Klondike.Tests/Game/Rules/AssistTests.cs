/*
 * Checks the model's helpers (quick play, magic wand, ace buff and undo tip) on small positions
 * laid on a bare table. Most tests lay the cards, call one helper on the model and compare the
 * described move or the piles. The cooldown test moves the session's clock by hand.
 */
namespace Klondike.Tests.Game.Rules;

public sealed class AssistTests
{
    /// <summary>
    /// The row order traces the rule: 5H goes up with clubs at 3 and spades at 4, yet stays when
    /// clubs stand at 2, for then 4C cannot go home next and may still need a red five.
    /// </summary>
    [Theory]
    [InlineData("5H", "", "4H 3C 4S", "5H ResultA")]
    [InlineData("5H", "", "4H 2C 4S", "none")]
    [InlineData("3S", "", "2S AH", "none")]
    [InlineData("9C/2H", "AS", "AH", "2H ResultA")]
    [InlineData("2H", "AS", "", "AS ResultA")]
    public void QuickPlaySendsOnlySafeCardsHome(string tableau, string waste, string foundations, string move)
    {
        using var table = new BareTable();
        table.Lay(tableau, waste, foundations: foundations);
        table.Model.QuickPlayData.SetActive(true);
        Assert.Equal(move, BareTable.Describe(table.Model.QuickPlayData.DoCheck()));
    }

    /// <summary>
    /// Stock comes before waste in these rows, while Lay takes waste first. In the first row 8C
    /// beats 4C because 7H can then move onto it; without 7H, 4C wins.
    /// </summary>
    [Theory]
    [InlineData("4c 8c 5H/9D/7H", "", "", "8C PlayB")] // a tableau run can follow
    [InlineData("4c 8c Qc 5H/9D/KD", "7h Jh", "", "8C PlayB")] // a stock card can follow; the first such wins
    [InlineData("4c 8c 5H/9D", "", "", "4C PlayA")]
    [InlineData("8c 4c 5H/9D", "3h", "", "8C PlayB")] // a lower card is no longer tried on the tableau
    [InlineData("As 2H", "", "", "AS ResultA")]
    [InlineData("2c 9D", "5h 8s 8c", "AH", "8S PlayA")]
    [InlineData("2c 9D", "5h", "", "none")]
    public void TheWandFreesTheCardThatHelpsMost(string tableau, string stock, string waste, string move)
    {
        using var table = new BareTable();
        table.Lay(tableau, waste, stock);
        var wand = table.Model.MagicWandData;
        Assert.Equal(move, BareTable.Describe(wand.DoCheck() ? wand.Result : null));
    }

    [Fact]
    public void AWandEndsTheUndoHistoryAndThenRests()
    {
        // The draw gives the history a step, so the disabled undo afterwards is the wand's doing.
        // The rest lasts over two seconds and is over by three.
        using var table = new BareTable();
        table.Lay("Ac Ah As 5c 9D", stock: "7c");
        table.TapStock();
        table.Model.DoMagicWand(2);
        Assert.Equal((2, false), (table.Model.ResultData.GetCardsCount(), table.Model.CmdData.IsEnableUndo));
        table.Session.Time.Advance(TimeSpan.FromSeconds(2));
        Assert.False(table.Model.IsMagicWandAvailable());
        table.Session.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.True(table.Model.IsMagicWandAvailable());
    }

    [Fact]
    public void TheBuffPullsItsAcesFromAnywhere()
    {
        // The suit list sets the order: None yields no card, Heart and Spade use up the count of
        // 2, and the diamond ace stays in the stock.
        using var table = new BareTable();
        table.Lay("Ah 5C", stock: "Ad As 7c");
        table.Model.DoValmereBuff(2, [CardStyle.None, CardStyle.Heart, CardStyle.Spade, CardStyle.Diamond]);
        Assert.Equal("5C///////ad 7c//AH/AS//", table.Show());
    }

    [Fact]
    public void UndoIsSuggestedForACoveredCardUntilIgnoredThreeTimes()
    {
        using var table = new BareTable(save => save.Settings.IsUndoTip = true);
        table.Lay("6S", waste: "5H", stock: "9c");
        List<bool> offers = [];
        for (int i = 0; i < 4; i++)
        {
            // Drawing 9C covers 5H, which could have gone onto 6S. The undo uncovers it again, so
            // each round meets the same position and differs just in the refusals counted so far.
            table.TapStock();
            offers.Add(table.Animate().Contains("UndoTip"));
            table.Model.UndoTipData.TryAddRefuseUndoCount();
            table.Model.CmdData.Undo();
        }

        Assert.Equal([true, true, true, false], offers);
    }
}
