/*
 * Wins advance a saved round, and a full round makes its box due. Creation enters the first round
 * if the feature is unlocked; after that each counted win raises the progress, records a result
 * and enters the next round once the current one is full. RandomRewardHandler calls OnGameWin,
 * reads the result, pays its box and hands the opened box back through GiveBox.
 */
namespace Klondike.Game.Economy;

/// <summary>Counts wins of random games toward a reward, round after round.</summary>
public sealed class RandomRewardDataMgr : Singleton<RandomRewardDataMgr>
{
    private RandomResult result = new(false, 0, 0, new());

    public bool IsUnlock => Data.IsUnlock && (TestGroup != 0 || AbTestMgr.Inst.RandomReward || IsRewardAdPlan);

    public int CurRoundId => Data.CurRewardRound;

    public int CurRoundProgress => Data.CurRoundProgress;

    public int CurMaxProgress => Data.CurMaxProgress;

    /// <summary>Negative when the round pays without a box.</summary>
    public int CurBoxId => Data.CurBoxId;

    public bool HasShowAdTip => Data.HasShowAdTip;

    private static RandomData Data => RandomData.Data;

    private static long TestGroup => AbTestMgr.Inst.RandomRewardTest;

    private static bool IsRewardAdPlan => PlanMgr.Inst.IsRewardAdTest;

    /// <summary>In these groups the reward has to be earned by some wins first.</summary>
    private static bool UnlocksByWins => TestGroup is 2 or 3 || IsRewardAdPlan;

    private static int Wins => NormalModeData.Data.TotalRandomWin;

    public static void Create() => new RandomRewardDataMgr().TryStartNextRound();

    /// <summary>The outcome of the last win that counted.</summary>
    public RandomResult GetResult() => result;

    public void GiveBox(TreasureBoxResult box) => result = result with { Result = box };

    public void MarkHasShowAdTip() => Data.HasShowAdTip = true;

    /// <summary>Unlocked, and not by the win that is being shown.</summary>
    public bool IsUnlockNotJustNow() => IsUnlock && (!UnlocksByWins || Wins > RandomRewardDefine.UnlockRandomWin);

    public ConfigIdCount[] GetCurBoxRewardInfo() => CommonHandler.CheckIdCount(Data.CurRewards);

    /// <summary>Counts a win, and answers whether it completed a round.</summary>
    public bool OnGameWin()
    {
        if (!TryUnlock())
        {
            return false;
        }

        Data.CurRoundProgress++;
        // Box and result are taken before the next round starts, because EnterRound overwrites the
        // id, rewards and progress they are read from.
        var box = new TreasureBoxResult { BoxId = CurBoxId, Rewards = GetCurBoxRewardInfo() };
        // Equality pays a round once: if no next row was found and the full round stays, a win
        // taking it from 3 of 3 to 4 of 3 brings nothing.
        result = new(HasReward: CurRoundProgress == CurMaxProgress, CurMaxProgress, CurRoundProgress, box);
        TryStartNextRound();
        return result.HasReward;
    }

    private static bool CheckUnlock() =>
        TestGroup == 1 || AbTestMgr.Inst.RandomReward || (UnlocksByWins && Wins >= RandomRewardDefine.UnlockRandomWin);

    private static void EnterRound(int round)
    {
        // Group 3 takes rounds 0 to 9 from its own table. Other rounds wrap around the main table:
        // with 8 rows, round 10 reads row 2. The minimum of 1 avoids dividing by zero when the
        // table is empty.
        IRandomRewardRow? row = TestGroup == 3 && round < RandomRewardDefine.FirstRounds
            ? ConfRandomRewardFirstTenInfo.Get(round)
            : ConfRandomRewardInfo.Get(round % Math.Max(1, ConfRandomRewardInfo.Data.Count));
        if (row is null)
        {
            D.Error("[RandomRewardDataMgr] There is no row for round {0}", round);
            return;
        }

        Data.CurRewardRound = round;
        Data.CurRoundProgress = 0;
        Data.CurMaxProgress = row.MaxProgress;
        Data.CurBoxId = row.BoxID;
        Data.CurRewards = [.. row.Reward];
    }

    private bool TryUnlock()
    {
        // The saved flag falls back to false when neither the experiments nor the plan apply any
        // more.
        Data.IsUnlock = IsUnlock || CheckUnlock();
        return IsUnlock;
    }

    private void TryStartNextRound()
    {
        // A fresh save has round -1, which leads to round 0.
        if (TryUnlock() && (CurRoundId < 0 || CurRoundProgress >= CurMaxProgress))
        {
            EnterRound(Math.Max(0, CurRoundId + 1));
        }
    }
}
