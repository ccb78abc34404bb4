namespace Klondike.Game.Events.Adventure;

/// <summary>
/// A full page of groups stood at heights given for the design's screen, which a taller screen spreads apart by its extra
/// height, so that the column reaches near its top and its foot rather than leaving wide empty bands there. A group's own
/// motion plays inside its place.
/// </summary>
public sealed class AdventureSpread : Node
{
    private const float DesignHeight = 1920, MostSpread = 1.4f;

    private readonly List<(Node Place, float Y)> places = [];

    public AdventureSpread() => this.Fill();

    /// <summary>Stands the group with its middle at that height on the design's screen.</summary>
    public T Place<T>(T group, float y) where T : Node
    {
        places.Add((Add(new Node().At(0, y).With(group)), y));
        return group;
    }

    protected override void OnSizeChanged()
    {
        base.OnSizeChanged();
        float spread = Math.Clamp(Height / DesignHeight, 1, MostSpread);
        foreach (var (place, y) in places)
        {
            place.Y = y * spread;
        }
    }
}
