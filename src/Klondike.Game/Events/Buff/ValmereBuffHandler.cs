/*
 * Passes each call on to the single data manager, whose ref properties let the Mark methods write
 * straight into the saved record.
 */
namespace Klondike.Game.Events.Buff;

/// <summary>What pages and the controller do to the buff event.</summary>
public static class ValmereBuffHandler
{
    private static ValmereBuffDataManager Buff => ValmereBuffDataManager.Instance;

    /// <summary>
    /// Stays false below the first threshold, as with 4 wins when level 1 takes 5.
    /// </summary>
    public static bool HasBuffer() => Buff.IsUnlock && Buff.GetCurrentBufferLevel() > 0;

    public static void ForceUnlock() => Buff.ForceUnlock();

    public static void MarkUnlockTip() => Buff.HasUnlockTip = false;

    public static void MarkHasShowUnlockEffect() => Buff.HasShowUnlockEffect = true;

    public static void MarkHasShowValmereBuffGuide() => Buff.HasShowValmereBuffIntro = true;
}
