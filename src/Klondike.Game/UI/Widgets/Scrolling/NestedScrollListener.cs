/*
 * Chooses between two scroll views by the direction in which a drag begins. The choice is made
 * once, in OnBeginDrag, and holds until the next drag, so one view gets the whole gesture. Without
 * an outer view everything goes to the inner one.
 */
namespace Klondike.Game.UI.Widgets.Scrolling;

/// <summary>Hands the drags that run across a scroll view to the one around it. Attach it to the inner viewport.</summary>
public sealed class NestedScrollListener(ScrollView inner) : Component, IDragHandler, IWheelHandler
{
    private ScrollView? outer;
    private bool isDragHorizontal;

    private ScrollView Target => outer is not null && isDragHorizontal != inner.IsHorizontal ? outer : inner;

    public void Init(ScrollView? outerView) => outer = outerView;

    /// <summary>
    /// No direction is known yet, so the inner view is told.
    /// </summary>
    public void OnDragPossible(PointerEvent pointer) => Handlers.Send<IDragHandler>(inner, view => view.OnDragPossible(pointer));

    public void OnBeginDrag(PointerEvent pointer)
    {
        isDragHorizontal = Math.Abs(pointer.Delta.X) > Math.Abs(pointer.Delta.Y);
        Handlers.Send<IDragHandler>(Target, view => view.OnBeginDrag(pointer));
    }

    public void OnDrag(PointerEvent pointer) => Handlers.Send<IDragHandler>(Target, view => view.OnDrag(pointer));

    public void OnEndDrag(PointerEvent pointer) => Handlers.Send<IDragHandler>(Target, view => view.OnEndDrag(pointer));

    /// <summary>
    /// Follows the direction of the latest drag, which counts as vertical before the first.
    /// </summary>
    public void OnWheel(float notches) => Handlers.Send<IWheelHandler>(Target, view => view.OnWheel(notches));
}
