namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>How far a date of the daily challenge has come, as the victory page shows it.</summary>
public readonly record struct BuffDcProgressItemInfo(
    bool IsPreAnim,
    int LastFinishedStage,
    int CurrentStage,
    int MinStage,
    int MaxStage,
    IReadOnlyList<BuffDcStageRewardInfo>? BuffDcRewardInfos,
    TreasureBoxResult? BoxArg,
    Func<BalloonTipVerticalAlign>? GetCustomTipVCallback = null,
    Action? FinishCallback = null);
