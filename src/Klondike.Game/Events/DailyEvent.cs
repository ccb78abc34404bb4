namespace Klondike.Game.Events;

/// <summary>An event that is open whenever it is unlocked and starts over every midnight.</summary>
public abstract class DailyEvent<T>(UnlockRule unlock) : TimedEvent<T>(unlock) where T : DailyEvent<T>
{
    /// <summary>Only the open check latches, so the win that unlocks the event is not counted for it.</summary>
    public sealed override bool IsUnlock => UnlockLatch;

    public sealed override bool IsOpen => IsUnlock;

    /// <summary>Whole seconds until the event starts over.</summary>
    public int GetLeftTime()
    {
        var now = Clock.Now;
        return (int)(now.Date.AddDays(1) - now).TotalSeconds;
    }

    protected void TryOpenWhileLocked()
    {
        if (!IsUnlock)
        {
            TryOpen();
        }
    }

    /// <summary>Saves from before the unlock by wins had the event by their age alone.</summary>
    protected void UpgradeOldSave(ref int dataCode, ref bool hasShownIntro, int playDays)
    {
        if (dataCode <= 0)
        {
            UnlockLatch = GeneralData.Data.PlayDays >= playDays;
            hasShownIntro = UnlockLatch || Unlock.IsMet;
            dataCode = 1;
        }
    }
}
