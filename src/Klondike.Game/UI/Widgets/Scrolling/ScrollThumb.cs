namespace Klondike.Game.UI.Widgets.Scrolling;

/// <summary>
/// A slim bar along a vertical list's edge that shows how much of the list is in sight and where: it says that more lies
/// below or above. It hides while the whole list is in sight. The pointer passes through it.
/// </summary>
public sealed class ScrollThumb : Node
{
    private const float Thickness = 12;

    private readonly ScrollView list;
    private readonly Box thumb = new(Colors.LightBrown.WithAlpha(0.75f), Box.Round) { BlocksPointer = false };

    /// <param name="inset">How far the bar stands from the list's right, top and bottom edges.</param>
    public ScrollThumb(ScrollView list, float inset)
    {
        this.list = list;
        BlocksPointer = false;
        this.Fill(0, inset, inset, inset);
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
        thumb.Active = whole > view + 1;
        if (!thumb.Active)
        {
            Place01 = null;
            return;
        }

        float length = Math.Max(Height * view / whole, Thickness * 4);
        float way = Math.Clamp(list.Offset / (whole - view), 0, 1);
        Place01 = way;
        thumb.Pivoted(Anchor.Top).Sized(Thickness, length).From(Anchor.TopRight, -Thickness / 2, -way * (Height - length));
    }
}
