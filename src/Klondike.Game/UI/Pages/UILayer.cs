namespace Klondike.Game.UI.Pages;

/// <summary>The layers of the screen. A layer's value is the sorting order of the first page opened in it.</summary>
public enum UILayer
{
    Background = 1000,
    Desk = 2000,
    Panel = 3000,
    Dialog = 4000,
    Effect = 5000,
    Tutor = 6000,
    Top = 8000,
    Loading = 9000,
    Overlay = 10000,
}
