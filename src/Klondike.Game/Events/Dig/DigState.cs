namespace Klondike.Game.Events.Dig;

/// <summary>Whether a tile of the dig is still covered.</summary>
public enum DigState
{
    None,
    UnFill,
    Fill,
}
