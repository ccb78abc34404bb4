/*
 * Checks the tables behind four features, each with its own method that Run calls; they share only
 * the report and can run in any order. The task check adds up the experience that a list of tasks
 * can give and holds the reward bar to that sum. The others mostly require the rows that the
 * game's constants and enums refer to, boxes of the single-reward kind, and values within the
 * limits of play.
 */
namespace Klondike.Content.Checks;

/// <summary>What the tasks, the journey, the daily challenge and battle mode need of their tables.</summary>
public sealed class ProgressCheck : IContentCheck
{
    // The avatar page offers the emojis 1 to 11, and the diary starts from 0.
    private const int EmojiCount = 12;

    public void Run(CheckReport report)
    {
        CheckTasks(report);
        CheckJourney(report);
        CheckDailyChallenge(report);
        CheckBattle(report);
    }

    private static void CheckTasks(CheckReport report)
    {
        var (daily, weekly) = (ConfGameFixTask.Data.Values, ConfWeeklyTask.Data.Values);
        foreach (var row in daily)
        {
            // Both pairs of limit and experience are passed, so a fault in the test values is
            // reported as well.
            CheckTask(report, row, TaskContentType.Daily, row.Type, row.Limit, row.LimitTest, row.Experience, row.ExperienceTest);
        }

        foreach (var row in weekly)
        {
            CheckTask(report, row, TaskContentType.Weekly, row.Type, row.Limit, row.Experience);
        }

        report.RequireSequence<ConfGameFixTaskReward>(first: 0);
        // A daily task has two experience values, and the bar must be within reach with either
        // set: sums of 120 and 100 allow thresholds up to 100.
        CheckTaskBar(report, isDaily: true, Math.Min(daily.Sum(row => row.Experience), daily.Sum(row => row.ExperienceTest)));
        CheckTaskBar(report, isDaily: false, weekly.Sum(row => row.Experience));
    }

    private static void CheckTask(CheckReport report, ConfRow row, TaskContentType list, GameFixTaskType type, params int[] values)
    {
        // A type without a counter for this list could never make progress, so its task could not
        // be finished.
        report.Require(TaskKind.CounterOf(list, type) is not null, row, "Type", $"{type} is not counted for the {list} list");
        report.Require(values.All(value => value > 0), row, "Limit", "limits and experience must be above 0");
    }

    private static void CheckTaskBar(CheckReport report, bool isDaily, int mostExperience)
    {
        // Starting from 0 forces the first threshold above 0, and lets the check after the loop
        // recognise a bar without rows.
        int previous = 0;
        foreach (var row in ConfGameFixTaskReward.Data.Values.Where(row => row.IsDaily == isDaily))
        {
            const string Column = nameof(row.UnlockExprience);
            report.Require(row.UnlockExprience > previous, row, Column, "the thresholds of a bar must ascend");
            report.Require(row.UnlockExprience <= mostExperience, row, Column, $"all tasks together give only {mostExperience}");
            report.RequireBox(row, nameof(row.TreasureId), row.TreasureId, TreasureBoxType.SingleReward);
            // Set even after a fault, so each row is compared with its direct predecessor: of 10,
            // 30, 20, 25 only the 20 is reported.
            previous = row.UnlockExprience;
        }

        report.Require<ConfGameFixTaskReward>(previous > 0, "each bar needs a box");
    }

    private static void CheckJourney(CheckReport report)
    {
        report.RequireSequence<ConfJourneyBoxInfo>(first: 0);
        foreach (var row in ConfJourneyBoxInfo.Data.Values)
        {
            report.RequireBox(row, nameof(row.BoxID), row.BoxID, TreasureBoxType.SingleReward);
        }

        report.RequireRows<ConfDynamicJourneyDesc>(JourneyDataManager.LevelTypes.Select(type => (int)type));
        report.RequireRows<ConfDynamicJourneyLimitDesc>((int)JourneyLevelLimitType.Step);
    }

    private static void CheckDailyChallenge(CheckReport report)
    {
        // A negative BoxConfigID asks for no box, so it is left out before the rows are looked up.
        report.RequireRows<ConfDCTreasureBox>(DcDataManager.RewardInfo.Select(info => info.BoxConfigID).Where(id => id >= 0));
        foreach (var row in ConfDCTreasureBox.Data.Values)
        {
            report.Require(row.BoxID == row.ID, row, nameof(row.BoxID), "the box must have the row's own id");
            report.RequireBox(row, nameof(row.BoxID), row.BoxID, TreasureBoxType.SingleReward);
        }

        // The larger count applies: a table of 10 rows is still held to 12, and one of 15 rows is
        // checked to its end.
        report.RequireSequence<ConfDcEmoji>(first: 0, Math.Max(EmojiCount, ConfDcEmoji.Data.Count));
        report.RequireSequence<ConfDcWishes>(first: 0);
        report.RequireSequence<ConfBuffCombination>(first: 1);
        report.RequireSequence<ConfBuffCombinationTest>(first: 1);
        foreach (var row in ConfBuffCombination.Data.Values)
        {
            CheckBuffs(report, row, nameof(row.BuffCombination), row.BuffCombination);
        }

        foreach (var row in ConfBuffCombinationTest.Data.Values)
        {
            CheckBuffs(report, row, nameof(row.BuffCombinationTest), row.BuffCombinationTest);
        }
    }

    private static void CheckBuffs(CheckReport report, ConfRow row, string column, int[] ids)
    {
        // Ids without a row in ConfBuff are dropped here, so the two rules below compare only
        // buffs that exist.
        BuffTarget[] targets = [.. ids.Select(ConfBuff.Get).Present().Select(buff => buff.Target)];
        report.Require(targets.Count(BuffDataMgr.IsGameRule) <= 1, row, column, "only one buff may change a rule of the game");
        // Three buffs with two distinct targets mean that one target occurs twice, so the
        // combination is reported.
        report.Require(targets.Distinct().Count() == targets.Length, row, column, "two buffs act on the same thing");
    }

    private static void CheckBattle(CheckReport report)
    {
        report.RequireRows<ConfFakePlayerCapacity>(BattleDefine.BattleFakePlayerCapacity);
        foreach (var row in ConfBattleFakePlayerDesc.Data.Values)
        {
            // The pattern must come first: it fails on an empty array, for which Min would throw.
            report.Require(row.MoveTimes is [_, ..] && row.MoveTimes.Min() > 0, row, nameof(row.MoveTimes), "must be above 0");
            // The time is converted to steps before it is compared; both bounds are exclusive, so
            // 0 and MaxStep itself are refused.
            float fillSteps = row.AutoFillTime * BattleDefine.AutoFillStepTimeRatio;
            report.Require(fillSteps is > 0 and < BattleDefine.MaxStep, row, nameof(row.AutoFillTime), "must fit in a deck");
        }
    }
}
