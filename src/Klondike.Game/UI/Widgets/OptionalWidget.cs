namespace Klondike.Game.UI.Widgets;

/// <summary>Makes its node an option: of a group, or on its own a plain tick box.</summary>
public sealed class OptionalWidget(OptionalGroup? group = null) : Component, IClickHandler
{
    private Action<bool>? onSelected;

    /// <summary>Setting it tells nobody; <see cref="Select"/> does.</summary>
    public bool Selected { get; set; }

    public void SetGroup(OptionalGroup? newGroup)
    {
        if (newGroup != group)
        {
            group?.RemoveOptional(this);
            group = newGroup;
            group?.AddOptional(this);
        }
    }

    /// <summary>Sets the state without asking the group.</summary>
    public void Select(bool isSelected)
    {
        if (isSelected != Selected)
        {
            Selected = isSelected;
            onSelected?.Invoke(isSelected);
        }
    }

    public void AddSelectedListener(Action<bool> listener) => onSelected += listener;

    public void RemoveSelectedListener(Action<bool> listener) => onSelected -= listener;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (group is null)
        {
            Select(!Selected);
        }
        else
        {
            group.Select(this);
        }
    }

    protected override void OnEnable() => group?.AddOptional(this);

    protected override void OnDisable() => group?.RemoveOptional(this);
}
