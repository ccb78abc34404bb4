namespace Klondike.Game.Events.Balloon;

/// <summary>A difficulty of the balloon race, with its middle reward and the boxes of the first three places.</summary>
[Table("balloondifficulty")]
public sealed record ConfBalloonDifficulty(
    int ID,
    float Difficulty,
    int MaxRoundWinCount,
    [Ref<ConfTreasureBox>(Optional = true)] int MiddleBoxId,
    [Props] ConfigIdCount?[] MiddleReward,
    [Ref<ConfTreasureBox>] int BoxID1,
    [Props] ConfigIdCount?[] Reward1,
    [Ref<ConfTreasureBox>] int BoxID2,
    [Props] ConfigIdCount?[] Reward2,
    [Ref<ConfTreasureBox>] int BoxID3,
    [Props] ConfigIdCount?[] Reward3) : ConfRow<ConfBalloonDifficulty>(ID);

/// <summary>An opponent in the balloon race.</summary>
[Table("balloonfakeplayerdesc")]
public sealed record ConfBalloonFakePlayerDesc(
    int ID,
    [Ref<ConfFakePlayerCapacity>] int Capacity,
    FakePlayerCharacter Character,
    int MaxWinCount,
    int MaxMinutes) : ConfRow<ConfBalloonFakePlayerDesc>(ID), IRacerRow;
