/*
 * Ranks the treats that the player collects in a cycle against simulated rivals. The weekly check
 * enters through InitTreatContest, which records an unpaid place of the old cycle, clears that
 * cycle and loads the new one; a won game can also open the contest midway. Rivals do not move by
 * themselves: UpdatePlayerProgress works out their scores from the clock, sorts PlayerList and
 * saves the player's rank, so callers run it before they rely on a rank. IsCollectStage is a
 * stored flag, renewed on loading and when the hour changes, and it decides whether treats still
 * score.
 */
using System.Globalization;

namespace Klondike.Game.Events.Treats;

// The leaderboard over each cycle. Its last two hours are for claiming the box of a paid place.
public sealed partial class GemDataManager
{
    public const int PaidPlaces = 3;

    private const int HoursPerDay = 24;
    private const int RewardStageHours = 2;
    /// <summary>
    /// 7 * 24 - 2 = 166 hours; as cycles end when Monday begins, collecting stops on Sunday at
    /// 22:00.
    /// </summary>
    private const int CollectStageHours = (PermanentCycle * HoursPerDay) - RewardStageHours;
    private const float SlowestPace = 4;
    private const float FastestPace = 20;
    private static readonly UnlockRule ContestUnlock = new(80, 90, 1);

    private readonly FakePlayerData rivals = new();

    /// <summary>The treats that a rival of full capacity has at the end.</summary>
    private int target;
    /// <summary>
    /// Keeps the hourly check from loading the same cycle again; only the cleanup lowers it.
    /// </summary>
    private bool isContestLoaded;
    /// <summary>
    /// Holds until the first update after construction. The cleanup lowers it too, so a new cycle
    /// cannot begin with a notice of lost places.
    /// </summary>
    private bool isFirstUpdate = true;

    public bool IsOpenTreatContest { get; private set; }

    public bool IsCollectStage { get; private set; }

    /// <summary>The standings, best first.</summary>
    public IReadOnlyList<GemPlayer> PlayerList { get; private set; } = [];

    /// <summary>The player has moved up and has not been shown so yet.</summary>
    public bool IsPlayerUpgrade { get; internal set; }

    /// <summary>The player has lost places since the last launch.</summary>
    public bool CanShowRankDescendInfo { get; private set; }

    public bool HasShownRankDescendInfo { get; internal set; }

    public bool HasUnlockTip => Data.HasUnlockTip;

    public int TreatContestGemNum => Data.TreatContestGemNum;

    public int PlayerRank => Data.PlayerRank;

    public int LastPlayerRank => Data.LastPlayerRank;

    public bool HasReceiveTreatContestReward => Data.HasReceiveTreatContestReward;

    public bool HasShowPageInRewardStage => Data.HasShowPageInRewardStage;

    public bool HasShowTreatContestGuide => Data.HasShowTreatContestGuide;

    public TreatContestContentType TreatContestContentType => Data.ContentType;

    public bool TipUnclaimedReward => Data.TipUnclaimedReward;

    public int LastRank => Data.LastRank;

    public int LastGemNum => Data.LastGemNum;

    public int LastEventId => Data.LastEventId;

    public int UnclaimedRewardId => Data.UnclaimedRewardId;

    public DateTime CollectExpireTime => GemExpiredTime.AddHours(-RewardStageHours);

    /// <summary>
    /// Both "no rank" values, -1 after a cleanup and 0 from empty standings, fall outside the
    /// range.
    /// </summary>
    private bool HasUnpaidPlace => PlayerRank is >= 1 and <= PaidPlaces && !HasReceiveTreatContestReward;

    public static int GetTreatContestUnlockCount() => ContestUnlock.Count;

    public static int GetTreatContestUnlockPlayDay() => ContestUnlock.PlayDays;

    /// <summary>The row of the box for a paid place: the better the place, the higher the row.</summary>
    public static int RewardIdOfRank(int rank) => rank is >= 1 and <= PaidPlaces ? PaidPlaces - rank : 0;

    public int GetUnlockTreatContestRemainNum() => Math.Max(ContestUnlock.Count - NormalModeData.Data.WinCount, 0);

    public int GetUnlockTreatContestRemainDays() => Math.Max(ContestUnlock.PlayDays - EnvDataMgr.Inst.PlayDays, 0);

    public bool IsInCollectTime() => Clock.Now < CollectExpireTime;

    /// <summary>
    /// The later of the cycle's start and the unlock. With an unlock on Wednesday at 12:00, the
    /// rivals run from then until Sunday at 22:00, which is 106 hours; from the next cycle on,
    /// Monday wins.
    /// </summary>
    public DateTime GetPlayerStartTime() =>
        GemExpiredTime.AddDays(-PermanentCycle) is var monday && monday > Data.UnlockTreatContestDateTime
            ? monday
            : Data.UnlockTreatContestDateTime;

    public int GetTreatContestRewardId() => RewardIdOfRank(PlayerRank);

    /// <summary>
    /// Relies on the saved rank, so the standings must be brought up to date first.
    /// </summary>
    public bool HasTreatContestReward() => IsOpenTreatContest && !IsCollectStage && HasUnpaidPlace;

    public void MarkHasShowUnclaimedReward() => Data.TipUnclaimedReward = false;

    public bool IsShowRankUp() => IsPlayerUpgrade && IsCollectStage;

    public TreatContestContentType GetContentTypeWithGuide() =>
        IsOpenTreatContest && !HasShowTreatContestGuide ? TreatContestContentType.Rank : Data.ContentType;

    /// <summary>
    /// The unlock is latched in the save, so the pace and the unlock time are recorded a single
    /// time, even though this runs at every weekly check.
    /// </summary>
    public bool CheckOpenTreatContest()
    {
        if (!Data.IsUnlockTreatContest && ContestUnlock.IsMet)
        {
            Data.IsUnlockTreatContest = Data.HasUnlockTip = true;
            RecordPlayerState();
        }

        return Data.IsUnlockTreatContest;
    }

    public void TryOpenTreatContestOnGameWin()
    {
        if (!IsOpenTreatContest && CheckOpenTreatContest())
        {
            IsOpenTreatContest = true;
            // Must come before the load: it lowers isContestLoaded, without which LoadTreatContest
            // would do nothing.
            CleanupTreatContest();
            LoadTreatContest();
        }
    }

    /// <summary>Brings the standings up to now; or, given the theme of a cycle that is over, to that cycle's end.</summary>
    public void UpdatePlayerProgress(int lastId = -1)
    {
        int oldRank = PlayerRank;
        // While a rise waits to be shown, the older rank stays as the baseline. Going from 7 to 5
        // and then to 4 therefore still shows as a rise from 7.
        if (!IsPlayerUpgrade)
        {
            Data.LastPlayerRank = oldRank;
        }

        UpdateScores(isOver: lastId >= 0);
        Data.PlayerRank = RankInStandings();
        IsPlayerUpgrade = PlayerRank < LastPlayerRank;
        // Only the first update compares with the rank of an earlier launch. A last rank of -1 or
        // 0 means that there was no place to lose.
        if (isFirstUpdate)
        {
            (CanShowRankDescendInfo, isFirstUpdate) = (PlayerRank > oldRank && LastPlayerRank > 0, false);
        }

        Messager.Dispatch(MessageCmd.OnTreatContestProgressChange);
    }

    /// <summary>Measures the player's pace, once: it sets the rivals' pace for good.</summary>
    private static void RecordPlayerState()
    {
        int wins = NormalModeData.Data.WinCount;
        // Today counts as a day, which also avoids a division by zero. 85 wins after 11 play days
        // give 85 / 12 = 7.08, saved as 8; a pace of 2 is raised to 4.
        float pace = (float)wins / Math.Max(EnvDataMgr.Inst.PlayDays + 1, 1);
        Data.UnlockTreatContestDateTime = Clock.Now;
        Data.AverageGamePerDay = (int)MathF.Ceiling(Math.Clamp(pace, SlowestPace, FastestPace));
        string grade = Data.AverageGamePerDay.ToString(CultureInfo.InvariantCulture);
        AnalyzeMgr.SendGameGrade(GameGrade.TypeEnum.TypeTreatContest, grade, wins);
    }

    private void InitTreatContest(bool isRotate, int lastId, bool isNextId)
    {
        IsOpenTreatContest = CheckOpenTreatContest();
        if (!IsOpenTreatContest)
        {
            return;
        }

        // Happens once per record: a "reward taken" flag saved before this marker existed is
        // dropped.
        if (!Data.IsNewVersionData)
        {
            (Data.HasReceiveTreatContestReward, Data.IsNewVersionData) = (false, true);
        }

        if (isRotate)
        {
            // Without saved rivals no contest was held, and there is no place to pay for.
            if (isNextId && Data.FakePlayers.Count > 0)
            {
                // Order matters: the old rivals are brought to their final scores, then the unpaid
                // place is recorded, and only then may the cleanup wipe ranks, treats and rivals.
                // When the clock has gone back, this step is skipped but the cleanup still runs.
                LoadPlayers(lastId);
                RecordUnclaimedReward(lastId);
            }

            CleanupTreatContest();
            Data.TotalJoinNum++;
        }

        LoadTreatContest();
    }

    private void LoadTreatContest()
    {
        if (!isContestLoaded)
        {
            (isContestLoaded, IsCollectStage) = (true, IsInCollectTime());
            LoadPlayers(lastId: -1);
            ReviewOnceCollected();
        }
    }

    private void LoadPlayers(int lastId)
    {
        var desc = ConfTreatContestDesc.Get(0) ?? new(0, 0, 0, 0);
        float perDay = desc.LTRatio * (desc.NumberPerGame * Data.AverageGamePerDay);
        // For example, a ratio of 1, 5 treats per game and 10 games a day make 50 a day, and 50 *
        // 166 / 24 = 345.8 gives a target of 346. A late start does not lower it.
        target = (int)MathF.Ceiling(perDay * CollectStageHours / HoursPerDay);
        rivals.Init(desc.StepMinutes);
        // Saved rivals are kept, so the same contestants return after a restart; new ones are made
        // only after a cleanup or before the first contest.
        if (Data.FakePlayers.Count == 0)
        {
            var rows = ConfTreatContestFakePlayerDesc.Data.Values;
            Data.FakePlayers.AddRange(rows.Select(row => rivals.GenerateFakePlayer(new(row.Capacity, row.Character))));
        }

        PlayerList = [new(null), .. Data.FakePlayers.Select(rival => new GemPlayer(rival))];
        // Restores a rise that was still waiting at the last exit. Without this, the update below
        // would overwrite LastPlayerRank and the rise would be lost.
        IsPlayerUpgrade = PlayerRank < LastPlayerRank;
        UpdatePlayerProgress(lastId);
    }

    private void UpdateScores(bool isOver)
    {
        var start = GetPlayerStartTime();
        // For a finished cycle the dates cannot be used, because PermanentIndex already points to
        // the new one. Elapsed time and length are both set to the full 9960 minutes instead,
        // which puts the rivals at their end.
        int length = isOver ? CollectStageHours * 60 : (int)(CollectExpireTime - start).TotalMinutes;
        int elapsed = isOver ? length : (int)Math.Max((Clock.Now - start).TotalMinutes, 0);
        foreach (var entry in PlayerList)
        {
            if (entry.Rival is not { } rival)
            {
                entry.GemNum = TreatContestGemNum;
            }
            else if (length > 0)
            {
                // Skipped when the contest was unlocked after collecting had ended, since the
                // length is then zero or negative.
                rivals.UpdateFakePlayerProgress(rival, elapsed, length);
                entry.GemNum = (int)MathF.Ceiling(rival.Progress * target);
            }
        }

        // On equal treats the player is placed ahead of the rivals.
        PlayerList = [.. PlayerList.OrderByDescending(entry => entry.GemNum).ThenByDescending(entry => entry.IsPlayer)];
    }

    /// <summary>
    /// Gives 0 when the standings are empty, because FindIndex then returns -1.
    /// </summary>
    private int RankInStandings() => PlayerList.ToList().FindIndex(entry => entry.IsPlayer) + 1;

    /// <summary>
    /// Treats found in the last two hours still fill the reward track but no longer change the
    /// score.
    /// </summary>
    private void AddTreatContestGem(int count) => Data.TreatContestGemNum += IsOpenTreatContest && IsCollectStage ? count : 0;

    private void OnTreatContestCrossHour()
    {
        if (!IsOpenTreatContest)
        {
            return;
        }

        bool wasCollecting = IsCollectStage;
        // The flag has to be renewed before the review, which acts only once collecting is over.
        IsCollectStage = IsInCollectTime();
        ReviewOnceCollected();
        if (IsCollectStage != wasCollecting)
        {
            Messager.Dispatch(MessageCmd.OnTreatContestStageChange);
        }
    }

    /// <summary>Reports the final place. The saved ranks stay, because the pages animate from them.</summary>
    private void ReviewOnceCollected()
    {
        // The saved flag limits the report to one per contest, also across restarts; the cleanup
        // clears it for the next.
        if (!IsCollectStage && !Data.HasSendContestRevive)
        {
            Data.HasSendContestRevive = true;
            UpdateScores(isOver: false);
            Messager.Dispatch(MessageCmd.OnTreatContestProgressChange);
            AnalyzeMgr.SendContestReview(
                ContestReview.TypeEnum.TypeTreatContest,
                RankInStandings(),
                join: 1,
                Data.TotalJoinNum,
                ContestReview.EndingTypeEnum.EndingTypeNone);
        }
    }

    private void RecordUnclaimedReward(int lastId)
    {
        // Copies the place into fields that the cleanup leaves alone, so that the box can still be
        // offered in the new cycle.
        if (HasUnpaidPlace)
        {
            (Data.LastRank, Data.LastGemNum, Data.LastEventId) = (PlayerRank, TreatContestGemNum, lastId);
            (Data.UnclaimedRewardId, Data.TipUnclaimedReward) = (GetTreatContestRewardId(), true);
        }
    }

    private void CleanupTreatContest()
    {
        Data.HasSendContestRevive = Data.HasReceiveTreatContestReward = Data.HasShowPageInRewardStage = false;
        Data.PlayerRank = Data.LastPlayerRank = -1;
        Data.TreatContestGemNum = target = 0;
        Data.FakePlayers.Clear();
        rivals.Release();
        PlayerList = [];
        IsPlayerUpgrade = IsCollectStage = isContestLoaded = isFirstUpdate = CanShowRankDescendInfo = false;
        HasShownRankDescendInfo = true;
    }
}
