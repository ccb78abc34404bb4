/*
 * Recolours a label's text, outline and shadow together, from one of the colour sets given at
 * construction.
 */
namespace Klondike.Game.UI.Widgets;

/// <summary>Switches the label it is attached to between sets of colours.</summary>
public sealed class TextColorController(params TextColorController.ColorInfo[] colorInfos) : Component
{
    public void SetColorState(int index)
    {
        // An index outside the sets, or a node that is no label, changes nothing.
        if (index >= 0 && index < colorInfos.Length && Node is Label label)
        {
            var colors = colorInfos[index];
            label.Color = colors.TextColor;
            // A label without an outline stays without one.
            label.Outline = label.Outline is { } outline ? outline with { Color = colors.OutlineColor } : null;
            label.Shadow = label.Shadow is { } shadow ? shadow with { Color = colors.ShadowColor } : null;
        }
    }

    public readonly record struct ColorInfo(Color TextColor, Color OutlineColor, Color ShadowColor);
}
