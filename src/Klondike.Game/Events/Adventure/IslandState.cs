namespace Klondike.Game.Events.Adventure;

public enum IslandState
{
    /// <summary>Whole, and tappable.</summary>
    Normal = 0,

    /// <summary>Away while its copy sinks.</summary>
    Hide = 1,

    /// <summary>Broken, and no longer tappable.</summary>
    Destroy = 2,
}
