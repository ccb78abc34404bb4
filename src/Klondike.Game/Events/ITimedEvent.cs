namespace Klondike.Game.Events;

/// <summary>What the home, the result pages and the event preview ask of any event.</summary>
public interface ITimedEvent
{
    UnlockRule Unlock { get; }

    /// <summary>Once true, true for good.</summary>
    bool IsUnlock { get; }

    bool IsOpen { get; }

    /// <summary>The event would be open now but for the missing wins.</summary>
    bool IsLockByWinCount { get; }

    /// <summary>The event is listed among the upcoming ones.</summary>
    bool IsShowPreviewIcon { get; }

    /// <summary>The "new" tag is still to be shown on the event's buttons.</summary>
    ref bool HasUnlockTip { get; }

    ref bool HasShowUnlockEffect { get; }

    /// <summary>Unlocks the event whatever the wins and play days. Outside its window it stays closed.</summary>
    void ForceUnlock();
}
