namespace Klondike.Engine.Controls;

/// <summary>A node that the player operates. It draws nothing itself: its children are its face.</summary>
public abstract class Selectable : Node, IPressHandler, IHoverHandler
{
    private bool isHeld;
    private bool isUnderPointer;

    protected Selectable(string name) : base(name) => RaycastTarget = true;

    /// <summary><see cref="Interactable"/> or <see cref="IsPressed"/> changed, and the face may want to show it.</summary>
    public event Action? StateChanged;

    /// <summary>When false the control still swallows the pointer, but does nothing and may look greyed out.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                IsPressed = value && isHeld && isUnderPointer;
                Guard.Raise(StateChanged);
            }
        }
    } = true;

    /// <summary>When false the control is a mere picture: it looks as usual and its events go to its parents.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SetPointerState(isHeld && value, isUnderPointer && value);
        }
    } = true;

    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => SetPointerState(held: true, isUnderPointer);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPointerState(held: false, isUnderPointer);

    public void OnPointerEnter(PointerEvent pointer) => SetPointerState(isHeld, underPointer: true);

    public void OnPointerExit(PointerEvent pointer) => SetPointerState(isHeld, underPointer: false);

    protected internal override void OnDisable() => SetPointerState(held: false, underPointer: false);

    private void SetPointerState(bool held, bool underPointer)
    {
        (isHeld, isUnderPointer) = (held, underPointer);
        if (IsPressed != (held && underPointer && Interactable))
        {
            IsPressed = !IsPressed;
            Guard.Raise(StateChanged);
        }
    }
}
