namespace Klondike.Game.Progress.Battle;

/// <summary>The battle guide's argument. The callback runs however the guide is closed.</summary>
public readonly record struct BattleGuideInfo(ScrShow.SourceEnum Source, Action? Callback);
