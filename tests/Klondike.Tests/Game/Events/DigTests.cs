/*
 * Plays the dig event through MinerDataMgr, with Collector supplying the wins that give shovels
 * and MinerHandler paying the boxes. One test digs every round to its end over several relaunches,
 * one digs a grid whose saved item has extreme numbers, and one asks MinerLayouts directly which
 * layouts it accepts. A dig spends a shovel, so a win has to come before each one.
 */
namespace Klondike.Tests.Game.Events;

public sealed class DigTests
{
    private static MinerDataMgr Dig => MinerDataMgr.Inst;

    [Fact]
    public void FiveRoundsCanBeDugAcrossRelaunchesAndEachGivesItsBoxOnce()
    {
        using var game = Collector.Start();
        Assert.NotEqual(-1, Dig.Dig(1, 1).CollectionId);
        // The first dig has spent the only shovel, so a second one is refused for want of it.
        Assert.True(Dig.Dig(0, 0).HasNoShovel);

        List<(int Round, int Box)> won = [];
        while (!Dig.IsAllRoundFinish)
        {
            Collector.Win();
            int size = Dig.GetCurRoundGridYCount();
            // Tiles are numbered row by row: on a grid 5 wide, tile 7 is x = 7 % 5 = 2, y = 7 / 5
            // = 1.
            int tile = Enumerable.Range(0, size * size).First(at => Dig.GetDigState(at % size, at / size) == DigState.Fill);
            // Column `size` is one past the last. The refusal must not cost the shovel, as the
            // next dig still needs it.
            Assert.False(Dig.Dig(size, 0).IsSuccessful);
            var result = Dig.Dig(tile % size, tile / size);
            Assert.Equal((true, 0), (result.IsSuccessful, Dig.ShovelCount));
            // Only a dig that ends a round carries a box index of zero or more; the relaunch that
            // follows proves the round's end was saved.
            if (result.BoxInfo is ( >= 0 and var box, var rewards))
            {
                won.Add((result.RewardRound, MinerHandler.OpenBox(box, rewards).BoxId));
                game.Relaunch();
            }
        }

        Assert.Equal(Dig.GetAllRewardInfo().Select((box, index) => (index + 1, box.BoxId)), won);
        // A win after the last round gives no shovel, and the round stays at 5.
        Collector.Win();
        Assert.Equal((5, 0, false), (Dig.CurRound, Dig.ShovelCount, Dig.IsShovelEnough()));
    }

    [Theory]
    [InlineData(0, int.MaxValue, null)]
    [InlineData(0, 0, int.MaxValue)]
    public void AnItemThatADamagedSavePutsAtTheEndOfTheNumbersOrMakesHugeIsDugRoundWithoutAFault(int x, int y, int? width)
    {
        using var game = Collector.Start();
        var item = StoreRoot.Inst.Miner.ItemList[1];
        (item.LeftTopPos, item.Width) = (new(x, y), width ?? item.Width);
        int size = Dig.GetCurRoundGridYCount();
        for (int tile = 0; tile < size * size; tile++)
        {
            Collector.Win();
            // Nothing is asserted: the test passes when no dig on the whole grid throws.
            Dig.Dig(tile % size, tile / size);
        }
    }

    [Fact]
    public void ALayoutThatWouldHideAnItemForGoodIsRefused()
    {
        using var game = Collector.Start();
        var round = ConfMinerRound.Get(1)!;
        int big = ConfMinerItem.Data.Values.First(item => item is { Width: 2, Height: 2 }).ID;
        int small = round.ItemList[2];

        Assert.NotNull(MinerLayouts.Place(round, 1));
        Assert.Null(MinerLayouts.Place(round, layoutId: 9999));
        // `with` copies the round, so the shared table entry keeps its own width and items.
        Assert.Null(MinerLayouts.Place(round with { Width = 3 }, 1));
        Assert.Null(MinerLayouts.Place(round with { ItemList = [big, small, big, small] }, 1));
    }
}
