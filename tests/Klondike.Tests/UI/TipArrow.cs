namespace Klondike.Tests.UI;

/// <summary>Where a tip's arrow points.</summary>
public static class TipArrow
{
    /// <summary>The arrow's end: the middle of the side of its rectangle that it points through. Unturned, it points up, and
    /// a quarter turn points it to the left.</summary>
    public static Vector2 End(BalloonTipUI tip)
    {
        var arrow = tip.Arrow.WorldRect;
        float turn = tip.Arrow.Rotation * MathF.PI / 180;
        var way = new Vector2(-MathF.Round(MathF.Sin(turn)), MathF.Round(MathF.Cos(turn)));
        return arrow.Center + (way * arrow.Size / 2);
    }
}
