namespace Klondike.Game.Progress.DailyChallenge.Calendar;

/// <summary>One month as seven columns, Sunday first, of six weeks, under a row of weekday names.</summary>
public sealed class SimpleCalendarMonth : Node
{
    public const int Columns = 7, Rows = 6;

    private const float WeekRowHeight = 64, Spacing = 8;

    private readonly SimpleCalendarComponent[] components;

    public SimpleCalendarMonth(Vector2 size)
    {
        Weeks = [.. Enumerable.Range(0, Columns).Select(_ => Add(new LangText(WeekStyle)))];
        CalendarDays = [.. Enumerable.Range(0, Columns * Rows).Select(_ => Add(new SimpleCalendarDay()))];
        Fit(size);
        components = [DcStage, SelectDay];
        this.With(components);
    }

    public IReadOnlyList<LangText> Weeks { get; }

    public IReadOnlyList<SimpleCalendarDay> CalendarDays { get; }

    public DcStageComponent DcStage { get; } = new();

    public SelectDayComponent SelectDay { get; } = new();

    private static TextStyle WeekStyle => Styles.Number with { Size = 36, Color = Colors.LightBrown };

    /// <summary>The height of a month that wide whose days are that many times as tall as wide.</summary>
    public static float HeightFor(float width, float dayRatio) =>
        WeekRowHeight + (Spacing * Rows) + (Rows * dayRatio * (width - (Spacing * (Columns - 1))) / Columns);

    /// <summary>Lays the weekday names and the days out anew over that size, the days sharing all of its height.</summary>
    public void Fit(Vector2 size)
    {
        Size = size;
        float cellWidth = (size.X - (Spacing * (Columns - 1))) / Columns;
        float cellHeight = (size.Y - WeekRowHeight - (Spacing * Rows)) / Rows;
        foreach (var (column, week) in Weeks.Index())
        {
            week.Sized(cellWidth, WeekRowHeight).Dock(Anchor.TopLeft, column * (cellWidth + Spacing), 0);
        }

        foreach (var (cell, day) in CalendarDays.Index())
        {
            day.Sized(cellWidth, cellHeight)
                .Dock(Anchor.TopLeft, cell % Columns * (cellWidth + Spacing), -WeekRowHeight - Spacing - (cell / Columns * (cellHeight + Spacing)));
        }
    }

    public void Enter(SimpleCalendarMonthInfo info)
    {
        Exit();
        foreach (var (column, week) in Weeks.Index())
        {
            week.Lang(((DayOfWeek)column).GetWeekLangKey());
        }

        var first = new DateTime(info.MonthDate.Year, info.MonthDate.Month, 1);
        int offset = (int)first.DayOfWeek, days = DateTime.DaysInMonth(first.Year, first.Month);
        foreach (var (cell, day) in CalendarDays.Index())
        {
            var date = first.AddDays(cell - offset);
            day.Enter(new(
                date,
                IsShow: cell >= offset && cell < offset + days,
                IsReachable: date >= info.StartDate && date <= info.CurrentDate,
                IsShowDateText: info.CheckCompletedDcCallback?.Invoke(date) != true,
                info.SelectDayCallback));
        }

        var arg = new SimpleCalendarComponentArg(first, CalendarDays);
        Array.ForEach(components, component => component.Enter(arg));
    }

    public void Exit()
    {
        Array.ForEach(components, component => component.Exit());
        foreach (var day in CalendarDays)
        {
            day.Exit();
        }
    }

    /// <summary>Hides or shows that day's coin; where it stands, or null when the day has none.</summary>
    public Vector2? PreCoinFlyAnim(DateTime date, bool isShowCoin) => DcStage.SetCoinState(date, isShowCoin);

    public void AfterCoinFlyAnim(DateTime date) => DcStage.SetCoinState(date, true);

    public void SelectFirstOpenDate() => SelectDay.SelectFirstOpenDate();
}
