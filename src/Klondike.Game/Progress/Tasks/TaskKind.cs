/*
 * Ties each type of task to the saved number that measures it and to the feature that must be open
 * for it. CounterOf picks the daily table for Daily and the weekly one for any other list, None
 * included. It returns a function and not a number, so the count is read when the caller runs it
 * on a record; a null has to be checked for first.
 */
using static Klondike.Game.Progress.Tasks.GameFixTaskType;

namespace Klondike.Game.Progress.Tasks;

/// <summary>Which saved counter each type of task reads, and which feature it needs.</summary>
public static class TaskKind
{
    private const int SecondsPerMinute = 60;

    /// <summary>None for a type that cannot be on that list.</summary>
    public static Func<TaskStoreData, int>? CounterOf(TaskContentType list, GameFixTaskType type) =>
        list == TaskContentType.Daily ? DailyCounter(type) : WeeklyCounter(type);

    /// <summary>
    /// A type without an arm counts as unlocked, so one that depends on a feature needs its own arm
    /// here.
    /// </summary>
    public static bool IsUnlock(GameFixTaskType type) => type switch
    {
        GetCoin => DcData.Data.IsUnlock,
        Open or ChangeDeck => DeckPacketData.Data.IsUnlock,
        CollectWord => ValmereLetterDataMgr.Inst.IsOpen,
        CollectFestivalShard => MonthlyFestivalDataMgr.Inst.IsOpen,
        _ => true,
    };

    /// <summary>
    /// UsingTime ignores the record it is given and asks the manager, dropping part minutes: 119
    /// seconds count as 1. A prop with no entry yet counts as 0.
    /// </summary>
    private static Func<TaskStoreData, int>? DailyCounter(GameFixTaskType type) => type switch
    {
        WinGame => data => data.CompleteGames,
        UsingTime => _ => (int)(GameTaskDataManager.Inst.UsingTime / SecondsPerMinute),
        CollectCard => data => data.CollectCard,
        UsingMagicWand => data => data.UsingProp.GetValueOrDefault(PropType.MagicWand),
        UsingUndo => data => data.UsingProp.GetValueOrDefault(PropType.Undo),
        UsingHint => data => data.UsingProp.GetValueOrDefault(PropType.Hint),
        WinJourney => data => data.WinJourney,
        GetCoin => data => data.GetCoin,
        Open => data => data.Open,
        PlayCorgi => data => data.PlayCorgi,
        _ => null,
    };

    /// <summary>
    /// The same type reads another field here than in the daily table, and UsingTime, UsingUndo,
    /// UsingHint, Open and PlayCorgi give null.
    /// </summary>
    private static Func<TaskStoreData, int>? WeeklyCounter(GameFixTaskType type) => type switch
    {
        WinGame => data => data.WeekWinGame,
        CollectCard => data => data.WeekCollectCard,
        UsingMagicWand => data => data.WeekUsingMagicWand,
        WinJourney => data => data.WeekWinJourney,
        GetCoin => data => data.WeekGetCoin,
        WinHardJourney => data => data.WeekWinHardJourney,
        WinBonusJourney => data => data.WeekWinBonusJourney,
        CollectWord => data => data.WeekCollectWord,
        CollectFestivalShard => data => data.WeekCollectFestivalShard,
        ChangeDeck => data => data.WeekChangeDeck,
        _ => null,
    };
}
