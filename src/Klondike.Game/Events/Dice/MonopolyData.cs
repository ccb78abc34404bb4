namespace Klondike.Game.Events.Dice;

/// <summary>The saved state of the dice board.</summary>
public sealed class MonopolyData : SaveRecord
{
    public bool IsUnlock;
    public int CurFestivalId; // the instance of the event the player is in (-1: none)
    public int JoinNum; // times joined in this instance
    public int TotalEnergyCount; // energy (dice throws) owned
    public int LastShowEnergyCount;
    public int ThrowDiceCount;
    public int CurGridIndex; // square of the board the player is on
    public int CurConfigIndex; // board configuration in use
    public bool HasReceiveFinalReward; // the final reward was taken
    public bool HasUnlockTip; // the "unlocked" marker still shows on the home button
    public bool HasShowInfo;
    public bool HasShowFirstOpenTutor;
    public bool HasShowUnlockEffect;

    public override void Reset()
    {
        base.Reset();
        CurFestivalId = -1;
        HasUnlockTip = true;
    }
}
