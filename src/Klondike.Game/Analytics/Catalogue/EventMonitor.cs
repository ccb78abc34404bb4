/*
 * Reports the step that one of six events, or the daily or weekly task list, has reached. `type`
 * says which of them it was and `step` is free text.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>An event or a task list reached a step.</summary>
public struct EventMonitor : IAnalyticsBundle
{
    public TypeEnum Type;
    public string? Step;

    public readonly string Name => "event_monitor";

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// The daily and weekly lists have separate values here, whereas `EventOn` has a single
        /// `task`.
        /// </summary>
        public static readonly TypeEnum
            TypeDailyTask = new("daily_task"), TypeFestival = new("festival"), TypeGarden = new("garden"),
            TypeMonopoly = new("monopoly"), TypeValmerebuff = new("valmerebuff"), TypeTreat = new("treat"),
            TypeWeeklyTask = new("weekly_task"), TypeWord = new("word");
    }
}
