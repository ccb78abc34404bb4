namespace Klondike.Game.Events.Balloon;

/// <summary>How hard a round of the balloon race is.</summary>
public enum BalloonDifficulty
{
    None,
    SuperEasy,
    Easy,
    Normal,
    Hard,
    SuperHard,
}
