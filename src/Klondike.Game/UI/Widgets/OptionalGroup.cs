/*
 * Decides what a click on one option does to the rest. Widgets join and leave by themselves, and a
 * widget that is not in the list is ignored.
 */
namespace Klondike.Game.UI.Widgets;

/// <summary>Options of which the player picks one or, with <paramref name="isMulti"/>, at least one.</summary>
public sealed class OptionalGroup(bool isMulti = false)
{
    private readonly List<OptionalWidget> widgets = [];

    public bool IsMulti => isMulti;

    public void AddOptional(OptionalWidget widget)
    {
        if (!widgets.Contains(widget))
        {
            widgets.Add(widget);
        }
    }

    public void RemoveOptional(OptionalWidget widget) => widgets.Remove(widget);

    public void Select(OptionalWidget widget)
    {
        if (!widgets.Contains(widget))
        {
            return;
        }

        var others = widgets.FindAll(other => other != widget && other.Selected);
        if (isMulti)
        {
            // The last selected option stays on: with only A selected, a click on A asks for true
            // again, which changes nothing.
            widget.Select(!widget.Selected || others.Count == 0);
        }
        else if (!widget.Selected)
        {
            // Selecting before deselecting means listeners never find the group without a choice.
            widget.Select(true);
            others.ForEach(static other => other.Select(false));
        }
    }
}
