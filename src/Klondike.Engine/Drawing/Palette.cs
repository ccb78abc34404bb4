using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>The paint, filters and shaders that a run's graphics share, so that nodes own nothing native.</summary>
internal sealed class Palette : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostKept = 512;

    private readonly SKPaint paint = new();
    private readonly bool isSharing;
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Dictionary<(SKColor, SKColor, SKPoint, SKPoint), SKShader> gradients = [];

    // Until it is told to look, Skia leaves the processor's wide instructions unused and is half as fast.
    static Palette() => SKGraphics.Init();

    public Palette() => Rasters = new();

    /// <summary>A palette of its own for another thread, which shares the rasters but leaves them to their owner.</summary>
    public Palette(RasterCache rasters) => (Rasters, isSharing) = (rasters, true);

    public RasterCache Rasters { get; }

    /// <summary>The one paint, reset to that colour; good until it is asked for again.</summary>
    public SKPaint Solid(Color color, bool isAdditive = false)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia();
        if (isAdditive)
        {
            paint.BlendMode = SKBlendMode.Plus;
        }

        return paint;
    }

    /// <summary>The one paint, reset to multiply a picture by that colour.</summary>
    public SKPaint Tinting(Color tint, bool isAdditive = false)
    {
        Solid(tint, isAdditive);
        var rgb = tint.WithAlpha(1).ToSkia();
        if (rgb != SKColors.White)
        {
            paint.ColorFilter = Keep(tints, rgb, static key => SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate));
        }

        return paint;
    }

    public SKShader Gradient(Color from, Color to, SKPoint start, SKPoint end) => Keep(
        gradients,
        (from.ToSkia(), to.ToSkia(), start, end),
        static key => SKShader.CreateLinearGradient(key.Item3, key.Item4, [key.Item1, key.Item2], SKShaderTileMode.Clamp));

    public void Dispose()
    {
        paint.Dispose();
        if (!isSharing)
        {
            Rasters.Dispose();
        }

        Empty(tints);
        Empty(gradients);
    }

    private static TValue Keep<TKey, TValue>(Dictionary<TKey, TValue> kept, TKey key, Func<TKey, TValue> make)
        where TKey : notnull
        where TValue : IDisposable
    {
        if (!kept.TryGetValue(key, out var value))
        {
            if (kept.Count == MostKept)
            {
                Empty(kept);
            }

            kept[key] = value = make(key);
        }

        return value;
    }

    private static void Empty<TKey, TValue>(Dictionary<TKey, TValue> kept)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var value in kept.Values)
        {
            value.Dispose();
        }

        kept.Clear();
    }
}
