using SkiaSharp;

namespace Klondike.Engine.Drawing;

// A picture at rest is rasterised at exactly its size and copied pixel for pixel, which is both sharpest and fastest.
// One in motion makes do with a raster of about its size, and asks for more frames in which to come to rest.
public partial class Image
{
    private const float SameSize = 0.001f;

    // A nine-slice picture grown or shrunk alike both ways, to within this share, may be drawn from its whole at rest.
    private const float SameProportion = 0.002f;

    // A figure may be posed less often than the display is drawn, and the frames between two poses are no rest.
    internal const int FramesToSettle = 6;

    // A figure posed 30 times a second moves its parts every other frame; they are drawn on whole pixels once they have
    // kept their place for longer than that.
    internal const int FramesToRest = 2;

    // A size kept for so many frames while it waits to settle has its raster made ahead.
    private const int FramesLasted = 3;

    // Counted in frames drawn, so that a frame that leaves the picture out counts as one that draws it alike.
    private long settlesAt;
    private long restsAt;
    private long tintKeptAt;
    private SKColor lastTint;
    private Tinted? tinted;
    private long changesAt = -1;
    private Vector2 lastPixels;
    private Vector2 lastPlace;

    // The size at which the picture last kept its size, and so had a raster of its own.
    private Vector2 restedPixels;
    private Sprite? restedSprite;
    private Vector2 lastStretch;
    private long framesStretchedAlike;
    private Stretched? stretched;

    // A nine-slice picture's whole, as it last stood still, and its size then.
    private Stretched? restedWhole;
    private Vector2 restedWholeSize;

    // A frame may draw the picture more than once, in pieces; each piece is drawn as the first one was.
    private long drawnFrame = -1;
    private long settledFrame = -1;
    private bool keepsSize;
    private bool isAtRest;
    private Stretched? settled;

    /// <summary>Whether the picture has yet to be drawn.</summary>
    internal bool IsUnseen => lastPixels == default && Sprite is not null;

    /// <summary>The raster that the first drawing will ask for, if it draws anything.</summary>
    /// <param name="bounds">The node's rectangle, as the canvas has it.</param>
    /// <param name="matrix">From that canvas to device pixels.</param>
    internal (Sprite Sprite, Vector2 Pixels)? FirstRaster(SKRect bounds, Matrix3x2 matrix) =>
        Sprite is { } sprite && IsDrawn(bounds) ? (sprite, PixelsOf(Fit(bounds), matrix, sprite)) : null;

    private void DrawSprite(in DrawContext context, Sprite sprite)
    {
        bool isSliced = Type == ImageType.Sliced && sprite.Border != default;
        bool isTiled = Type == ImageType.Tiled;
        var matrix = context.Matrix;
        var mirror = FillAmount < 1 ? null : Mirror;
        var units = UnitsOf(context.Bounds, sprite, mirror);
        var pixels = units * matrix.Stretch();
        var place = Vector2.Transform(new(context.Bounds.Left, context.Bounds.Top), matrix);

        var rasters = context.Palette.Rasters;
        if (drawnFrame != rasters.Frame)
        {
            drawnFrame = rasters.Frame;
            long now = rasters.Frame;
            bool isFirst = lastPixels == default;
            bool isResized = !isFirst && Vector2.Distance(pixels, lastPixels) >= SameSize;

            // A picture of things at rest has them settled at once.
            settlesAt = context.IsAtRest ? Math.Min(settlesAt, now) : isResized ? now + FramesToSettle : settlesAt;
            keepsSize = now >= settlesAt;

            // Only an upright copy is put on whole pixels at rest; a turned or mirrored one is drawn alike either way.
            bool isSnapped = !isTiled && mirror is null && matrix is { M11: > 0, M12: 0, M21: 0, M22: > 0 };
            restsAt = context.IsAtRest ? Math.Min(restsAt, now)
                : isSnapped && !isFirst && place != lastPlace ? now + FramesToRest : restsAt;
            isAtRest = keepsSize && now >= restsAt;
            (restedPixels, restedSprite) = keepsSize ? (pixels, sprite) : (restedPixels, restedSprite);

            // A size that has lasted for a few frames is most likely the one it settles at, whose raster other threads
            // then begin; a figure posed every other frame keeps each size for two.
            if (!keepsSize && settlesAt - now == FramesToSettle - FramesLasted)
            {
                rasters.Prepare(sprite, pixels);
            }

            (lastPixels, lastPlace) = (pixels, place);

            // A tint that lasts is put into a raster of its own, for tinting costs more than the copy; not in the first
            // frame, which has the picture to rasterise already.
            var tint = TintOf(context);
            tintKeptAt = tint == lastTint ? tintKeptAt : now + FramesToSettle;
            lastTint = tint;
            bool waitsForTint = isSnapped && tint != SKColors.White && now < tintKeptAt;

            // One that is settling, has moved or has a new tint is drawn as now until it is at rest, so the frames until
            // then need not draw it again; the frame in which it comes to rest lists it as changed.
            changesAt = !keepsSize ? settlesAt : !isAtRest ? restsAt : waitsForTint ? tintKeptAt : -1;
            if (changesAt >= 0)
            {
                Renderer.Await(changesAt);
                MarkChanged();
            }
        }

        var kept = keepsSize ? rasters.Exact(sprite, pixels)
            : rasters.Near(sprite, pixels, matrix.Stretch(), restedSprite == sprite ? restedPixels : default);
        var raster = kept.Image;
        var paint = context.Palette.Tinting(context.Tint, IsAdditive);
        if (isTiled)
        {
            DrawTiles(context, raster, units, mirror, paint);
        }
        else if (isAtRest && mirror is null && matrix is { M11: > 0, M12: 0, M21: 0, M22: > 0 })
        {
            var size = context.Bounds.Extent() * matrix.Stretch();
            var target = SKRect.Create(new SKPoint(MathF.Round(place.X), MathF.Round(place.Y)), RasterCache.Whole(size));
            IRasterSource source = sprite;
            if (isSliced)
            {
                restedWhole = restedWhole is { } same && same.Sprite == sprite && same.Slices == kept.Size ? same : new(sprite, kept.Size);
                restedWholeSize = size;
            }

            if (isSliced && Settled(sprite, kept.Size, size, rasters, context.IsAtRest) is { } whole)
            {
                // Drawn as ever into a picture at rest, which then finds its copy ready once it stands still.
                if (context.IsAtRest)
                {
                    rasters.Prepare(whole, size);
                }
                else
                {
                    (kept, isSliced, source) = (rasters.Exact(whole, size), false, whole);
                    raster = kept.Image;
                }
            }

            var tint = TintOf(context);
            if (!isSliced && tint != SKColors.White && rasters.Frame >= tintKeptAt)
            {
                tinted = tinted is { } same && same.Source.Equals(source) && same.Tint == tint ? same : new(source, tint);
                tinted.Plain = raster;
                (kept, paint) = (rasters.Exact(tinted, size), context.Palette.Solid(context.Tint, IsAdditive));
                raster = kept.Image;
                tinted.Plain = null;
            }

            context.Canvas.ResetMatrix();
            DrawRaster(context.Canvas, raster, isSliced ? sprite : null, target, paint);
            Cover = isSliced ? SKRect.Empty : CoverOf(kept, target, context);
        }
        else if (IsPosed && !isSliced && mirror is null && context.Canvas.Context is null)
        {
            rasters.DrawPosed(kept, context.Canvas, context.Bounds, paint);
        }
        else if (!isSliced && mirror is null && matrix is not { M12: 0, M21: 0 })
        {
            rasters.Filtered++;
            kept.DrawTurned(context.Canvas, context.Bounds, paint);
        }
        else if (isSliced && mirror is null && matrix is { M11: > 0, M12: 0, M21: 0, M22: > 0 }
            && WholeInMotion(sprite, kept.Size, context.Bounds.Extent() * matrix.Stretch(), rasters) is var (whole, size))
        {
            // One picture through the filter, where the slices would be nine.
            rasters.Filtered++;
            DrawRaster(context.Canvas, rasters.Exact(whole, size).Image, null, context.Bounds, paint);
            Cover = SKRect.Empty;
        }
        else
        {
            rasters.Filtered++;
            // Slices keep the size they have in the raster, so the canvas is made to measure in its pixels.
            var density = new Vector2(raster.Width, raster.Height) / units;
            context.Canvas.Scale(1 / density.X, 1 / density.Y);
            var target = SKMatrix.CreateScale(density.X, density.Y).MapRect(context.Bounds);
            if (mirror is null)
            {
                DrawRaster(context.Canvas, raster, isSliced ? sprite : null, target, paint);
                Cover = isSliced || matrix is not { M12: 0, M21: 0 }
                    ? SKRect.Empty
                    : CoverOf(kept, context.Canvas.TotalMatrix.MapRect(target), context);
            }
            else
            {
                DrawMirrored(context.Canvas, raster, isSliced ? sprite : null, target, mirror, paint);
            }
        }
    }

    /// <summary>
    /// The device pixels that the last drawing filled with opaque pixels of its own, whatever lay below: a whole picture of
    /// opaque pixels, upright, at full opacity and blended as usual. Empty when it drew otherwise.
    /// </summary>
    internal SKRect Cover { get; private set; }

    /// <summary>The pixels within <paramref name="target"/>, if the raster drawn there hides what it is drawn over.</summary>
    private SKRect CoverOf(Raster drawn, SKRect target, in DrawContext context) =>
        !IsAdditive && context.Tint.A >= 1 && drawn.IsOpaque ? target : SKRect.Empty;

    /// <summary>
    /// A settling picture is filtered from a raster of about its size, which a box's clip would shade otherwise along the
    /// cut; as it is not drawn anew in each frame, a box that reaches it takes it in whole.
    /// </summary>
    internal override Rect? EdgesReach(Matrix3x2 toPixels) => changesAt >= 0 ? Reach(toPixels) : base.EdgesReach(toPixels);

    /// <summary>Keeps frames coming while the picture settles, and counts as changed in the frame in which it would draw otherwise.</summary>
    internal override void Listing(long frame)
    {
        if (changesAt < 0)
        {
            return;
        }

        // The drawing itself asks for the next frame, as drawing whole would.
        if (frame >= changesAt)
        {
            changesAt = -1;
            Resettle();
        }
        else
        {
            Renderer.Await(changesAt);
            MarkChanged();
        }
    }

    private static SKColor TintOf(in DrawContext context) => context.Tint.WithAlpha(1).ToSkia();

    private Vector2 PixelsOf(SKRect bounds, Matrix3x2 matrix, Sprite sprite) =>
        UnitsOf(bounds, sprite, FillAmount < 1 ? null : Mirror) * matrix.Stretch();

    /// <summary>The units of the raster: the sprite's own for slices and tiles, the shown rectangle's otherwise.</summary>
    private Vector2 UnitsOf(SKRect bounds, Sprite sprite, ImageMirror? mirror) =>
        (Type == ImageType.Sliced && sprite.Border != default) || Type == ImageType.Tiled
            ? sprite.Size
            : (mirror?.Original(bounds) ?? bounds).Extent();

    /// <summary>
    /// The whole picture that a nine-slice picture in motion, upright, is drawn from: while it keeps its size, as a panel that
    /// slides, the raster of that size once the size has lasted; while it grows or shrinks alike both ways near the size at
    /// which it last stood still, as a dialog that pops, the raster of that size, as near as the cache's ladder would take
    /// a raster. None otherwise, and the slices are drawn.
    /// </summary>
    private (Stretched Whole, Vector2 Size)? WholeInMotion(Sprite sprite, SKSizeI slices, Vector2 size, RasterCache rasters)
    {
        if (keepsSize)
        {
            return Settled(sprite, slices, size, rasters, isStill: false) is { } whole ? (whole, size) : null;
        }

        if (restedWhole is not { } rested || rested.Sprite != sprite || !RasterCache.IsNear(size, restedWholeSize))
        {
            return null;
        }

        var ratio = size / restedWholeSize;
        return MathF.Abs(ratio.X - ratio.Y) <= SameProportion * ratio.X ? (rested, restedWholeSize) : null;
    }

    /// <summary>Stretching slices is several times slower than copying, so a size that lasts gets a raster of its own.</summary>
    private Stretched? Settled(Sprite sprite, SKSizeI slices, Vector2 size, RasterCache rasters, bool isStill)
    {
        long frame = rasters.Frame;
        if (settledFrame == frame)
        {
            return settled;
        }

        settledFrame = frame;
        settled = null;
        framesStretchedAlike = isStill ? FramesToSettle : size == lastStretch ? framesStretchedAlike + 1 : 0;
        lastStretch = size;
        if (framesStretchedAlike < FramesToSettle)
        {
            if (framesStretchedAlike == FramesToSettle - FramesLasted)
            {
                rasters.Prepare(new Stretched(sprite, slices), size);
            }

            // The picture changes once the size has lasted, so the frames until then are drawn.
            DrawSettled();
            return null;
        }

        return settled = stretched?.Sprite == sprite && stretched.Slices == slices ? stretched : stretched = new(sprite, slices);
    }

    private static void DrawMirrored(
        SKCanvas canvas, SKImage raster, Sprite? sliced, SKRect target, ImageMirror mirror, SKPaint paint)
    {
        // Soft edges would leave a faint line where the copies meet.
        paint.IsAntialias = false;
        var original = mirror.Original(target);
        foreach (var flip in mirror.Copies)
        {
            canvas.Save();
            canvas.Scale(flip.X, flip.Y, target.MidX, target.MidY);
            canvas.ClipRect(original);
            DrawRaster(canvas, raster, sliced, sliced is null ? original : target, paint);
            canvas.Restore();
        }
    }

    private static void DrawRaster(SKCanvas canvas, SKImage raster, Sprite? sliced, SKRect target, SKPaint? paint)
    {
        if (sliced is null)
        {
            canvas.DrawImage(raster, target, Palette.Smooth, paint);
            return;
        }

        var (left, right) = Middle(sliced.Border.Left, sliced.Border.Right, sliced.Size.X, raster.Width);
        var (top, bottom) = Middle(sliced.Border.Top, sliced.Border.Bottom, sliced.Size.Y, raster.Height);
        canvas.DrawImageNinePatch(raster, new(left, top, right, bottom), target, SKFilterMode.Linear, paint);
    }

    /// <summary>The pixels between two borders; at least one, to have something to stretch.</summary>
    private static (int Start, int End) Middle(float before, float after, float length, int pixels)
    {
        int start = Math.Clamp((int)MathF.Round(before / length * pixels), 0, pixels - 1);
        return (start, Math.Clamp(pixels - (int)MathF.Round(after / length * pixels), start + 1, pixels));
    }

    private static void DrawTiles(in DrawContext context, SKImage raster, Vector2 tile, ImageMirror? mirror, SKPaint paint)
    {
        var bounds = context.Bounds;
        var placing = SKMatrix.CreateScaleTranslation(
            tile.X / raster.Width, tile.Y / raster.Height, bounds.Left, bounds.Bottom - tile.Y);
        var doubled = mirror?.NativeFactor ?? Vector2.One;
        var across = doubled.X > 1 ? SKShaderTileMode.Mirror : SKShaderTileMode.Repeat;
        var up = doubled.Y > 1 ? SKShaderTileMode.Mirror : SKShaderTileMode.Repeat;
        using var tiles = raster.ToShader(across, up, Palette.Smooth, placing);
        paint.Shader = tiles;
        context.Canvas.DrawRect(bounds, paint);
    }

    /// <summary>A picture multiplied by a colour, as <see cref="Palette.Tinting"/> paints it.</summary>
    private sealed record Tinted(IRasterSource Source, SKColor Tint) : IRasterSource
    {
        /// <summary>The untinted raster that the drawing has at hand, which spares reading the drawing again.</summary>
        public SKImage? Plain { get; set; }

        public bool Equals(Tinted? other) => other is not null && Source.Equals(other.Source) && Tint == other.Tint;

        public override int GetHashCode() => HashCode.Combine(Source, Tint);

        public SKImage Rasterize(int width, int height)
        {
            using var read = Plain is { } plain && plain.Width == width && plain.Height == height ? null : Source.Rasterize(width, height);
            using var surface = Raster.NewSurface(width, height);
            using var filter = SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawImage(read ?? Plain!, 0, 0, SKSamplingOptions.Default, paint);
            return surface.Snapshot();
        }
    }

    /// <summary>A nine-slice picture, cut from a raster of that size.</summary>
    private sealed record Stretched(Sprite Sprite, SKSizeI Slices) : IRasterSource
    {
        public SKImage Rasterize(int width, int height)
        {
            using var slices = Sprite.Rasterize(Slices.Width, Slices.Height);
            using var surface = Raster.NewSurface(width, height);
            DrawRaster(surface.Canvas, slices, Sprite, SKRect.Create(width, height), paint: null);
            return surface.Snapshot();
        }
    }
}
