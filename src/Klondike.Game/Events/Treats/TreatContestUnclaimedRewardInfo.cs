namespace Klondike.Game.Events.Treats;

/// <summary>The argument of the page that pays last week's prize.</summary>
public readonly record struct TreatContestUnclaimedRewardInfo(ScrShow.SourceEnum Source, Action? Callback);
