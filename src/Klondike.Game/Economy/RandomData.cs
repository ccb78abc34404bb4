namespace Klondike.Game.Economy;

/// <summary>The round of the reward for winning random games.</summary>
public sealed class RandomData : SaveRecord
{
    public int CurRewardRound = -1; // current reward round (-1: none)
    public int CurRoundProgress;
    public int CurMaxProgress; // progress needed
    public int CurBoxId; // reward box of the round
    public ConfigIdCount?[]? CurRewards; // rewards of the round
    public bool HasShowAdTip;
    public bool IsUnlock;

    public static RandomData Data => StoreRoot.Inst.Random;
}
