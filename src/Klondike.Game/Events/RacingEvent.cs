namespace Klondike.Game.Events;

/// <summary>
/// A weekly event played in rounds to a number of wins: the player advances by won games, the rivals by the time since
/// the round began.
/// </summary>
public abstract class RacingEvent<T, TRacer>(EventWindow window, string analyticsType, MessageCmd progressChanged)
    : PeriodicEvent<T>(new(100, 125, 3), window)
    where T : RacingEvent<T, TRacer>
    where TRacer : Contestant
{
    private const int PlayerId = -1;
    private const int FallbackRoundWinCount = 20;

    // No won game is quicker than this, so a round needs its target of them before the week ends.
    private static readonly TimeSpan QuickestWin = TimeSpan.FromMinutes(3);

    private readonly FakePlayerData rivals = new();
    private DateTime lastUpdate;
    private bool isOffered;

    public sealed override int CurFestivalId { get => Record.CurFestivalId; protected set => Record.CurFestivalId = value; }

    public sealed override ref bool HasUnlockTip => ref Record.HasUnlockTip;

    public sealed override ref bool HasShowUnlockEffect => ref Record.HasShowUnlockEffect;

    public ref bool HasShowInfo => ref Record.HasShowInfo;

    public ref bool HasShowFirstOpenTutor => ref Record.HasShowFirstOpenTutor;

    public int MaxRoundWinCount => Record.MaxRoundWinCount;

    public int JoinNum => Record.JoinNum;

    public int TotalJoinNum => Record.TotalJoinNum;

    public int UnlockDailyWinCount => Record.UnlockDailyWinCount;

    public int CurRewardId => Record.CurRewardId;

    public DateTime RoundStartTime => Record.RoundStartTime;

    /// <summary>The wins that the current game has added.</summary>
    public int WinCountInGame { get; private set; }

    /// <summary>The player's entry; null between rounds.</summary>
    public TRacer? Player => Racers.Find(static racer => racer.IsPlayer);

    /// <summary>Between rounds: the next one waits to be started.</summary>
    public abstract bool IsWaiting { get; }

    /// <summary>A round has been started and is not yet won by anyone.</summary>
    public abstract bool IsRunning { get; }

    /// <summary>The round is over, and waits for its page to settle it.</summary>
    public abstract bool IsEnded { get; }

    /// <summary>The next round waits, and there is time left to win it: the week's last stretch offers none.</summary>
    public bool CanStartRound => IsOpen && IsWaiting && ExpireTime - Clock.Now >= QuickestWin * MaxRoundWinCount;

    protected sealed override ref bool UnlockLatch => ref Record.IsUnlock;

    protected abstract RacingData Record { get; }

    /// <summary>The saved field, in track order.</summary>
    protected abstract List<TRacer> Racers { get; }

    protected abstract IEnumerable<IRacerRow> RivalRows { get; }

    protected abstract int PlayerTrack { get; }

    /// <summary>The factor on the rivals' wins and the round's target; null when the difficulty has no row.</summary>
    protected abstract (float Factor, int Target)? Rules { get; }

    protected abstract string DifficultyName { get; }

    private int PlayerRank => Player?.Rank ?? 0;

    public bool IsFirstPlace() => PlayerRank == 1;

    public bool HasReward() => Record.CurRewardId == Record.NeedReceiveRewardId;

    public void LoadGame() => WinCountInGame = 0;

    public void OnCrossDay()
    {
        if (IsOpen)
        {
            Record.UnlockDailyWinCount = 0;
        }
    }

    public void TryAddUnlockDailyWinCount(int count) => Record.UnlockDailyWinCount += IsOpen ? count : 0;

    public void MarkHasShowProgressAnim() => Racers.ForEach(static racer => racer.LastWinRecord = racer.WinRecord);

    public void AddWinCount(int winCount)
    {
        if (IsRunning && Player is { } player)
        {
            WinCountInGame += winCount;
            player.WinRecord += winCount;
            UpdateRoundProgress();
        }
    }

    /// <summary>Brings a running round up to now, which may end it.</summary>
    public void UpdateRoundProgress()
    {
        if (!IsRunning)
        {
            return;
        }

        lastUpdate = Clock.Now;
        int minutes = (int)Math.Max(0, (lastUpdate - RoundStartTime).TotalMinutes);
        foreach (var racer in Racers)
        {
            Advance(racer, minutes);
        }

        foreach (var (place, racer) in InRankOrder().ThenByDescending(racer => racer.IsPlayer).Index())
        {
            racer.Rank = place + 1;
        }

        Messager.Dispatch(progressChanged);
        if (TryEndRound())
        {
            SendEnd(ContestEnd.EndingTypeEnum.EndingTypeContestEnd);
        }
    }

    internal void SendReview(bool isWin) =>
        SendReview(isWin ? ContestReview.EndingTypeEnum.EndingTypeWin : ContestReview.EndingTypeEnum.EndingTypeFail);

    protected void Start()
    {
        Init();
        Messager.Add(MessageCmd.OnUpdate, Tick);
    }

    protected abstract TRacer NewRacer(int id, FakePlayer fakePlayer);

    protected virtual IOrderedEnumerable<TRacer> InRankOrder() => Racers.OrderByDescending(racer => racer.WinRecord);

    protected virtual void OnAtGoal(TRacer racer) { }

    /// <summary>Judges the freshly ranked field: makes rewards due, and says whether it has ended the round.</summary>
    protected abstract bool TryEndRound();

    protected bool IsAtGoal(TRacer racer) => racer.WinRecord >= MaxRoundWinCount;

    protected void BeginRound(Action switchToRun)
    {
        Record.JoinNum++;
        Record.TotalJoinNum++;
        Record.RoundStartTime = Clock.Now;
        switchToRun();
        LoadRoundProgress();
        AnalyzeMgr.SendContestCreate(new(analyticsType), DifficultyName, JoinNum, TotalJoinNum);
    }

    protected void LoadRoundProgress()
    {
        if (!IsRunning)
        {
            return;
        }

        rivals.Init(step: 1);
        if (Racers.Count == 0)
        {
            IRacerRow[] rows = [.. RivalRows];
            Rng.Source.Shuffle(rows);
            Racers.AddRange(rows.Select(row => NewRacer(row.ID, rivals.GenerateFakePlayer(new(row.Capacity, row.Character)))));
            Racers.Insert(Math.Min(PlayerTrack, Racers.Count), NewRacer(PlayerId, new()));
        }

        UpdateRoundProgress();
    }

    protected void CalculateMaxRoundWinCount()
    {
        if (Rules is null)
        {
            D.Error("[{0}] Difficulty config is null", typeof(T).Name);
        }

        Record.MaxRoundWinCount = Rules?.Target ?? FallbackRoundWinCount;
    }

    /// <summary>Takes the due reward off the books; false, with a report, when none is due.</summary>
    protected bool TryTakeReward()
    {
        if (!HasReward())
        {
            D.Error("[{0}] Receiving {1} reward error", typeof(T).Name, CurRewardId);
            return false;
        }

        Record.CurRewardId++;
        return true;
    }

    protected void CleanupRoundProgress()
    {
        Racers.Clear();
        rivals.Release();
        (WinCountInGame, Record.RoundStartTime) = (0, default);
    }

    protected override void Cleanup()
    {
        CleanupRoundProgress();
        (Record.CurRewardId, Record.NeedReceiveRewardId) = (0, -1);
        Record.UnlockDailyWinCount = Record.MaxRoundWinCount = Record.JoinNum = 0;
    }

    protected sealed override void OnPeriodCutShort()
    {
        if (IsRunning)
        {
            SendEnd(ContestEnd.EndingTypeEnum.EndingTypeTimePass);
            SendReview(ContestReview.EndingTypeEnum.EndingTypeTimePass);
        }
    }

    private void Advance(TRacer racer, int minutes)
    {
        if (!racer.IsPlayer && RivalRows.FirstOrDefault(row => row.ID == racer.FakePlayerId) is { } rival)
        {
            rivals.UpdateFakePlayerProgress(racer.FakePlayer, minutes, rival.MaxMinutes);
            racer.WinRecord = (int)MathF.Ceiling((Rules?.Factor ?? 1) * (racer.FakePlayer.Progress * rival.MaxWinCount));
        }

        if (IsAtGoal(racer))
        {
            racer.WinRecord = MaxRoundWinCount;
            OnAtGoal(racer);
        }
    }

    private void Tick()
    {
        if (IsOpen && IsRunning && (Clock.Now - lastUpdate).TotalMinutes is > 1 or < 0)
        {
            UpdateRoundProgress();
        }

        // The offer can run out while the player looks at it; the face and the start page hear of it as of a change.
        bool offered = CanStartRound;
        if (isOffered && !offered && IsWaiting)
        {
            Messager.Dispatch(progressChanged);
        }

        isOffered = offered;
    }

    private void SendEnd(ContestEnd.EndingTypeEnum ending) =>
        AnalyzeMgr.SendContestEnd(new(analyticsType), PlayerRank, DifficultyName, JoinNum, TotalJoinNum, ending);

    private void SendReview(ContestReview.EndingTypeEnum ending) =>
        AnalyzeMgr.SendContestReview(new(analyticsType), PlayerRank, JoinNum, TotalJoinNum, ending);
}
