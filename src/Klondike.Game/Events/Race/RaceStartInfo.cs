namespace Klondike.Game.Events.Race;

/// <summary>The argument of the page that starts a race.</summary>
public readonly record struct RaceStartInfo(ScrShow.SourceEnum Source, Action? Callback = null, bool IsFromResultPage = false)
    : IRoundStartInfo;
