/*
 * Holds a corner and a size and derives the rest; the tests presume a size that is not negative.
 */
namespace Klondike.Engine.Scene;

/// <summary>An upright rectangle; <paramref name="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, so rectangles that merely share an edge do not overlap, though Contains accepts
    /// points on it.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The upright box around this rectangle after the transformation.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Absolute values make turned or mirrored sides add up: 4 by 2 turned 90 degrees gives (0,
        // 4) + (2, 0) = (2, 4).
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
