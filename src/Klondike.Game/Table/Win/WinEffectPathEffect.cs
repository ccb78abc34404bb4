namespace Klondike.Game.Table.Win;

/// <summary>One card chasing its own point, which runs round the outline, and then riding on it.</summary>
public sealed class WinEffectPathEffect(WinEffectPathData path, int startPoint, Node card, float ridingScale)
{
    // At full size the cards would blot the outline out.
    public const float LargestRidingScale = 0.6f;

    private readonly Vector2 originScale = card.Scale;
    private readonly Tween shrink = card.ScaleTo(card.Scale * ridingScale, CardView.MoveSeconds);
    private bool hasEntered;

    public void Exit()
    {
        shrink.Kill();
        card.Scale = originScale;
    }

    public void Update(float time, float delta)
    {
        var points = path.WayPoints;
        float progress = startPoint + (time / path.TimeInterval);
        var (from, to) = (points[(int)progress % points.Count], points[((int)progress + 1) % points.Count]);
        var aim = Vector2.Lerp(from, to, progress % 1);
        float step = Vector2.Distance(from, to) / path.TimeInterval * delta * path.EnterSpeed;
        var way = aim - card.Position;
        hasEntered |= way.Length() <= step;
        card.Position = hasEntered ? aim : card.Position + (Vector2.Normalize(way) * step);
    }
}
