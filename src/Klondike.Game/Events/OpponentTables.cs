namespace Klondike.Game.Events;

/// <summary>An opponent in a race, who reaches <see cref="MaxWinCount"/> wins in <see cref="MaxMinutes"/>.</summary>
public interface IRacerRow
{
    int ID { get; }
    int Capacity { get; }
    FakePlayerCharacter Character { get; }
    int MaxWinCount { get; }
    int MaxMinutes { get; }
}

/// <summary>The range from which a new opponent's strength is drawn.</summary>
[Table("fakeplayercapacity")]
public sealed record ConfFakePlayerCapacity(int ID, float MaxCapacityRatio, float MinCapacityRatio)
    : ConfRow<ConfFakePlayerCapacity>(ID);

/// <summary>A name for an opponent.</summary>
[Table("fakeplayerdesc")]
public sealed record ConfFakePlayerDesc(int ID, string Name) : ConfRow<ConfFakePlayerDesc>(ID);
