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

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (memory is null || new SKSizeI(memory->w, memory->h) != pixels)
        {
            ReleaseMemory();
            memory = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = memory is null ? null : SKSurface.Create(info, memory->pixels, memory->pitch);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(memory, null, SDL_GetWindowSurface(Window), null);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        ReleaseMemory();
        SDL_DestroyWindow(Window);
    }

    private void ReleaseMemory()
    {
        surface?.Dispose();
        SDL_DestroySurface(memory);
    }
}
