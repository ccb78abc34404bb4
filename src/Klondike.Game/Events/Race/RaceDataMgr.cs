/*
 * Runs a race over the saved RaceData, whose stage goes from Prepare to Run to End and back to
 * Prepare. StartRound begins a round, TryEndRound ends it once a contestant is at the goal and
 * notes the box that is due, StopRound clears it for the next, and ReceiveReward hands the box
 * over. A new period runs Cleanup and then Load, while a launch within the same period runs Load
 * alone.
 */
namespace Klondike.Game.Events.Race;

/// <summary>The weekend race: the first to the target ends the round, and a first place earns the next of three boxes.</summary>
public sealed class RaceDataMgr : RacingEvent<RaceDataMgr, RacePlayer>
{
    public const int BoxCount = 3;

    /// <summary>
    /// Kept in memory only; null means that the next GetShowIconIndex call draws the looks.
    /// </summary>
    private int[]? icons;

    private RaceDataMgr() : base(EventWindow.FromThursdayNoon, "talvi_race", MessageCmd.OnRaceRoundProgressChange) { }

    public RaceRoundStage RoundStage => Data.RoundStage;

    public RaceDifficulty Difficulty => Data.Difficulty;

    public IReadOnlyList<RacePlayer> RacePlayers => Racers;

    public int RewardRound => Data.RewardRound;

    /// <summary>The week's boxes, in the order they are won.</summary>
    public List<PropBoxInfo> RewardConfig { get; } = [];

    /// <summary>
    /// In stage None, which Cleanup leaves behind until Load, this, IsRunning and IsEnded are all
    /// false.
    /// </summary>
    public override bool IsWaiting => RoundStage == RaceRoundStage.Prepare;

    public override bool IsRunning => RoundStage == RaceRoundStage.Run;

    public override bool IsEnded => RoundStage == RaceRoundStage.End;

    protected override RacingData Record => Data;

    protected override List<RacePlayer> Racers => Data.RacePlayers;

    protected override IEnumerable<IRacerRow> RivalRows => ConfRaceFakePlayerDesc.Data.Values;

    protected override int PlayerTrack => 0;

    /// <summary>
    /// Null when the table has no row for the current difficulty.
    /// </summary>
    protected override (float Factor, int Target)? Rules =>
        ConfRaceDifficulty.Get((int)Difficulty) is { } row ? (row.Difficulty, row.MaxRoundWinCount) : null;

    protected override string DifficultyName => Difficulty.ToString();

    private static RaceData Data => StoreRoot.Inst.Race;

    public static void Create() => new RaceDataMgr().Start();

    public bool HasShownRaceStart() => Data.HasShownRaceStartDate.IsSameDay(Clock.Now);

    public void MarkHasShowRaceStart() => Data.HasShownRaceStartDate = Clock.Now;

    public bool IsLastRaceEndDateCross() => !Data.LastRaceEndDate.IsSameDay(Clock.Now);

    public void StartRound()
    {
        if (CanStartRound)
        {
            icons = null;
            BeginRound(() => SwitchRoundStage(RaceRoundStage.Run));
        }
    }

    /// <summary>Closes the round. A first place makes the next one harder, and after the hardest it is easy again.</summary>
    public void StopRound()
    {
        // The week can end under an open page.
        if (!IsOpen)
        {
            return;
        }

        // Has to run before the stage switch below, since it asks for End. Easy goes to Normal,
        // Normal to Hard and Hard back to Easy; a round that was not won, or is stopped while
        // still running, keeps its difficulty.
        if (RoundStage == RaceRoundStage.End && IsFirstPlace())
        {
            Data.Difficulty = Difficulty == RaceDifficulty.Hard ? RaceDifficulty.Easy : Difficulty + 1;
        }

        // Follows the change of difficulty because Rules looks up its row by Difficulty.
        CalculateMaxRoundWinCount();
        CleanupRoundProgress();
        SwitchRoundStage(RaceRoundStage.Prepare);
        Data.LastRaceEndDate = Clock.Now;
    }

    public PropBoxInfo GetCurRewardInfo()
    {
        // Fails too while RewardConfig is empty, as it is after Cleanup; the caller then gets None
        // and an error is logged.
        if (CurRewardId >= 0 && CurRewardId < RewardConfig.Count)
        {
            return RewardConfig[CurRewardId];
        }

        D.Error("[RaceDataMgr] Getting {0} reward info error", CurRewardId);
        return PropBoxInfo.None;
    }

    public PropBoxInfo ReceiveReward()
    {
        // Read before the reward is taken, because the wrap below can set CurRewardId to 0, which
        // names another box.
        var box = HasReward() ? GetCurRewardInfo() : PropBoxInfo.None;
        // Boxes have the indexes 0 to 2, so an index of 3 means the set is complete: it returns to
        // 0 and RewardRound grows by one.
        if (TryTakeReward() && CurRewardId >= BoxCount)
        {
            Data.CurRewardId = 0;
            Data.RewardRound++;
        }

        return box;
    }

    /// <summary>Which of three looks the contestant on that track has. Drawn anew for every round and launch.</summary>
    public int GetShowIconIndex(int robotIndex)
    {
        if (icons is null)
        {
            // Index 0 is the player and keeps look 0, as the shuffle starts at index 1. The four
            // rivals share out 0, 1, 2 and one extra draw, so each look appears among them.
            icons = [0, 0, 1, 2, Rng.Range(1, 3)];
            Rng.Source.Shuffle(icons.AsSpan(1));
        }

        // A track outside 0 to 4 gets look 0.
        return icons.ElementAtOrDefault(robotIndex);
    }

    protected override void Load()
    {
        // Each of these checks fills in only what is unset, so a round that was under way survives
        // a launch. The difficulty comes first, as the target depends on it.
        if (Difficulty == RaceDifficulty.None)
        {
            Data.Difficulty = RaceDifficulty.Easy;
        }

        if (MaxRoundWinCount == 0)
        {
            CalculateMaxRoundWinCount();
        }

        if (RoundStage == RaceRoundStage.None)
        {
            SwitchRoundStage(RaceRoundStage.Prepare);
        }

        LoadRoundProgress();
        // Rows are read by the ids 0 to 2, and a missing one is dropped, so the list can be
        // shorter than BoxCount.
        var rows = Enumerable.Range(0, BoxCount).Select(ConfRaceRewardBox.Get).OfType<ConfRaceRewardBox>();
        RewardConfig.AddRange(rows.Select(row => new PropBoxInfo(row.BoxID, row.Reward)));
    }

    protected override void Cleanup()
    {
        base.Cleanup();
        RewardConfig.Clear();
        (Data.Difficulty, Data.RoundStage, Data.RewardRound) = (RaceDifficulty.None, RaceRoundStage.None, 0);
        // The default dates match no current day, so the race counts as not yet offered today.
        Data.HasShownRaceStartDate = Data.LastRaceEndDate = default;
    }

    protected override RacePlayer NewRacer(int id, FakePlayer fakePlayer) => new(id, fakePlayer);

    protected override bool TryEndRound()
    {
        // Any contestant at the goal ends the round, a rival as well as the player.
        if (!Racers.Exists(IsAtGoal))
        {
            return false;
        }

        if (IsFirstPlace())
        {
            // Recorded before the stage change is announced; without a first place no box is
            // noted.
            Data.NeedReceiveRewardId = CurRewardId;
        }

        SwitchRoundStage(RaceRoundStage.End);
        return true;
    }

    private static void SwitchRoundStage(RaceRoundStage next)
    {
        Data.RoundStage = next;
        Messager.Dispatch(MessageCmd.OnRaceRoundStageChange);
    }
}
