namespace Klondike.Game.UI.Pages;

/// <summary>How a page's panel comes and goes.</summary>
public enum PopupType
{
    None,
    Up,
    Down,
    Scale,
}
