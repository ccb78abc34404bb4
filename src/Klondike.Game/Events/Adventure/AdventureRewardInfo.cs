namespace Klondike.Game.Events.Adventure;

/// <summary>The argument of the page that pays a won adventure.</summary>
public readonly record struct AdventureRewardInfo(ScrShow.SourceEnum Source, Action? Callback);
