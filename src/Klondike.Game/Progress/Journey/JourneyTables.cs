namespace Klondike.Game.Progress.Journey;

/// <summary>The boxes along the journey, which repeat.</summary>
[Table("journeyboxinfo")]
public sealed record ConfJourneyBoxInfo(int ID, [Ref<ConfTreasureBox>] int BoxID, [Props] ConfigIdCount?[] Reward)
    : ConfRow<ConfJourneyBoxInfo>(ID);

/// <summary>The description of a type of level.</summary>
[Table("dynamicjourneydesc")]
public sealed record ConfDynamicJourneyDesc(int ID, [TextKey] string LongDesc) : ConfRow<ConfDynamicJourneyDesc>(ID);

/// <summary>The description of a type of limit.</summary>
[Table("dynamicjourneylimitdesc")]
public sealed record ConfDynamicJourneyLimitDesc(int ID, [TextKey] string LongDesc) : ConfRow<ConfDynamicJourneyLimitDesc>(ID);
