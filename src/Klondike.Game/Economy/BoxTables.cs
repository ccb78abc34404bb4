namespace Klondike.Game.Economy;

/// <summary>The kind and look of a reward box. What it holds is said by the row that names it.</summary>
[Table("treasurebox")]
public sealed record ConfTreasureBox(
    int ID,
    TreasureBoxType Type,
    string Atlas,
    [SpriteOf(nameof(Atlas))] string BaseImg,
    [SpriteOf(nameof(Atlas))] string InnerImg,
    [SpriteOf(nameof(Atlas))] string OpenImg,
    [SpriteOf(nameof(Atlas))] string CloseImg) : ConfRow<ConfTreasureBox>(ID);

/// <summary>A daily reward; all of its list is paid.</summary>
[Table("dailyrewardbox")]
public sealed record ConfDailyRewardBox(int ID, [Props] ConfigIdCount?[] Reward) : ConfRow<ConfDailyRewardBox>(ID);

/// <summary>Daily rewards with their weights; one of a group is drawn.</summary>
[Table("dailyrewardboxgroup")]
public sealed record ConfDailyRewardBoxGroup(int ID, [Ref<ConfDailyRewardBox>] ConfigIdFloat?[] Boxes)
    : ConfRow<ConfDailyRewardBoxGroup>(ID);
