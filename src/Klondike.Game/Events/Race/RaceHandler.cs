/*
 * Forwards to the single RaceDataMgr, so that pages change its flags and rounds through one place.
 */
namespace Klondike.Game.Events.Race;

/// <summary>What pages and the game controller do to the race.</summary>
public static class RaceHandler
{
    private static RaceDataMgr Race => RaceDataMgr.Inst;

    public static void ForceUnlock() => Race.ForceUnlock();

    public static void MarkHasShowUnlockEffect() => Race.HasShowUnlockEffect = true;

    /// <summary>
    /// Clears the flag, despite the name.
    /// </summary>
    public static void MarkHasUnlockTip() => Race.HasUnlockTip = false;

    /// <summary>
    /// Sets both flags; RacePage shows the guide only while neither is set.
    /// </summary>
    public static void MarkHasShowGuide() => Race.HasShowInfo = Race.HasShowFirstOpenTutor = true;

    public static TreasureBoxResult OpenBox(PropBoxInfo rewardInfo) =>
        EventRewards.OpenBox(rewardInfo, PropGet.SourceEnum.SourceTalviRace);

    public static void StopRound(bool isWin)
    {
        // Sent first, while the round's stage and progress are still there; StopRound resets them.
        Race.SendReview(isWin);
        Race.StopRound();
    }
}
