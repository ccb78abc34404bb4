namespace Klondike.Game.Control;

/// <summary>Tells that a limit was raised, and by how much.</summary>
public readonly record struct ReviveGameInfo(PassLimitType Type, int IntParam);
