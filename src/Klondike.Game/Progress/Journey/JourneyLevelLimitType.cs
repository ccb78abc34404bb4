namespace Klondike.Game.Progress.Journey;

/// <summary>What can run out in a journey level.</summary>
public enum JourneyLevelLimitType
{
    None,
    Time,
    Step,
}
