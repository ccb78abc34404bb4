namespace Klondike.Game.Events.Balloon;

/// <summary>One contestant as its track shows it.</summary>
/// <param name="MidPercent">The height of the middle line, as a share of the route.</param>
/// <param name="HasMidReward">The middle reward is paid in this opening.</param>
/// <param name="BoxId">The box of a paid place reached at the goal; -1 for none.</param>
public readonly record struct BalloonTrackItemInfo(
    string Name,
    int LastWinCount,
    int CurWinCount,
    int TotalWinCount,
    int Rank,
    bool IsPlayer,
    float MidPercent,
    bool HasMidReward,
    PropType MidRewardType,
    int MidRewardNum,
    int BoxId);
