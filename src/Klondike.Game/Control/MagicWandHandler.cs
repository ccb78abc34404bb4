/*
 * Spends a wand and lets the board carry out its effect, with a rewarded video to fall back on at
 * a dead end. InnerUsingMagicWand is the common path: it checks the board, takes the wand, runs
 * DoMagicWand and then reports the use. The video only grants a wand; what happens with it is up
 * to the onComplete callback.
 */
namespace Klondike.Game.Control;

/// <summary>Uses the magic wand, from the prop bar or at a dead end.</summary>
public static class MagicWandHandler
{
    /// <summary>
    /// Holds when no wand buff is active. A buff replaces it and does not add to it: an IntDesc of
    /// 3 gives 3, not 5.
    /// </summary>
    private const int UsualCards = 2;

    /// <summary>Runs the callback, the first time ever after explaining the wand.</summary>
    public static void TryShowWandGuide(Action? callback)
    {
        // Read before the flag is set. The flag is set even if the page is then refused, so the
        // guide is tried only once.
        bool isFirst = !NormalModeData.Data.HasShowMagicWandGuide;
        NormalModeData.Data.HasShowMagicWandGuide = true;
        if (!isFirst || !UIMgr.Inst.OpenPage(UIType.MagicWandGuide, new MagicWandGuideInfo("game_scr", callback)))
        {
            callback?.Invoke();
        }
    }

    public static void UsingMagicWand() => InnerUsingMagicWand(null);

    /// <param name="action">Runs after the attempt, unless the player has no wand to pay with.</param>
    public static bool InnerUsingMagicWand(Action? action)
    {
        var model = ChessDataMgr.Inst;
        // Checked before payment, so an attempt that cannot work costs no wand.
        if (!ChessMgr.AcceptsInput || !model.IsMagicWandAvailable())
        {
            Messager.Dispatch(MessageCmd.OnMagicWandUseFail);
            action?.Invoke();
            return false;
        }

        // The callback is left out here because, at a dead end, the video takes over and runs it
        // on completion.
        if (!ConsumeMagicWand(1))
        {
            return false;
        }

        model.DoMagicWand(BuffDataMgr.Inst.GetBuff(BuffTarget.MagicWand)?.IntDesc ?? UsualCards);
        MagicWandUsed();
        action?.Invoke();
        return true;
    }

    /// <summary>Uses a wand at a dead end, or failing that offers a video at the ad position.</summary>
    public static void UsingMagicWandInFail(string? position, Action? onComplete, Action? onShow, Action? onClose)
    {
        // Keeps the move count of the first dead end only: after dead ends at moves 40 and 65 it
        // is still 40.
        if (GameData.Data.FirstReviveStep <= 0)
        {
            GameData.Data.FirstReviveStep = GameData.Data.Move;
        }

        // A null or empty position means that no video is offered.
        if (!InnerUsingMagicWand(onComplete) && !string.IsNullOrEmpty(position))
        {
            UsingMagicWandFromVideo(position, onComplete, onShow, onClose);
        }
    }

    public static void UsingMagicWandFromVideo(string position, Action? onComplete, Action? onShow, Action? onUnCompleteClose) =>
        AdMgr.Inst.ShowCustomReward(position, step =>
        {
            switch (step)
            {
                case AdShowType.NotReady:
                    AdMgr.ShowMessageUIOnVideoShowedFail(AdDefine.PositionId.WandProp);
                    break;
                case AdShowType.Show:
                    onShow?.Invoke();
                    break;
                case AdShowType.Complete:
                    // Granted before onComplete, so that the callback can already spend the wand.
                    PropHandler.AddReward(
                        PropType.MagicWand, PropGet.SourceEnum.SourceWandfailVideo, PropGet.SourceTypeEnum.SourceTypeAd);
                    onComplete?.Invoke();
                    break;
                case AdShowType.UnCompleteClose:
                    onUnCompleteClose?.Invoke();
                    break;
            }
        });

    private static bool ConsumeMagicWand(int cost)
    {
        // Checked before anything is written: with no wands and a cost of 1, both the use count
        // and the stock stay as they are.
        if (PropData.Data.MagicWandPropCount < cost)
        {
            return false;
        }

        GameData.Data.MagicWandUseCount += cost;
        PropDataManager.Inst.AddWands(-cost);
        return true;
    }

    private static void MagicWandUsed()
    {
        PropHandler.UpdateInfo(new(IsUse: true, PropType.MagicWand, UseSource: new("none")));
        GameTaskHandler.TryAddUsingProp(PropType.MagicWand, 1);
        Messager.Dispatch(MessageCmd.OnRefreshTopMove);
        Messager.Dispatch(MessageCmd.OnDrawCardUndoGuideInterrupt);
        // Payment comes before this, so the count sent is what is left: 2 for a player who had 3.
        AnalyzeMgr.SendPropUse(PropUse.PropNameEnum.PropNameWand, PropData.Data.MagicWandPropCount, 1);
    }
}
