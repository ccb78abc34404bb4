namespace Klondike.Game.Economy;

/// <summary>A list of rewards in a table.</summary>
/// <param name="BoxId">The box it comes in; negative when it is paid as it stands.</param>
/// <param name="IsPaidTogether">The player gets all of it at once, so its diamonds can be one sum.</param>
public sealed record RewardList(ConfRow Row, string Column, ConfigIdCount?[] Slots, int BoxId, bool IsPaidTogether);

/// <summary>The tables' reward lists that the experiments on rewards apply to.</summary>
public static class RewardLists
{
    private const int NoBox = -1;

    public static List<RewardList> All() =>
    [
        .. Of<ConfBalloonDifficulty>(row => Boxed(row, row.Reward1, row.BoxID1, nameof(row.Reward1))),
        .. Of<ConfBalloonDifficulty>(row => Boxed(row, row.Reward2, row.BoxID2, nameof(row.Reward2))),
        .. Of<ConfBalloonDifficulty>(row => Boxed(row, row.Reward3, row.BoxID3, nameof(row.Reward3))),
        .. Of<ConfDCTreasureBox>(row => Boxed(row, row.Reward, row.BoxID)),
        .. Of<ConfTreatRewardBox>(row => Boxed(row, row.Reward, row.BoxID)),
        .. Of<ConfGameFixTaskReward>(row => Boxed(row, row.Reward, row.TreasureId)),
        .. Of<ConfJourneyBoxInfo>(row => Boxed(row, row.Reward, row.BoxID)),
        .. Of<ConfMinerRound>(row => Boxed(row, row.Reward, row.BoxID)),
        .. Of<ConfMonopolyCommon>(row => Boxed(row, row.Reward, row.BoxId)),
        .. Of<ConfMonopolyGrid>(row => Boxed(row, row.Reward, row.BoxId) with { IsPaidTogether = false }),
        .. Of<ConfRaceRewardBox>(row => Boxed(row, row.Reward, row.BoxID)).Where(list => list.BoxId >= 0),
        .. Of<ConfRandomRewardInfo>(row => Boxed(row, row.Reward, row.BoxID)),
        .. Of<ConfRandomRewardFirstTenInfo>(row => Boxed(row, row.Reward, row.BoxID)),
        .. Of<ConfDailyRewardBox>(row => Boxed(row, row.Reward, NoBox)),
        .. Of<ConfDeckPacket>(row => Boxed(row, row.BoxReward, row.BoxId, nameof(row.BoxReward))),
        .. Of<ConfMonthlyFestivalLevel>(row => Boxed(row, row.FreeRewards, row.FreeBoxID, nameof(row.FreeRewards))),
        .. Of<ConfMonthlyFestivalLevel>(row => Boxed(row, row.AdRewards, row.AdBoxID, nameof(row.AdRewards))),
        .. Of<ConfRoundBoxInfo>(row => Boxed(row, row.Reward, row.BoxID)),
    ];

    private static IEnumerable<RewardList> Of<T>(Func<T, RewardList> list) where T : ConfRow<T> =>
        ConfRow<T>.Data.Values.Select(list);

    private static RewardList Boxed(ConfRow row, ConfigIdCount?[] slots, int boxId, string column = "Reward") =>
        new(row, column, slots, boxId, boxId < 0 || ConfigMgr.IsAllRewardBox(boxId));
}
