using System.Runtime.InteropServices;
using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>The pixels of one drawing at one size.</summary>
internal sealed partial class Raster(SKImage image) : IDisposable
{
    private SKImage? cutOut;
    private SKRectI cutOutArea;
    private bool? isOpaque;
    private SKImage? solid;

    /// <summary>The pixels: marked opaque where every one of them is, which the canvas then copies rather than blends.</summary>
    public SKImage Image => (isOpaque ??= MarkOpaque()) ? solid! : image;

    public SKSizeI Size { get; } = new(image.Width, image.Height);

    public long LastUse { get; set; }

    /// <summary>Whether every pixel is opaque, so that a copy of it hides whatever was drawn before where it lies.</summary>
    public bool IsOpaque => isOpaque ??= MarkOpaque();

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
        // The opaque image reads the pixels of the other.
        solid?.Dispose();
        image.Dispose();
        cutOut?.Dispose();
    }

    private SKImage CutOut()
    {
        using (var pixels = image.PeekPixels())
        {
            cutOutArea = SKRectI.Inflate(InkedArea(pixels), 1, 1);
        }

        // Where the raster has a clear rim of its own, the area is cut from it: the same pixels as drawing the area into a
        // picture of its own, at a third of the cost.
        if (SKRectI.Intersect(cutOutArea, SKRectI.Create(Size)) == cutOutArea && image.Subset(cutOutArea) is { } cut)
        {
            return cut;
        }

        using var surface = NewSurface(cutOutArea.Width, cutOutArea.Height);
        surface.Canvas.DrawImage(image, -cutOutArea.Left, -cutOutArea.Top, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    /// <summary>Whether every pixel is opaque; if so, the same pixels are also made an image marked opaque.</summary>
    private bool MarkOpaque()
    {
        using var pixels = image.PeekPixels();
        if (pixels?.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
        {
            return false;
        }

        // Alpha is the top byte of each pixel, whichever way round the colours are.
        for (int y = 0; y < pixels.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()[(y * pixels.RowBytes)..])[..pixels.Width];
            if (row.IndexOfAnyInRange(0u, 0xFEFF_FFFFu) >= 0)
            {
                return false;
            }
        }

        solid = SKImage.FromPixels(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes);
        return solid is not null;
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
