namespace Klondike.Engine.Input;

// A node or a component takes pointer events by implementing these. An event goes to the nearest node, from the one
// that was hit upwards, that has a handler of its kind, and there to every such handler.

/// <summary>Hears the pointer go down on a node, and go up again wherever that is.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on the same node with no drag between them.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pressed pointer come onto and leave a node or anything below it. Releasing it is leaving.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press that moves further than the drag threshold.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down, and a drag may follow.</summary>
    void OnDragPossible(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the mouse wheel.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive towards the start of a list, negative towards its end.</param>
    void OnWheel(float notches);
}

/// <summary>Limits where a node and everything below it can be hit, as a mask does.</summary>
public interface IHitFilter
{
    bool AllowsHit(Vector2 worldPoint);
}
