namespace Klondike.Game.Events.Race;

/// <summary>A difficulty of the race: the factor on the opponents' wins, and the wins that finish a round.</summary>
[Table("racedifficulty")]
public sealed record ConfRaceDifficulty(int ID, float Difficulty, int MaxRoundWinCount) : ConfRow<ConfRaceDifficulty>(ID);

/// <summary>An opponent in the race.</summary>
[Table("racefakeplayerdesc")]
public sealed record ConfRaceFakePlayerDesc(
    int ID,
    [Ref<ConfFakePlayerCapacity>] int Capacity,
    FakePlayerCharacter Character,
    int MaxWinCount,
    int MaxMinutes) : ConfRow<ConfRaceFakePlayerDesc>(ID), IRacerRow;

/// <summary>The box of a finishing place; a negative box id means none.</summary>
[Table("racerewardbox")]
public sealed record ConfRaceRewardBox(int ID, [Ref<ConfTreasureBox>(Optional = true)] int BoxID, [Props] ConfigIdCount?[] Reward)
    : ConfRow<ConfRaceRewardBox>(ID);
