namespace Klondike.Game.Progress.Journey;

/// <summary>How hard a level is shown to be.</summary>
public enum JourneyLevelHard
{
    None,
    Normal,
    Hard,
    SuperHard,
    Bonus,
}

/// <summary>What the map shows of one level.</summary>
public readonly record struct JourneyLevelInfo(
    int Level, bool IsPassed, bool IsCurrent, JourneyLevelHard HardLevel, int TreasureBoxId, bool HasTreasureBox);
