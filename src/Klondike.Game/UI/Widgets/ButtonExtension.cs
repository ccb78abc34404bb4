namespace Klondike.Game.UI.Widgets;

/// <summary>Wires buttons so that every click is heard and felt.</summary>
public static class ButtonExtension
{
    public static void AddListener(this Button button, Action? callback) => button.Clicked += callback;

    public static void RemoveAllListeners(this Button button) => button.ClearClicked();
}
