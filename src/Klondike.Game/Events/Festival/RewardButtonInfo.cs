namespace Klondike.Game.Events.Festival;

/// <summary>What one half of a festival row offers, and what its claim does.</summary>
/// <param name="BoxId">Below 0 for plain props.</param>
public sealed record RewardButtonInfo(
    bool IsUnlock,
    bool HasReceived,
    ConfigIdCount[] Rewards,
    Action<RewardInfoItem>? Callback,
    int BoxId,
    BalloonTipHorizontalAlign BoxTipH,
    BalloonTipHorizontalAlign NormalRewardTipH);
