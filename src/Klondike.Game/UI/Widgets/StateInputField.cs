namespace Klondike.Game.UI.Widgets;

/// <summary>A text entry that also says when it is pressed, and every frame while it is typed into.</summary>
public sealed class StateInputField(TextStyle style, float margin = 0) : InputField(style, margin)
{
    public event Action? OnPointDownEvent;

    public event Action? OnSelectEvent;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnPointDownEvent?.Invoke();
    }

    protected override void Update()
    {
        base.Update();
        if (IsFocused)
        {
            OnSelectEvent?.Invoke();
        }
    }
}
