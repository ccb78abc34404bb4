namespace Klondike.Game.Events.Treats;

/// <summary>The argument of the treat contest's page.</summary>
public readonly record struct TreatContestInfo(TreatContestContentType OpenType, ScrShow.SourceEnum Source, Action? Callback = null);
