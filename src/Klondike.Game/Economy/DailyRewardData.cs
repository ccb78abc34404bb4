namespace Klondike.Game.Economy;

/// <summary>The state of today's reward boxes.</summary>
public sealed class DailyRewardData : SaveRecord
{
    public bool IsUnlock;
    public List<int> OpenBoxIdList = [];
    public bool HasShowDailyRewardToday;
}
