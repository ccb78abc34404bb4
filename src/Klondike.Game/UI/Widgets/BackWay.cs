namespace Klondike.Game.UI.Widgets;

/// <summary>Marks the button that leaves its page: its close or back button, which Escape taps.</summary>
public sealed class BackWay : Component
{
    /// <summary>Makes the button its page's way back.</summary>
    public static T Mark<T>(T button) where T : Button
    {
        button.Attach(new BackWay());
        return button;
    }

    /// <summary>
    /// Taps the way back of the top-most dialog whose way back a player could tap now; false when there is none. A page
    /// below the dialogs, such as a home tab or the table, is left to the back key's own rule.
    /// </summary>
    public static bool TryGoBack()
    {
        if (!Pointer.Enabled)
        {
            return false;
        }

        var ways = UIMgr.Inst.OpenPages
            .Where(page => page is { IsVisible: true, IsClosing: false } && page.BaseUI.Canvas.SortingOrder >= (int)UILayer.Dialog)
            .OrderByDescending(page => page.BaseUI.Canvas.SortingOrder)
            .SelectMany(page => page.BaseUI.GetAll<BackWay>());
        foreach (var way in ways)
        {
            if (way is { IsLive: true, Node: Button { Interactable: true } button } && IsReachable(button, out var pixel))
            {
                button.OnPointerClick(new PointerEvent(pixel, Vector2.Zero, pixel, button));
                return true;
            }
        }

        return false;
    }

    // Covered, still popping in or behind a guide's dark, it is out of reach of a tap and so of Escape.
    private static bool IsReachable(Button button, out Vector2 pixel)
    {
        pixel = Screen.FromWorld(button.WorldRect.Center);
        return Pointer.HitAt(pixel) is { } hit && hit.IsWithin(button);
    }
}
