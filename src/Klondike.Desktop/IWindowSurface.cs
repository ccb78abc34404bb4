using SkiaSharp;

namespace Klondike.Desktop;

/// <summary>A window and the way its pixels are drawn.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>The canvas of the next picture, or null when there can be none just now.</summary>
    /// <param name="isKept">Whether the canvas still holds the last picture, to be drawn over where it changed.</param>
    SKCanvas? Begin(SKSizeI pixels, out bool isKept);

    /// <summary>The pixels of the canvas, where they lie in memory that the CPU draws in; null on a graphics card.</summary>
    SKPixmap? Pixels { get; }

    /// <summary>Shows the picture, which differs from the last one shown only within <paramref name="changed"/>.</summary>
    /// <param name="changed">Null for all of it.</param>
    void Present(IReadOnlyList<SKRectI>? changed);
}
