namespace Klondike.Engine.Scene;

/// <summary>The nine places in a rectangle, row by row from the top.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AnchorExtensions
{
    /// <summary>The place as a fraction of a rectangle, from its lower left corner.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - ((int)anchor / 3 / 2f));
}
