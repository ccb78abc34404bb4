namespace Klondike.Game.Events.Treats;

/// <summary>A theme of the rotating collection, and the suit that carries its item.</summary>
[Table("gamereward")]
public sealed record ConfGameReward(
    int ID,
    int Index,
    [TextKey] string Name,
    string TreatName,
    CardStyle Card,
    string IconAtlas,
    [SpriteOf(nameof(IconAtlas))] string IconName,
    string BtnAtlas,
    [SpriteOf(nameof(BtnAtlas))] string BtnName,
    string CollectionIconAtlas,
    [SpriteOf(nameof(CollectionIconAtlas))] string CollectionIconName) : ConfRow<ConfGameReward>(ID);

/// <summary>The levels of the collection, and the reward that repeats after the last.</summary>
/// <param name="Collects">The total of items that each level needs.</param>
/// <param name="RewardsDesc">The count of each of <c>Rewards</c>.</param>
[Table("gamerewardinfo")]
public sealed record ConfGameRewardInfo(
    int ID,
    int[] Collects,
    [Props] int[] Rewards,
    int[] RewardsDesc,
    int MaxLevel,
    int RepeatCount,
    [Props] int RepeatReward,
    int RepeatRCount) : ConfRow<ConfGameRewardInfo>(ID);

/// <summary>Row 0 scales the totals and the pace of the contest's opponents.</summary>
[Table("treatcontestdesc")]
public sealed record ConfTreatContestDesc(int ID, int NumberPerGame, float LTRatio, int StepMinutes)
    : ConfRow<ConfTreatContestDesc>(ID);

/// <summary>An opponent in the contest.</summary>
[Table("treatcontestfakeplayerdesc")]
public sealed record ConfTreatContestFakePlayerDesc(
    int ID,
    [Ref<ConfFakePlayerCapacity>] int Capacity,
    FakePlayerCharacter Character) : ConfRow<ConfTreatContestFakePlayerDesc>(ID);

/// <summary>The box of a rank in the contest.</summary>
[Table("treatrewardbox")]
public sealed record ConfTreatRewardBox(int ID, [Ref<ConfTreasureBox>] int BoxID, [Props] ConfigIdCount?[] Reward)
    : ConfRow<ConfTreatRewardBox>(ID);
