using SkiaSharp;

namespace Klondike.Engine.Typography;

/// <summary>
/// An outlined, shadowed or large text at rest as a picture of the device pixels that it touches, drawn as the canvas
/// would draw it there, so that it is copied pixel for pixel: a box drawn over part of it copies that part instead of
/// stroking the whole text again.
/// </summary>
/// <param name="Matrix">From the label's canvas to device pixels.</param>
/// <param name="Area">The device pixels that the picture covers.</param>
/// <param name="Tint">The text's colour with its opacity.</param>
internal sealed record TextStill(
    TextPicture Picture, Matrix3x2 Matrix, SKRectI Area, Color Tint, TextOutline? Outline, TextShadow? Shadow) : IRasterSource
{
    /// <param name="inked">The inked rectangle on the label's canvas.</param>
    public static TextStill? Of(TextPicture picture, SKRect inked, in DrawContext context, TextOutline? outline, TextShadow? shadow)
    {
        if (context.Matrix is not { M12: 0, M21: 0 })
        {
            return null;
        }

        var area = SKRectI.Ceiling(context.Matrix.ToSkia().MapRect(inked), outwards: true);
        bool fits = area is { Width: > 0 and <= RasterCache.LongestSide, Height: > 0 and <= RasterCache.LongestSide };
        return fits ? new(picture, context.Matrix, area, context.Tint, outline, shadow) : null;
    }

    public SKImage Rasterize(int width, int height)
    {
        using var surface = Raster.NewSurface(width, height);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var canvas = surface.Canvas;
        canvas.SetMatrix((Matrix * Matrix3x2.CreateTranslation(-Area.Left, -Area.Top)).ToSkia());
        Picture.Draw(new DrawContext(canvas, default, Tint, 1), paint, Outline, Shadow);
        return surface.Snapshot();
    }

    public void Draw(in DrawContext context)
    {
        var raster = context.Palette.Rasters.Exact(this, new(Area.Width, Area.Height));
        var canvas = context.Canvas;
        canvas.ResetMatrix();
        canvas.DrawImage(raster.Image, Area, SKSamplingOptions.Default, context.Palette.Solid(Color.White));
        canvas.SetMatrix(Matrix.ToSkia());
    }
}
