namespace Klondike.Game.UI.Pages;

/// <summary>
/// The room under the screen's top that a dialog keeps over it, the home's top bar included, for the guide's words that stand
/// over it on a first visit: on a screen where the dialog would grow into nearly all the room between the bars, the corgi's
/// ears then keep clear of a phone's status bar.
/// </summary>
public sealed class GuideRoom(float height) : Component
{
    public float Height => height;
}

public static class GuideRoomExtensions
{
    public static T LeavesGuideRoom<T>(this T dialog, float height) where T : Node => dialog.Set(node => node.Attach(new GuideRoom(height)));
}
