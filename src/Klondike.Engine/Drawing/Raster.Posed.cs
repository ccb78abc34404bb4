using SkiaSharp;

namespace Klondike.Engine.Drawing;

// A figure's part is turned, scaled and placed anew in each pose, and filtering it there costs several times a copy. So it
// is drawn, as the device shows it, into pixels of its own, and those are copied on whole pixels; a pose that brings the
// part back to the same turn, scale and place between pixels, as each round of a looping clip does, copies them as they are.
internal sealed partial class Raster
{
    // Places between two pixels are taken in eighths, a turn or a scale in 4096ths.
    private const int Steps = 8;
    private const float Shapes = 4096;

    /// <summary>How a part lies on the device but for its place: what a copy of it depends on.</summary>
    private static PoseShape ShapeOf(SKMatrix toDevice) => new(
        (int)MathF.Round(toDevice.ScaleX * Shapes), (int)MathF.Round(toDevice.SkewX * Shapes),
        (int)MathF.Round(toDevice.SkewY * Shapes), (int)MathF.Round(toDevice.ScaleY * Shapes));

    /// <summary>
    /// Draws the picture into <paramref name="target"/> on a canvas that may be turned, as <see cref="DrawTurned"/> does,
    /// through pixels made as the device shows it, kept among <paramref name="copies"/> if <paramref name="mayKeep"/> and
    /// the pose has come back.
    /// </summary>
    /// <returns>The pixels that went through the filter: none for a copy.</returns>
    public int DrawPosed(
        SKCanvas canvas, SKRect target, SKPaint paint, PoseScratch scratch, PoseCopies copies, bool mayKeep, long frame)
    {
        cutOut ??= CutOut();
        var placing = SKMatrix.CreateScaleTranslation(
            target.Width / Size.Width, target.Height / Size.Height, target.Left, target.Top);
        var toDevice = canvas.TotalMatrix.PreConcat(placing)
            .PreConcat(SKMatrix.CreateTranslation(cutOutArea.Left, cutOutArea.Top));
        var shape = ShapeOf(toDevice);
        int stepsX = (int)MathF.Round(toDevice.TransX * Steps), stepsY = (int)MathF.Round(toDevice.TransY * Steps);
        int wholeX = (int)Math.Floor(stepsX / (double)Steps), wholeY = (int)Math.Floor(stepsY / (double)Steps);
        var key = new PoseKey(this, shape, new(stepsX - (wholeX * Steps), stepsY - (wholeY * Steps)));

        canvas.ResetMatrix();
        paint.IsAntialias = false;
        if (copies.Find(key, frame) is { } copy)
        {
            canvas.DrawImage(copy.Image, wholeX + copy.Area.Left, wholeY + copy.Area.Top, SKSamplingOptions.Default, paint);
            return 0;
        }

        var (matrix, area) = Placed(shape, key.Place);
        scratch.Make(cutOut, matrix, area);
        if (!mayKeep || !copies.CameBack(key, frame))
        {
            scratch.Show(canvas, area, new(wholeX + area.Left, wholeY + area.Top), paint);
            return area.Width * area.Height;
        }

        copy = copies.Add(key, area, scratch.Keep(area), frame);
        canvas.DrawImage(copy.Image, wholeX + area.Left, wholeY + area.Top, SKSamplingOptions.Default, paint);
        return area.Width * area.Height;
    }

    /// <summary>From the cut-out's pixels to those of its copy, and where the copy lies from its place's whole pixel.</summary>
    private (SKMatrix Matrix, SKRectI Area) Placed(PoseShape shape, SKPointI place)
    {
        var matrix = new SKMatrix(
            shape.ScaleX / Shapes, shape.SkewX / Shapes, place.X / (float)Steps,
            shape.SkewY / Shapes, shape.ScaleY / Shapes, place.Y / (float)Steps, 0, 0, 1);
        var reach = matrix.MapRect(SKRect.Create(cutOut!.Width, cutOut.Height));
        var area = SKRectI.Create(
            (int)MathF.Floor(reach.Left), (int)MathF.Floor(reach.Top),
            (int)MathF.Ceiling(reach.Right) - (int)MathF.Floor(reach.Left),
            (int)MathF.Ceiling(reach.Bottom) - (int)MathF.Floor(reach.Top));
        return (matrix, new(area.Left, area.Top, area.Left + Math.Max(area.Width, 1), area.Top + Math.Max(area.Height, 1)));
    }
}

/// <summary>A turn and a scale, in 4096ths.</summary>
internal readonly record struct PoseShape(int ScaleX, int SkewX, int SkewY, int ScaleY);
