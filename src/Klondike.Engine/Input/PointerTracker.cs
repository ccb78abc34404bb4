namespace Klondike.Engine.Input;

/// <summary>Turns the raw pointer into presses, clicks and drags on nodes.</summary>
internal sealed class PointerTracker
{
    private const float MouseThresholdShare = 0.25f;

    private readonly List<Node> entered = [];
    private PointerEvent current;
    private PointerKind kind;
    private bool isTracking;
    private Node? pressed;
    private Node? clickable;
    private Node? draggable;

    public event Action<PointerEvent>? Released;

    public bool IsEnabled { get; set; } = true;

    public float DragThreshold { get; set; } = 10;

    public bool IsDown { get; private set; }

    public bool IsDragging { get; private set; }

    private float Threshold => kind == PointerKind.Mouse ? DragThreshold * MouseThresholdShare : DragThreshold;

    public bool IsHeard => IsEnabled || ModalScreen.Top is not null;

    public void Press(Vector2 position, PointerKind pointerKind)
    {
        Abandon();
        (IsDown, kind, isTracking) = (true, pointerKind, IsHeard);
        current = new(position, Vector2.Zero, position, HitTest.At(position));
        if (!isTracking)
        {
            return;
        }

        Keyboard.BlurUnlessWithinFocus(current.Hit);
        pressed = Handlers.Nearest<IPressHandler>(current.Hit);
        clickable = Handlers.Nearest<IClickHandler>(current.Hit);
        draggable = Handlers.Nearest<IDragHandler>(current.Hit);
        Hover(current.Hit);
        Handlers.Send<IPressHandler>(pressed, handler => handler.OnPointerDown(current));
        Handlers.Send<IDragHandler>(draggable, handler => handler.OnDragPossible(current));
    }

    public void Move(Vector2 position)
    {
        if (!IsHeard)
        {
            Abandon();
        }

        var hit = isTracking ? HitTest.At(position) : null;
        current = current with { Position = position, Delta = position - current.Position, Hit = hit };
        if (!isTracking)
        {
            return;
        }

        Hover(hit);
        if (!IsDragging && draggable is not null && Vector2.Distance(position, current.PressPosition) >= Threshold)
        {
            BeginDrag();
        }

        if (IsDragging && current.Delta != Vector2.Zero)
        {
            Handlers.Send<IDragHandler>(draggable, handler => handler.OnDrag(current));
        }
    }

    public void Release(Vector2 position)
    {
        if (!IsDown)
        {
            return;
        }

        Move(position);
        IsDown = false;
        var lifted = current with { Hit = HitTest.At(position) };
        var clicked = Handlers.Nearest<IClickHandler>(current.Hit) == clickable ? clickable : null;
        CancelPress();
        Handlers.Send<IClickHandler>(clicked, handler => handler.OnPointerClick(current));
        Abandon();
        Guard.Raise(Released, lifted);
    }

    /// <summary>The pointer is gone without having been lifted.</summary>
    public void Lose()
    {
        IsDown = false;
        Abandon();
    }

    public void Wheel(Vector2 position, float notches)
    {
        if (IsHeard && !IsDragging)
        {
            var node = Handlers.Nearest<IWheelHandler>(HitTest.At(position));
            Handlers.Send<IWheelHandler>(node, handler => handler.OnWheel(notches));
        }
    }

    public void CancelPress()
    {
        var node = pressed;
        pressed = clickable = null;
        Handlers.Send<IPressHandler>(node, handler => handler.OnPointerUp(current));
    }

    /// <summary>Ends whatever the pointer is doing to nodes. They hear no more of it until it is pressed again.</summary>
    public void Abandon()
    {
        var dragged = IsDragging ? draggable : null;
        (isTracking, IsDragging, draggable) = (false, false, null);
        CancelPress();
        Handlers.Send<IDragHandler>(dragged, handler => handler.OnEndDrag(current));
        Hover(null);
    }

    private void BeginDrag()
    {
        (IsDragging, clickable) = (true, null);
        if (pressed != draggable)
        {
            CancelPress();
        }

        Handlers.Send<IDragHandler>(draggable, handler => handler.OnBeginDrag(current));
    }

    private void Hover(Node? hit)
    {
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            var node = entered[i];
            if (hit?.IsWithin(node) != true)
            {
                entered.RemoveAt(i);
                Handlers.Send<IHoverHandler>(node, handler => handler.OnPointerExit(current));
            }
        }

        for (var node = hit; node is not null; node = node.Parent)
        {
            if (!entered.Contains(node))
            {
                entered.Add(node);
                Handlers.Send<IHoverHandler>(node, handler => handler.OnPointerEnter(current));
            }
        }
    }
}
