using SkiaSharp;

namespace Klondike.Engine.Drawing;

// A figure's part is turned, scaled and placed anew in each pose, and filtering it there costs several times a copy. So it
// is drawn, as the device shows it, into pixels of its own, and those are copied on whole pixels; a part whose turn and
// scale last keeps them, and each pose that brings it back to the same place between pixels copies them as they are.
internal sealed partial class Raster
{
    // Places between two pixels are taken in eighths, a turn or a scale in 4096ths.
    private const int Steps = 8;
    private const float Shapes = 4096;

    // A part moves mostly one way, through the eighths of a pixel, and a pair of parts may share a raster. The copies are
    // not counted in the cache's bytes, so that whether one was kept never changes which rasters go, and how a frame looks.
    private const int MostCopies = 16;

    private readonly List<Copy> copies = [];

    public bool HasCopies => copies.Count > 0;

    /// <summary>How a part lies on the device but for its place: what a copy of it depends on.</summary>
    private static PoseShape ShapeOf(SKMatrix toDevice) => new(
        (int)MathF.Round(toDevice.ScaleX * Shapes), (int)MathF.Round(toDevice.SkewX * Shapes),
        (int)MathF.Round(toDevice.SkewY * Shapes), (int)MathF.Round(toDevice.ScaleY * Shapes));

    /// <summary>
    /// Draws the picture into <paramref name="target"/> on a canvas that may be turned, as <see cref="DrawTurned"/> does,
    /// through pixels made as the device shows it, kept for the poses to come if the part's turn and scale last and
    /// <paramref name="mayKeep"/>.
    /// </summary>
    /// <returns>Whether the picture went through the filter.</returns>
    public bool DrawPosed(
        SKCanvas canvas, SKRect target, SKPaint paint, PoseScratch scratch, ref PoseHistory history, bool mayKeep, long frame)
    {
        cutOut ??= CutOut();
        var placing = SKMatrix.CreateScaleTranslation(
            target.Width / Size.Width, target.Height / Size.Height, target.Left, target.Top);
        var toDevice = canvas.TotalMatrix.PreConcat(placing)
            .PreConcat(SKMatrix.CreateTranslation(cutOutArea.Left, cutOutArea.Top));
        var shape = ShapeOf(toDevice);
        bool keeps = history.Lasts(shape, frame) && mayKeep;
        int stepsX = (int)MathF.Round(toDevice.TransX * Steps), stepsY = (int)MathF.Round(toDevice.TransY * Steps);
        int wholeX = (int)Math.Floor(stepsX / (double)Steps), wholeY = (int)Math.Floor(stepsY / (double)Steps);
        var place = new SKPointI(stepsX - (wholeX * Steps), stepsY - (wholeY * Steps));

        canvas.ResetMatrix();
        paint.IsAntialias = false;
        if (Find(shape, place) is { } copy)
        {
            copy.LastUse = frame;
            canvas.DrawImage(copy.Image, wholeX + copy.Area.Left, wholeY + copy.Area.Top, SKSamplingOptions.Default, paint);
            return false;
        }

        var (matrix, area) = Placed(shape, place);
        scratch.Make(cutOut, matrix, area);
        if (!keeps)
        {
            scratch.Show(canvas, area, new(wholeX + area.Left, wholeY + area.Top), paint);
            return true;
        }

        copy = new(shape, place, area, scratch.Keep(area)) { LastUse = frame };
        if (copies.Count == MostCopies)
        {
            Drop(Oldest());
        }

        copies.Add(copy);
        canvas.DrawImage(copy.Image, wholeX + area.Left, wholeY + area.Top, SKSamplingOptions.Default, paint);
        return true;
    }

    /// <summary>Lets go of the copies last used before that frame.</summary>
    public void DropCopies(long usedBefore)
    {
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            if (copies[i].LastUse < usedBefore)
            {
                Drop(copies[i]);
            }
        }
    }

    // A loop rather than MinBy, which would allocate in the frame.
    private Copy Oldest()
    {
        var oldest = copies[0];
        foreach (var copy in copies)
        {
            oldest = copy.LastUse < oldest.LastUse ? copy : oldest;
        }

        return oldest;
    }

    private void Drop(Copy copy)
    {
        copies.Remove(copy);
        copy.Image.Dispose();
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

    private Copy? Find(PoseShape shape, SKPointI place)
    {
        foreach (var copy in copies)
        {
            if (copy.Shape == shape && copy.Place == place)
            {
                return copy;
            }
        }

        return null;
    }

    private void DisposeCopies()
    {
        copies.ForEach(copy => copy.Image.Dispose());
        copies.Clear();
    }

    private sealed record Copy(PoseShape Shape, SKPointI Place, SKRectI Area, SKImage Image)
    {
        public long LastUse { get; set; }
    }
}

/// <summary>A turn and a scale, in 4096ths.</summary>
internal readonly record struct PoseShape(int ScaleX, int SkewX, int SkewY, int ScaleY);

/// <summary>A part's turn and scale in the last frame that drew it, which decide whether a copy of it is worth keeping.</summary>
internal struct PoseHistory
{
    private long frame;
    private PoseShape now, before;

    /// <summary>Whether the part has the shape of the frame before; a frame may draw it more than once, in pieces.</summary>
    public bool Lasts(PoseShape shape, long drawn)
    {
        if (drawn != frame)
        {
            (before, frame) = (now, drawn);
        }

        now = shape;
        return shape == before;
    }
}
