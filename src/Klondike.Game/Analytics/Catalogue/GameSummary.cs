/*
 * Reports how much a game collected towards an event or a task list: `type` names the collector,
 * `collect_num` the amount and `info` adds free text.
 */
namespace Klondike.Game.Analytics.Catalogue;

/// <summary>What a won game collected for an event or a task.</summary>
public struct GameSummary : IAnalyticsBundle
{
    public TypeEnum Type;
    public GameTypeEnum GameType;
    public int CollectNum;
    public string? Info;

    public readonly string Name => "game_summary";

    public readonly record struct TypeEnum(string? Value) : IValueList<string?>
    {
        /// <summary>
        /// The garden is `talvi_garden` here but `garden` in `EventMonitor` and `EventOn`, so
        /// values cannot be copied between these lists.
        /// </summary>
        public static readonly TypeEnum
            TypeDailyTask = new("daily_task"), TypeFestival = new("festival"), TypeTalviGarden = new("talvi_garden"),
            TypeMonopoly = new("monopoly"), TypeTreat = new("treat"), TypeWeeklyTask = new("weekly_task"), TypeWord = new("word");
    }
}
