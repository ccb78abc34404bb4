namespace Klondike.Game.Events.Adventure;

/// <summary>The argument of the adventure's page.</summary>
/// <param name="OpenGameCallback">Runs when the player starts a game from the page.</param>
public readonly record struct AdventureInfo(
    ScrShow.SourceEnum Source,
    Action? Callback = null,
    Action? OpenGameCallback = null,
    GameType ContinueGameType = GameType.Random,
    bool IsContinue = false);
