/*
 * Forwards small requests to AdventureDataMgr and pays out its reward boxes.
 */
namespace Klondike.Game.Events.Adventure;

/// <summary>What pages and the game controller do to the adventure.</summary>
public static class AdventureHandler
{
    private static AdventureDataMgr Adventure => AdventureDataMgr.Inst;

    public static void ForceUnlock() => Adventure.ForceUnlock();

    public static void MarkHasShowUnlockEffect() => Adventure.HasShowUnlockEffect = true;

    /// <summary>
    /// Clears the flag rather than setting it, which takes the tip off the face's tags once the
    /// player has opened the event.
    /// </summary>
    public static void MarkHasUnlockTip() => Adventure.HasUnlockTip = false;

    public static void MarkHasShowAdventureGuide() => Adventure.HasShowInfo = Adventure.HasShowFirstOpenTutor = true;

    public static void AddReward(PropBoxInfo rewardInfo) => EventRewards.PayFirst(rewardInfo, PropGet.SourceEnum.SourceAdventure);
}
