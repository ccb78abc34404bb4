namespace Klondike.Game.Rules;

/// <summary>One card of a saved pile: its id and whether it lies face up.</summary>
public readonly record struct CardToken(int Id, bool Flip);
