namespace Klondike.Game.Economy;

// The two ways in which the store hands out diamonds.
public static partial class DeckPacketHandler
{
    public static void AddDiamondFromFree(Action<bool>? callback)
    {
        PropHandler.AddReward(PropType.Diamond, PropGet.SourceEnum.SourceDiamondStore, PropGet.SourceTypeEnum.SourceTypeFree);
        callback?.Invoke(true);
    }

    /// <summary>The callback hears true once the diamonds are paid, and false when there is no video to show.</summary>
    public static void AddDiamondFromVideo(Action<bool>? callback, Action? onShow = null, Action? onClose = null) =>
        AdMgr.Inst.ShowCustomReward(AdDefine.PositionId.FreeDiamond, stage =>
        {
            switch (stage)
            {
                case AdShowType.NotReady:
                    AdMgr.ShowMessageUIOnVideoShowedFail(AdDefine.PositionId.FreeDiamond);
                    callback?.Invoke(false);
                    break;
                case AdShowType.Show:
                    onShow?.Invoke();
                    break;
                case AdShowType.Complete:
                    PropHandler.AddReward(
                        PropType.Diamond, PropGet.SourceEnum.SourceDiamondStore, PropGet.SourceTypeEnum.SourceTypeAd);
                    callback?.Invoke(true);
                    break;
                case AdShowType.Close:
                    onClose?.Invoke();
                    break;
            }
        });
}
