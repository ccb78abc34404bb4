using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>
/// Pixels in which a posed part is drawn as the device shows it, to be copied there at once or kept for the poses to
/// come: either way from the same pixels, so that a frame looks the same whichever it draws from.
/// </summary>
internal sealed class PoseScratch : IDisposable
{
    private SKBitmap? pixels;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private SKImage? image;
    private readonly SKPaint writing = new() { BlendMode = SKBlendMode.Src };

    /// <summary>Draws the part into a clear corner of the size of <paramref name="area"/>, through that matrix.</summary>
    public void Make(SKImage part, SKMatrix matrix, SKRectI area)
    {
        if (pixels is null || pixels.Width < area.Width || pixels.Height < area.Height)
        {
            Grow(Math.Max(area.Width, pixels?.Width ?? 0), Math.Max(area.Height, pixels?.Height ?? 0));
        }

        // Cleared by hand: the canvas's own clear costs more in setting up than in the few pixels that a part covers.
        var rows = pixels!.GetPixelSpan();
        int bytes = area.Width * pixels.BytesPerPixel;
        for (int y = 0; y < area.Height; y++)
        {
            rows.Slice(y * pixels.RowBytes, bytes).Clear();
        }

        // The part lies within the corner, so nothing else needs clipping. Over clear pixels a turned part is the same
        // whether blended or written, and writing spares reading them; a part only scaled is copied faster blended.
        canvas!.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(matrix));
        var paint = matrix is { SkewX: 0, SkewY: 0 } ? null : writing;
        canvas.DrawImage(part, 0, 0, Palette.Smooth, paint);
    }

    /// <summary>Copies what <see cref="Make"/> drew to that whole pixel of the target.</summary>
    public void Show(SKCanvas target, SKRectI area, SKPointI place, SKPaint paint) => target.DrawImage(
        image!, SKRect.Create(area.Width, area.Height), SKRect.Create(place.X, place.Y, area.Width, area.Height),
        SKSamplingOptions.Default, paint);

    /// <summary>What <see cref="Make"/> drew, as an image of its own.</summary>
    public SKImage Keep(SKRectI area)
    {
        // Copied row by row into pixels of the part's own width: a copy of the scratch's rows would keep their whole width.
        int bytes = area.Width * pixels!.BytesPerPixel;
        var data = SKData.Create(bytes * area.Height);
        var from = pixels.GetPixelSpan();
        var to = data.Span;
        for (int y = 0; y < area.Height; y++)
        {
            from.Slice(y * pixels.RowBytes, bytes).CopyTo(to[(y * bytes)..]);
        }

        using (data)
        {
            return SKImage.FromPixels(
                new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul), data, bytes);
        }
    }

    public void Dispose()
    {
        DisposePixels();
        writing.Dispose();
    }

    private void DisposePixels()
    {
        image?.Dispose();
        canvas?.Dispose();
        surface?.Dispose();
        pixels?.Dispose();
    }

    private void Grow(int width, int height)
    {
        DisposePixels();
        pixels = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        canvas = surface.Canvas;

        // The image reads the same pixels, drawn anew before each use; on the CPU nothing keeps what it read.
        image = SKImage.FromPixels(pixels.PeekPixels());
    }
}
