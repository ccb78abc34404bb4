/*
 * Turns the pointer callbacks for press, hover and drag into C# events, so that other code can
 * listen to a node without a subclass. Each handler raises its one event with the pointer data it
 * was given, and does nothing while that event has no subscriber. The handlers are virtual: an
 * override that leaves out the base call silences the event.
 */
namespace Klondike.Game.UI.Widgets;

/// <summary>Relays all the pointer does on its node to subscribers. The node, or one below it, must be a raycast target.</summary>
public class InputListener : ClickListener, IPressHandler, IHoverHandler, IDragHandler
{
    public event Action<PointerEvent>? OnUp;

    public event Action<PointerEvent>? OnDown;

    public event Action<PointerEvent>? OnEnter;

    public event Action<PointerEvent>? OnExit;

    public event Action<PointerEvent>? OnDragBegin;

    public event Action<PointerEvent>? OnDragging;

    public event Action<PointerEvent>? OnDragEnd;

    public virtual void OnPointerUp(PointerEvent pointer) => OnUp?.Invoke(pointer);

    public virtual void OnPointerDown(PointerEvent pointer) => OnDown?.Invoke(pointer);

    public virtual void OnPointerEnter(PointerEvent pointer) => OnEnter?.Invoke(pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => OnExit?.Invoke(pointer);

    public virtual void OnBeginDrag(PointerEvent pointer) => OnDragBegin?.Invoke(pointer);

    public virtual void OnDrag(PointerEvent pointer) => OnDragging?.Invoke(pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => OnDragEnd?.Invoke(pointer);
}
