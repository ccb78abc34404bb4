namespace Klondike.Game.Events.Adventure;

/// <summary>
/// A full page of groups stood at heights given for the design's screen, which a taller screen spreads apart by its extra
/// height, so that the column reaches near its top and its foot rather than leaving wide empty bands there. The groups grow
/// with it too, as far as the screen's width leaves a margin beside the widest, so that the spread leaves no wide band of
/// bare sea between two of them. A group's own motion plays inside its place.
/// </summary>
public sealed class AdventureSpread : Node
{
    private const float DesignHeight = 1920, MostSpread = 1.4f, WidthShare = 0.96f;

    private readonly List<(Node Place, Node Group, float Y)> places = [];

    public AdventureSpread() => this.Fill();

    /// <summary>Stands the group with its middle at that height on the design's screen.</summary>
    public T Place<T>(T group, float y) where T : Node
    {
        var place = new Node().At(0, y).With(group);
        places.Add((place, group, y));
        Add(place);
        return group;
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        float tall = Height / DesignHeight, widest = places.Select(entry => entry.Group.Width).DefaultIfEmpty(Width).Max();
        float spread = Math.Clamp(tall, 1, MostSpread), growth = Math.Clamp(Math.Min(tall, Width * WidthShare / widest), 1, MostSpread);
        foreach (var (place, _, y) in places)
        {
            place.Y = y * spread;
            place.Scale = new(growth);
        }
    }
}
