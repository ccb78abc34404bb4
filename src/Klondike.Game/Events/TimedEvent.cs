namespace Klondike.Game.Events;

/// <summary>The manager of an event that unlocks with wins and play days.</summary>
public abstract class TimedEvent<T>(UnlockRule unlock) : Singleton<T>, ITimedEvent where T : TimedEvent<T>
{
    public UnlockRule Unlock => unlock;

    public virtual bool IsUnlock => CheckFunctionUnlock();

    public abstract bool IsOpen { get; }

    public virtual bool IsLockByWinCount => !IsOpen && unlock.HasPlayDays;

    public bool IsShowPreviewIcon => !IsUnlock;

    public abstract ref bool HasUnlockTip { get; }

    public abstract ref bool HasShowUnlockEffect { get; }

    /// <summary>The saved flag behind <see cref="IsUnlock"/>.</summary>
    protected abstract ref bool UnlockLatch { get; }

    public static int GetUnlockCount() => Inst.Unlock.Count;

    public static int GetUnlockPlayDay() => Inst.Unlock.PlayDays;

    /// <summary>Latches the unlock when the rule holds.</summary>
    public bool CheckFunctionUnlock() => UnlockLatch = UnlockLatch || unlock.IsMet;

    public void ForceUnlock()
    {
        UnlockLatch = true;
        TryOpen();
    }

    /// <summary>Opens the event if it is unlocked and its time has come. Never throws a period away by closing.</summary>
    protected abstract void TryOpen();
}
