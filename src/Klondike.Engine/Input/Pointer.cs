namespace Klondike.Engine.Input;

/// <summary>The one pointer, a finger or the left mouse button, as the game sees it.</summary>
public static class Pointer
{
    /// <summary>
    /// The pointer was lifted, whatever lies under it and even while input is switched off. The event's hit is the node
    /// that was top-most under it as it was lifted, before any click had changed the scene.
    /// </summary>
    public static event Action<PointerEvent>? Released
    {
        add => Tracker.Released += value;
        remove => Tracker.Released -= value;
    }

    /// <summary>While false no node hears the pointer. Switching it off ends a press or drag by the next frame.</summary>
    public static bool Enabled
    {
        get => Tracker.IsEnabled;
        set
        {
            Tracker.IsEnabled = value;
            if (!value)
            {
                HostInput.Enqueue(Tracker.Abandon);
            }
        }
    }

    /// <summary>How many pixels a finger moves before its press becomes a drag. A mouse needs a quarter of that.</summary>
    public static float DragThreshold { get => Tracker.DragThreshold; set => Tracker.DragThreshold = value; }

    public static bool IsDown => Tracker.IsDown;

    internal static PointerTracker Tracker => PerRun.State<PointerTracker>();

    /// <summary>The top-most node that a press at that pixel would hit.</summary>
    public static Node? HitAt(Vector2 pixel) => HitTest.At(pixel);

    /// <summary>Whether the point lies in the node's rectangle, however that is turned and scaled.</summary>
    public static bool Covers(this Node node, Vector2 worldPoint) =>
        Matrix3x2.Invert(node.WorldMatrix, out var inverse) && node.Rect.Contains(Vector2.Transform(worldPoint, inverse));
}
