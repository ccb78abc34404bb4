namespace Klondike.Game.Progress.DailyChallenge.Calendar;

/// <summary>What the calendar shows and whom it tells. Only the year and the month of a month date count.</summary>
public readonly record struct SimpleCalendarViewInfo(
    DateTime StartDate,
    DateTime CurrentDate,
    Action<DateTime>? SelectDayCallback,
    Func<DateTime>? GetSelectDayCallback,
    Func<DateTime, DateTime>? GetMonthlyFirstNotCompletedDateCallback,
    Func<DateTime, bool>? CheckCompletedDcCallback);

/// <summary>One month page of the calendar. Days before the start date or after the current one cannot be chosen.</summary>
public readonly record struct SimpleCalendarMonthInfo(
    DateTime MonthDate,
    DateTime StartDate,
    DateTime CurrentDate,
    Action<DateTime>? SelectDayCallback,
    Func<DateTime, bool>? CheckCompletedDcCallback);

/// <summary>One cell of a month page. <paramref name="IsShow"/> is false for the days of the months around it.</summary>
public readonly record struct SimpleCalendarDayInfo(
    DateTime Date,
    bool IsShow,
    bool IsReachable,
    bool IsShowDateText,
    Action<DateTime>? SelectDayCallback);
