namespace Klondike.Game.Control;

/// <summary>How hard a deal is said to be.</summary>
public enum HardState
{
    Normal,
    Hard,
    SuperHard,
}
