namespace Klondike.Game.Tutorial;

/// <summary>The argument of the page that ends the tutorial.</summary>
public readonly record struct TutorialResultInfo(Action? CloseCall);
