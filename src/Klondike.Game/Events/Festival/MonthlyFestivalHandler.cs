namespace Klondike.Game.Events.Festival;

/// <summary>What pages do to the monthly festival.</summary>
public static class MonthlyFestivalHandler
{
    private static MonthlyFestivalDataMgr Festival => MonthlyFestivalDataMgr.Inst;

    public static void ForceUnlock() => Festival.ForceUnlock();

    public static void MarkHasUnlockTip()
    {
        Festival.HasUnlockTip = false;
        Messager.Dispatch(MessageCmd.OnMonthlyFestivalUnlockTipChange);
    }

    public static void MarkHasShowUnlockEffect() => Festival.HasShowUnlockEffect = true;

    public static void MarkHasShowUnlockGuide() => Festival.HasShowUnlockGuide = true;

    public static void MarkHasShowInfo() => Festival.HasShowInfo = true;

    public static void MarkHasShowFirstOpenTutor() => Festival.HasShowFirstOpenTutor = true;

    /// <returns>The opened box; empty for a reward without a box, or one that was not due.</returns>
    public static TreasureBoxResult ReceiveLevelFreeReward(int level)
    {
        if (Festival.ReceiveLevelFreeReward(level) is not { } reward)
        {
            return new();
        }

        var result = Pay(reward, PropGet.SourceTypeEnum.SourceTypeGameFree);
        Messager.Dispatch(MessageCmd.OnMonthlyFestivalFreeRewardChange);
        return result;
    }

    /// <summary>
    /// Shows a video and pays the level's second reward when it was watched to the end, once, and only in the month in which
    /// it was asked for: a new month may begin while the video plays, and its level 1 is another reward.
    /// </summary>
    public static void ReceiveLevelAdReward(int level, Action<TreasureBoxResult>? callback, Action? onShow, Action? onClose)
    {
        // Nobody should sit through a video that cannot pay.
        if (!Festival.IsRewardDue(level, LevelRewardState.HaveAd))
        {
            onClose?.Invoke();
            return;
        }

        int festival = Festival.CurFestivalId;
        bool isClaimed = false;
        AdMgr.Inst.ShowCustomReward(AdDefine.PositionId.FestivalRewardLevel, report =>
        {
            switch (report)
            {
                case AdShowType.NotReady:
                    AdMgr.ShowMessageUIOnVideoShowedFail(AdDefine.PositionId.FestivalRewardBox);
                    break;
                case AdShowType.Show:
                    onShow?.Invoke();
                    break;
                case AdShowType.Complete when !isClaimed:
                    isClaimed = true;
                    var reward = Festival.CurFestivalId == festival ? Festival.ReceiveLevelAdReward(level) : null;
                    callback?.Invoke(reward is { } due ? Pay(due, PropGet.SourceTypeEnum.SourceTypeGameAd) : new());
                    break;
                case AdShowType.Close:
                    onClose?.Invoke();
                    break;
            }
        });
    }

    private static TreasureBoxResult Pay(PropBoxInfo reward, PropGet.SourceTypeEnum sourceType)
    {
        if (reward.BoxId > 0)
        {
            return CommonHandler.PayTreasureBox(reward.BoxId, reward.Rewards, PropGet.SourceEnum.SourceFestival, sourceType);
        }

        foreach (var prop in reward.Rewards.Present())
        {
            PropHandler.AddReward(prop.Type, prop.Count, PropGet.SourceEnum.SourceFestival, sourceType);
        }

        return new();
    }
}
