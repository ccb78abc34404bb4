namespace Klondike.Game.Events.Adventure;

/// <summary>The argument of the warning that leaving loses the adventure. The callback is the confirmation.</summary>
public readonly record struct GiveUpAdventureTipInfo(ScrShow.SourceEnum Source, Action? Callback);
