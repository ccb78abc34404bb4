namespace Klondike.Game.Events.Treats;

/// <summary>
/// The weekly treat event. Treats found in a game count apart ("in game") until it is won; only then do they join the
/// saved total, which fills the reward track and is the score of the contest.
/// </summary>
public sealed partial class GemDataManager : Singleton<GemDataManager>
{
    public const int PermanentCycle = 7;

    private const int LowActivityTrackId = 2;
    private const int OldContestUnlockCount = 40;

    private int configuredId;

    public static GemDataManager Instance => Inst;

    /// <summary>This week's treat.</summary>
    public ConfGameReward? Theme => ConfGameReward.Get(Data.RewardMethodEventId);

    public string? PermanentName => Theme?.Name;

    /// <summary>What the event is called wherever it is named: its week's name, or its own outside a week.</summary>
    public string Title => PermanentName ?? "EventhelpTitle";

    public CardStyle CollectCardStyle => Theme?.Card ?? CardStyle.None;

    public bool IsGemOpen => CollectCardStyle != CardStyle.None;

    public bool IsOpen => IsGemOpen;

    public bool IsLockByWinCount => !IsGemOpen;

    /// <summary>Cycles count from the calendar's first day, which was a Monday.</summary>
    public DateTime GemExpiredTime => DateTime.MinValue.AddDays(PermanentCycle * (Data.PermanentIndex + 1));

    public int PermanentCfId => AbTestMgr.Inst.IsPveEventLow ? LowActivityTrackId : Data.PermanentCfId;

    public int RewardMethodEventId => Data.RewardMethodEventId;

    public int GemCount => Data.RewardMethodGemCount;

    public int RewardMethodRLevel => Data.RewardMethodRLevel;

    public int RewardMethodULevel => Data.RewardMethodULevel;

    public bool HasShowFunctionInfo => Data.HasShowFunctionInfo;

    public bool HasShowGemRewardGuide => Data.HasShowGemRewardGuide;

    /// <summary>The treats that the latest won game brought.</summary>
    public int GemCollectCountInOneSession { get; private set; }

    /// <summary>The progress as it stood before the latest won game.</summary>
    public int LastCurrentCount { get; private set; }

    public int LastTotalCount { get; private set; }

    /// <summary>The rewards that the latest won game paid.</summary>
    public int LevelUpCount { get; internal set; }

    private static GemData Data => GemData.Data;

    private TreatTrack Track => new(GetPermanentRewardCfg(), IsGemOpen);

    public static void Create() => _ = new GemDataManager();

    public void Init(int perConfigId)
    {
        if (Data.DataCode < 1)
        {
            Data.HasShowTreatContestGuide = NormalModeData.Data.WinCount >= OldContestUnlockCount || ContestUnlock.IsMet;
            Data.HasShowGemRewardGuide = true;
        }

        (Data.DataCode, Data.IsUnlock) = (Math.Max(Data.DataCode, 2), true);
        configuredId = perConfigId;
        OpenPermanent();
        Messager.Add<int>(MessageCmd.OnCrossHour, OnCrossHour);
    }

    public void CheckGemUnlock() => OpenPermanent();

    /// <summary>The weekly check: begins a new cycle when the calendar has moved into one, in either direction.</summary>
    public void OpenPermanent()
    {
        int cycle = (Clock.Now - DateTime.MinValue).Days / PermanentCycle;
        var (oldCycle, oldTheme) = (Data.PermanentIndex, Data.RewardMethodEventId);
        if (cycle != oldCycle)
        {
            Data.RenewData();
            (Data.PermanentIndex, Data.PermanentCfId) = (cycle, configuredId);
            if (ConfGameReward.Get(oldTheme) is not null)
            {
                Messager.Dispatch(MessageCmd.EndRewardGemActivity, oldTheme);
            }
        }

        var themes = ConfGameReward.Data.Values;
        int position = cycle % (themes.Select(row => row.Index).Append(0).Max() + 1);
        Data.RewardMethodEventId = themes.LastOrDefault(row => row.Index == position)?.ID ?? -1;
        InitTreatContest(isRotate: cycle != oldCycle, oldTheme, isNextId: cycle > oldCycle);
        Messager.Dispatch(MessageCmd.StartRewardGemActivity, RewardMethodEventId);
    }

    public void SetHasShowFunctionInfo() => Data.HasShowFunctionInfo = true;

    public ConfGameRewardInfo GetPermanentRewardCfg() =>
        ConfGameRewardInfo.Get(PermanentCfId) is { } row && TreatTrack.IsUsable(row) ? row : TreatTrack.Empty;

    public List<GemRewardInfo> GetRewardInfo() => Track.Rewards;

    public int GetMaxRewardLevel() => Track.MaxLevel;

    public int GetRewardCurLevel(bool isInGame) => Track.LevelAt(Count(isInGame));

    public int GetRewardNextLevel(bool isInGame) => Math.Min(GetRewardCurLevel(isInGame) + 1, GetMaxRewardLevel());

    public (int Current, int Target) GetRewardProgress(bool isInGame) => Track.ProgressAt(Count(isInGame));

    public GemRewardInfo GetNextProp(bool isInGame) => Track.NextAfter(Count(isInGame));

    /// <summary>The reward that the latest treat reached, or is on the way to.</summary>
    public GemRewardInfo GetCurrentProp(bool isInGame) => Track.NextAfter(Count(isInGame) - 1);

    public bool IsRepeatRewardMode() => Track.Repeats;

    public GemRewardInfo GetRepeatReward() => Track.RepeatReward;

    public bool IsRepeatLevel(bool isInGame) => Track.IsRepeatAt(Count(isInGame));

    public bool HasReward(bool isInGame) =>
        (isInGame ? Data.GemSessionRewardMethodRLevel : RewardMethodRLevel) < GetRewardCurLevel(isInGame)
        || Track.IsRepeatDueAt(Count(isInGame));

    public bool IsAllRewardFetched(bool isInGame) =>
        IsOpen ? GetNextProp(isInGame).Type == PropType.None : GetRewardCurLevel(isInGame) == GetMaxRewardLevel();

    /// <summary>The treats found in the game being played, which a loss forfeits.</summary>
    public int GetGemSessionCollectionCount() => Math.Max(Data.GemCollectedSessionCount - GemCount, 0);

    public void SetRewardGem(IEnumerable<int> cards) => Data.RewardCardIndex = [.. cards.Order()];

    public void ClearRewardGem() => Data.RewardCardIndex.Clear();

    public bool TryGetRewardGem(int cardIndex) => Data.RewardCardIndex.Remove(cardIndex);

    public void AddRewardGem(int count, bool isInGame)
    {
        if (IsAllRewardFetched(isInGame))
        {
            ClearRewardGem();
        }

        if (isInGame)
        {
            Data.GemCollectedSessionCount += count;
            return;
        }

        Data.RewardMethodGemCount += count;
        GemCollectCountInOneSession += count;
        AddTreatContestGem(count);
    }

    public void ResetGemSessionData()
    {
        CopySavedCountersToGame();
        LastCurrentCount = LastTotalCount = LevelUpCount = GemCollectCountInOneSession = 0;
    }

    public void CheckGemSessionDataAtRestore()
    {
        if (Data.GemCollectedSessionCount < GemCount)
        {
            GemCollectCountInOneSession = Data.GemCollectedSessionCount;
            CopySavedCountersToGame();
        }
    }

    /// <summary>The goal of each bar that the latest won game's treats went through, from the one that they started in to
    /// the one that they ended in.</summary>
    public IReadOnlyList<int> LastGameGoals()
    {
        int start = Data.RewardMethodGemCount - GemCollectCountInOneSession;
        return [.. Enumerable.Range(start, GemCollectCountInOneSession + 1)
            .Select(count => (Count: count, Progress: Track.ProgressAt(count)))
            .Where(at => at.Count == start || at.Progress.Current == 0)
            .Select(at => at.Progress.Target)];
    }

    public void RecordLastGemProgress() => (LastCurrentCount, LastTotalCount) = GetRewardProgress(isInGame: false);

    private static int Count(bool isInGame) => isInGame ? Data.GemCollectedSessionCount : Data.RewardMethodGemCount;

    private void CopySavedCountersToGame()
    {
        Data.GemCollectedSessionCount = GemCount;
        GemHandler.SyncGemReward(RewardMethodULevel, RewardMethodRLevel, isInGame: true);
    }

    private void OnCrossHour(int hours)
    {
        OpenPermanent();
        OnTreatContestCrossHour();
    }
}
