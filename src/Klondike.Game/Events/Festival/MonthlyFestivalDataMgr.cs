namespace Klondike.Game.Events.Festival;

/// <summary>The monthly festival: shards from won games raise a level, and every level has a free and a video reward.</summary>
public sealed class MonthlyFestivalDataMgr : PeriodicEvent<MonthlyFestivalDataMgr>
{
    private const int MonthsPerYear = 12, LastResortMonth = 6;

    private MonthlyFestivalDataMgr() : base(new UnlockRule(Wins: 70, SpreadWins: 110, SpreadPlayDays: 2), EventWindow.Always) { }

    public override int CurFestivalId { get => Data.CurFestivalId; protected set => Data.CurFestivalId = value; }

    /// <summary>The month's number; the year plays no part.</summary>
    public override int NextFestivalId => Clock.Now.Month;

    /// <summary>The launch found a new month, so an interrupted game's shards are void.</summary>
    public bool IsRotateOnInit { get; private set; }

    /// <summary>The look of the running festival.</summary>
    public ConfMonthlyFestival? FestivalResConfig { get; private set; }

    public int CurLevel => Data.CurLevel;

    public int CurShards => Data.CurShards;

    public int NextLevelShards => IsOpen ? FestivalLevels.Need(CurLevel, IsEased) : 0;

    public bool IsFullLevel => CurLevel >= FestivalLevels.Last;

    /// <summary>The shards that the last won game added.</summary>
    public int GameShards { get; private set; }

    /// <summary>The level before the current game, from which the result animates.</summary>
    public int LastLevel { get; private set; }

    public int LastShards { get; private set; }

    public int LastNextLevelShards { get; private set; }

    /// <summary>The shards that each level took which the last won game went through, from the one that it started in to
    /// the one that it ended in.</summary>
    public IReadOnlyList<int> LastGameGoals() =>
        [LastNextLevelShards, .. Enumerable.Range(LastLevel + 1, Math.Max(CurLevel - LastLevel, 0)).Select(level => FestivalLevels.Need(level, IsEased))];

    public ref bool HasShowInfo => ref Data.HasShowInfo;

    public ref bool HasShowUnlockGuide => ref Data.HasShowUnlockGuide;

    public ref bool HasShowFirstOpenTutor => ref Data.HasShowFirstOpenTutor;

    public override ref bool HasUnlockTip => ref Data.HasUnlockTip;

    public override ref bool HasShowUnlockEffect => ref Data.HasShowUnlockEffect;

    protected override ref bool UnlockLatch => ref Data.IsUnlock;

    protected override DateTime EndOfPeriod => Clock.Now.Date.AddDays(1 - Clock.Now.Day).AddMonths(1);

    private static MonthlyFestivalData Data => StoreRoot.Inst.MonthlyFestival;

    private static bool IsEased => AbTestMgr.Inst.IsPveEventLow;

    public static void Create()
    {
        UpgradeStoreData();
        var festival = new MonthlyFestivalDataMgr();
        festival.IsRotateOnInit = festival.Init();
    }

    /// <summary>The festival is checked daily rather than hourly.</summary>
    /// <returns>Whether anything changed.</returns>
    public bool OnCrossDay() => OnCrossHour();

    public void LoadGame() =>
        (GameShards, LastLevel, LastShards, LastNextLevelShards) = (0, CurLevel, CurShards, NextLevelShards);

    public void AddShard(int num)
    {
        if (IsFullLevel)
        {
            return;
        }

        int before = CurLevel;
        GameShards += num;
        (Data.CurLevel, Data.CurShards) = FestivalLevels.Climb(CurLevel, CurShards + num, IsEased);
        for (int level = before + 1; level <= CurLevel; level++)
        {
            AnalyzeMgr.SendEventMonitor(EventMonitor.TypeEnum.TypeFestival, level);
        }
    }

    public LevelLockState GetLevelLockState(int level) =>
        level is < FestivalLevels.First or > FestivalLevels.Last ? LevelLockState.None
        : level < CurLevel ? LevelLockState.Unlock
        : level == CurLevel ? LevelLockState.Current
        : LevelLockState.Locked;

    public LevelRewardState GetLevelRewardState(int level) =>
        (LevelRewardState)Data.LevelRewardDict.GetValueOrDefault(level, (int)LevelRewardState.HaveEmpty);

    /// <summary>The level is reached and that reward of it not yet taken.</summary>
    public bool IsRewardDue(int level, LevelRewardState reward) =>
        IsReached(level) && !GetLevelRewardState(level).HasFlag(reward);

    public bool HasLevelReward(LevelRewardState flag) =>
        Enumerable.Range(FestivalLevels.First, FestivalLevels.Last).Any(level => IsRewardDue(level, flag));

    public bool HasLevelFreeReward() => HasLevelReward(LevelRewardState.HaveFree);

    public bool HasLevelAdReward() => HasLevelReward(LevelRewardState.HaveAd);

    public bool HasRedDot() => HasLevelFreeReward();

    public bool IsDoneState() => IsFullLevel && !HasLevelFreeReward();

    /// <summary>Marks the reward taken and hands it over; none unless it was due.</summary>
    public PropBoxInfo? ReceiveLevelFreeReward(int level) =>
        Receive(level, LevelRewardState.HaveFree, "free", row => new(row.FreeBoxID, row.FreeRewards));

    /// <inheritdoc cref="ReceiveLevelFreeReward"/>
    public PropBoxInfo? ReceiveLevelAdReward(int level) =>
        Receive(level, LevelRewardState.HaveAd, "ad", row => new(row.AdBoxID, row.AdRewards));

    public ConfMonthlyFestival? GetFestivalConfig(DateTime date) => ConfMonthlyFestival.Get(GetResConfigId(date.Month));

    /// <summary>The month itself, or else the nearest one before it whose art is complete.</summary>
    public int GetResConfigId(int month) => Enumerable.Range(0, MonthsPerYear)
        .Select(back => ((month - 1 - back + MonthsPerYear) % MonthsPerYear) + 1)
        .FirstOrDefault(HasFestivalRes, LastResortMonth);

    /// <summary>The month has a row and all of its art, which may be missing from an older or a trimmed install.</summary>
    public bool HasFestivalRes(int month) => ConfMonthlyFestival.Get(month) is { } row
        && new[] { row.HomeIcon, row.DecorationBack, row.DecorationFront, $"{row.Atlas}/{row.ShardIcon}" }
            .All(path => Sprites.Find(path) is not null);

    protected override void Load()
    {
        FestivalResConfig = ConfMonthlyFestival.Get(GetResConfigId(CurFestivalId));

        // The need may have been lowered since the shards were saved.
        AddShard(0);

        // A restored game is not loaded anew, and its result must not animate from nothing.
        LoadGame();
    }

    protected override void Cleanup()
    {
        Data.LevelRewardDict.Clear();
        (Data.CurLevel, Data.CurShards) = (FestivalLevels.First, 0);
        FestivalResConfig = null;
        LoadGame();
    }

    private static void UpgradeStoreData()
    {
        const int CurrentLayout = 2;
        if (Data.DataCode < CurrentLayout)
        {
            Data.HasShowFirstOpenTutor |= Data.HasShowInfo || (Data.DataCode <= 0 && Data.IsUnlock);
            Data.DataCode = CurrentLayout;
        }
    }

    private bool IsReached(int level) => IsOpen && GetLevelLockState(level) is LevelLockState.Unlock or LevelLockState.Current;

    private PropBoxInfo? Receive(
        int level, LevelRewardState reward, string kind, Func<ConfMonthlyFestivalLevel, PropBoxInfo> read)
    {
        if (!IsRewardDue(level, reward))
        {
            string reason = IsReached(level) ? "has received" : "is not reached";
            D.Error("[MonthlyFestivalDataMgr] The {0} level {1} reward {2}", level, reward, reason);
            return null;
        }

        Data.LevelRewardDict[level] = Data.LevelRewardDict.GetValueOrDefault(level) | (int)reward;
        if (ConfMonthlyFestivalLevel.Get(level) is { } row)
        {
            return read(row);
        }

        D.Error("[MonthlyFestivalDataMgr] Receive level {0} {1} reward error", level, kind);
        return PropBoxInfo.None;
    }
}
