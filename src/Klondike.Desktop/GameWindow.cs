using SkiaSharp;

namespace Klondike.Desktop;

/// <summary>The window. Whatever its size, it shows the game's screen as large as fits, on a dark backdrop.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private const float ShareOfDisplay = 0.9f;
    private const int UsualRefreshRate = 60;
    private const int IconSide = 128;

    private static readonly SKSizeI Aspect = new(9, 16);
    private static readonly SKSizeI Smallest = new(180, 320);
    private static readonly SKColor Backdrop = new(0x0d, 0x14, 0x12);

    private readonly IWindowSurface surface;
    private readonly DisplayWait? displayWait;

    // From the display's opening to its closing, so that the window's own teardown is covered too.
    private readonly DisplayLoss? displayLoss;
    private bool isLost;

    // Asked of the display only once it may have changed, as the question goes through a few of SDL's tables.
    private TimeSpan? refreshInterval;

    public GameWindow(string title)
    {
        MemoryAtRest.LimitArenas();
        ConnectToDisplay(title);
        displayLoss = DisplayLoss.Watch();
        var size = OpeningSize();
        surface = OpenGlSurface.TryOpen(title, size, Flags) ?? (IWindowSurface)new CpuSurface(title, size, Flags);
        SDL_SetWindowMinimumSize(Handle, Smallest.Width, Smallest.Height);
        SDL_ShowWindow(Handle);
        displayWait = DisplayWait.Open(Handle);
    }

    public string Method => surface is OpenGlSurface ? "with OpenGL" : "on the CPU";

    /// <summary>The run that trouble with the display ends in order, from now on.</summary>
    public RunEnd? Run
    {
        set => displayLoss?.Run = value;
    }

    /// <summary>Tells the window's events from those of a window that a surface tried and gave up.</summary>
    public SDL_WindowID Id => SDL_GetWindowID(Handle);

    /// <summary>False while the window is minimised or otherwise out of sight.</summary>
    public bool CanBeSeen => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    /// <summary>The time between two pictures of the display that the window is on.</summary>
    public TimeSpan RefreshInterval => refreshInterval ??= IntervalOfDisplay();

    /// <summary>Whether the system delivers typed text, with its input methods and on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            }
        }
    }

    private SDL_Window* Handle => surface.Window;

    private SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Where the game's screen lies in the window, in whole pixels.</summary>
    private SKRect Viewport => ViewportIn(Pixels);

    public void SetIcon(Sprite? icon)
    {
        using var image = icon?.Rasterize(IconSide, IconSide);
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (image?.ReadPixels(bitmap.Info, bitmap.GetPixels()) == true)
        {
            var pixels = SDL_CreateSurfaceFrom(
                IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(Handle, pixels);
            SDL_DestroySurface(pixels);
        }
    }

    /// <summary>From a place in the window, as events give it, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle);
        var viewport = Viewport;
        return new Vector2(pixel.X - viewport.Left, viewport.Bottom - pixel.Y)
            * Screen.Size / new Vector2(viewport.Width, viewport.Height);
    }

    /// <summary>Waits up to <paramref name="longest"/> for an event; true when one came.</summary>
    public bool AwaitEvent(TimeSpan longest) =>
        displayWait?.Wait(longest) ?? SDL_WaitEventTimeout(null, (int)Math.Ceiling(longest.TotalMilliseconds));

    /// <summary>The window went to another display, or a display changed its mode.</summary>
    public void DisplayChanged() => refreshInterval = null;

    /// <summary>The system has lost what the window showed, so the next frame is drawn and shown whole.</summary>
    public void Expose() => isLost = true;

    /// <summary>Draws what changed since the last frame over it, or all of the window when that is gone.</summary>
    public void Draw()
    {
        var pixels = Pixels;
        if (surface.Begin(pixels, out bool isKept) is { } canvas)
        {
            var viewport = ViewportIn(pixels);
            bool isWhole = !isKept || isLost;
            if (isWhole && viewport.Size != pixels)
            {
                canvas.Clear(Backdrop);
            }

            var changed = Renderer.DrawChanges(canvas, viewport, holdsLastFrame: !isWhole, surface.Pixels);
            if (isWhole || changed.Count > 0)
            {
                surface.Present(isWhole ? null : changed);
            }

            isLost = false;
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_Quit();
        displayLoss?.Dispose();
    }

    private static void ConnectToDisplay(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        PreferDriver();

        // SDL's last resort is a window that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartException("Klondike needs a display, and none was found.", hasDisplay: false);
        }
    }

    /// <summary>Chooses the window system to ask, before the first call that opens it.</summary>
    public static void PreferDriver()
    {
        // Asked without a session, the Wayland library prints complaints of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
    }

    private static SKRect ViewportIn(SKSizeI pixels) =>
        SKRectI.Round(SKRect.Create(pixels).AspectFit(new(Screen.Size.X, Screen.Size.Y)));

    private TimeSpan IntervalOfDisplay()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        return TimeSpan.FromSeconds(1 / (mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate));
    }

    private static SKSizeI OpeningSize()
    {
        SDL_Rect room;
        int steps = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? (int)(ShareOfDisplay * Math.Min(room.w / (float)Aspect.Width, room.h / (float)Aspect.Height))
            : 0;
        return steps * Aspect.Width > Smallest.Width ? new(steps * Aspect.Width, steps * Aspect.Height) : Smallest;
    }
}
