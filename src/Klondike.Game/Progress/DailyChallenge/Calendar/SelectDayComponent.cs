/*
 * One frame image is moved between the day cells of a month. Enter places it and then listens for
 * two messages: a month change only stores a new selected date in DcDataManager, while a day
 * change moves the frame. Exit ends the listening and takes the frame back under this node.
 */
namespace Klondike.Game.Progress.DailyChallenge.Calendar;

/// <summary>The frame that pops onto the selected day, and the rule that paging to a month selects its latest open day.</summary>
public sealed class SelectDayComponent : SimpleCalendarComponent
{
    private const float PopSeconds = 0.2f;

    // Shows at once, swells to about 110 % half-way and settles.
    private static readonly Curve SelectDayScale = new(
        new Keyframe(0, 1, 0.4085172f, 0.4085172f),
        new Keyframe(0.5f, 1.100145f, -0.001801678f, -0.001801678f),
        new Keyframe(1, 1, -0.49246f, -0.49246f));

    private readonly Subscriptions subscriptions = new();
    private SimpleCalendarComponentArg arg;

    public Image SelectIcon { get; } = new Image("Atlas/DailyChallenge/day_select").Fill(-10);

    /// <summary>
    /// With Sunday as 0, a month starting on a Wednesday puts the 10th in cell 3 + 10 - 1 = 12.
    /// </summary>
    public static int CellOf(DateTime date) => (int)new DateTime(date.Year, date.Month, 1).DayOfWeek + date.Day - 1;

    public override void Enter(SimpleCalendarComponentArg arg)
    {
        // Drops earlier subscriptions, so that entering twice does not handle each message twice.
        Exit();
        this.arg = arg;
        var dc = DcDataManager.Inst;
        // A fallback date is only framed here, not stored as the selected one.
        Place(dc.SelectDate.IsSameMonth(arg.MonthDate) ? dc.SelectDate : dc.GetMonthlyFirstNotCompletedDate(arg.MonthDate));
        subscriptions.Add<DateTime>(MessageCmd.OnCalendarMonthChange, OnMonthChange);
        subscriptions.Add<DateTime>(MessageCmd.OnSelectDayChange, OnSelectDayChange);
    }

    public override void Exit()
    {
        subscriptions.Clear();
        SelectIcon.KillTweens();
        Add(SelectIcon.Hidden());
    }

    /// <summary>Selects the month's first date still to be completed.</summary>
    public void SelectFirstOpenDate()
    {
        var date = DcDataManager.Inst.GetMonthlyFirstNotCompletedDate(arg.MonthDate);
        Place(date);
        DcDataManager.Inst.SetSelectDate(date);
    }

    private void OnMonthChange(DateTime month)
    {
        // Pages of other months can be listening too; only the page of the month named may choose
        // the date.
        if (month.IsSameMonth(arg.MonthDate))
        {
            DcDataManager.Inst.SetSelectDate(DcDataManager.Inst.GetMonthlyFirstNotCompletedDate(month));
        }
    }

    private void OnSelectDayChange(DateTime date)
    {
        if (date.IsSameMonth(arg.MonthDate))
        {
            Place(date);
        }
    }

    private void Place(DateTime date)
    {
        int cell = CellOf(date);
        if (cell < 0 || cell >= arg.CalendarDays.Count)
        {
            return;
        }

        (arg.CalendarDays[cell] is SimpleCalendarDay day ? day.Selection : arg.CalendarDays[cell]).Add(SelectIcon);
        SelectIcon.Active = true;
        // A pop still running would go on changing the scale set below.
        SelectIcon.KillTweens();
        // Growing from zero to 1 makes the curve's value the scale itself: 1 at the start, about
        // 1.1 after 0.1 s, 1 again at 0.2 s.
        SelectIcon.Scale = Vector2.Zero;
        SelectIcon.ScaleTo(1, PopSeconds).Eased(SelectDayScale);
    }
}
