namespace Klondike.Game.Events;

/// <summary>
/// An event whose saved state belongs to a period, by default the week. When the period changes or the window closes the
/// state is thrown away, with whatever the player had not collected. Callers announce the changes that the checks report.
/// </summary>
public abstract class PeriodicEvent<T>(UnlockRule unlock, EventWindow window) : TimedEvent<T>(unlock) where T : PeriodicEvent<T>
{
    public const int NoPeriod = -1;

    private bool isOpen;

    public sealed override bool IsOpen => isOpen;

    public sealed override bool IsLockByWinCount => base.IsLockByWinCount && IsFestivalTime;

    public bool IsFestivalTime => window.Contains(Clock.Now);

    /// <summary>The period that the saved state belongs to.</summary>
    public abstract int CurFestivalId { get; protected set; }

    /// <summary>The period of this moment.</summary>
    public virtual int NextFestivalId => (int)Clock.Now.TimestampWeeks();

    /// <summary>When the loaded period ends; the smallest date while there is none.</summary>
    public DateTime ExpireTime { get; private set; }

    protected virtual DateTime EndOfPeriod => window.EndOf(CurFestivalId);

    public bool CheckOpen() => IsUnlock && IsFestivalTime;

    /// <returns>Whether this call opened the event.</returns>
    public bool TryOpenOnGameWin()
    {
        if (isOpen)
        {
            return false;
        }

        TryOpen();
        return isOpen;
    }

    /// <summary>Opens, rotates or closes the event as the clock demands.</summary>
    /// <returns>Whether anything changed.</returns>
    public bool OnCrossHour()
    {
        bool wasOpen = isOpen;
        return TryRotate() || TryClose() || isOpen != wasOpen;
    }

    /// <summary>The check at launch, which also rebuilds the unsaved state of a period that goes on.</summary>
    /// <returns>Whether the saved period was thrown away.</returns>
    protected bool Init()
    {
        if (CheckOpen() && NextFestivalId != CurFestivalId)
        {
            OnPeriodCutShort();
        }

        bool hasChanged = TryRotate() || TryClose();
        if (isOpen && !hasChanged)
        {
            LoadPeriod();
        }

        return hasChanged;
    }

    protected sealed override void TryOpen() => TryRotate();

    /// <summary>Builds the period's state. Runs at every launch, so it must keep what is saved already.</summary>
    protected abstract void Load();

    /// <summary>Throws the period's state away.</summary>
    protected abstract void Cleanup();

    /// <summary>Before the clean-up when the event closes, or when a launch finds a new period.</summary>
    protected virtual void OnPeriodCutShort() { }

    /// <summary>Before the clean-up on entering any new period.</summary>
    protected virtual void OnPeriodEntered() { }

    private bool TryRotate()
    {
        isOpen = CheckOpen();
        if (!isOpen || NextFestivalId == CurFestivalId)
        {
            return false;
        }

        CurFestivalId = NextFestivalId;
        OnPeriodEntered();
        Cleanup();
        LoadPeriod();
        return true;
    }

    private bool TryClose()
    {
        if (isOpen || CurFestivalId == NoPeriod)
        {
            return false;
        }

        CurFestivalId = NoPeriod;
        OnPeriodCutShort();
        Cleanup();
        ExpireTime = DateTime.MinValue;
        return true;
    }

    private void LoadPeriod()
    {
        ExpireTime = EndOfPeriod;
        Load();
    }
}
