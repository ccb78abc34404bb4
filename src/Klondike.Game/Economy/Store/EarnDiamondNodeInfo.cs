namespace Klondike.Game.Economy.Store;

/// <summary>Where the diamond store was opened from.</summary>
public readonly record struct EarnDiamondNodeInfo(ScrShow.SourceEnum Source);
