/*
 * Runs one race at a time over the saved record in StoreRoot. SwitchRoundStage moves a round from
 * Prepare through Run to End: StartRound sets it running, TryEndRound ends it once the result is
 * settled, and StopRound returns it to Prepare. Rewards are tracked by pairs of ids, one pair for
 * the middle reward and one for the final box, and a reward is due while its two ids match.
 * Collect rewards before calling StopRound, because that resets the ids and the standings.
 */
namespace Klondike.Game.Events.Balloon;

/// <summary>The weekday race: the first three to the target earn a box, and half the way earns a small reward.</summary>
public sealed class BalloonDataMgr : RacingEvent<BalloonDataMgr, BalloonPlayer>
{
    public const int PaidPlaces = 3;

    private BalloonDataMgr() : base(EventWindow.BeforeThursdayNoon, "talvi_balloon", MessageCmd.OnBalloonRoundProgressChange) { }

    public BalloonRoundStage RoundStage => Data.RoundStage;

    public BalloonDifficulty Difficulty => Data.Difficulty;

    public IReadOnlyList<BalloonPlayer> BalloonPlayers => Racers;

    /// <summary>The wins that earn the middle reward.</summary>
    public int MiddleWinCount => (MaxRoundWinCount + 1) / 2;

    /// <summary>The boxes of the paid places at the current difficulty, the first place first.</summary>
    public IReadOnlyList<PropBoxInfo> RewardConfig =>
        Row is { } row ? [new(row.BoxID1, row.Reward1), new(row.BoxID2, row.Reward2), new(row.BoxID3, row.Reward3)] : [];

    public PropBoxInfo MiddleReward => Row is { } row ? new(row.MiddleBoxId, row.MiddleReward) : PropBoxInfo.None;

    public override bool IsWaiting => RoundStage == BalloonRoundStage.Prepare;

    public override bool IsRunning => RoundStage == BalloonRoundStage.Run;

    public override bool IsEnded => RoundStage == BalloonRoundStage.End;

    protected override RacingData Record => Data;

    protected override List<BalloonPlayer> Racers => Data.BalloonPlayers;

    protected override IEnumerable<IRacerRow> RivalRows => ConfBalloonFakePlayerDesc.Data.Values;

    protected override int PlayerTrack => 2;

    protected override (float Factor, int Target)? Rules => Row is { } row ? (row.Difficulty, row.MaxRoundWinCount) : null;

    /// <summary>
    /// The "D" format gives the number, not the name, so Normal is "3".
    /// </summary>
    protected override string DifficultyName => Difficulty.ToString("D");

    private static BalloonData Data => StoreRoot.Inst.Balloon;

    private static ConfBalloonDifficulty? Row => ConfBalloonDifficulty.Get((int)Data.Difficulty);

    public static void Create() => new BalloonDataMgr().Start();

    public bool IsMiddlePlace() => Player is { Rank: > 1 and <= PaidPlaces };

    public bool IsLastPlace() => Player is { Rank: > PaidPlaces };

    public bool IsPlayerMidWinCount() => Player?.WinRecord == MiddleWinCount;

    public bool HasShownBalloonStart() => Data.HasShownBalloonStartDate.IsSameDay(Clock.Now);

    public void MarkHasShowBalloonStart() => Data.HasShownBalloonStartDate = Clock.Now;

    /// <summary>
    /// Also true when no round was ever closed, as the date then still has its default value.
    /// </summary>
    public bool IsLastBalloonEndDateCross() => !Data.LastBalloonEndDate.IsSameDay(Clock.Now);

    public bool HasMiddleReward() => Data.CurMiddleRewardId == Data.NeedReceiveMiddleRewardId;

    /// <summary>
    /// Does nothing when no round can start, so callers can't take a running round for granted
    /// afterwards.
    /// </summary>
    public void StartRound()
    {
        if (CanStartRound)
        {
            BeginRound(() => SwitchRoundStage(BalloonRoundStage.Run));
        }
    }

    /// <summary>Closes the round. A first place makes the next one harder, an unpaid place easier.</summary>
    public void StopRound()
    {
        // The week can end under an open page.
        if (!IsOpen)
        {
            return;
        }

        if (RoundStage == BalloonRoundStage.End)
        {
            // Read the standings before CleanupRoundProgress clears them. A first place at Normal
            // (3) gives Hard (4), while an unpaid place at SuperEasy (1) gives 0, which the clamp
            // lifts back to 1 so that None is never stored.
            int next = (int)Difficulty + (IsFirstPlace() ? 1 : IsLastPlace() ? -1 : 0);
            Data.Difficulty = (BalloonDifficulty)Math.Clamp(
                next, (int)BalloonDifficulty.SuperEasy, (int)BalloonDifficulty.SuperHard);
        }

        // Has to follow the difficulty change, since Rules picks its row by the stored difficulty.
        CalculateMaxRoundWinCount();
        CleanupReward();
        CleanupRoundProgress();
        SwitchRoundStage(BalloonRoundStage.Prepare);
        Data.LastBalloonEndDate = Clock.Now;
    }

    /// <summary>
    /// Ranks count from 1 and boxes from 0. The reward is taken before the rank is checked, so a
    /// rank without a configured box uses it up and returns None.
    /// </summary>
    public PropBoxInfo ReceiveReward() =>
        TryTakeReward() && Player is { Rank: >= 1 and int rank } && rank <= RewardConfig.Count
            ? RewardConfig[rank - 1]
            : PropBoxInfo.None;

    public PropBoxInfo ReceiveMiddleReward()
    {
        if (!HasMiddleReward())
        {
            D.Error("[BalloonDataMgr] Receiving {0} middle reward error", Data.CurMiddleRewardId);
            return PropBoxInfo.None;
        }

        // Moving the id on ends the match, so a second call in the same round gets None.
        Data.CurMiddleRewardId++;
        return MiddleReward;
    }

    protected override void Load()
    {
        // The difficulty comes first because the win target below is looked up by it.
        Data.Difficulty = Difficulty == BalloonDifficulty.None ? BalloonDifficulty.Easy : Difficulty;
        if (MaxRoundWinCount == 0)
        {
            CalculateMaxRoundWinCount();
        }

        if (RoundStage == BalloonRoundStage.None)
        {
            SwitchRoundStage(BalloonRoundStage.Prepare);
        }

        LoadRoundProgress();
    }

    protected override void Cleanup()
    {
        base.Cleanup();
        CleanupReward();
        (Data.Difficulty, Data.RoundStage) = (BalloonDifficulty.None, BalloonRoundStage.None);
        Data.HasShownBalloonStartDate = Data.LastBalloonEndDate = default;
    }

    protected override BalloonPlayer NewRacer(int id, FakePlayer fakePlayer) => new(id, fakePlayer);

    /// <summary>
    /// Racers that tie in the base order are ranked by the earlier finish.
    /// </summary>
    protected override IOrderedEnumerable<BalloonPlayer> InRankOrder() =>
        base.InRankOrder().ThenBy(racer => racer.FinishTimeStamp);

    protected override void OnAtGoal(BalloonPlayer racer)
    {
        // Only the first arrival is stamped; a later call must not move the time, or ties would be
        // reordered.
        if (racer.FinishTimeStamp <= 0)
        {
            racer.FinishTimeStamp = Clock.Now.TotalOfSeconds();
        }
    }

    protected override bool TryEndRound()
    {
        // Checked even if the round goes on. With a target of 5 the middle is 3: at the third win
        // both ids are 0, so the reward falls due; once received, the middle id is 1 and a fourth
        // win can't grant it again.
        if (Player?.WinRecord >= MiddleWinCount && Data.CurMiddleRewardId == CurRewardId)
        {
            Data.NeedReceiveMiddleRewardId = Data.CurMiddleRewardId;
        }

        // The round ends when the player reaches the goal in a paid place, or when three rivals
        // have reached it and no paid place is left. Two finished rivals keep it open.
        bool hasPlaced = Player is { Rank: <= PaidPlaces } player && IsAtGoal(player);
        if (!hasPlaced && Racers.Count(racer => !racer.IsPlayer && IsAtGoal(racer)) < PaidPlaces)
        {
            return false;
        }

        if (hasPlaced)
        {
            Data.NeedReceiveRewardId = CurRewardId;
        }

        SwitchRoundStage(BalloonRoundStage.End);
        return true;
    }

    private static void CleanupReward()
    {
        // Ids of 0 and -1 differ, so nothing is due until TryEndRound makes a pair match.
        Data.CurRewardId = Data.CurMiddleRewardId = 0;
        Data.NeedReceiveRewardId = Data.NeedReceiveMiddleRewardId = -1;
    }

    private static void SwitchRoundStage(BalloonRoundStage next)
    {
        // Stored before the message goes out, so listeners that read RoundStage see the new one.
        Data.RoundStage = next;
        Messager.Dispatch(MessageCmd.OnBalloonRoundStageChange);
    }
}
