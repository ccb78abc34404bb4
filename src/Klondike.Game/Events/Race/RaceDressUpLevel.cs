namespace Klondike.Game.Events.Race;

/// <summary>An outfit won in the race, as saves record it.</summary>
public enum RaceDressUpLevel
{
    None,
    Scarf,
    Hat,
    AvatarFrame,
}
