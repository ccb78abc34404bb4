using SkiaSharp;

namespace Klondike.Desktop;

/// <summary>Draws into memory and copies that to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private SDL_Surface* memory;
    private SKSurface? surface;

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
        isKept = memory is not null && new SKSizeI(memory->w, memory->h) == pixels;
        if (!isKept)
        {
            ReleaseMemory();
            memory = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = memory is null ? null : SKSurface.Create(info, memory->pixels, memory->pitch);
            Pixels = memory is null ? null : new SKPixmap(info, memory->pixels, memory->pitch);
        }

        return surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        var window = SDL_GetWindowSurface(Window);
        if (changed is null)
        {
            SDL_BlitSurface(memory, null, window, null);
            SDL_UpdateWindowSurface(Window);
            return;
        }

        Span<SDL_Rect> areas = stackalloc SDL_Rect[changed.Count];
        for (int i = 0; i < areas.Length; i++)
        {
            var box = changed[i];
            areas[i] = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
            var area = areas[i];
            SDL_BlitSurface(memory, &area, window, &area);
        }

        fixed (SDL_Rect* first = areas)
        {
            SDL_UpdateWindowSurfaceRects(Window, first, areas.Length);
        }
    }

    public void Dispose()
    {
        ReleaseMemory();
        SDL_DestroyWindow(Window);
    }

    private void ReleaseMemory()
    {
        Pixels?.Dispose();
        surface?.Dispose();
        SDL_DestroySurface(memory);
        (Pixels, surface) = (null, null);
        memory = null;
    }
}
