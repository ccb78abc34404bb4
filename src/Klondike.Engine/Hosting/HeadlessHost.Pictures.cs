using SkiaSharp;

namespace Klondike.Engine.Hosting;

// Pictures are drawn on the CPU, by the same code that draws the window.
public partial class HeadlessHost
{
    public const int DefaultPictureWidth = 540;

    private SKBitmap? picture;
    private SKCanvas? pictureCanvas;
    private SKPixmap? picturePixels;

    /// <summary>Whether stepping draws each frame in which something changed, as the window does. Off, for speed.</summary>
    public bool DrawsFrames { get; set; }

    public int FramesDrawn { get; private set; }

    /// <summary>The frame drawn last, if any; the next frame draws over it.</summary>
    public SKBitmap? LastDrawn => picture;

    /// <summary>Whether a frame draws only what changed since the one before, over it, as the window does.</summary>
    public bool DrawsChangesOnly { get; set; }

    /// <summary>The boxes of pixels that the last frame drawn only where it changed drew; none when it drew nothing.</summary>
    public IReadOnlyList<SKRectI> LastChanges { get; private set; } = [];

    /// <summary>Draws one frame. The bitmap is the host's own and is drawn over by the next.</summary>
    public SKBitmap Draw(int width = DefaultPictureWidth)
    {
        bool isKept = picture?.Width == width;
        if (!isKept)
        {
            ReleasePicture();
            picture = new SKBitmap(width, (int)MathF.Round(width * Screen.Size.Y / Screen.Size.X));
        }

        var viewport = SKRect.Create(picture!.Width, picture.Height);
        pictureCanvas ??= new(picture);
        picturePixels ??= picture.PeekPixels();
        if (DrawsChangesOnly)
        {
            LastChanges = Renderer.DrawChanges(pictureCanvas, viewport, isKept, picturePixels);
        }
        else
        {
            Renderer.DrawScreen(pictureCanvas, viewport);
        }

        FramesDrawn++;
        return picture;
    }

    /// <summary>The screen as it would look if everything came to rest now.</summary>
    public SKBitmap Picture(int width = DefaultPictureWidth)
    {
        var drawn = App.NeedsRedraw || picture?.Width != width ? Draw(width) : picture;
        for (int i = 0; i < Image.FramesToSettle && App.NeedsRedraw; i++)
        {
            Draw(width);
        }

        return drawn;
    }

    public void SavePicture(string path, int width = DefaultPictureWidth)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        Picture(width).Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>The colour at a point of the screen, in its pixels from the lower left corner.</summary>
    public Color PixelAt(Vector2 point)
    {
        var drawn = Picture(picture?.Width ?? DefaultPictureWidth);
        point *= drawn.Width / Screen.Size.X;
        return Color.Hex((int)(uint)drawn.GetPixel((int)point.X, drawn.Height - 1 - (int)point.Y));
    }

    /// <summary>The colour at a point of a node's own space; by default at its pivot.</summary>
    public Color PixelAt(Node node, float x = 0, float y = 0) => PixelAt(Screen.FromWorld(node.ToWorld(new(x, y))));

    private void DrawChangedFrame()
    {
        if (DrawsFrames && App.NeedsRedraw)
        {
            Draw(picture?.Width ?? DefaultPictureWidth);
        }
    }

    private void ReleasePicture()
    {
        picturePixels?.Dispose();
        pictureCanvas?.Dispose();
        picture?.Dispose();
        (picturePixels, pictureCanvas, picture) = (null, null, null);
    }
}
