namespace Klondike.Game.UI.Widgets;

/// <summary>What a layer of a calendar's month is given: the month, and its day cells in grid order.</summary>
public readonly record struct SimpleCalendarComponentArg(DateTime MonthDate, IReadOnlyList<Node> CalendarDays);

/// <summary>A layer over a calendar's month, such as marks on its days. It is entered for each month it shows.</summary>
public abstract class SimpleCalendarComponent : Node
{
    public abstract void Enter(SimpleCalendarComponentArg arg);

    public abstract void Exit();
}
