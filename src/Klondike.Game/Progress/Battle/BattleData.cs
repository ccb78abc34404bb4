namespace Klondike.Game.Progress.Battle;

/// <summary>The player's standing in battle mode.</summary>
public sealed class BattleData : SaveRecord
{
    public int BattleAiLevel; // level of the simulated opponent
    public int BattleWinStreak; // battles won in a row
    public bool IsBattleClassificationStage; // the player is still in the placement stage
    public bool HasShowGuide;
    public bool HasShowHomeGuide;
    public bool IsUnlock;
    public int DataCode; // version of this record, raised by each repair

    public static BattleData Data => StoreRoot.Inst.Battle;

    public override void Reset()
    {
        base.Reset();
        IsBattleClassificationStage = true;
        DataCode = 1;
    }
}
