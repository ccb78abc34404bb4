using System.Runtime.InteropServices;
using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>The pixels of one drawing at one size.</summary>
internal sealed partial class Raster(SKImage image) : IDisposable
{
    private SKImage? cutOut;
    private SKRectI cutOutArea;

    public SKImage Image => image;

    public SKSizeI Size { get; } = new(image.Width, image.Height);

    public long LastUse { get; set; }

    public static SKSurface NewSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));

    /// <summary>
    /// Draws on a canvas that is turned. There every pixel is dear on the CPU, and a smoothed edge doubles the cost. So
    /// only the inked part is drawn, with a clear rim that the filter blends into a soft edge for nothing.
    /// </summary>
    public void DrawTurned(SKCanvas canvas, SKRect target, SKPaint paint)
    {
        cutOut ??= CutOut();
        var placing = SKMatrix.CreateScaleTranslation(
            target.Width / Size.Width, target.Height / Size.Height, target.Left, target.Top);
        paint.IsAntialias = false;
        canvas.DrawImage(cutOut, placing.MapRect(cutOutArea), Palette.Smooth, paint);
    }

    public void Dispose()
    {
        image.Dispose();
        cutOut?.Dispose();
    }

    private SKImage CutOut()
    {
        using (var pixels = image.PeekPixels())
        {
            cutOutArea = SKRectI.Inflate(InkedArea(pixels), 1, 1);
        }

        using var surface = NewSurface(cutOutArea.Width, cutOutArea.Height);
        surface.Canvas.DrawImage(image, -cutOutArea.Left, -cutOutArea.Top, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    /// <summary>The smallest box around the pixels that are not clear.</summary>
    public static SKRectI InkedArea(SKPixmap pixels)
    {
        var inked = SKRectI.Empty;
        for (int y = 0; y < pixels.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()[(y * pixels.RowBytes)..])[..pixels.Width];
            if (row.IndexOfAnyExcept(0u) is >= 0 and int first)
            {
                var line = new SKRectI(first, y, row.LastIndexOfAnyExcept(0u) + 1, y + 1);
                inked = inked.IsEmpty ? line : SKRectI.Union(inked, line);
            }
        }

        return inked;
    }
}
