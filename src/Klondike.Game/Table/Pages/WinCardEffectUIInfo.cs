namespace Klondike.Game.Table.Pages;

/// <summary>What follows the victory animation, unless it is interrupted.</summary>
public readonly record struct WinCardEffectUIInfo(Action? Finished);
