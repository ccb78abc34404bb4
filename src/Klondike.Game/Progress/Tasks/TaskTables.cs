namespace Klondike.Game.Progress.Tasks;

/// <summary>A daily task. The test columns hold when the events are made easier.</summary>
[Table("gamefixtask")]
public sealed record ConfGameFixTask(
    int ID,
    int Limit,
    int LimitTest,
    int Experience,
    int ExperienceTest,
    [TextKey] string Description,
    GameFixTaskType Type,
    TaskSkipType SkipType) : ConfRow<ConfGameFixTask>(ID);

/// <summary>A weekly task.</summary>
[Table("weeklytask")]
public sealed record ConfWeeklyTask(
    int ID,
    int Limit,
    int Experience,
    [TextKey] string Description,
    GameFixTaskType Type,
    TaskSkipType SkipType) : ConfRow<ConfWeeklyTask>(ID);

/// <summary>A box on the daily or the weekly experience track.</summary>
[Table("gamefixtaskreward")]
public sealed record ConfGameFixTaskReward(
    int ID,
    [Ref<ConfTreasureBox>] int TreasureId,
    int UnlockExprience,
    [Props] ConfigIdCount?[] Reward,
    bool IsDaily) : ConfRow<ConfGameFixTaskReward>(ID);
