namespace Klondike.Tests.UI;

/// <summary>Where a tip's arrow points.</summary>
public static class TipArrow
{
    /// <summary>The arrow's end: the middle of its side farthest from the balloon.</summary>
    public static Vector2 End(BalloonTipUI tip)
    {
        var (arrow, balloon) = (tip.Arrow.WorldRect, tip.Balloon.WorldRect.Center);
        return new[] { new Vector2(arrow.Min.X, arrow.Center.Y), new(arrow.Max.X, arrow.Center.Y), new(arrow.Center.X, arrow.Min.Y), new(arrow.Center.X, arrow.Max.Y) }
            .MaxBy(side => Vector2.Distance(side, balloon));
    }
}
