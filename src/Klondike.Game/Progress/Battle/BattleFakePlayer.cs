namespace Klondike.Game.Progress.Battle;

/// <summary>The opponent: it plays for <paramref name="MoveTime"/> seconds, then auto-fills the rest.</summary>
public sealed record BattleFakePlayer(FakePlayer FakePlayer, int MoveTime, float AutoFillTime)
{
    /// <summary>The cards on its foundations.</summary>
    public int Step { get; set; }
}
