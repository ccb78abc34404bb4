namespace Klondike.Game.Events.Dice;

/// <summary>A field of the board.</summary>
[Table("monopolygrid")]
public sealed record ConfMonopolyGrid(
    int ID,
    MonopolyGridType GridType,
    [Ref<ConfTreasureBox>(Optional = true)] int BoxId,
    [Props] ConfigIdCount?[] Reward) : ConfRow<ConfMonopolyGrid>(ID);

/// <summary>The type of field that the throw of this number lands on, under each board configuration.</summary>
[Table("monopolyresult")]
public sealed record ConfMonopolyResult(
    int ID,
    MonopolyGridType TargetGrid1,
    MonopolyGridType TargetGrid2,
    MonopolyGridType TargetGrid3,
    MonopolyGridType TargetGrid4,
    MonopolyGridType TargetGrid5) : ConfRow<ConfMonopolyResult>(ID);

/// <summary>Row 0 gives the board's final reward.</summary>
[Table("monopolycommon")]
public sealed record ConfMonopolyCommon(int ID, [Ref<ConfTreasureBox>] int BoxId, [Props] ConfigIdCount?[] Reward)
    : ConfRow<ConfMonopolyCommon>(ID);
