namespace Klondike.Game.Events.Dice;

/// <summary>The argument of the dice board's page.</summary>
public readonly record struct MonopolyInfo(
    ScrShow.SourceEnum Source,
    Action<FinishType>? Callback = null,
    Action? OpenGameCallback = null,
    GameType ContinueGameType = GameType.Random,
    bool IsContinue = false);
