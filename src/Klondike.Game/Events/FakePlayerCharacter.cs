namespace Klondike.Game.Events;

/// <summary>How an opponent's progress runs over time.</summary>
public enum FakePlayerCharacter
{
    None = 0,
    Stable = 1,
    FastThenSlow = 2,
    SlowThenFast = 3,
}
