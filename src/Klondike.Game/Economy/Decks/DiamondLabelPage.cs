namespace Klondike.Game.Economy.Decks;

/// <summary>A deck dialog with the diamond counter: kept up to date while it is open, and a way to the store.</summary>
public abstract class DiamondLabelPage<TView, TArg> : GamePage<TView, TArg> where TView : BaseUI
{
    protected static void ShowDiamonds(PropLabelWidget label)
    {
        label.Enter(canClick: true, needRedDot: true);
        label.Show(PropDataManager.Inst.GetPropCount(PropType.Diamond));
    }

    protected void WireDiamonds(PropLabelWidget label)
    {
        label.AddClickHandler(() =>
        {
            UIMgr.Inst.TryOpenPage(UIType.EarnDiamond, new EarnDiamondNodeInfo(ScreenName));
            AnalyzeMgr.SendBtnClick("diamond_btn", ScreenName);
        });
        UntilClosed(label.RemoveAllClickHandler);
        Listen<PropUpdateInfo>(MessageCmd.PropUpdate, update =>
        {
            if (update.Type == PropType.Diamond)
            {
                label.Show(PropDataManager.Inst.GetPropCount(PropType.Diamond));
            }
        });
    }
}
