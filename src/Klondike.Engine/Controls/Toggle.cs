namespace Klondike.Engine.Controls;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Selectable, IClickHandler
{
    private readonly Node? mark;
    private bool isOn;

    /// <param name="mark">Active exactly while the toggle is on. The caller places it among the toggle's children.</param>
    public Toggle(Node? mark = null) : base("")
    {
        this.mark = mark;
        mark?.Active = false;
    }

    /// <summary>The state changed, by a click, from code or because another toggle of the group went on.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get => isOn; set => Switch(value, notify: true); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
            SwitchOthersOff(notify: true);
        }
    }

    public void SetIsOnSilently(bool value) => Switch(value, notify: false);

    public void ClearChanged() => Changed = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && !(isOn && Group is { AllowSwitchOff: false }))
        {
            IsOn = !isOn;
        }
    }

    protected internal override void OnDestroy() => Group = null;

    private void Switch(bool value, bool notify)
    {
        if (isOn == value)
        {
            return;
        }

        isOn = value;
        mark?.Active = value;
        SwitchOthersOff(notify);
        if (notify)
        {
            Guard.Raise(Changed, value);
        }
    }

    private void SwitchOthersOff(bool notify)
    {
        foreach (var other in isOn && Group is not null ? Group.Members.Except([this]).ToArray() : [])
        {
            other.Switch(false, notify);
        }
    }
}
