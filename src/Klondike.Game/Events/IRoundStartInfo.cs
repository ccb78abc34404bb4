namespace Klondike.Game.Events;

/// <summary>The argument of a page that offers the next round.</summary>
public interface IRoundStartInfo
{
    ScrShow.SourceEnum Source { get; }

    /// <summary>Runs when the page has closed, however it closed.</summary>
    Action? Callback { get; }

    bool IsFromResultPage { get; }
}
