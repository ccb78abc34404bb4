using System.Diagnostics.CodeAnalysis;

namespace Klondike.Game.Economy;

/// <summary>Opens the daily reward boxes. What one holds depends on how many were opened before it, not on which it is.</summary>
public static class DailyRewardHandler
{
    public const int BoxCount = 3;

    public static bool HasFreeReward => Daily.OpenBoxIdList.Count == 0;

    public static bool IsAllBoxOpen => Daily.OpenBoxIdList.Count == BoxCount;

    public static bool CanAutoShowDailyReward => !Daily.HasShowDailyRewardToday && HasFreeReward;

    private static DailyRewardDataMgr Daily => DailyRewardDataMgr.Inst;

    /// <summary>Shows the boxes unasked, which happens once a day.</summary>
    public static void AutoShowDailyReward(ScrShow.SourceEnum source, Action? finish)
    {
        if (UIMgr.Inst.TryOpenPage(UIType.DailyReward, new DailyRewardInfo(source, finish)))
        {
            DailyRewardDataMgr.Inst.HasShowDailyRewardToday = true;
        }
        else
        {
            finish?.Invoke();
        }
    }

    /// <summary>Grants a box, unless it is open already or has nothing to give.</summary>
    public static bool TryOpenBox(int boxId, PropGet.SourceTypeEnum sourceType, out TreasureBoxResult result)
    {
        if (Daily.OpenBoxIdList.Contains(boxId) || !TryGetRandomRewardFromGroup(Daily.OpenBoxIdList.Count, out var box))
        {
            result = new();
            return false;
        }

        Daily.AddOpenBoxId(boxId);
        result = OpenBox(boxId, box.Reward, sourceType);
        return true;
    }

    private static bool TryGetRandomRewardFromGroup(int groupId, [NotNullWhen(true)] out ConfDailyRewardBox? box)
    {
        var byWeight = new CustomRandom();
        ConfDailyRewardBoxGroup.Get(groupId)?.Boxes.Present().ForEach(entry => byWeight.AddCandidate(entry.Id, entry.Value));
        box = byWeight.GetResult() is { } id ? ConfDailyRewardBox.Get(id) : null;
        return box is not null;
    }

    private static TreasureBoxResult OpenBox(int boxId, ConfigIdCount?[] rewards, PropGet.SourceTypeEnum sourceType)
    {
        var result = new TreasureBoxResult { BoxId = boxId, Rewards = CommonHandler.CheckIdCount(rewards) };
        CommonHandler.AddTreasureBoxRewards(result, PropGet.SourceEnum.SourceDailyReward, sourceType);
        return result;
    }
}
