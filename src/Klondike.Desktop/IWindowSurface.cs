using SkiaSharp;

namespace Klondike.Desktop;

/// <summary>A window and the way its pixels are drawn.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>The canvas of the next picture, or null when there can be none just now.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
