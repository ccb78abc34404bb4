using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>What a graphic draws with.</summary>
/// <param name="Canvas">Set to the node's own space with y flipped to point down, so pictures and glyphs stand upright.</param>
/// <param name="Bounds">The node's rectangle on that canvas.</param>
/// <param name="Tint">The graphic's colour with all inherited opacity folded into its alpha.</param>
/// <param name="PixelScale">Device pixels per unit of the node's space.</param>
public readonly record struct DrawContext(SKCanvas Canvas, SKRect Bounds, Color Tint, float PixelScale)
{
    /// <summary>The inherited opacity alone, without that of the graphic's colour.</summary>
    internal float Opacity { get; init; }

    /// <summary>From the canvas to device pixels. A graphic may leave the canvas with any other matrix.</summary>
    internal Matrix3x2 Matrix { get; init; }

    /// <summary>From the world to device pixels.</summary>
    internal Matrix3x2 View { get; init; }

    internal Palette Palette { get; init; } = null!;

    /// <summary>
    /// Drawn into a picture of things at rest, shown while they move: each counts as settled, draws as ever, and has the
    /// rasters that it will copy once it stands still made on other threads meanwhile.
    /// </summary>
    internal bool IsAtRest { get; init; }
}
