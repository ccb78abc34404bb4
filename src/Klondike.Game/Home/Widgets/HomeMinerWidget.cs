/*
 * Fills the home entry for the dig from MinerDataMgr; a click reports itself, marks the unlock tip
 * and opens the miner page.
 */
namespace Klondike.Game.Home.Widgets;

/// <summary>The dig's entry on the home.</summary>
public sealed class HomeMinerWidget() : HomeEventWidget(
    MessageCmd.OnMinerRoundChange, MessageCmd.OnMinerDigSuccess, MessageCmd.OnMinerRotate)
{
    protected override bool IsOpen => Dig.IsOpen;

    protected override string Picture => EventIcons.Dig;

    private static MinerDataMgr Dig => MinerDataMgr.Inst;

    protected override void Show()
    {
        // The floor of 1 keeps the total given to Share above zero when there are no tiles.
        int tiles = Math.Max(Dig.GetAllTileCount(), 1);
        CountDownUnlessDone(Dig.IsAllRoundFinish, Dig.GetEndTimeSpan());
        Entry.ShowTags(Dig.HasUnlockTip, Dig.IsShovelEnough());
        // The bar counts tiles no longer filled: 20 tiles with 15 still filled gives 5 of 20.
        Entry.Progress.FillAmount = Share(tiles - Dig.GetTileFilledCount(), tiles);
    }

    protected override void OnClickBtn()
    {
        Report(BtnClick.BtnNameEnum.BtnNameGardenBtn, EventOn.TypeEnum.TypeGarden);
        MinerHandler.MarkHasUnlockTip();
        UIMgr.Inst.TryOpenPage(UIType.Miner, new MinerInfo(Source));
    }
}
