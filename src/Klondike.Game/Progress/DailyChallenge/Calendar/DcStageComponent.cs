/*
 * Enter walks the month's days, asks DcDataManager for each day's stage and hangs a DcStageItem on
 * the matching calendar cell, keyed by day in activeItems. Exit hides those items and stacks them
 * in the pool, from which the next Enter draws before it creates new ones.
 */
namespace Klondike.Game.Progress.DailyChallenge.Calendar;

/// <summary>Puts on each day of the month what it has won, from a pool of items.</summary>
public sealed class DcStageComponent : SimpleCalendarComponent
{
    private const int DaysInLongestMonth = 31;

    private readonly Stack<DcStageItem> pool = new(DaysInLongestMonth);
    private readonly Dictionary<long, DcStageItem> activeItems = new(DaysInLongestMonth);

    public IReadOnlyDictionary<long, DcStageItem> ActiveItems => activeItems;

    public override void Enter(SimpleCalendarComponentArg arg)
    {
        Exit();
        var dc = DcDataManager.Inst;
        var first = new DateTime(arg.MonthDate.Year, arg.MonthDate.Month, 1);
        // Sunday counts as 0, so in a month that starts on a Wednesday the 1st lies in cell 3 and
        // the 31st in cell 33.
        int offset = (int)first.DayOfWeek;
        for (int day = 0; day < DateTime.DaysInMonth(first.Year, first.Month) && offset + day < arg.CalendarDays.Count; day++)
        {
            var date = first.AddDays(day);
            int stage = dc.GetDateTimeStage(date);
            // A day at stage 1 gets no item, so SetCoinState returns null for it.
            if (stage != 1)
            {
                var item = pool.TryPop(out var idle) ? idle : new DcStageItem();
                SimpleCalendarDay.MarksOf(arg.CalendarDays[offset + day]).Add(item);
                item.Active = true;
                item.Enter(stage, dc.GetDiary(date));
                activeItems[date.TimestampDays()] = item;
            }
        }
    }

    public override void Exit()
    {
        foreach (var item in activeItems.Values)
        {
            item.Exit();
            // Put back under this node, so that no cell holds an item the pool may hand to another
            // day.
            pool.Push(Add(item.Hidden()));
        }

        activeItems.Clear();
    }

    /// <summary>Shows or hides what stands on that day; the world position of it, or null where there is nothing.</summary>
    public Vector2? SetCoinState(DateTime date, bool isShow)
    {
        if (!activeItems.TryGetValue(date.TimestampDays(), out var item))
        {
            return null;
        }

        item.Active = isShow;
        return item.Position;
    }
}
