namespace Klondike.Game.UI.Widgets.Scrolling;

/// <summary>
/// A slim bar in a groove along a vertical list's edge that shows how much of the list is in sight and where: it says that
/// more lies below or above, the groove that the bar runs in. Both hide while the whole list is in sight. The pointer passes
/// through them.
/// </summary>
public sealed class ScrollThumb : Node
{
    private const float Thickness = 12;

    private readonly ScrollView list;
    private readonly Box thumb = new(Colors.LightBrown.WithAlpha(0.9f), Box.Round) { BlocksPointer = false };
    private readonly Box groove = new(Colors.LightBrown.WithAlpha(0.25f), Box.Round) { BlocksPointer = false };

    /// <param name="inset">How far the bar stands from the list's right, top and bottom edges.</param>
    public ScrollThumb(ScrollView list, float inset)
    {
        this.list = list;
        BlocksPointer = false;
        this.Fill(0, inset, inset, inset);
        Add(groove.Pivoted(Anchor.Top).From(Anchor.TopRight, -Thickness / 2, 0));
        Add(thumb);
        list.Scrolled += Place;
        Attach(new SizeWatcher(Place));
        list.Content.Attach(new SizeWatcher(Place));
    }

    /// <summary>Where the thumb stands, as a fraction of the way from the list's start to its end, or null while hidden.</summary>
    public float? Place01 { get; private set; }

    private void Place()
    {
        float view = list.Viewport.Height, whole = list.Content.Height;
        thumb.Active = groove.Active = whole > view + 1;
        if (!thumb.Active)
        {
            Place01 = null;
            return;
        }

        float length = Math.Max(Height * view / whole, Thickness * 4);
        float way = Math.Clamp(list.Offset / (whole - view), 0, 1);
        Place01 = way;
        groove.Sized(Thickness, Height);
        thumb.Pivoted(Anchor.Top).Sized(Thickness, length).From(Anchor.TopRight, -Thickness / 2, -way * (Height - length));
    }
}
