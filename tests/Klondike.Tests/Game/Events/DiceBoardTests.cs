/*
 * Plays a whole week of the dice board on its data alone, without the page: win energy, throw,
 * take the cell's prize, until all throws are spent and the final box pays once, even after a
 * relaunch.
 */
namespace Klondike.Tests.Game.Events;

public sealed class DiceBoardTests
{
    private static MonopolyDataMgr Board => MonopolyDataMgr.Inst;

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void FortyThrowsLandWhereTheirTableSaysAndThenTheFinalBoxPaysOnce(int column)
    {
        using var game = Collector.Start(new DateTime(2026, 3, 6), save => save.Monopoly.CurConfigIndex = column);
        int travelled = 0, laps = 0;
        while (!Board.IsFinishThrow)
        {
            Assert.Empty(MonopolyHandler.OpenBox().Rewards);
            Collector.WinUntil(() => Board.DiceNum > 0);
            var thrown = MonopolyHandler.ThrowDice()!;
            Assert.InRange(thrown.DicePoints, 2, 12);
            Assert.Equal(Board.GetTargetGridType(Board.ThrowDiceCount), thrown.EndGridType);
            Assert.Equal(ThrowResult.NoDice, MonopolyHandler.ThrowDice()!.Result);

            long before = Collector.Wealth();
            MonopolyHandler.ReceiveGridReward(thrown.PropInfo);
            Assert.Equal(thrown.EndGridType != MonopolyGridType.Empty, Collector.Wealth() > before);
            (travelled, laps) = (travelled + thrown.DicePoints, laps + (thrown.IsPassStartGrid ? 1 : 0));
        }

        // The walk starts on cell 1, so the remainder is the cell less one: 290 steps are 13 laps
        // and 4 over, which ends on cell 5.
        Assert.Equal(Math.DivRem(travelled, 22), (laps, Board.CurGridIndex - 1));
        Collector.Win();
        // One more win adds nothing: energy stops at 200, the price of forty throws.
        Assert.Equal((200, true), (Board.TotalEnergyCount, Board.IsShowIconRedDot()));
        game.Relaunch();
        game.AssertPaysOnce(() => MonopolyHandler.OpenBox());
        Assert.False(Board.IsShowIconRedDot());
    }
}
