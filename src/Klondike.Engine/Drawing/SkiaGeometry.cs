using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>Between the scene's geometry, whose y points up, and Skia's, whose y points down.</summary>
internal static class SkiaGeometry
{
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The same transformation for points whose y is given the other way up.</summary>
    public static Matrix3x2 Flipped(this Matrix3x2 m) => new(m.M11, m.M12, -m.M21, -m.M22, m.M31, m.M32);

    public static SKRect Flipped(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>How long the matrix makes a step along each axis.</summary>
    public static Vector2 Stretch(this in Matrix3x2 m) =>
        new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>For a rectangle that is already in device pixels.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKPoint Flipped(this Vector2 point) => new(point.X, -point.Y);

    public static Vector2 Extent(this SKRect rect) => new(rect.Width, rect.Height);
}
