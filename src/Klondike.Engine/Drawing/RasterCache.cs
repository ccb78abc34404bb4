using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>Sprites turned into pixels at the sizes they are shown at. The longest unused go when memory runs over.</summary>
internal sealed class RasterCache : IDisposable
{
    public const long Budget = 64 << 20;

    private const int LongestSide = 4096;
    private const float SmallestSide = 24;

    // A raster may stand in for a size in motion from this share of it up to twice it; further down, edges would flicker.
    private const float LeastCover = 0.85f;
    private const float MostCover = 2;
    private const float RoomToGrow = 1.4f;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private long frame;

    public long Bytes { get; private set; }

    /// <summary>Whole pixels, rounded up so that pictures laid edge to edge leave no gap.</summary>
    public static SKSizeI Whole(Vector2 pixels) => new(WholeSide(pixels.X), WholeSide(pixels.Y));

    public void BeginFrame() => frame++;

    public SKImage Exact(Sprite sprite, Vector2 pixels)
    {
        var size = Whole(pixels);
        foreach (var raster in Of(sprite))
        {
            if (raster.Size == size)
            {
                return Use(raster);
            }
        }

        return Use(Add(sprite, size));
    }

    /// <summary>A raster good enough for a size that changes from frame to frame.</summary>
    public SKImage Near(Sprite sprite, Vector2 pixels)
    {
        float longest = Math.Max(Math.Max(pixels.X, pixels.Y), 0.01f);
        pixels *= Math.Clamp(longest, SmallestSide, LongestSide) / longest;
        var wanted = Whole(pixels);
        foreach (var raster in Of(sprite))
        {
            var cover = new Vector2(raster.Size.Width, raster.Size.Height) / new Vector2(wanted.Width, wanted.Height);
            if (Math.Min(cover.X, cover.Y) is >= LeastCover and <= MostCover)
            {
                return Use(raster);
            }
        }

        return Exact(sprite, pixels * RoomToGrow);
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(list => list))
        {
            raster.Image.Dispose();
        }
    }

    private static int WholeSide(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, LongestSide);

    private List<Raster> Of(Sprite sprite)
    {
        if (!rasters.TryGetValue(sprite, out var list))
        {
            rasters[sprite] = list = [];
            if (!sprite.IsDrawable)
            {
                Log.Error($"The sprite \"{sprite}\" cannot be drawn.");
            }
        }

        return list;
    }

    private SKImage Use(Raster raster)
    {
        raster.LastUse = frame;
        return raster.Image;
    }

    private Raster Add(Sprite sprite, SKSizeI size)
    {
        int bytes = size.Width * size.Height * sizeof(uint);
        MakeRoom(bytes);
        var raster = new Raster(sprite.Rasterize(size.Width, size.Height), size, bytes);
        rasters[sprite].Add(raster);
        Bytes += raster.Bytes;
        return raster;
    }

    private void MakeRoom(int needed)
    {
        if (Bytes + needed <= Budget)
        {
            return;
        }

        // What is on screen stays even over budget; a very large window would otherwise redo it every frame.
        var all = rasters.Values.SelectMany(list => list, (list, raster) => (list, raster));
        foreach (var (list, raster) in all.Where(item => item.raster.LastUse < frame - 1)
            .OrderBy(item => item.raster.LastUse).TakeWhile(_ => Bytes + needed > Budget * 3 / 4))
        {
            list.Remove(raster);
            Bytes -= raster.Bytes;
            raster.Image.Dispose();
        }
    }

    private sealed class Raster(SKImage image, SKSizeI size, int bytes)
    {
        public SKImage Image => image;

        public SKSizeI Size => size;

        public int Bytes => bytes;

        public long LastUse { get; set; }
    }
}
