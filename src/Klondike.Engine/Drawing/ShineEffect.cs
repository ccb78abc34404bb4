using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>A band of light that crosses the picture: by itself after <see cref="Play"/>, or as its factor is set.</summary>
public sealed class ShineEffect : LayerEffect
{
    private const int BandStops = 13;

    // The light rises and falls along a cosine: a straight ramp would meet itself in a hard crease down the middle.
    private static readonly SKShader Band = SKShader.CreateLinearGradient(
        new(-1, 0), new(1, 0),
        [.. Enumerable.Range(0, BandStops).Select(i => SKColors.White.WithAlpha(BandAlpha(i)))],
        [.. Enumerable.Range(0, BandStops).Select(i => i / (BandStops - 1f))],
        SKShaderTileMode.Clamp);

    private float elapsed;

    /// <summary>Where the band is: at 0 it has not entered yet, at 1 it has left.</summary>
    public float Factor { get; set => Show(ref field, value); }

    /// <summary>The direction in which the band travels, in degrees counter-clockwise from the right.</summary>
    public float Rotation { get; set => Show(ref field, value); } = -30;

    /// <summary>The band's width as a share of its way.</summary>
    public float Width { get; set => Show(ref field, value); } = 0.35f;

    public float Brightness { get; set => Show(ref field, value); } = 0.8f;

    /// <summary>Seconds for one crossing.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Seconds between crossings; null crosses once.</summary>
    public float? LoopDelay { get; set; }

    public bool IsPlaying { get; private set; }

    private static byte BandAlpha(int stop) =>
        (byte)MathF.Round(255 * (1 - MathF.Cos(2 * MathF.PI * stop / (BandStops - 1))) / 2);

    internal override bool IsShowing => Factor is > 0 and < 1;

    public void Play() => (IsPlaying, elapsed, Factor) = (true, 0, 0);

    public void Stop() => (IsPlaying, Factor) = (false, 0);

    internal override void PaintOver(SKCanvas canvas, SKRect bounds, Palette palette)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
        float halfWay = (Math.Abs(bounds.Width * cos) + Math.Abs(bounds.Height * sin)) / 2;
        canvas.Translate(bounds.MidX, bounds.MidY);
        canvas.RotateDegrees(-Rotation);
        canvas.Translate(halfWay * (1 + Width) * ((2 * Factor) - 1), 0);
        canvas.Scale(halfWay * Width);
        var paint = palette.Solid(Color.White.WithAlpha(Brightness));
        (paint.Shader, paint.BlendMode) = (Band, SKBlendMode.SrcATop);
        canvas.DrawPaint(paint);
    }

    protected internal override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        elapsed += Clock.Delta;
        if (LoopDelay is { } delay)
        {
            elapsed %= Duration + delay;
        }

        Factor = Math.Min(elapsed / Duration, 1);
        IsPlaying = LoopDelay is not null || Factor < 1;
    }
}
