using System.Runtime.InteropServices;
using SkiaSharp;

namespace Klondike.Desktop;

/// <summary>Draws straight into the window through OpenGL.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudget = 48 << 20;
    private const uint RendererName = 0x1F01;

    private static readonly string[] Imitations = ["llvmpipe", "softpipe", "GDI Generic"];

    private static bool IsSoftwareWanted => Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") == "1";

    private SDL_GLContextState* context;
    private GRGlInterface? functions;
    private GRContext? graphics;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? kept;

    private OpenGlSurface(SDL_Window* window) => Window = window;

    public SDL_Window* Window { get; }

    public SKPixmap? Pixels => null;

    /// <summary>Null where OpenGL is missing, too old or only imitated.</summary>
    public static OpenGlSurface? TryOpen(string title, SKSizeI size, SDL_WindowFlags flags)
    {
        if (!IsSoftwareWanted && !DirectRendering.MayReachCard())
        {
            return null;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
        {
            return null;
        }

        var opened = new OpenGlSurface(window);
        if (opened.TryConnect())
        {
            return opened;
        }

        opened.Dispose();
        return null;
    }

    // The window's own pixels are undefined after each swap, so the picture is kept in a texture of its own and drawn
    // over where it changed, and the whole texture is copied to the window for each frame shown.
    public SKCanvas? Begin(SKSizeI pixels, out bool isKept)
    {
        isKept = target?.Size == pixels && kept is not null;
        if (target?.Size != pixels)
        {
            ReleaseTarget();
            target = new(pixels.Width, pixels.Height, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            kept = surface is null ? null : SKSurface.Create(graphics, budgeted: true, info);
        }

        return kept?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI>? changed)
    {
        if (surface is not null && kept is not null)
        {
            surface.Canvas.DrawSurface(kept, 0, 0);
        }

        graphics?.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        ReleaseTarget();
        graphics?.AbandonContext(releaseResources: true);
        graphics?.Dispose();
        functions?.Dispose();
        if (context is not null)
        {
            SDL_GL_DestroyContext(context);
        }

        SDL_DestroyWindow(Window);
    }

    // OpenGL in software takes far more time and memory than drawing on the CPU directly, so it is used only on request.
    private static bool IsImitated()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        string renderer = getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
        return Imitations.Any(renderer.Contains) && !IsSoftwareWanted;
    }

    private bool TryConnect()
    {
        context = SDL_GL_CreateContext(Window);
        if (context is null || IsImitated())
        {
            return false;
        }

        // GLX hands out an address for any name at all, and Skia would then call EGL functions that do not exist.
        functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        graphics = functions is null ? null : GRContext.CreateGl(functions);
        graphics?.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
        return graphics is not null && Begin(new(1, 1), out _) is not null;
    }

    private void ReleaseTarget()
    {
        kept?.Dispose();
        kept = null;
        surface?.Dispose();
        target?.Dispose();
    }
}
