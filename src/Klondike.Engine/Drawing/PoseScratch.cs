using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>
/// Pixels in which a part whose turn or scale is new is drawn as the device shows it, then copied there: as a copy kept
/// for the poses to come would be, so that a frame looks the same whichever it draws from.
/// </summary>
internal sealed class PoseScratch : IDisposable
{
    private SKBitmap? pixels;
    private SKSurface? surface;
    private SKImage? image;

    /// <summary>Draws the part into a clear copy of <paramref name="area"/>, through the matrix from its pixels.</summary>
    public static void Make(SKCanvas canvas, SKImage part, SKMatrix matrix, SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.Width, area.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(matrix));
        canvas.DrawImage(part, 0, 0, Palette.Smooth);
        canvas.Restore();
    }

    public void Draw(SKCanvas canvas, SKImage part, SKMatrix matrix, SKRectI area, SKPointI place, SKPaint paint)
    {
        if (pixels is null || pixels.Width < area.Width || pixels.Height < area.Height)
        {
            Grow(Math.Max(area.Width, pixels?.Width ?? 0), Math.Max(area.Height, pixels?.Height ?? 0));
        }

        Make(surface!.Canvas, part, matrix, area);
        var source = SKRect.Create(area.Width, area.Height);
        var target = SKRect.Create(place.X, place.Y, area.Width, area.Height);
        canvas.DrawImage(image!, source, target, SKSamplingOptions.Default, paint);
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        pixels?.Dispose();
    }

    private void Grow(int width, int height)
    {
        Dispose();
        pixels = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);

        // The image reads the same pixels, drawn anew before each use; on the CPU nothing keeps what it read.
        image = SKImage.FromPixels(pixels.PeekPixels());
    }
}
