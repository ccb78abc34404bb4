namespace Klondike.Game.Core;

/// <summary>Reports every lifting of the pointer, whatever lies under it, and converts between screen and world.</summary>
public sealed class InputMgr : Component
{
    private Action<Vector2>? liveHandlers;
    private Action<Vector2>? addedHandlers;
    private PointerEvent? tap;

    /// <summary>Gives the pixel. A new handler starts with the next frame, so it misses the tap that made it listen.</summary>
    public event Action<Vector2>? OnTap
    {
        add => addedHandlers += value;
        remove
        {
            addedHandlers -= value;
            liveHandlers -= value;
        }
    }

    public static InputMgr Inst => PerRun.Get<InputMgr>();

    /// <summary>
    /// While the handlers hear a tap: the node that was top-most under it, so that a handler can tell a tap on its own
    /// overlay from one that a page above it took.
    /// </summary>
    public Node? TapHit { get; private set; }

    public static InputMgr Create(Node owner) => PerRun.Set(owner.Attach(new InputMgr()));

    public Vector2 ScreenToWorldPoint(Vector2 screenPosition) => Screen.ToWorld(screenPosition);

    public Vector2 WorldToScreenPoint(Vector2 worldPosition) => Screen.FromWorld(worldPosition);

    public bool RectangleContainsScreenPoint(Node rectangle, Vector2 screenPosition) =>
        rectangle.Covers(Screen.ToWorld(screenPosition));

    protected override void OnEnable() => Pointer.Released += Remember;

    protected override void OnDisable() => Pointer.Released -= Remember;

    protected override void Update()
    {
        if (tap is { } lifted)
        {
            (tap, TapHit) = (null, lifted.Hit);
            var position = lifted.Position;
            foreach (var handler in Delegate.EnumerateInvocationList(liveHandlers))
            {
                // An earlier handler may have removed this one.
                if (liveHandlers?.GetInvocationList().Contains(handler) == true)
                {
                    Guard.Run(position, handler);
                }
            }

            TapHit = null;
        }

        liveHandlers += addedHandlers;
        addedHandlers = null;
    }

    private void Remember(PointerEvent lifted) => tap = lifted;
}
