namespace Klondike.Game.Events.Letter;

/// <summary>The argument of the letter event's page.</summary>
public readonly record struct ValmereLetterPageInfo(ScrShow.SourceEnum ScrShowSource, Action? Callback = null);
