namespace Klondike.Game.Events.Adventure;

/// <summary>Row 0 gives the prize that the survivors share.</summary>
[Table("adventurecommon")]
public sealed record ConfAdventureCommon(int ID, int TotalDiamonds) : ConfRow<ConfAdventureCommon>(ID);

/// <summary>A difficulty of the adventure: each level's offset of the deal layer, and the eliminations to draw from.</summary>
[Table("adventureqlayer")]
public sealed record ConfAdventureQLayer(int ID, int[] OffsetLayers, [Ref<ConfAdventureRemovePlayers>] int[] RemoveIds)
    : ConfRow<ConfAdventureQLayer>(ID);

/// <summary>How many players drop out at each step of a run.</summary>
[Table("adventureremoveplayers")]
public sealed record ConfAdventureRemovePlayers(int ID, int[] RemovePlayers) : ConfRow<ConfAdventureRemovePlayers>(ID);

/// <summary>The most figures that stand and that jump when a level is passed.</summary>
[Table("adventureremoveanimdesc")]
public sealed record ConfAdventureRemoveAnimDesc(int ID, int StandMax, int JumpMax) : ConfRow<ConfAdventureRemoveAnimDesc>(ID);

/// <summary>How the other survivors line up, keyed by their number.</summary>
[Table("adventurevictoryanimdesc")]
public sealed record ConfAdventureVictoryAnimDesc(int ID, int[] PlayersPerLine) : ConfRow<ConfAdventureVictoryAnimDesc>(ID);
