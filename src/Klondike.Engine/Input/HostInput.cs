namespace Klondike.Engine.Input;

public enum PointerKind
{
    Mouse,
    Touch,
}

/// <summary>
/// Where a host reports what the player does. Places are pixels of the game's screen from its lower left corner, and may
/// lie outside it. Everything is delivered in order at the start of the next frame.
/// </summary>
public static class HostInput
{
    public static void PointerDown(Vector2 pixel, PointerKind kind = PointerKind.Mouse) =>
        EnqueueAt(pixel, () => Pointer.Tracker.Press(pixel, kind));

    public static void PointerMove(Vector2 pixel) => EnqueueAt(pixel, () => Pointer.Tracker.Move(pixel));

    public static void PointerUp(Vector2 pixel) =>
        Enqueue(IsPlace(pixel) ? () => Pointer.Tracker.Release(pixel) : Pointer.Tracker.Lose);

    /// <summary>The window lost the pointer or the focus: a drag ends and nothing is clicked.</summary>
    public static void PointerLost() => Enqueue(Pointer.Tracker.Lose);

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public static void Wheel(Vector2 pixel, float notches) => EnqueueAt(pixel, () => Pointer.Tracker.Wheel(pixel, notches));

    public static void KeyDown(Key key) => Enqueue(() => Keyboard.Press(key));

    /// <summary>Text that was typed or pasted.</summary>
    public static void Text(string text) => Enqueue(() => Keyboard.Type(text));

    internal static void Enqueue(Action report) => PerRun.State<Inbox>().Reports.Enqueue(report);

    private static void EnqueueAt(Vector2 pixel, Action report)
    {
        if (IsPlace(pixel))
        {
            Enqueue(report);
        }
    }

    // Some touch screens report contacts without a position.
    private static bool IsPlace(Vector2 pixel) => float.IsFinite(pixel.X) && float.IsFinite(pixel.Y);

    private sealed class Inbox
    {
        public Inbox()
        {
            App.Current.Every(FramePhase.Input, Deliver);
            App.Current.PauseChanged += isPaused =>
            {
                if (isPaused)
                {
                    Pointer.Tracker.Lose();
                }
            };
        }

        public Queue<Action> Reports { get; } = new();

        private void Deliver()
        {
            if (Reports.Count > 0)
            {
                App.Current.Pace.KeepBusy();
            }

            while (Reports.TryDequeue(out var report))
            {
                Guard.Run(report);
            }
        }
    }
}
