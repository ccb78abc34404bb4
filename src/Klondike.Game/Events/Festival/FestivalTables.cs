namespace Klondike.Game.Events.Festival;

/// <summary>The look of one festival.</summary>
[Table("monthlyfestival", ConfigFile.Bundle)]
public sealed record ConfMonthlyFestival(
    int ID,
    [TextKey] string Title,
    string HomeIcon,
    string DecorationBack,
    string DecorationFront,
    string Atlas,
    [SpriteOf(nameof(Atlas))] string ShardIcon,
    [SpriteOf(nameof(Atlas))] string ShardSmallIcon) : ConfRow<ConfMonthlyFestival>(ID);

/// <summary>A festival level: the shards to the next one, its free reward and its reward for a video.</summary>
[Table("monthlyfestivallevel", ConfigFile.Bundle)]
public sealed record ConfMonthlyFestivalLevel(
    int ID,
    int NextLevelShards,
    int NextLevelShardsTest,
    [Props] ConfigIdCount?[] FreeRewards,
    [Ref<ConfTreasureBox>(Optional = true)] int FreeBoxID,
    [Props] ConfigIdCount?[] AdRewards,
    [Ref<ConfTreasureBox>(Optional = true)] int AdBoxID) : ConfRow<ConfMonthlyFestivalLevel>(ID);
