namespace Klondike.Engine.Hosting;

// The player's hands. Places are screen pixels, and every gesture runs the frames that it takes.
public partial class HeadlessHost
{
    private const int DragFrames = 8;

    /// <summary>The pixel in the middle of the node.</summary>
    public static Vector2 PixelOf(Node node) => Screen.FromWorld(node.ToWorld(node.Rect.Center));

    /// <summary>A pixel at which a press hits the node or something below it, or null when there is none.</summary>
    public static Vector2? FindReachablePixel(Node node)
    {
        ReadOnlySpan<float> fractions = [0.5f, 0.25f, 0.75f, 0.95f, 0.05f];
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Vector2? onInnerControl = null;
        foreach (float y in fractions)
        {
            foreach (float x in fractions)
            {
                var pixel = Screen.FromWorld(node.ToWorld(node.Rect.Min + (node.Size * new Vector2(x, y))));
                if (screen.Contains(pixel) && Pointer.HitAt(pixel) is { } hit && hit.IsWithin(node))
                {
                    if (Handlers.Nearest<IClickHandler>(hit) == Handlers.Nearest<IClickHandler>(node))
                    {
                        return pixel;
                    }

                    onInnerControl ??= pixel;
                }
            }
        }

        return onInnerControl;
    }

    /// <summary>Whether a player could tap the node now.</summary>
    public static bool CanReach(Node node) => Pointer.Tracker.IsHeard && FindReachablePixel(node) is not null;

    /// <summary>Taps the node where a player could, and throws when a player could not.</summary>
    public void Tap(Node node) => Tap(Reach(node));

    public void Tap(Vector2 pixel)
    {
        PointerDown(pixel);
        PointerUp(pixel);
    }

    public void Drag(Node from, Vector2 by, int restFrames = 0)
    {
        var start = Reach(from);
        Drag(start, start + by, restFrames);
    }

    /// <param name="restFrames">How long the pointer stands still before it is lifted; with 0 it flings.</param>
    public void Drag(Vector2 from, Vector2 to, int restFrames = 0)
    {
        PointerDown(from);
        for (int i = 1; i <= DragFrames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, (float)i / DragFrames));
        }

        Step(restFrames);
        PointerUp(to);
    }

    public void PointerDown(Vector2 pixel, PointerKind kind = PointerKind.Mouse) =>
        Feed(() => HostInput.PointerDown(pixel, kind));

    public void PointerMove(Vector2 pixel) => Feed(() => HostInput.PointerMove(pixel));

    public void PointerUp(Vector2 pixel) => Feed(() => HostInput.PointerUp(pixel));

    /// <param name="notches">Negative scrolls towards the end of a list.</param>
    public void Wheel(Node over, float notches) => Feed(() => HostInput.Wheel(Reach(over), notches));

    public void Press(Key key) => Feed(() => HostInput.KeyDown(key));

    public void Type(string text) => Feed(() => HostInput.Text(text));

    private static Vector2 Reach(Node node)
    {
        if (Pointer.Tracker.IsHeard && FindReachablePixel(node) is { } pixel)
        {
            return pixel;
        }

        var middle = PixelOf(node);
        string reason =
            !node.IsLive ? "it is not active in the scene"
            : !Pointer.Enabled ? "input is switched off"
            : !new Rect(Vector2.Zero, Screen.Size).Contains(middle) ? $"it is off the screen, at {middle}"
            : Pointer.HitAt(middle) is { } cover ? $"the pointer hits {cover} instead"
            : "it is hidden, masked or not a raycast target";
        throw new InvalidOperationException($"Cannot reach {node}: {reason}.");
    }

    private void Feed(Action report)
    {
        report();
        Step();
    }
}
