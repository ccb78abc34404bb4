namespace Klondike.Game.Economy;

/// <summary>The name and icon of a prop, keyed by its type.</summary>
[Table("props")]
public sealed record ConfProps(
    [Props] int ID,
    [TextKey] string NameId,
    string Atlas,
    string Icon,
    [SpriteOf(nameof(Atlas))] string PropIcon) : ConfRow<ConfProps>(ID);

/// <summary>The factors on reward counts in one group of the prop-count experiment.</summary>
[Table("propmulti")]
public sealed record ConfPropMulti(int ID, float HintMulti, float UndoMulti, float WandMulti, float DiamondMulti)
    : ConfRow<ConfPropMulti>(ID);
