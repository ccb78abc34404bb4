namespace Klondike.Game.Events.Dig;

/// <summary>The argument of the dig's page.</summary>
public readonly record struct MinerInfo(
    ScrShow.SourceEnum Source,
    Action<FinishType>? Callback = null,
    Action? OpenGameCallback = null,
    GameType ContinueGameType = GameType.Random,
    bool IsContinue = false);
