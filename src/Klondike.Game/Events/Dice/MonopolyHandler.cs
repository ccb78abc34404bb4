namespace Klondike.Game.Events.Dice;

/// <summary>What pages do to the dice board.</summary>
public static class MonopolyHandler
{
    private static MonopolyDataMgr Board => MonopolyDataMgr.Inst;

    public static void ForceUnlock() => Board.ForceUnlock();

    public static void MarkHasUnlockTip() => Board.HasUnlockTip = false;

    public static void MarkHasShowUnlockEffect() => Board.HasShowUnlockEffect = true;

    public static void MarkHasShowGuide() => Board.HasShowInfo = Board.HasShowFirstOpenTutor = true;

    public static void MarkHasShowProgressAnim() => Board.MarkHasShowProgressAnim();

    public static ThrowDiceResult? ThrowDice() => Board.ThrowDice();

    /// <summary>A cell pays only the first of its rewards.</summary>
    public static void ReceiveGridReward(PropBoxInfo reward)
    {
        if (reward.Rewards is [{ } prop, ..])
        {
            PropHandler.AddReward(
                prop.Type, prop.Count, PropGet.SourceEnum.SourceMonopoly, PropGet.SourceTypeEnum.SourceTypeGameFree);
        }
    }

    /// <summary>Pays the week's final box when it is due; otherwise the result is empty.</summary>
    public static TreasureBoxResult OpenBox() => Board.ReceiveFinalRewards() is ( >= 0 and var boxId, var rewards)
        ? CommonHandler.PayTreasureBox(boxId, rewards, PropGet.SourceEnum.SourceMonopoly)
        : new();
}
