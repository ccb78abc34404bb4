namespace Klondike.Game.Progress.Tasks;

/// <summary>The progress of the daily and weekly tasks.</summary>
public sealed class TaskStoreData : SaveRecord
{
    public bool IsUnlock;
    public bool HasShowTaskIntro;
    public bool HasUnlockTip; // the "unlocked" marker still shows on the home button
    public bool HasShowUnlockEffect;
    public int SumFinishCount; // tasks finished, in total
    public long DayIndex; // day index of the current daily tasks
    public long WeekIndex; // week index of the current weekly tasks
    public int WeekExperience; // task points earned this week
    public int DailyExperience; // task points earned today
    public List<int> RewardObtained = []; // rewards already taken
    public List<int> FinishedFixTask = []; // daily tasks finished
    public long UsingTime; // play time counted for tasks
    public int CollectCard; // today's count of collected cards
    public int CompleteGames; // today's won games
    public Dictionary<PropType, int> UsingProp = []; // props used today
    public int WinJourney; // today's journey wins
    public int GetCoin; // today's diamonds earned
    public int Open; // today's count for the open task
    public int PlayCorgi; // today's plays with the mascot
    public int DataCode; // version of this record, raised by each repair
    public int WeekWinGame;
    public int WeekWinJourney; // this week's journey wins
    public int WeekGetCoin; // this week's diamonds earned
    public int WeekUsingMagicWand;
    public int WeekCollectCard;
    public int WeekWinHardJourney; // this week's wins of hard journey levels
    public int WeekWinBonusJourney; // this week's wins of bonus journey levels
    public int WeekCollectWord;
    public int WeekCollectFestivalShard;
    public int WeekChangeDeck;
    public List<int> WeeklyFinishedTasks = [];
    public GameFixTaskResult UnShownDailyResult = new(); // daily task progress not yet shown on the result page
    public GameFixTaskResult UnShownWeeklyResult = new(); // weekly task progress not yet shown
    public List<int> GameSessionDailyFinishTasks = []; // daily tasks finished during the current game
    public List<int> GameSessionWeeklyFinishTasks = []; // weekly tasks finished during the current game
    public Dictionary<GameFixTaskType, int> TaskFinishCountDict = []; // times each kind of task was finished

    public static TaskStoreData Data => StoreRoot.Inst.TaskStore;

    public override void Reset()
    {
        base.Reset();
        HasUnlockTip = true;
        DataCode = 4;
    }
}
