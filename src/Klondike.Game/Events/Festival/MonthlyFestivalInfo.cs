namespace Klondike.Game.Events.Festival;

/// <summary>The argument of the festival's page.</summary>
public readonly record struct MonthlyFestivalInfo(
    ScrShow.SourceEnum Source,
    Action? BackToHomeCallback = null,
    Action? OpenGameCallback = null,
    GameType ContinueGameType = GameType.Random,
    bool IsContinue = false);
