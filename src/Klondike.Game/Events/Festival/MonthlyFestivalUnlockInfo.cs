namespace Klondike.Game.Events.Festival;

/// <summary>The argument of the festival's introduction.</summary>
public sealed record MonthlyFestivalUnlockInfo(ScrShow.SourceEnum Source, Action? ConfirmCallback = null, Action? CloseCallback = null);
