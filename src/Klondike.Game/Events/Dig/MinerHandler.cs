/*
 * Gives pages short ways to change the dig's flags, find an item's sprite and pay a won box.
 */
namespace Klondike.Game.Events.Dig;

/// <summary>What pages do to the dig.</summary>
public static class MinerHandler
{
    public static void ForceUnlock() => MinerDataMgr.Inst.ForceUnlock();

    /// <summary>
    /// Sets false, because the flag says that the marker is still showing.
    /// </summary>
    public static void MarkHasUnlockTip() => MinerDataMgr.Inst.HasUnlockTip = false;

    public static void MarkHasShowUnlockEffect() => MinerDataMgr.Inst.HasShowUnlockEffect = true;

    public static Sprite? GetMinerCollectionSprite(int configId) =>
        ConfMinerItem.Get(configId) is { } item ? ResManager.GetSpriteFromPool(item.Atlas, item.Icon) : null;

    /// <summary>Pays the box that a dig has won.</summary>
    public static TreasureBoxResult OpenBox(int boxId, ConfigIdCount?[] rewards)
    {
        // A dig that finished no round carries the id -1; it is logged and nothing is paid.
        if (boxId == PropBoxInfo.None.BoxId)
        {
            D.Error("[MinerHandler]: box id error");
            return new() { BoxId = boxId };
        }

        return CommonHandler.PayTreasureBox(boxId, rewards, PropGet.SourceEnum.SourceTalviGarden);
    }
}
