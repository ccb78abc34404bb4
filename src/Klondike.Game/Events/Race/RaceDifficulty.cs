namespace Klondike.Game.Events.Race;

/// <summary>How hard a round of the race is.</summary>
public enum RaceDifficulty
{
    None,
    Easy,
    Normal,
    Hard,
}
