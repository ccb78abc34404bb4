namespace Klondike.Game.Economy;

/// <summary>Pays the random reward as soon as a win completes its round. The victory page only shows it.</summary>
public static class RandomRewardHandler
{
    public static void OnGameWin()
    {
        var rounds = RandomRewardDataMgr.Inst;
        if (!rounds.OnGameWin())
        {
            return;
        }

        var due = rounds.GetResult().Result;
        var box = due.BoxId < 0
            ? due with { Multi = TreasureBoxResult.VideoMulti }
            : CommonHandler.OpenTreasureBox(due.BoxId, due.Rewards);
        CommonHandler.AddTreasureBoxRewards(
            box, PropGet.SourceEnum.SourceRandomReward, PropGet.SourceTypeEnum.SourceTypeGameFree);
        rounds.GiveBox(box);
    }
}
