namespace Klondike.Game.Events.Buff;

/// <summary>The buff event: the more wins today, the more aces a new deal starts with on its foundations.</summary>
public sealed class ValmereBuffDataManager : DailyEvent<ValmereBuffDataManager>
{
    private static readonly int[] Levels = [0, 5, 10, 15, 20], EasedLevels = [0, 3, 6, 9, 12];

    private ValmereBuffDataManager() : base(new UnlockRule(Wins: 50, SpreadWins: 50, SpreadPlayDays: 0)) { }

    public static ValmereBuffDataManager Instance => Inst;

    /// <summary>At each level, the suit whose ace that level adds.</summary>
    public IReadOnlyList<CardStyle> BuffOrder { get; } =
        [CardStyle.None, CardStyle.Heart, CardStyle.Spade, CardStyle.Diamond, CardStyle.Club];

    /// <summary>The wins that each level takes.</summary>
    public IReadOnlyList<int> LevelTable => AbTestMgr.Inst.IsPveEventLow ? EasedLevels : Levels;

    /// <summary>Today's wins; they go on counting beyond <see cref="FullProgress"/>.</summary>
    public int Progress => Data.BuffProgress;

    public int FullProgress => LevelTable[^1];

    public ref bool HasShowValmereBuffIntro => ref Data.HasShowValmereBuffIntro;

    public override ref bool HasUnlockTip => ref Data.HasUnlockTip;

    public override ref bool HasShowUnlockEffect => ref Data.HasShowUnlockEffect;

    protected override ref bool UnlockLatch => ref Data.IsUnlock;

    private static ValmereBuffData Data => StoreRoot.Inst.ValmereBuff;

    public static void Create() => new ValmereBuffDataManager().Init();

    public void TryOpenValmereBuffOnGameWin() => TryOpenWhileLocked();

    public void AddBuffProgress(int progress) => Data.BuffProgress += progress;

    public int GetBufferLevel(int progress) => LevelTable.Skip(1).Count(wins => wins <= progress);

    public int GetCurrentBufferLevel() => GetBufferLevel(Progress);

    public void RecordGameSessionBuffProgress() => Data.GameSessionBuffProgress = Progress;

    /// <summary>The level with which the current game was dealt.</summary>
    public int GetGameSessionBuffLevel() => GetBufferLevel(Data.GameSessionBuffProgress);

    protected override void TryOpen()
    {
        if (CheckFunctionUnlock() && !Data.DayTime.IsSameDay(Clock.Now))
        {
            Data.DayTime = Clock.Now.Date;
            Data.BuffProgress = 0;
        }
    }

    private void Init()
    {
        UpgradeOldSave(ref Data.DataCode, ref HasShowValmereBuffIntro, playDays: 1);
        TryOpen();
        Messager.Add<int>(MessageCmd.OnCrossDay, OnDayCrossed);
    }

    private void OnDayCrossed(int days)
    {
        if (IsUnlock)
        {
            TryOpen();
            Messager.Dispatch(MessageCmd.OnValmereBuffReset);
        }
    }
}
