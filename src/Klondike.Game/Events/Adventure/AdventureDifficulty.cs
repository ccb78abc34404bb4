namespace Klondike.Game.Events.Adventure;

/// <summary>How hard a round of the adventure is.</summary>
public enum AdventureDifficulty
{
    None,
    Easy,
    Normal,
    Hard,
    Expert,
}
