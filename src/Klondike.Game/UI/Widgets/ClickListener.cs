namespace Klondike.Game.UI.Widgets;

/// <summary>Relays the clicks on its node to subscribers.</summary>
public class ClickListener : Component, IClickHandler
{
    public event Action<PointerEvent>? OnClick;

    public virtual void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke(pointer);
}
