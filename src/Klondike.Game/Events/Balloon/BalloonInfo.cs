namespace Klondike.Game.Events.Balloon;

/// <summary>The argument of the balloon race's page.</summary>
/// <param name="OpenGameCallback">Runs when the player starts a game from the page.</param>
public readonly record struct BalloonInfo(
    ScrShow.SourceEnum Source,
    Action<FinishType>? Callback = null,
    Action? OpenGameCallback = null,
    GameType ContinueGameType = GameType.Random,
    bool IsContinue = false) : IRoundInfo;
