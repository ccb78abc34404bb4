namespace Klondike.Game.Results;

/// <summary>The argument of the victory page.</summary>
public readonly record struct ValmereResultUIInfo(
    GameType Type,
    int Score,
    int Move,
    float Time,
    bool IsTimeBest,
    bool IsScoreBest,
    bool IsMoveBest,
    BuffDcProgressItemInfo BuffDcInfo,
    Action? WorkSuccessCallback);
