/*
 * Raises Clicked through Guard on a pointer click while Interactable holds; ClearClicked drops all
 * its handlers at once.
 */
namespace Klondike.Engine.Controls;

/// <summary>A rectangle that reports clicks.</summary>
public class Button(string name = "") : Selectable(name), IClickHandler
{
    public event Action? Clicked;

    public void ClearClicked() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Guard.Raise(Clicked);
        }
    }
}
