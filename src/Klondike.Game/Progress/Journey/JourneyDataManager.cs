namespace Klondike.Game.Progress.Journey;

/// <summary>The endless ladder of levels: which kind of deal each one is, and which ones carry a box.</summary>
public sealed class JourneyDataManager : Singleton<JourneyDataManager>
{
    private const int GuideWins = 5;
    private const int HighestLevel = 1_000_000;

    private static readonly LevelKind Normal = new(JourneyLevelType.None, PlayType.Normal, JourneyLevelHard.Normal, "normal");
    private static readonly LevelKind Easy = new(JourneyLevelType.Aha, PlayType.Aha, JourneyLevelHard.Normal, "easy");

    private static readonly LevelKind[] Cycle =
    [
        Normal,
        Normal,
        Easy,
        Normal,
        new(JourneyLevelType.PaddingOne, PlayType.PaddingOne, JourneyLevelHard.Hard, "hard"),
        Easy,
        Normal,
        Normal,
        new(JourneyLevelType.PaddingTwo, PlayType.PaddingTwo, JourneyLevelHard.SuperHard, "super_hard"),
        new(JourneyLevelType.Bonus, PlayType.Bonus, JourneyLevelHard.Bonus, "bonus"),
    ];

    private static readonly (int First, int Last, int Every)[] BoxIntervals =
        [(1, 10, 2), (11, 40, 3), (41, 100, 4), (101, 200, 5), (201, 400, 8), (401, int.MaxValue, 10)];

    private JourneyResult result = new(false, 0, 0, new());

    /// <summary>The types of level that occur.</summary>
    public static IEnumerable<JourneyLevelType> LevelTypes => Cycle.Select(kind => kind.Type).Distinct();

    /// <summary>The lowest level not yet passed.</summary>
    public int Level { get => Data.JourneyLevel; set => Data.JourneyLevel = value; }

    public bool HasShowGuide { get => Data.HasShowGuide; set => Data.HasShowGuide = value; }

    public bool HasShowFunctionInfo => Data.HasShowFunctionInfo;

    public bool HasShowQuest1Guide => Data.HasShowQuest1Guide;

    public bool HasShowQuest5Guide => Data.HasShowQuest5Guide;

    public bool HasShowQuest10Guide => Data.HasShowQuest10Guide;

    public int DailyWinRandomCount { get => Data.DailyWinRandomCount; set => Data.DailyWinRandomCount = value; }

    /// <summary>The kind of the level whose game was entered last.</summary>
    public JourneyRuntimeLevel RuntimeLevel { get => Data.RuntimeLevel ??= new(); set => Data.RuntimeLevel = value; }

    private static JourneyData Data => JourneyData.Data;

    private LevelKind EnteredKind => Array.Find(Cycle, kind => kind.Type == RuntimeLevel.Type) ?? Normal;

    public static JourneyDataManager Create()
    {
        // A record saved without its level would otherwise start below the ladder, and a damaged one so high that the
        // levels shown beyond it could not be counted.
        Data.JourneyLevel = Math.Clamp(Data.JourneyLevel, 1, HighestLevel);
        return new();
    }

    public static int GetJourneyGuideWinCount() => GuideWins;

    public void SetHasShowFunctionInfo() => Data.HasShowFunctionInfo = true;

    public void SetHasShownQuest1Guide() => Data.HasShowQuest1Guide = true;

    public void SetHasShownQuest5Guide() => Data.HasShowQuest5Guide = true;

    public void SetHasShownQuest10Guide() => Data.HasShowQuest10Guide = true;

    /// <summary>A game of the current level is being entered.</summary>
    public void CreateGame() => RuntimeLevel = GetRuntimeLevel(Level);

    public JourneyRuntimeLevel GetRuntimeLevel(int level) =>
        new() { Type = KindOf(level).Type, LimitType = JourneyLevelLimitType.Step };

    public PlayType GetJourneyPlayType() => EnteredKind.Play;

    public PassLimitType GetJourneyPlayLimitType() =>
        RuntimeLevel.LimitType == JourneyLevelLimitType.Step ? PassLimitType.LimitStep : PassLimitType.None;

    public string GetAnalyzeHardValue() => EnteredKind.Reported;

    public ConfDynamicJourneyDesc? GetGameDesc() => ConfDynamicJourneyDesc.Get((int)RuntimeLevel.Type);

    public ConfDynamicJourneyLimitDesc? GetLimitDesc() => ConfDynamicJourneyLimitDesc.Get((int)RuntimeLevel.LimitType);

    public JourneyLevelHard GetHardLevel(int level) => KindOf(level).Shown;

    public JourneyLevelInfo GetLevelInfo(int level) =>
        new(level, level < Level, level == Level, GetHardLevel(level), GetBoxId(level), HasBox(level));

    public bool HasBox(int level) => GetNextBoxProcess(level) == GetNextBoxTotalProcess(level);

    /// <summary>The level's place in its run towards a box, from 1.</summary>
    public int GetNextBoxProcess(int level) => ((level - IntervalOf(level).First) % IntervalOf(level).Every) + 1;

    public int GetNextBoxTotalProcess(int level) => IntervalOf(level).Every;

    /// <summary>The number of boxes up to and including the level.</summary>
    public int GetObtainedCount(int level) =>
        BoxIntervals.Sum(interval => Math.Max(0, Math.Min(level, interval.Last) - interval.First + 1) / interval.Every);

    /// <summary>The look of the level's box, or of the next box when it has none; -1 when the table lacks it.</summary>
    public int GetBoxId(int level)
    {
        var row = ConfJourneyBoxInfo.Get(BoxRowId(level));
        if (row is null)
        {
            D.Error("[JourneyDataManager]: ConfJourneyBoxInfo does not have id {0}!", BoxRowId(level));
        }

        return row?.BoxID ?? -1;
    }

    public ConfigIdCount[]? GetCurNodeBoxRewardInfo(int level)
    {
        var row = ConfJourneyBoxInfo.Get(BoxRowId(level));
        if (row is null)
        {
            D.Error("[JourneyDataManager]: level{0} does not have box reward info!!!", level);
        }

        return row?.Reward.Present().ToArray();
    }

    public void PassLevel()
    {
        int boxId = GetBoxId(Level);
        var rewards = GetCurNodeBoxRewardInfo(Level);
        var box = new TreasureBoxResult { BoxId = boxId, Rewards = rewards ?? [] };
        result = new(HasBox(Level) && rewards is not null, GetNextBoxTotalProcess(Level), GetNextBoxProcess(Level), box);
        Level++;
    }

    /// <summary>The last level passed in this run.</summary>
    public JourneyResult GetResult() => result;

    public void GiveBox(TreasureBoxResult opened) => result = result with { Result = opened };

    private static LevelKind KindOf(int level) => Cycle[(level - 1) % Cycle.Length];

    private static (int First, int Last, int Every) IntervalOf(int level) =>
        BoxIntervals.First(interval => level <= interval.Last);

    private int BoxRowId(int level) => GetObtainedCount(level - 1) % Math.Max(1, ConfJourneyBoxInfo.Data.Count);

    private sealed record LevelKind(JourneyLevelType Type, PlayType Play, JourneyLevelHard Shown, string Reported);
}
