namespace Klondike.Game.Assets;

/// <summary>How a table background covers the screen.</summary>
public enum BackType
{
    None = 0,
    Full = 1,
    Fit = 2,
    Anim = 3,
}
