namespace Klondike.Game.Events.Festival;

/// <summary>What one row of the festival's route shows: the level, how far the player is, and both its rewards.</summary>
/// <param name="AdBoxId">Below 0 for plain props; so is <paramref name="FreeBoxId"/>.</param>
public sealed record FestivalRewardInfo(
    int FestivalLevel,
    LevelLockState FestivalLevelState,
    LevelRewardState RewardState,
    ConfigIdCount[] AdRewards,
    ConfigIdCount[] FreeRewards,
    Action<int, RewardInfoItem, Vector2> FreeRewardCallback,
    Action<int, RewardInfoItem, Vector2> AdRewardCallback,
    bool IsMaxLevel,
    int AdBoxId,
    int FreeBoxId);
