using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>
/// Draws its children into an off-screen picture, which covers the screen, and shows that picture in their place. The
/// picture starts empty each time the node becomes live. The run has one for the pictures that keep their past frames
/// and one for those drawn afresh, so that a picture drawn afresh never wipes another's track.
/// </summary>
public sealed class RenderTarget(string name = "") : Node(name)
{
    /// <summary>Draws each frame over the one before, so whatever moves leaves its track behind.</summary>
    public bool KeepsLastFrame { get; set => Change(ref field, value); }

    /// <summary>
    /// How much narrower its lower edge shows than its upper one, from 0 to nearly 1: the picture leans back from the
    /// viewer on its upper edge, in perspective, as a cover that swings away on its hinge.
    /// </summary>
    public float Lean { get; set => Change(ref field, Math.Clamp(value, 0, MostLean)); }

    private const float MostLean = 0.95f;

    private Offscreen Pictures => KeepsLastFrame ? PerRun.State<Tracks>() : PerRun.State<Offscreen>();

    public void Clear()
    {
        Pictures.Release();
        Invalidate();
    }

    internal void Show(SKCanvas screen, SKRect viewport, Palette palette, float alpha)
    {
        var offscreen = Pictures;
        var area = SKRect.Create(viewport.Size);
        var surface = offscreen.SurfaceLike(screen, area);
        if (!KeepsLastFrame)
        {
            surface.Canvas.Clear();
        }

        offscreen.Renderer.Draw(this, surface.Canvas, area);
        screen.SetMatrix(Leaning(viewport));
        screen.DrawSurface(surface, viewport.Left, viewport.Top, palette.Tinting(Color.White.WithAlpha(alpha)));
    }

    protected internal override void OnDisable() => Clear();

    // In the screen's pixels: the upper edge stays, the lower one narrows about the middle and the rows between crowd
    // towards it, as a projection does; the lower edge keeps its height, so the picture reaches no pixel outside its box.
    private SKMatrix Leaning(SKRect viewport)
    {
        if (Lean == 0)
        {
            return SKMatrix.Identity;
        }

        var scale = viewport.Extent() / Screen.Size * Screen.PixelsPerWorldUnit;
        var world = WorldRect;
        float middle = viewport.MidX + (scale.X * world.Center.X), top = viewport.MidY - (scale.Y * world.Max.Y);
        float height = scale.Y * world.Height, depth = Lean / ((1 - Lean) * height);
        var lean = new SKMatrix(1, 0, 0, 0, 1 / (1 - Lean), 0, 0, depth, 1);
        return SKMatrix.CreateTranslation(middle, top).PreConcat(lean).PreConcat(SKMatrix.CreateTranslation(-middle, -top));
    }

    private sealed class Tracks : Offscreen;

    private class Offscreen : IDisposable
    {
        private SKSurface? surface;
        private SKRect size;

        public Renderer Renderer { get; } = new();

        public SKSurface SurfaceLike(SKCanvas screen, SKRect area)
        {
            if (surface is null || size != area)
            {
                var info = new SKImageInfo((int)area.Width, (int)area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
                var made = screen.Context is { } graphics
                    ? SKSurface.Create(graphics, budgeted: true, info)
                    : SKSurface.Create(info);
                made.Canvas.Clear();

                // What was drawn so far survives a change of the window's size.
                using var kept = surface?.Snapshot();
                if (kept is not null)
                {
                    made.Canvas.DrawImage(kept, area, Palette.Smooth);
                }

                Release();
                (surface, size) = (made, area);
            }

            return surface;
        }

        public void Release()
        {
            surface?.Dispose();
            surface = null;
        }

        public void Dispose()
        {
            Release();
            Renderer.Dispose();
        }
    }
}
