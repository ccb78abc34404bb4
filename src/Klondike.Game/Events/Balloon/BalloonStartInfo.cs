namespace Klondike.Game.Events.Balloon;

/// <summary>The argument of the page that starts a balloon race.</summary>
public readonly record struct BalloonStartInfo(ScrShow.SourceEnum Source, Action? Callback = null, bool IsFromResultPage = false)
    : IRoundStartInfo;
