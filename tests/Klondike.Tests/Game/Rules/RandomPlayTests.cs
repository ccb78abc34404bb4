/*
 * Plays random turns on a bare table and checks the model after each one. TakeTurn makes the turn
 * and keeps, in a stack shared with Undo, the table's text from before each move or stock tap. The
 * cards and hints are then checked, and the model's undo flag must agree with whether the stack
 * holds anything. At the end of a game the stack is unwound, and each undo must bring back the
 * text on top.
 */
namespace Klondike.Tests.Game.Rules;

public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(PlayType.Normal, false)]
    [InlineData(PlayType.Normal, true)]
    [InlineData(PlayType.PaddingTwo, false)]
    [InlineData(PlayType.Bonus, true)]
    public void AnyPlayKeepsTheDeckWholeHintsLegalAndUndoExact(PlayType playType, bool isDraw3)
    {
        using var table = new BareTable();
        for (int game = 0; game < 4; game++)
        {
            table.Load(playType: playType, isDraw3: isDraw3);
            var history = new Stack<string>();
            for (int turn = 0; turn < 600; turn++)
            {
                TakeTurn(table, history);
                AssertDeckIsWhole(table.Model);
                AssertHintsAreLegal(table);
                Assert.Equal(history.Count > 0, table.Model.CmdData.IsEnableUndo);
            }

            // Leads back to the deal, or to the last wand, which cleared the stack.
            while (history.Count > 0)
            {
                Undo(table, history);
            }
        }
    }

    private static void TakeTurn(BareTable table, Stack<string> history)
    {
        string before = table.Show();
        var movable = table.Model.CacheCards.Where(card => table.Targets(card).Count > 0).ToList();
        // Cases are tried in order, and a failed guard falls through: a roll of 50 with no history
        // becomes a move, or a stock tap if no card can move.
        switch (Rng.Range(0, 200))
        {
            case < 1:
                Assert.True(table.SaveAndRestore());
                Assert.Equal(before, table.Show());
                break;
            case < 2:
                table.Model.DoMagicWand(2);
                // The wand must leave nothing to undo, or the check of the undo flag fails after
                // this turn.
                history.Clear();
                break;
            case < 30:
                table.Animate();
                break;
            case < 65 when history.Count > 0:
                Undo(table, history);
                break;
            case < 140 when movable.Count > 0:
                table.Move(Rng.Pick(table.Targets(Rng.Pick(movable))));
                history.Push(before);
                break;
            default:
                table.TapStock();
                history.Push(before);
                break;
        }
    }

    private static void Undo(BareTable table, Stack<string> history)
    {
        table.Model.CmdData.Undo();
        Assert.Equal(history.Pop(), table.Show());
    }

    private static void AssertDeckIsWhole(ChessDataMgr model)
    {
        Assert.Equal(52, model.PlayData.GetCardsCount() + model.HideData.GetCardsCount() + model.ResultData.GetCardsCount());
        // The total alone would miss a card that lies in another holder than the one it names.
        Assert.True(model.CacheCards.All(card => model.GetCardsById(card.ZoneType, card.HolderId).Contains(card)));
    }

    private static void AssertHintsAreLegal(BareTable table)
    {
        var model = table.Model;
        model.TipData.Reset(isResetCheck: true);
        foreach (var hint in model.IsGameWin() ? [] : model.TipData.CheckResults)
        {
            if (hint.ToZone == Zone.Hide)
            {
                Assert.Equal(model.HideData.Stock.LastOrDefault(), hint.Target);
            }
            else
            {
                Assert.Contains(BareTable.Describe(hint), table.Targets(hint.Target!).Select(BareTable.Describe));
            }
        }
    }
}
