namespace Klondike.Game.Events;

/// <summary>A simulated contestant.</summary>
public sealed class FakePlayer
{
    public float CapacityRatio;
    public FakePlayerCharacter Character;
    public float Progress; // from 0 to 1
    public string? Name;
}
