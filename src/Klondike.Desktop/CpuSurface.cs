using SkiaSharp;

namespace Klondike.Desktop;

/// <summary>
/// Draws on the CPU, for machines without OpenGL: straight into the window's own pixels where the window system hands
/// them out in a format that the canvas draws in, otherwise into memory of its own, copied to the window as it changes.
/// </summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private SDL_Surface* memory;
    private SKSurface? surface;

    // What the canvas draws into: the surface, its pixels and their size, and whether they are the window's own.
    private (nint Surface, nint Pixels, SKSizeI Size) drawnInto;
    private bool isWindows;

    public CpuSurface(string title, SKSizeI size, SDL_WindowFlags flags)
    {
        // X11 takes plain pixels; left alone, SDL would try the OpenGL that has just failed.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        Window = SDL_CreateWindow(title, size.Width, size.Height, flags);
        if (Window is null)
        {
            throw new StartException($"Klondike cannot open a window: {SDL_GetError()}");
        }
    }

    public SDL_Window* Window { get; }

    public SKPixmap? Pixels { get; private set; }

    public SKCanvas? Begin(SKSizeI pixels, out bool isKept)
    {
        // The window's pixels are made anew when its size changes, and may be at other times, so they are asked for in
        // every frame; a frame drawn into other pixels than the last is drawn whole.
        var window = SDL_GetWindowSurface(Window);
        bool drawsInWindow = window is not null && window->w == pixels.Width && window->h == pixels.Height
            && window->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var target = drawsInWindow ? window : Memory(pixels);
        isKept = target is not null && drawnInto == ((nint)target, target->pixels, pixels) && isWindows == drawsInWindow;
        if (!isKept)
        {
            Forget();
            if (target is not null)
            {
                var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
                surface = SKSurface.Create(info, target->pixels, target->pitch);
                Pixels = new SKPixmap(info, target->pixels, target->pitch);
                (drawnInto, isWindows) = (((nint)target, target->pixels, pixels), drawsInWindow);
            }
        }

        if (drawsInWindow)
        {
            ReleaseMemory();
        }

        return surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        var window = isWindows ? null : SDL_GetWindowSurface(Window);
        if (changed is null)
        {
            if (window is not null)
            {
                SDL_BlitSurface(memory, null, window, null);
            }

            SDL_UpdateWindowSurface(Window);
            return;
        }

        Span<SDL_Rect> areas = stackalloc SDL_Rect[changed.Count];
        for (int i = 0; i < areas.Length; i++)
        {
            var box = changed[i];
            areas[i] = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
            var area = areas[i];
            if (window is not null)
            {
                SDL_BlitSurface(memory, &area, window, &area);
            }
        }

        fixed (SDL_Rect* first = areas)
        {
            SDL_UpdateWindowSurfaceRects(Window, first, areas.Length);
        }
    }

    public void Dispose()
    {
        Forget();
        ReleaseMemory();
        SDL_DestroyWindow(Window);
    }

    /// <summary>Memory of the surface's own at that size, for a window whose pixels the canvas cannot draw in.</summary>
    private SDL_Surface* Memory(SKSizeI pixels)
    {
        if (memory is null || memory->w != pixels.Width || memory->h != pixels.Height)
        {
            Forget();
            ReleaseMemory();
            memory = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return memory;
    }

    private void Forget()
    {
        Pixels?.Dispose();
        surface?.Dispose();
        (Pixels, surface, drawnInto) = (null, null, default);
    }

    private void ReleaseMemory()
    {
        SDL_DestroySurface(memory);
        memory = null;
    }
}
