namespace Klondike.Game.Events.Buff;

/// <summary>Where the gift event's page was opened from, and the game that could go on from there.</summary>
public readonly record struct ValmereBuffUIInfo(
    ScrShow.SourceEnum Source, Action? PlayCallback = null, GameType ContinueGameType = default, bool IsContinue = false);
