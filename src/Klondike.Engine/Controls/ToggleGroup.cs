namespace Klondike.Engine.Controls;

/// <summary>Toggles of which at most one is on. A toggle joins through <see cref="Toggle.Group"/>.</summary>
public sealed class ToggleGroup
{
    public ToggleGroup(params IEnumerable<Toggle> toggles)
    {
        foreach (var toggle in toggles)
        {
            toggle.Group = this;
        }
    }

    /// <summary>Whether a click on the toggle that is on switches it off. Code always can.</summary>
    public bool AllowSwitchOff { get; set; }

    public Toggle? Selected => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
