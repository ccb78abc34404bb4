namespace Klondike.Game.Events.Adventure;

/// <summary>The argument of the page that starts an adventure.</summary>
public readonly record struct AdventureStartInfo(ScrShow.SourceEnum Source, bool IsFromResultPage = false);
