/*
 * Checks that the opponents, both races, the adventure and the treats have tables their code can
 * work with. Run calls one step for each, and the steps share only the report and a few helpers.
 * The two races use the same rules for rivals through CheckRivals and for winnable targets through
 * RequireFinishers, which also reads the opponents' capacity table. A broken rule is recorded
 * without stopping the step, so later rules must cope with rows that have already failed.
 */
namespace Klondike.Content.Checks;

/// <summary>The tables of the opponents, the two races, the adventure and the treats.</summary>
public sealed class CompetitionCheck : IContentCheck
{
    private const int FewestNames = 200;
    private const int Rivals = 4;

    public void Run(CheckReport report)
    {
        CheckOpponents(report);
        CheckRaces(report);
        CheckAdventure(report);
        CheckTreats(report);
    }

    private static void CheckOpponents(CheckReport report)
    {
        var names = ConfFakePlayerDesc.Data.Values;
        report.RequireSequence<ConfFakePlayerDesc>(first: 0);
        // Names may repeat as long as enough different ones remain: 250 rows with 200 different
        // names pass.
        report.Require<ConfFakePlayerDesc>(names.DistinctBy(row => row.Name).Count() >= FewestNames, "too few different names");
        foreach (var row in names)
        {
            // The list pattern is also false for a null or empty name, so neither needs a test of
            // its own.
            report.Require(row.Name is [>= 'A' and <= 'Z', ..], row, nameof(row.Name), "must begin with A to Z");
        }

        foreach (var row in ConfFakePlayerCapacity.Data.Values)
        {
            bool isRange = row.MinCapacityRatio > 0 && row.MinCapacityRatio <= row.MaxCapacityRatio;
            report.Require(isRange, row, nameof(row.MinCapacityRatio), "must be above 0 and at most the maximum");
        }
    }

    private static void CheckRaces(CheckReport report)
    {
        CheckRivals<ConfRaceFakePlayerDesc>(report);
        // The numeric value of the hardest difficulty serves as the row count, so the ids run from
        // 1 to that value. A harder difficulty added to the enum needs this line changed along
        // with the table.
        report.RequireSequence<ConfRaceDifficulty>(first: 1, count: (int)RaceDifficulty.Hard);
        foreach (var row in ConfRaceDifficulty.Data.Values)
        {
            RequireFinishers(report, row, ConfRaceFakePlayerDesc.Data.Values, row.Difficulty, row.MaxRoundWinCount, 1);
        }

        report.RequireSequence<ConfRaceRewardBox>(first: 0, RaceDataMgr.BoxCount);
        foreach (var row in ConfRaceRewardBox.Data.Values)
        {
            report.RequireBox(row, nameof(row.BoxID), row.BoxID, TreasureBoxType.AllReward);
        }

        CheckRivals<ConfBalloonFakePlayerDesc>(report);
        report.RequireSequence<ConfBalloonDifficulty>(first: 1, count: (int)BalloonDifficulty.SuperHard);
        foreach (var row in ConfBalloonDifficulty.Data.Values)
        {
            var rivals = ConfBalloonFakePlayerDesc.Data.Values;
            RequireFinishers(report, row, rivals, row.Difficulty, row.MaxRoundWinCount, BalloonDataMgr.PaidPlaces);
            report.RequireBox(row, nameof(row.BoxID1), row.BoxID1, TreasureBoxType.AllReward);
            report.RequireBox(row, nameof(row.BoxID2), row.BoxID2, TreasureBoxType.AllReward);
            report.RequireBox(row, nameof(row.BoxID3), row.BoxID3, TreasureBoxType.AllReward);
            // Exactly one entry with a count above 0 is accepted; the pattern also names that
            // entry for the test of its type.
            bool isPlain = row.MiddleReward is [{ Count: > 0 } only] && IsPlainProp(only.Type);
            report.Require(isPlain, row, nameof(row.MiddleReward), "must be one plain prop");
        }
    }

    /// <summary>
    /// The double constraint lets one method serve both races: ConfRow gives access to the table,
    /// and IRacerRow to the columns the rivals have in common.
    /// </summary>
    private static void CheckRivals<T>(CheckReport report) where T : ConfRow<T>, IRacerRow
    {
        report.Require<T>(ConfRow<T>.Data.Count == Rivals, $"the page has tracks for {Rivals} rivals");
        foreach (var row in ConfRow<T>.Data.Values)
        {
            report.Require(row.MaxMinutes > 0, row, nameof(row.MaxMinutes), "must be above 0");
            RequireRival(report, row, row.Character);
        }
    }

    /// <summary>
    /// The column is spelled out as text because the row arrives here as a plain ConfRow; it has to
    /// follow if the property is renamed.
    /// </summary>
    private static void RequireRival(CheckReport report, ConfRow row, FakePlayerCharacter character) =>
        report.Require(character != FakePlayerCharacter.None, row, "Character", "None marks the player");

    /// <summary>
    /// Requires that enough rivals reach the target even when each plays at the lowest capacity of
    /// its range, so the outcome does not hang on a lucky draw.
    /// </summary>
    private static void RequireFinishers(
        CheckReport report, ConfRow row, IEnumerable<IRacerRow> rivals, float factor, int target, int needed)
    {
        // An unknown capacity counts as 0, so such a rival never counts as a finisher for a target
        // above 0.
        float Weakest(IRacerRow rival) => ConfFakePlayerCapacity.Get(rival.Capacity)?.MinCapacityRatio ?? 0;

        // With factor 1, a lowest ratio of 0.5 and 5 wins at most, the product 2.5 is rounded up
        // to 3: a target of 3 is reached, one of 4 is not.
        int finishers = rivals.Count(rival => MathF.Ceiling(factor * (Weakest(rival) * rival.MaxWinCount)) >= target);
        // A target of 0 would be reached by rivals without any wins, so it is ruled out
        // separately.
        report.Require(target > 0 && finishers >= needed, row, "MaxRoundWinCount", $"{needed} of the rivals must reach it");
    }

    private static void CheckAdventure(CheckReport report)
    {
        const int Levels = AdventureDataMgr.MaxLevel;
        report.Require<ConfAdventureCommon>(ConfAdventureCommon.Get(0) is { TotalDiamonds: > 0 }, "row 0 must give a pot");
        report.RequireSequence<ConfAdventureQLayer>(first: 1, count: (int)AdventureDifficulty.Expert);
        // One more row than there are levels, because the ids start at 0 and run up to the last
        // level itself.
        report.RequireSequence<ConfAdventureRemoveAnimDesc>(first: 0, count: Levels + 1);
        report.RequireSequence<ConfAdventureVictoryAnimDesc>(first: 1);
        foreach (var row in ConfAdventureQLayer.Data.Values)
        {
            report.Require(row.OffsetLayers.Length == Levels, row, nameof(row.OffsetLayers), "needs one offset for each level");
            report.Require(row.RemoveIds.Length > 0, row, nameof(row.RemoveIds), "needs a plan to draw");
        }

        foreach (var row in ConfAdventureRemovePlayers.Data.Values)
        {
            int[] plan = row.RemovePlayers;
            // The sum must stay below the field size, so at least one player is left after the
            // last step.
            bool isSound = plan.Length == Levels && plan.All(count => count >= 1) && plan.Sum() < AdventureDataMgr.FieldSize;
            report.Require(isSound, row, nameof(row.RemovePlayers), "each of the nine steps removes somebody, 99 at most in all");
        }

        foreach (var row in ConfAdventureVictoryAnimDesc.Data.Values)
        {
            report.Require(row.PlayersPerLine.Length is >= 1 and <= 3, row, nameof(row.PlayersPerLine), "needs 1 to 3 lines");
        }
    }

    private static void CheckTreats(CheckReport report)
    {
        int[] turns = [.. ConfGameReward.Data.Values.Select(row => row.Index).Order()];
        // Comparing the sorted values with 0, 1, 2 and so on catches gaps and duplicates alike: 0,
        // 1, 1 fails at the third place. An empty table would equal an empty range, hence the
        // length test.
        report.Require<ConfGameReward>(
            turns.Length > 0 && turns.SequenceEqual(Enumerable.Range(0, turns.Length)), "Index must run from 0 without gaps");
        report.RequireRows<ConfGameRewardInfo>(1, 2);
        foreach (var row in ConfGameRewardInfo.Data.Values)
        {
            // Entry 0 comes before the first level, so a MaxLevel of 5 needs 6 entries in each
            // list.
            int entries = row.MaxLevel + 1;
            bool isWhole = row.Collects.Length == entries && row.Rewards.Length == entries && row.RewardsDesc.Length == entries;
            bool ascends = row.Collects is [0, ..]
                && row.Collects.Zip(row.Collects.Skip(1)).All(pair => pair.First < pair.Second);
            // Entry 0 is skipped because it belongs to no level; the repeated reward is appended
            // so that it obeys the same rule.
            bool isPlain = row.Rewards.Skip(1).Append(row.RepeatReward).All(type => IsPlainProp((PropType)type));
            report.Require(isWhole, row, nameof(row.MaxLevel), "each list needs entry 0 and one entry for each level");
            report.Require(ascends, row, nameof(row.Collects), "must ascend strictly from 0");
            report.Require(isPlain, row, nameof(row.Rewards), "only plain props can be paid without a box");
            report.Require(row.RepeatCount > 0, row, nameof(row.RepeatCount), "must be above 0");
        }

        report.Require<ConfTreatContestDesc>(ConfTreatContestDesc.Get(0) is { StepMinutes: > 0 }, "row 0 must give a step");
        // With as many rivals as paid places, the player can still end up one place below the last
        // paid one.
        report.Require<ConfTreatContestFakePlayerDesc>(
            ConfTreatContestFakePlayerDesc.Data.Count >= GemDataManager.PaidPlaces, "too few rivals to lose against");
        foreach (var row in ConfTreatContestFakePlayerDesc.Data.Values)
        {
            RequireRival(report, row, row.Character);
        }

        report.RequireSequence<ConfTreatRewardBox>(first: 0, GemDataManager.PaidPlaces);
        foreach (var row in ConfTreatRewardBox.Data.Values)
        {
            report.RequireBox(row, nameof(row.BoxID), row.BoxID, TreasureBoxType.SingleReward);
        }
    }

    private static bool IsPlainProp(PropType type) =>
        type is PropType.Hint or PropType.Undo or PropType.MagicWand or PropType.Diamond;
}
