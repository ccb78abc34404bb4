using SkiaSharp;

namespace Klondike.Engine.Typography;

/// <summary>
/// An outlined or shadowed text as a picture of itself, for the frames in which it moves or grows: stroking the outline
/// anew at each size costs several times as much as scaling a copy.
/// </summary>
/// <param name="Area">The inked rectangle, on the label's canvas, that the picture covers.</param>
/// <param name="Tint">The text's colour without its opacity, which the copy is drawn with instead.</param>
internal sealed record TextRaster(TextPicture Picture, SKRect Area, Color Tint, TextOutline? Outline, TextShadow? Shadow)
    : IRasterSource
{
    public SKImage Rasterize(int width, int height)
    {
        using var surface = Raster.NewSurface(width, height);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var canvas = surface.Canvas;
        canvas.Scale(width / Area.Width, height / Area.Height);
        canvas.Translate(-Area.Left, -Area.Top);
        Picture.Draw(new DrawContext(canvas, Area, Tint, 1), paint, Outline, Shadow);
        return surface.Snapshot();
    }
}
