namespace Klondike.Game.Progress.Journey;

/// <summary>The kind of deal of a journey level.</summary>
public enum JourneyLevelType
{
    None,
    Puzzle,
    Collect,
    OpenValue,
    OpenStyle,
    OpenCertain,
    Aha,
    PaddingOne,
    PaddingTwo,
    Bonus,
}
