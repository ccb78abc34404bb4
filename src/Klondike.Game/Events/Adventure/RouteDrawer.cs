namespace Klondike.Game.Events.Adventure;

/// <summary>The dotted way from one island to the next, bowed a little, that appears when the map is entered.</summary>
public sealed class RouteDrawer : Node
{
    /// <summary>How far the middle of the curve's guide stands over the straight way; the dots rise half of it.</summary>
    public const float Bow = 60;

    private const int Dots = 7;
    private const float DotSide = 22;

    private readonly Vector2 from, to;

    public RouteDrawer(Vector2 from, Vector2 to) => (this.from, this.to) = (from, to);

    public void Init()
    {
        var middle = ((from + to) / 2) + new Vector2(0, Bow);
        for (int i = 0; i < Dots; i++)
        {
            float t = (i + 1f) / (Dots + 1);
            var point = ((1 - t) * (1 - t) * from) + (2 * (1 - t) * t * middle) + (t * t * to);
            Add(new Image("Adventure/route_dot").Sized(DotSide).At(point.X, point.Y));
        }

        Active = false;
    }

    public void Enter() => Active = true;

    public void Exit() => Active = false;
}
