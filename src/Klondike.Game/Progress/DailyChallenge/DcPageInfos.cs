namespace Klondike.Game.Progress.DailyChallenge;

/// <summary>The argument of the stage page: the date about to be played.</summary>
public readonly record struct DcInfoPageInfo(DateTime CurrentDate);

/// <summary>The argument of the diary: the date to write about. The callback runs once the page has closed.</summary>
public readonly record struct DcDiaryInfo(ScrShow.SourceEnum Source, DateTime Date, Action? Callback = null);

/// <summary>The argument of the trophy room.</summary>
public readonly record struct TrophyRoomNodeInfo(ScrShow.SourceEnum Source);
