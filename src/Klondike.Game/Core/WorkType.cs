namespace Klondike.Game.Core;

/// <summary>What follows a work that has run: the next work of its stage, or the next stage.</summary>
public enum WorkType
{
    None,
    Continue,
    Break,
}
