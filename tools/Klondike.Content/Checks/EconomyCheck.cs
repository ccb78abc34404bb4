/*
 * Checks the tables behind rewards: props, treasure boxes, the daily draw and the random reward.
 * The two random reward tables share CheckRounds and differ only in how many rows they need.
 */
namespace Klondike.Content.Checks;

/// <summary>The props, the boxes, and the daily and the random reward.</summary>
public sealed class EconomyCheck : IContentCheck
{
    public void Run(CheckReport report)
    {
        // Each prop type except None needs a row whose id is the type's numeric value.
        report.RequireRows<ConfProps>(Enum.GetValues<PropType>().Except([PropType.None]).Select(type => (int)type));
        report.RequireSequence<ConfPropMulti>(first: 0, RewardRewrite.Groups.Count);

        report.RequireRows<ConfTreasureBox>(0, 1, 2);
        foreach (var box in ConfTreasureBox.Data.Values)
        {
            report.Require(box.Type != TreasureBoxType.None, box, nameof(box.Type), "such a box gives nothing");
        }

        report.RequireSequence<ConfDailyRewardBoxGroup>(first: 0, DailyRewardHandler.BoxCount);
        foreach (var group in ConfDailyRewardBoxGroup.Data.Values)
        {
            // A null box compares as false, and the length test catches the empty list, for which
            // All is true.
            bool canDraw = group.Boxes.Length > 0 && group.Boxes.All(box => box?.Value > 0);
            report.Require(canDraw, group, nameof(group.Boxes), "needs boxes, each with a weight above 0");
        }

        // Without a count, any number of rows from one upwards is accepted, provided the ids have
        // no gap.
        CheckRounds<ConfRandomRewardInfo>(report, count: null);
        CheckRounds<ConfRandomRewardFirstTenInfo>(report, RandomRewardDefine.FirstRounds);
    }

    private static void CheckRounds<T>(CheckReport report, int? count) where T : ConfRow<T>, IRandomRewardRow
    {
        report.RequireSequence<T>(first: 0, count);
        foreach (var round in ConfRow<T>.Data.Values)
        {
            report.Require(round.MaxProgress > 0, round, nameof(round.MaxProgress), "must be above 0");
            // A negative id means no box, while 0 is a real box and is checked.
            if (round.BoxID >= 0)
            {
                report.RequireBox(round, nameof(round.BoxID), round.BoxID, TreasureBoxType.SingleReward);
            }
        }
    }
}
