namespace Klondike.Engine.Scene;

/// <summary>
/// Gives a node and everything below it a drawing order of its own, and hides them (<c>Enabled = false</c>) while
/// they stay active. A hidden canvas also hides the canvases inside it.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders draw later and are hit first; equal ones go by tree order. Null draws in place.</summary>
    public int? SortingOrder
    {
        get;
        set
        {
            if (field != value)
            {
                App.NeedsRedraw = true;
                App.Rearrange();
            }

            field = value;
        }
    }
}
