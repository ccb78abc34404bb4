namespace Klondike.Game.Progress.Battle;

/// <summary>The opponent's pace on one deal: a move time for each opponent level, and the time of its auto-fill.</summary>
[Table("battlefakeplayerdesc")]
public sealed record ConfBattleFakePlayerDesc([Ref<ConfCardData>] int ID, int[] MoveTimes, float AutoFillTime)
    : ConfRow<ConfBattleFakePlayerDesc>(ID);
