namespace Klondike.Game.Results;

/// <summary>The argument of the page that shows what a win did for the events.</summary>
public readonly record struct ActivitiesResultInfo(ScrShow.SourceEnum Source, Action? Finish, int TaskCollectionNum);
