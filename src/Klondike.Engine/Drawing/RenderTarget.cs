using SkiaSharp;

namespace Klondike.Engine.Drawing;

/// <summary>
/// Draws its children into the run's one off-screen picture, which covers the screen, and shows that picture in their
/// place. The picture starts empty each time the node becomes live.
/// </summary>
public sealed class RenderTarget(string name = "") : Node(name)
{
    /// <summary>Draws each frame over the one before, so whatever moves leaves its track behind.</summary>
    public bool KeepsLastFrame { get; set => Change(ref field, value); }

    public void Clear()
    {
        PerRun.State<Offscreen>().Release();
        Invalidate();
    }

    internal void Show(SKCanvas screen, SKRect viewport, Palette palette, float alpha)
    {
        var offscreen = PerRun.State<Offscreen>();
        var area = SKRect.Create(viewport.Size);
        var surface = offscreen.SurfaceLike(screen, area);
        if (!KeepsLastFrame)
        {
            surface.Canvas.Clear();
        }

        offscreen.Renderer.Draw(this, surface.Canvas, area);
        screen.ResetMatrix();
        screen.DrawSurface(surface, viewport.Left, viewport.Top, palette.Tinting(Color.White.WithAlpha(alpha)));
    }

    protected internal override void OnDisable() => Clear();

    private sealed class Offscreen : IDisposable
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
