using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>Shows a sprite; without one, a plain rectangle of its colour.</summary>
public partial class Image : Graphic
{
    public Image() { }

    /// <summary>The sprite "Atlas/name" at its native size.</summary>
    public Image(string path) : this(Sprites.Get(path)) => Enabled = Sprite is not null;

    public Image(Sprite? sprite)
    {
        Sprite = sprite;
        SetNativeSize();
    }

    public Image(Color color) => Color = color;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageType Type { get; set => Change(ref field, value); } = ImageType.Sliced;

    /// <summary>Fits the sprite into the middle of the rectangle without distorting it.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    /// <summary>
    /// A part of a figure, posed again and again: on the CPU it is drawn as the device shows it into pixels of its own, kept
    /// while its turn and scale last, and copied on whole pixels, its place taken to an eighth of a pixel.
    /// </summary>
    public bool IsPosed { get; init; }

    /// <summary>Adds its light to what lies below, as a glow does.</summary>
    public bool IsAdditive { get; set => Change(ref field, value); }

    /// <summary>The size at which the sprite, with its mirror images if any, is neither stretched nor squeezed.</summary>
    public Vector2 NativeSize => (Sprite?.Size ?? Vector2.Zero) * (Mirror?.NativeFactor ?? Vector2.One);

    internal override float Overhang => 0;

    protected internal override bool HasPathEdges => FillAmount < 1 && FillMethod is FillMethod.Clockwise or FillMethod.CounterClockwise;

    private ImageMirror? Mirror => Get<ImageMirror>() is { Enabled: true } mirror ? mirror : null;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Size = NativeSize;
        }
    }

    /// <summary>Sizes the image and keeps the sprite's proportions within that size.</summary>
    public Image Fitted(float width, float height)
    {
        PreserveAspect = true;
        return this.Sized(width, height);
    }

    public Image Fitted(float side) => Fitted(side, side);

    protected internal override void Draw(DrawContext context)
    {
        Cover = SKRect.Empty;
        if (!IsDrawn(context.Bounds))
        {
            return;
        }

        var bounds = Fit(context.Bounds);

        bool isPartial = FillAmount < 1;
        if (isPartial)
        {
            context.Canvas.Save();
            ClipToFill(context.Canvas, bounds);
        }

        if (Sprite is null)
        {
            context.Canvas.DrawRect(bounds, context.Palette.Solid(context.Tint, IsAdditive));
        }
        else
        {
            DrawSprite(context with { Bounds = bounds }, Sprite);
        }

        if (isPartial)
        {
            context.Canvas.Restore();
            Cover = SKRect.Empty;
        }
    }

    private bool IsDrawn(SKRect bounds) => FillAmount > 0 && bounds.Width > 0 && bounds.Height > 0;

    private SKRect Fit(SKRect bounds) =>
        PreserveAspect && Sprite is not null ? bounds.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : bounds;

    private void ClipToFill(SKCanvas canvas, SKRect bounds)
    {
        if (FillMethod is FillMethod.Clockwise or FillMethod.CounterClockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(bounds.MidX, bounds.MidY);
            float sweep = FillAmount * (FillMethod == FillMethod.Clockwise ? 360 : -360);
            builder.ArcTo(SKRect.Inflate(bounds, bounds.Width / 2, bounds.Height / 2), -90, sweep, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        var shown = bounds.Extent() * FillAmount;
        canvas.ClipRect(FillMethod switch
        {
            FillMethod.FromLeft => bounds with { Right = bounds.Left + shown.X },
            FillMethod.FromRight => bounds with { Left = bounds.Right - shown.X },
            FillMethod.FromTop => bounds with { Bottom = bounds.Top + shown.Y },
            _ => bounds with { Top = bounds.Bottom - shown.Y },
        });
    }
}
