namespace Klondike.Game.Economy;

/// <summary>The argument of the daily reward's page.</summary>
public readonly record struct DailyRewardInfo(ScrShow.SourceEnum Source, Action? FinishCallBack = null);
