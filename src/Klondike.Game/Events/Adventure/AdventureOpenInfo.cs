namespace Klondike.Game.Events.Adventure;

/// <summary>The argument of the show that opens a round. From the collection page, the island page offers Continue.</summary>
public readonly record struct AdventureOpenInfo(ScrShow.SourceEnum Source, bool IsFromResultPage);
