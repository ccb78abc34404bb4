namespace Klondike.Game.Progress.Journey;

/// <summary>The kind of the journey level that was entered last.</summary>
public sealed class JourneyRuntimeLevel
{
    public JourneyLevelType Type;
    public JourneyLevelLimitType LimitType;
}
