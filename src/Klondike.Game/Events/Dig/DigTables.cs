namespace Klondike.Game.Events.Dig;

/// <summary>A round of the dig: its grid, what is buried, its box, and its layouts (both ends included).</summary>
[Table("minerround")]
public sealed record ConfMinerRound(
    int ID,
    int Width,
    int Height,
    [Ref<ConfMinerItem>] int[] ItemList,
    [Ref<ConfTreasureBox>] int BoxID,
    [Props] ConfigIdCount?[] Reward,
    [Ref<ConfMinerLayout>] int LayoutStart,
    [Ref<ConfMinerLayout>] int LayoutEnd) : ConfRow<ConfMinerRound>(ID);

/// <summary>A buried item and its size in cells.</summary>
[Table("mineritem")]
public sealed record ConfMinerItem(int ID, int Width, int Height, string Atlas, [SpriteOf(nameof(Atlas))] string Icon)
    : ConfRow<ConfMinerItem>(ID);

/// <summary>The top-left cell of each item of a round, as column and row.</summary>
[Table("minerlayout")]
public sealed record ConfMinerLayout(int ID, ConfigIdCount?[] Layout) : ConfRow<ConfMinerLayout>(ID);
