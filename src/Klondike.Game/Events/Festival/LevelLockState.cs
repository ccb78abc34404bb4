namespace Klondike.Game.Events.Festival;

/// <summary>Where a festival level lies from the player's.</summary>
public enum LevelLockState
{
    /// <summary>There is no such level.</summary>
    None,
    Unlock,
    Current,
    Locked,
}
