/*
 * Turns events of the game into saved counters, which the tasks then read as their progress. Most
 * reports go through Daily or Weekly, which are null while tasks are locked, so the call and its
 * counter are skipped together. Used props and the full counts are written to the data directly
 * and need UpdateStates afterwards. The rest serves the task screens: sorting the lists, handing
 * over unseen results, paying boxes and setting the guide flags.
 */
namespace Klondike.Game.Progress.Tasks;

/// <summary>Where the rest of the game reports what counts for tasks. Nothing counts while tasks are locked.</summary>
public static class GameTaskHandler
{
    // Finishes every task of a kind that can no longer be played for.
    private const int FullCount = 99999;

    private static GameTaskDataManager Manager => GameTaskDataManager.Inst;

    private static TaskStoreData Data => TaskStoreData.Data;

    private static TaskTrack? Daily => Manager.IsUnlock ? Manager.Daily : null;

    private static TaskTrack? Weekly => Manager.IsUnlock ? Manager.Weekly : null;

    public static void TryAddWinGames(int count, GameType type, PlayType playType)
    {
        // One win can feed several counters. A bonus Journey win adds to five: the games and
        // Journey wins of the day and of the week, and the week's bonus wins.
        Daily?.Count(ref Data.CompleteGames, count);
        Weekly?.Count(ref Data.WeekWinGame, count);
        if (type != GameType.Journey)
        {
            return;
        }

        Daily?.Count(ref Data.WinJourney, count);
        Weekly?.Count(ref Data.WeekWinJourney, count);
        if (playType == PlayType.Bonus)
        {
            Weekly?.Count(ref Data.WeekWinBonusJourney, count);
        }
        else if (playType == PlayType.PaddingOne)
        {
            Weekly?.Count(ref Data.WeekWinHardJourney, count);
        }
    }

    /// <summary>Treats collected in a won game.</summary>
    public static void TryAddCollectCard(int count)
    {
        Daily?.Count(ref Data.CollectCard, count);
        Weekly?.Count(ref Data.WeekCollectCard, count);
    }

    public static void TryAddUsingProp(PropType type, int count)
    {
        // The pattern takes in all three props, so the unlock check holds for each of them.
        if (Manager.IsUnlock && type is PropType.Hint or PropType.Undo or PropType.MagicWand)
        {
            // A dictionary entry cannot be passed by ref as the other counters are, so the sum is
            // made here, starting from 0 for a prop not used today, and the states are updated by
            // hand.
            Data.UsingProp[type] = Data.UsingProp.GetValueOrDefault(type) + count;
            Manager.Daily.UpdateStates();
        }

        if (type == PropType.MagicWand)
        {
            Weekly?.Count(ref Data.WeekUsingMagicWand, count);
        }
    }

    /// <summary>Dates of the daily challenge completed.</summary>
    public static void TryAddGetCoin(int count)
    {
        Daily?.Count(ref Data.GetCoin, count);
        Weekly?.Count(ref Data.WeekGetCoin, count);
    }

    /// <summary>Cards drawn from deck packs.</summary>
    public static void AddOpenNum(int count)
    {
        if (Manager.IsUnlock)
        {
            Manager.Daily.Count(ref Data.Open, count);
            // Comes after the count because the cards just drawn may have completed the
            // collection.
            TrySetFullOpenTask();
        }
    }

    public static void AddChangeDeck(int count) => Weekly?.Count(ref Data.WeekChangeDeck, count);

    public static void AddCollectWord(int count) => Weekly?.Count(ref Data.WeekCollectWord, count);

    public static void AddFestivalShard(int count)
    {
        if (Manager.IsUnlock)
        {
            Manager.Weekly.Count(ref Data.WeekCollectFestivalShard, count);
            TrySetFullFestivalShardTask();
        }
    }

    public static void AddPlayCorgiNum(int count) => Daily?.Count(ref Data.PlayCorgi, count);

    public static void TrySetFullOpenTask()
    {
        if (Manager.IsUnlock && DeckPacketDataMgr.Inst.IsDeckPacketAllCollected())
        {
            // Max never lowers the count, so repeated calls do no harm. The daily restart sets it
            // back to 0, and the next call fills it again.
            Data.Open = Math.Max(Data.Open, FullCount);
        }

        Manager.Daily.UpdateStates();
    }

    public static void TrySetFullFestivalShardTask()
    {
        if (Manager.IsUnlock && MonthlyFestivalDataMgr.Inst.IsFullLevel)
        {
            // Works as for the open task, but on a counter that lasts until the weekly restart.
            Data.WeekCollectFestivalShard = Math.Max(Data.WeekCollectFestivalShard, FullCount);
        }

        Manager.Weekly.UpdateStates();
    }

    public static void TrySetFullTask()
    {
        TrySetFullOpenTask();
        TrySetFullFestivalShardTask();
    }

    /// <summary>Tasks just finished come first, then open ones by growing reward, then finished ones, then locked ones.</summary>
    public static List<GameFixTask> GetSortedTasks(IEnumerable<GameFixTask> tasks, List<int>? finishingTasks) =>
    [
        .. tasks.OrderBy(task =>
            (finishingTasks?.Contains(task.Id) != true, !task.IsUnlock(), task.IsFinished(), task.Experience, task.Id)),
    ];

    public static List<GameFixTask> GetSortedDailyTasks(GameFixTaskResult result) =>
        GetSortedTasks(Manager.Daily.Tasks, result.FinishingTasks);

    public static List<GameFixTask> GetSortedWeeklyTasks(GameFixTaskResult result) =>
        GetSortedTasks(Manager.Weekly.Tasks, result.FinishingTasks);

    /// <summary>The list with news for the player, if any.</summary>
    public static TaskContentType GetShowTaskContentType() =>
        Manager.Daily.HasUnShownFinishedTask ? TaskContentType.Daily
        : Manager.Weekly.HasUnShownFinishedTask ? TaskContentType.Weekly
        : TaskContentType.None;

    public static GameFixTaskResult GetDailyUnShownResult() => Manager.Daily.TakeUnShownResult();

    public static GameFixTaskResult GetWeeklyUnShownResult() => Manager.Weekly.TakeUnShownResult();

    /// <summary>Opens and pays a box once. Whether the bar has reached it is the caller's to check.</summary>
    public static TreasureBoxResult OpenTreasureFromTask(int configBoxId)
    {
        // A box already fetched and an id without a row both give an empty result, with no payment
        // and no message.
        if (Manager.IsRewardFetched(configBoxId) || ConfGameFixTaskReward.Get(configBoxId) is not { } box)
        {
            return new();
        }

        // The box is marked before it is paid, so a second call finds it fetched. The message
        // follows last, when listeners can read the new state.
        Manager.AddReward(configBoxId);
        var result = CommonHandler.PayTreasureBox(box.TreasureId, box.Reward, PropGet.SourceEnum.SourceTaskReward);
        Messager.Dispatch(MessageCmd.OnTaskBoxStateChange);
        return result;
    }

    public static void ForceUnlock() => Manager.ForceUnlock();

    public static void MarkHasShowUnlockEffect() => Data.HasShowUnlockEffect = true;

    /// <summary>
    /// Clears its flag, where the marks on either side set theirs.
    /// </summary>
    public static void MarkHasUnlockTip() => Data.HasUnlockTip = false;

    public static void MarkHasShowTaskGuide() => Data.HasShowTaskIntro = true;
}
