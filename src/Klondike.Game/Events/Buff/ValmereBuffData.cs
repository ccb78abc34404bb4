namespace Klondike.Game.Events.Buff;

/// <summary>The saved state of the buff event.</summary>
public sealed class ValmereBuffData : SaveRecord
{
    public bool IsUnlock;
    public DateTime DayTime; // day to which BuffProgress belongs
    public int BuffProgress; // progress of the day's buff
    public bool HasUnlockTip; // the "unlocked" marker still shows on the home button
    public int DataCode; // version of this record, raised by each repair
    public bool HasShowValmereBuffIntro;
    public int GameSessionBuffProgress; // buff progress recorded at the start of the current game
    public bool HasShowUnlockEffect;

    public static ValmereBuffData Data => StoreRoot.Inst.ValmereBuff;

    public override void Reset()
    {
        base.Reset();
        DayTime = Clock.Now;
        HasUnlockTip = true;
        DataCode = 1;
    }
}
